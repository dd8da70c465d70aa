using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.Ultimate.Strikes;

/// <summary>
/// A ring of blades round the hero for the length of the use, spinning faster and faster up to a top
/// speed. The blades are made for the use and destroyed at its end; the ring keeps its turn between uses.
/// </summary>
public class UltimateDeadlyStrike : UltimateSkill
{
    public StatModifier[] modifiers = [];
    public MeleeWeapon? edgePrefab;
    public int count;

    /// <summary>Degrees per second the spin gains every second.</summary>
    public float acceleration;

    /// <summary>Top spin speed in degrees per second.</summary>
    public float spinSpeed;
    public float physicDamageMult;
    public float magicDamageMult;

    public float speed;
    public List<MeleeWeapon> edges = [];

    public IReadOnlyList<MeleeWeapon> Edges => edges;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        edges = [];
        Tarnlog.Log("Skill", "Ultimate Deadly Strike");
    }

    public override void DoUse()
    {
        base.DoUse();
        if (edgePrefab != null && SkillMono != null && Caster is { } caster)
        {
            for (var i = 0; i < count; i++)
            {
                var edge = Instantiation.Instantiate(edgePrefab, SkillMono.Transform);
                edge.Transform.LocalPosition = Vector3.Zero;
                edge.Transform.LocalRotation = Rotation.AngleAxis(i * 360f / count, Vector3.UnitY);
                edge.Setup(caster, physicDamageMult, magicDamageMult, 0f, 0f, 0f, this, DamageType.SkillGroup);
                edge.GameObject.SetActive(false);
                edge.GameObject.SetActive(true);
                edges.Add(edge);
            }
        }

        UseModifiers.SwitchOn(modifiers);
        speed = 0f;
        useTime = GameClock.Now;
    }

    public override void DoUpdate()
    {
        var dt = Time.DeltaTime;
        speed = MathF.Min(speed + (dt * acceleration), spinSpeed);
        if (SkillMono != null && Caster != null)
        {
            SkillMono.Transform.Position = Caster.Position;
            SkillMono.Transform.RotateAround(Vector3.UnitY, speed * dt);
        }

        if (Using && UseTimeOver)
        {
            DoStopUse();
        }
    }

    protected override void StopUse()
    {
        foreach (var edge in edges)
        {
            edge.GameObject.WorldOrNull?.Destroy(edge.GameObject);
        }

        edges.Clear();
        UseModifiers.SwitchOff(modifiers);
        base.StopUse();
    }
}
