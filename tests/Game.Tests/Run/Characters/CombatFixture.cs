using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Characters;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.DamageTexts;

namespace Stalwen.Game.Tests.Run.Characters;

internal sealed class RecordingTexts : DamageTextSO
{
    public List<(DamageTextKind Kind, float Value)> Shown { get; } = [];

    protected override void Show(DamageTextKind kind, float value, Vector3 position) => Shown.Add((kind, value));
}

internal static class CombatFixture
{
    /// <summary>A character with full health; in <paramref name="world"/> when given (its draws come from there), else a template.</summary>
    public static Character NewCharacter(float hp = 100f, Vector3 position = default, RecordingTexts? texts = null, World? world = null)
    {
        var o = world != null ? new GameObject(world, "character") : GameObject.CreateTemplate("character");
        o.Transform.Position = position;
        var c = o.AddComponent<Character>();
        c.damageTextSO = texts ?? new RecordingTexts();
        c.Initialize();
        c.MaxHp = hp;
        c.Hp = hp;
        return c;
    }

    public static RecordingTexts Texts(this Character c) => (RecordingTexts)c.damageTextSO!;

    public static DamageData Hit(float physic, float magic = 0f) => new() { physicDamage = physic, magicDamage = magic };

    /// <summary>Runs frames of a fixed delta and ticks the character in each, as the tick hub would.</summary>
    public static void Play(World world, Character c, float seconds, float step = 0.1f)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += step)
        {
            world.Step(step);
            c.Tick();
        }
    }
}
