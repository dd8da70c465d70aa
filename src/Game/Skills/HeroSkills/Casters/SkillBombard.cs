using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Casters;

/// <summary>
/// Bombshells lobbed from the hero onto marked points, one at each of the nearest enemies (the last
/// one again when they run out), each landing within <see cref="spread"/> of its enemy.
/// </summary>
public class SkillBombard : MissileSkill<FollowMissile>
{
    public float explodeRadius;
    public float spread;

    private readonly HashSet<IDamageTaker> _aimed = [];

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        _aimed.Clear();
        IDamageTaker? last = null;
        for (var i = 0; i < count && missilePrefab != null && pools != null; i++)
        {
            var target = NearestEnemy(caster, _aimed) ?? last;
            if (target == null)
            {
                break;
            }

            last = target;
            _aimed.Add(target);
            var jitter = CasterWorld.Random.InsideUnitCircle() * spread;
            var point = target.Position + new Vector3(jitter.X, 0f, jitter.Y);
            var from = caster.CastPosition;
            var shell = pools.Spawn(missilePrefab, null, true);
            shell.Transform.Position = from;
            shell.Transform.Rotation = Rotation.LookRotation((point - from).Flat().Normalized());
            shell.Setup(caster, physicDamageMult, 0f, missileSpeed, explodeRadius, aliveTime, point, Group, DamageType.SkillGroup);
        }

        _aimed.Clear();
        DoStopUse();
    }
}
