using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Casters;

/// <summary>
/// A quick series of bouncing bolts, 0.1 s apart, each at a different enemy, nearest first; when the
/// enemies run out the rest go to the last one while it can still be targeted.
/// </summary>
public class SkillRicochet : MissileSkill<RicochetMissile>
{
    /// <summary>Seconds between two bolts of a use.</summary>
    public const float ThrowInterval = 0.1f;

    public float ricochetRadius;
    public float instantKill;
    public float explosionRadius;
    public int ricochet;

    private readonly HashSet<IDamageTaker> _targeted = [];
    private WaitSeconds? _wait;

    /// <summary>How many bolts the last use threw.</summary>
    public int LastThrown { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IeFire());
    }

    private IEnumerator IeFire()
    {
        _targeted.Clear();
        LastThrown = 0;
        IDamageTaker? last = null;
        for (var i = 0; i < count; i++)
        {
            var caster = Caster!;
            var target = NearestEnemy(caster, _targeted);
            if (target == null && last is { CanBeTargeted: true })
            {
                target = last;
            }

            if (target != null && missilePrefab != null && pools != null)
            {
                last = target;
                _targeted.Add(target);
                var bolt = pools.Spawn(missilePrefab, null, true);
                bolt.Setup(caster, physicDamageMult, missileSpeed, aliveTime, ricochet, ricochetRadius, instantKill, explosionRadius, Group, DamageType.SkillGroup);
                bolt.Transform.Position = caster.CastPosition;
                bolt.Transform.Rotation = Rotation.LookRotation(Aim.FlatAt(caster, target));
                LastThrown++;
            }

            yield return _wait ??= new WaitSeconds(ThrowInterval);
        }

        _targeted.Clear();
        DoStopUse();
    }
}
