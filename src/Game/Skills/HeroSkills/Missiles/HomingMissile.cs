using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Missiles;

/// <summary>
/// A missile that steers towards the foe nearest to it, looking again every half second once its
/// target is lost. It dies on its first live contact and explodes when it has a radius.
/// </summary>
public class HomingMissile : Missile
{
    /// <summary>Seconds between two searches for a lost target.</summary>
    public const float SearchInterval = 0.5f;

    /// <summary>How fast the heading turns, in heading units per second.</summary>
    public float rotateRate = 2f;

    public float lastTimeFindTarget;
    public IDamageTaker? damageTaker;
    public Vector3 dir;
    public Vector3 vel;

    private bool _headingTaken;

    public override void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float criticalRateAdd, float speed, float aliveTime, float explosionRadius, IDamageSender? group, DamageType damageType)
    {
        base.Setup(caster, physicDamageMult, magicDamageMult, criticalRateAdd, speed, aliveTime, explosionRadius, group, damageType);
        damageTaker = caster.GetNearestEnemy(null, Transform.Position, float.PositiveInfinity);
        lastTimeFindTarget = GameClock.Now;
        penetration = 0;
        explosion = explosionRadius > 0f ? 1f : 0f;

        // The heading (and the first target, nearest to where the missile really starts) is taken at
        // the first move, so a missile placed and turned after it was armed sets off from there the
        // way it was turned.
        _headingTaken = false;
    }

    public override void Move()
    {
        if (!_headingTaken)
        {
            dir = vel = Transform.Forward;
            _headingTaken = true;
            if (caster != null)
            {
                damageTaker = caster.GetNearestEnemy(null, Transform.Position, float.PositiveInfinity);
            }
        }

        var now = GameClock.Now;
        if (damageTaker is not { CanBeTargeted: true } && caster is { Alive: true } && now - lastTimeFindTarget > SearchInterval)
        {
            damageTaker = caster.GetNearestEnemy(null, Transform.Position, float.PositiveInfinity);
            lastTimeFindTarget = now;
        }

        if (damageTaker is { CanBeTargeted: true } target)
        {
            dir = (target.HitPosition - Transform.Position).Normalized();
        }

        var dt = Time.DeltaTime;
        vel = VectorUtil.MoveTowards(vel, dir, rotateRate * dt);
        if (!vel.IsZero())
        {
            Transform.Rotation = Rotation.LookRotation(vel);
        }

        Transform.Position += Transform.Forward * speed * dt;
    }
}
