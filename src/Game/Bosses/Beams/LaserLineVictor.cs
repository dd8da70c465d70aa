using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Beams;

/// <summary>
/// A laser's damage box with the boss hit box's damage: it hits on contact and again on every
/// physics step the contact lasts, and, when asked, blasts everything round it once per interval.
/// </summary>
public class LaserLineVictor : BaronWeapon
{
    public const int MaxHits = 16;

    public CapsuleCollider? capsuleCollider;

    [DoNotCopy]
    private readonly Collider[] _hits = new Collider[MaxHits];

    public float Radius => capsuleCollider?.Radius ?? 0f;

    public void Setup(ISkillCaster skillCaster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, float scale, IDamageSender? group, DamageType type)
    {
        Setup(skillCaster, physicDamageMult, magicDamageMult, knockBack, stunDuration, bleed, group, type);
        Transform.LocalScale = new Vector3(scale);
    }

    public override void OnTriggerStay(Collider other) => DoDamage(TakerOf(other));

    public override void Tick()
    {
        base.Tick();
        var now = Time.TimeSinceStart;
        if (doDamagePerSecond && Caster != null && now - lastTimeDoDamage > damageInterval)
        {
            lastTimeDoDamage = now;
            Explode();
        }
    }

    /// <summary>Hits every enemy within the collider's radius, scaled as its object is.</summary>
    public void Explode()
    {
        if (Caster is not { } caster)
        {
            return;
        }

        var scale = capsuleCollider != null ? MathF.Abs(capsuleCollider.Transform.LossyScale.X) : 1f;
        var count = Physics.OverlapSphereNonAlloc(Transform.Position, Radius * scale, _hits, caster.EnemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            DoDamage(TakerOf(_hits[i]));
        }
    }
}
