/*
 * Spawns the blades as children of the skill's host object and afterwards moves and turns only
 * that host, so the ring keeps its shape around the caster. Activate fills the blade list and
 * restarts the spin-up clock, DoUpdate turns the host and runs the evolved timing, and Deactivate
 * hands the blades back to the pool. The timing rests on two fields: the seconds left of a running
 * spin-up and the moment the last one ended.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Edges;

/// <summary>
/// A ring of blades circling the hero for as long as the level is active. Evolved, it spins up for a
/// while at intervals, each interval counted from the end of the last spin-up.
/// </summary>
public class SkillSpinningEdge : Skill
{
    public MeleeWeapon? edgePrefab;
    public int count = 3;
    public float spinSpeed = 180f;
    public float physicDamageMult = 1f;
    public float magicDamageMult;
    public float knockBack;
    public bool evolved;
    public float spinUpInterval = 5f;
    public float spinUpDuration = 2f;
    public float spinUpSpeed = 540f;

    private readonly List<MeleeWeapon> _edges = [];
    private float _lastTimeSpinUp;
    /// <summary>
    /// Seconds left of the running spin-up, not of the wait for the next one.
    /// </summary>
    private float _spinUpCooldown;

    public IReadOnlyList<MeleeWeapon> Edges => _edges;

    /// <summary>A spin-up is running.</summary>
    public bool SpinningUp => _spinUpCooldown > 0f;

    public override void Activate(ISkillCaster caster)
    {
        // Read before the base call, which may change it: a repeated activation must not lay a
        // second ring over the first.
        var wasActive = Activated;
        base.Activate(caster);
        if (wasActive || SkillMono == null)
        {
            return;
        }

        _edges.Clear();
        if (edgePrefab != null && pools != null)
        {
            for (var i = 0; i < count; i++)
            {
                var edge = pools.Spawn(edgePrefab, SkillMono.Transform, true);
                edge.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                // Even spacing about the vertical: three blades stand at 0, 120 and 240 degrees.
                edge.Transform.LocalRotation = Rotation.Euler(0f, i * 360f / count, 0f);
                edge.Setup(caster, physicDamageMult, magicDamageMult, knockBack, 0f, 0f, Group, DamageType.SkillGroup);
                _edges.Add(edge);
            }
        }

        _spinUpCooldown = 0f;
        _lastTimeSpinUp = GameClock.Now;
    }

    public override void Deactivate()
    {
        foreach (var edge in _edges)
        {
            if (edge.GameObject.ActiveSelf)
            {
                pools.DespawnOrHide(edge.GameObject);
            }
        }

        _edges.Clear();
        base.Deactivate();
    }

    public override void DoUpdate()
    {
        if (Caster == null || SkillMono == null)
        {
            return;
        }

        var host = SkillMono.Transform;
        host.Position = Caster.Position;
        var dt = Time.DeltaTime;
        host.RotateAround(System.Numerics.Vector3.UnitY, (_spinUpCooldown > 0f ? spinUpSpeed : spinSpeed) * dt);
        if (!evolved)
        {
            return;
        }

        // With the default 5 s and 2 s, the first spin-up starts just over 5 s after activation,
        // and the next just over 5 s after that one ends. The frame that starts a spin-up takes
        // nothing off it.
        if (_spinUpCooldown <= 0f && GameClock.Now - _lastTimeSpinUp > spinUpInterval)
        {
            _spinUpCooldown = spinUpDuration;
        }
        else if (_spinUpCooldown > 0f)
        {
            _spinUpCooldown -= dt;
            if (_spinUpCooldown <= 0f)
            {
                _lastTimeSpinUp = GameClock.Now;
            }
        }
    }
}
