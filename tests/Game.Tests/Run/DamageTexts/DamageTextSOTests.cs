/*
 * Checks which pooled widget each kind of damage text uses and what it is told to do. Build makes
 * one template per text, each holding a Widget that writes its calls to a shared log. The tests
 * then spawn texts and compare the log, and the pool's active count shows how many widgets were
 * taken.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.DamageTexts;

namespace Stalwen.Game.Tests.Run.DamageTexts;

public class DamageTextSOTests
{
    /// <summary>
    /// The pool hands out copies of the templates, and this attribute keeps those copies writing to
    /// the one list the test reads.
    /// </summary>
    [SharedOnCopy]
    private sealed class Calls
    {
        public List<string> Lines { get; } = [];
    }

    private sealed class Widget : Component, IFloatingText
    {
        public Calls? calls;

        public void Set(float damage, Vector3 position) => calls!.Lines.Add($"{Name} set {damage} at {position.Y}");

        public void Fly(Vector3 position, bool isSlow) => calls!.Lines.Add($"{Name} fly {isSlow}");
    }

    private static (DamageTextSO Texts, Calls Calls, Pools Pools) Build(BooleanVariable? show)
    {
        _ = new World(1);
        var calls = new Calls();
        GameObject Template(string name)
        {
            var o = GameObject.CreateTemplate(name);
            o.AddComponent<Widget>().calls = calls;
            return o;
        }

        var pools = new Pools();
        var texts = new DamageTextSO
        {
            normal = Template("normal"), critical = Template("critical"), heal = Template("heal"),
            levelup = Template("levelup"), evade = Template("evade"), isShowDamageText = show, pools = pools,
        };
        return (texts, calls, pools);
    }

    [Fact]
    public void Each_text_takes_its_own_widget_from_the_pool_and_numbers_are_set_while_words_fly()
    {
        // Passing null for the switch leaves the texts on.
        var (texts, calls, pools) = Build(null);

        texts.SpawnDamage(12f, new Vector3(0f, 3f, 0f), isCritical: true);
        texts.SpawnDamage(4f, Vector3.Zero, isCritical: false);
        texts.SpawnHeal(3f, Vector3.Zero);
        texts.SpawnEvade(Vector3.Zero);
        texts.SpawnLeveUp(Vector3.Zero);
        // Build supplies no widget for blocked text, so this sixth call adds no line and takes
        // nothing from the pool, hence five of each below.
        texts.SpawnBlocked(Vector3.Zero);

        Assert.Equal(["critical set 12 at 3", "normal set 4 at 0", "heal set 3 at 0", "evade fly False", "levelup fly True"], calls.Lines);
        Assert.Equal(5, pools.ActiveCount);
    }

    [Fact]
    public void A_switched_off_text_variable_silences_every_text_also_level_up()
    {
        var show = new BooleanVariable { initializeValue = false };
        // Puts the initial false into effect, as no loader does it here.
        show.OnAfterLoad();
        var (texts, calls, _) = Build(show);

        texts.SpawnDamage(1f, Vector3.Zero, false);
        texts.SpawnLeveUp(Vector3.Zero);
        Assert.Empty(calls.Lines);

        // The switch is read at each spawn, so turning it on works without building the texts
        // again.
        show.Value = true;
        texts.SpawnLeveUp(Vector3.Zero);
        Assert.Single(calls.Lines);
    }
}
