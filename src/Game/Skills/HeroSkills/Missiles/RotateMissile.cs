using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Missiles;

/// <summary>
/// A missile that flies a circle: its heading turns about the vertical at a fixed rate while its
/// picture keeps one orientation. The circle's radius is speed / turn rate in radians.
/// </summary>
public class RotateMissile : Missile
{
    /// <summary>Degrees per second the heading turns.</summary>
    public float rotateSpeed;

    public Vector3 dir;

    private bool _headingTaken;

    public override void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float criticalRateAdd, float speed, float aliveTime, float explosionRadius, IDamageSender? group, DamageType damageType)
    {
        base.Setup(caster, physicDamageMult, magicDamageMult, criticalRateAdd, speed, aliveTime, explosionRadius, group, damageType);
        _headingTaken = false;
    }

    public override void Move()
    {
        if (!_headingTaken)
        {
            // Read at the first move, so a missile turned after it was armed circles off the way it faces.
            dir = Transform.Forward;
            Transform.Rotation = Quaternion.Identity;
            _headingTaken = true;
        }

        var dt = Time.DeltaTime;
        dir = Vector3.Transform(dir, Rotation.AngleAxis(rotateSpeed * dt, Vector3.UnitY));
        Transform.Position += dir * speed * dt;
    }
}
