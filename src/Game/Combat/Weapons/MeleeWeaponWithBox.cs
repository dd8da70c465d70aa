using Tarnwick.Combat.Damage;

namespace Tarnwick.Combat.Weapons;

/// <summary>
/// A pooled box zone with a lifetime (burning and poison ground, the frost nova's fire) that deals flat
/// damage scaled by the caster's physic damage on entry and, when asked, every half second. Its owner
/// removes it; the zone only switches its collider off for the last tenth of a second of its life.
/// </summary>
public class MeleeWeaponWithBox : BaseMono, ITriggerListener
{
    public const int HitBufferSize = MeleeWeapon.HitBufferSize;

    /// <summary>Seconds between the periodic hits of a zone that damages every half second.</summary>
    public const float DamagePeriod = 0.5f;

    /// <summary>For this long before its life ends the zone's collider is off, so nothing enters any more.</summary>
    public const float ColliderOffWindow = 0.1f;

    public bool doDamagePerSecond;
    public BoxCollider? boxCollider;
    public float damage;
    public IDamageSender? group;
    public DamageType type;
    public float knockBack;
    public float stunDuration;
    public float lastTimeDoDamage;
    public float aliveTime;
    public float launchTime;

    private readonly Collider[] _hits = new Collider[HitBufferSize];
    private float _slowDuration;

    public ISkillCaster? Caster { get; set; }

    public virtual float Damage => damage * (Caster!.PhysicDamage + 1f);

    public virtual float BleedDuration => 0f;

    public virtual float SlowDuration
    {
        get => _slowDuration;
        set => _slowDuration = value;
    }

    private static float Now => GameClock.Now;

    /// <summary>Arms the zone, moves it to the caster's damage layer and starts its clock.</summary>
    public void Setup(ISkillCaster skillCaster, float damage, float knockBack, float stunDuration, float slowDuration, float aliveTime, IDamageSender? group, DamageType type)
    {
        Caster = skillCaster;
        this.damage = damage;
        this.knockBack = knockBack;
        this.stunDuration = stunDuration;
        SlowDuration = slowDuration;
        this.aliveTime = aliveTime;
        this.group = group;
        this.type = type;
        GameObject.Layer = skillCaster.DamageLayer;
        launchTime = Now;
        lastTimeDoDamage = Now;
    }

    public override void Tick()
    {
        base.Tick();
        if (Caster == null)
        {
            return;
        }

        if (doDamagePerSecond && Now - lastTimeDoDamage > DamagePeriod)
        {
            lastTimeDoDamage = Now;
            HitEverythingInside();
        }

        var age = Now - launchTime;
        if (age > aliveTime - ColliderOffWindow && age < aliveTime && boxCollider is { Enabled: true })
        {
            boxCollider.Enabled = false;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Caster != null && other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            Hit(taker);
        }
    }

    protected virtual void Hit(IDamageTaker taker) =>
        taker.TakeDamage(new DamageData
        {
            skillCaster = Caster,
            type = type,
            source = group,
            physicDamage = Damage,
            stunDuration = stunDuration,
            slowDuration = SlowDuration,
            bleedDuration = BleedDuration,
            knockBack = knockBack,
            knockBackDir = taker.Position - Caster!.Position,
            hitSound = true,
        });

    private void HitEverythingInside()
    {
        if (boxCollider == null)
        {
            return;
        }

        var box = boxCollider.Transform;
        var center = box.TransformPoint(boxCollider.Center);
        var halfExtents = boxCollider.Size * 0.5f * Vector3.Abs(box.LossyScale);
        var count = Physics.OverlapBoxNonAlloc(center, halfExtents, _hits, box.Rotation, Caster!.EnemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            var taker = _hits[i].GameObject.GetComponent<IDamageTaker>();
            _hits[i] = null!;
            if (taker is { CanBeTargeted: true })
            {
                Hit(taker);
            }
        }
    }
}
