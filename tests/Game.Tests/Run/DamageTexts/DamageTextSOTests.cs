using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Characters;
using Tarnwick.Run.DamageTexts;

namespace Stalwen.Game.Tests.Run.DamageTexts;

public class DamageTextSOTests
{
    private sealed class Switch : IValueVariable<bool>
    {
        public bool Value { get; set; }
    }

    private sealed class Widget : IFloatingText
    {
        public List<string> Calls { get; } = [];

        public void Set(float damage, Vector3 position) => Calls.Add($"set {damage}");

        public void Fly(Vector3 position, bool isSlow) => Calls.Add($"fly {isSlow}");
    }

    private sealed class Spawner : IFloatingTextSpawner
    {
        public Widget Widget { get; } = new();

        public List<GameObject?> Templates { get; } = [];

        public IFloatingText? Spawn(GameObject? template)
        {
            Templates.Add(template);
            return Widget;
        }
    }

    private static (DamageTextSO Texts, Spawner Spawner) Build(IValueVariable<bool>? show)
    {
        var spawner = new Spawner();
        var texts = new DamageTextSO
        {
            normal = GameObject.CreateTemplate("normal"), critical = GameObject.CreateTemplate("critical"),
            heal = GameObject.CreateTemplate("heal"), levelup = GameObject.CreateTemplate("levelup"),
            evade = GameObject.CreateTemplate("evade"), isShowDamageText = show, FloatingTextSpawner = spawner,
        };
        return (texts, spawner);
    }

    [Fact]
    public void Each_text_takes_its_own_widget_and_numbers_are_set_while_words_fly()
    {
        var (texts, spawner) = Build(null);

        texts.SpawnDamage(12f, Vector3.Zero, isCritical: true);
        texts.SpawnHeal(3f, Vector3.Zero);
        texts.SpawnEvade(Vector3.Zero);
        texts.SpawnLeveUp(Vector3.Zero);

        Assert.Equal(["critical", "heal", "evade", "levelup"], spawner.Templates.Select(t => t!.Name));
        Assert.Equal(["set 12", "set 3", "fly False", "fly True"], spawner.Widget.Calls);
    }

    [Fact]
    public void A_switched_off_text_variable_silences_every_text_also_level_up()
    {
        var show = new Switch { Value = false };
        var (texts, spawner) = Build(show);

        texts.SpawnDamage(1f, Vector3.Zero, false);
        texts.SpawnLeveUp(Vector3.Zero);
        Assert.Empty(spawner.Templates);

        show.Value = true;
        texts.SpawnLeveUp(Vector3.Zero);
        Assert.Single(spawner.Templates);
    }
}
