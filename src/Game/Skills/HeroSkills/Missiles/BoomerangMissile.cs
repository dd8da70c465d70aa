using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Missiles;

/// <summary>
/// A missile that flies straight out for its alive time, then turns and homes back onto its caster,
/// hitting by the missile's contact rule on both legs. It dies when it is home, or 3 × its alive time
/// after turning when it never gets there. Its picture keeps its turn; only its place moves.
/// </summary>
public class BoomerangMissile : Missile
{
    /// <summary>How fast the heading turns home, in radians per second.</summary>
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
        direction = TurnTowards(direction, wanted, TurnRate * dt);
        Transform.Position += direction * speed * dt;
        if (now - launchTime >= 3f * aliveTime || toCaster.LengthSquared() < HomeDistanceSquared)
        {
            DoDie();
        }
    }

    /// <summary>
    /// The heading turned towards <paramref name="wanted"/> by at most <paramref name="maxRadians"/>.
    /// A turn by angle rather than a straight-line step between the two headings: that step, cut back
    /// to unit length, barely turns a heading that points away from home, so a missile thrown from a
    /// hero who stands still would fly on away from it and never come back.
    /// </summary>
    public static Vector3 TurnTowards(Vector3 heading, Vector3 wanted, float maxRadians)
    {
        if (wanted.IsZero() || heading.IsZero())
        {
            return wanted.IsZero() ? heading : wanted;
        }

        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(heading, wanted), -1f, 1f));
        if (angle <= maxRadians)
        {
            return wanted;
        }

        var axis = Vector3.Cross(heading, wanted);
        axis = axis.LengthSquared() < 1e-10f ? Vector3.UnitY : Vector3.Normalize(axis);
        return Vector3.Transform(heading, Quaternion.CreateFromAxisAngle(axis, maxRadians)).Normalized();
    }
}
