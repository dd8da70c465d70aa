using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills.Blades;

/// <summary>
/// One blade of a blade circle: it first flies outwards while it turns, locks onto the circle through
/// which it is passing once it flies across the radius, and then follows that circle clockwise seen
/// from above. Every entry into its trigger is a hit.
/// </summary>
public class BladeCircle : BaseMono, ITriggerListener
{
    /// <summary>Degrees a second the blade turns before it locks onto its circle.</summary>
    public const float TurnSpeed = 500f;

    private float _flySpeed;
    private DamageData _damageData;
    private Vector3 _centerPoint;
    private bool _isPerpendicular;

    public bool Locked => _isPerpendicular;

    public Vector3 Centre => _centerPoint;

    public void Setup(ISkillCaster caster, Vector3 centerPoint, float flySpeed, DamageData damageData)
    {
        GameObject.Layer = caster.DamageLayer;
        _flySpeed = flySpeed;
        _damageData = damageData;
        _centerPoint = centerPoint;
        _isPerpendicular = false;
    }

    public override void Tick()
    {
        base.Tick();
        var dt = Time.DeltaTime;
        var r = (Transform.Position - _centerPoint).Normalized();
        if (!_isPerpendicular && MathF.Abs(Vector3.Dot(r, Transform.Forward)) >= 0.1f)
        {
            Transform.Rotation = Rotation.AngleAxis(TurnSpeed * dt, Vector3.UnitY) * Transform.Rotation;
        }
        else
        {
            _isPerpendicular = true;
            var tangent = new Vector3(r.Z, 0f, -r.X);
            if (!tangent.IsZero())
            {
                Transform.Rotation = Rotation.LookRotation(tangent);
            }
        }

        Transform.Position += Transform.Forward * _flySpeed * dt;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponent<IDamageTaker>() is { Alive: true } taker)
        {
            taker.TakeDamage(_damageData);
        }
    }
}
