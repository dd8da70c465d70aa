using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills;

/// <summary>
/// A missile that flies straight out for its alive time, then turns and homes back onto its caster,
/// hitting by the missile's contact rule on both legs. It dies when it is home, or 3 × its alive time
/// after turning when it never gets there. Its picture keeps its turn; only its place moves.
/// </summary>
public class BoomerangMissile : Missile
{
    /// <summary>How fast the heading turns home, in heading units per second.</summary>
    public const float TurnRate = 5f;

    /// <summary>Squared distance to the caster at which the missile is home.</summary>
    public const float HomeDistanceSquared = 0.1f;

    public bool turnBack;
    public Vector3 direction;

    private bool _headingTaken;

    public override void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float criticalRateAdd, float speed, float aliveTime, float explosionRadius, IDamageSender? group, DamageType damageType)
    {
        base.Setup(caster, physicDamageMult, magicDamageMult, criticalRateAdd, speed, aliveTime, explosionRadius, group, damageType);
        turnBack = false;
        direction = Transform.Forward;

        // The throwing skills turn their missiles after arming them: the heading is read again at the
        // first move, so the missile sets off the way it was turned, not the way its template faced.
        _headingTaken = false;
    }

    public override void Tick()
    {
        if (!IsFlying)
        {
            return;
        }

        if (!_headingTaken)
        {
            direction = Transform.Forward;
            _headingTaken = true;
        }

        var dt = Time.DeltaTime;
        var now = GameClock.Now;
        if (!turnBack)
        {
            Transform.Position += direction * speed * dt;
            if (now - launchTime >= aliveTime)
            {
                turnBack = true;
                launchTime = now;
            }

            return;
        }

        var toCaster = (caster?.Position ?? Transform.Position) - Transform.Position;
        var wanted = toCaster.Normalized();
        direction = VectorUtil.MoveTowards(direction, wanted, TurnRate * dt).Normalized();
        Transform.Position += direction * speed * dt;
        if (now - launchTime >= 3f * aliveTime || toCaster.LengthSquared() < HomeDistanceSquared)
        {
            DoDie();
        }
    }
}
