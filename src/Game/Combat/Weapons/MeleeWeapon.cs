using Tarnwick.Combat.Damage;

namespace Tarnwick.Combat.Weapons;

/// <summary>
/// A pooled sphere that hurts on behalf of a caster: what enters, leaves and (when asked) stays in it,
/// and (when asked) everything inside it once per interval. Each hit takes the caster's stats as they
/// are at that moment. Enemies' contact hurt boxes, bosses' weapons and several hero skills use it.
/// </summary>
public partial class MeleeWeapon : BaseMono, ITriggerListener
{
    /// <summary>Area hits look at no more colliders than this; a larger crowd is hit only up to it.</summary>
    public const int HitBufferSize = 16;

    public bool doDamageByTriggerStay;
    public bool doDamagePerSecond;
    public float damageInterval = 1.25f;
    public SphereCollider? sphereCollider;

    protected ISkillCaster? caster;
    protected IDamageSender? _group;
    protected DamageType _damageType;
    protected float physicDamageMult;
    protected float magicDamageMult;
    protected float _knockBack;
    protected float _stunDuration;
    protected float _bleed;
    protected float _lastTimeDoDamage;

    private readonly Collider[] _hits = new Collider[HitBufferSize];
    // Run-time state, made with room for a few contacts when the weapon is built, so an enemy's first
    // touch of the hero grows nothing in the frame; a copy would start them empty.
    [DoNotCopy]
    private readonly List<Collider> _hitList = new(4);

    // When each entry of the hit list last took a staying hit; kept in step with _hitList.
    [DoNotCopy]
    private readonly List<float> _stayHitTimes = new(4);

    public ISkillCaster? Caster => caster;

    public float Radius => sphereCollider?.Radius ?? 0f;

    /// <summary>Something that entered alive is still inside.</summary>
    public bool IsHit => _hitList.Count > 0;

    public virtual float PhysicDamage => caster!.PhysicDamage * physicDamageMult;

    public virtual float MagicDamage => caster!.MagicDamage * magicDamageMult;

    public virtual float InstantKill => 0f;

    public virtual float BleedDuration => _bleed;

    public virtual float SlowDuration => 0f;

    protected static float Now => GameClock.Now;

    /// <summary>Arms the weapon for a caster and moves it to the caster's damage layer.</summary>
    public void Setup(ISkillCaster skillCaster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, IDamageSender? group, DamageType type)
    {
        caster = skillCaster;
        this.physicDamageMult = physicDamageMult;
        this.magicDamageMult = magicDamageMult;
        _knockBack = knockBack;
        _stunDuration = stunDuration;
        _bleed = bleed;
        _group = group;
        _damageType = type;
        GameObject.Layer = skillCaster.DamageLayer;

        // A pooled weapon must not remember its last use: a stale hit list reads as a hit that never
        // happened here, and an old stamp would shift the first interval hit.
        ForgetHits();
    }

    /// <summary>The first overload, then a uniform local scale.</summary>
    public void Setup(ISkillCaster skillCaster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, float scale, IDamageSender? group, DamageType type)
    {
        Setup(skillCaster, physicDamageMult, magicDamageMult, knockBack, stunDuration, bleed, group, type);
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>Builds a record from the caster's current stats and hands it to the taker.</summary>
    public virtual void DoDamage(IDamageTaker damageTaker)
    {
        var hit = new WeaponHit(_damageType, _group, PhysicDamage, MagicDamage, _stunDuration, SlowDuration, BleedDuration, InstantKill, _knockBack);
        damageTaker.TakeDamage(CasterHit.Weapon(caster!, damageTaker, hit));
    }

    public override void Tick()
    {
        base.Tick();
        if (!doDamagePerSecond || caster == null || Now - _lastTimeDoDamage <= damageInterval)
        {
            return;
        }

        _lastTimeDoDamage = Now;
        var radius = Radius * MathF.Abs(Transform.LossyScale.X);
        var count = Physics.OverlapSphereNonAlloc(Transform.Position, radius, _hits, caster.EnemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            var taker = TakerOf(_hits[i]);
            _hits[i] = null!;
            if (taker is { CanBeTargeted: true })
            {
                DoDamage(taker);
            }
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        ForgetHits();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this);
        Transform.KillTweens();
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        // Without a caster there are no stats to hit with (a weapon not yet set up).
        if (caster == null || TakerOf(other) is not { } taker)
        {
            return;
        }

        DoDamage(taker);
        if (taker.Alive && IndexOfHit(other) < 0)
        {
            _hitList.Add(other);
            _stayHitTimes.Add(float.NegativeInfinity);
        }
    }

    public virtual void OnTriggerStay(Collider other)
    {
        if (!doDamageByTriggerStay || caster == null || Now - _lastTimeDoDamage <= damageInterval)
        {
            return;
        }

        var index = IndexOfHit(other);
        if (HasOlderStayingContact(index))
        {
            return;
        }

        if (TakerOf(other) is not { } taker)
        {
            return;
        }

        _lastTimeDoDamage = Now;
        if (index >= 0)
        {
            _stayHitTimes[index] = Now;
        }

        DoDamage(taker);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (caster != null && TakerOf(other) is { } taker)
        {
            DoDamage(taker);
        }

        var index = IndexOfHit(other);
        if (index >= 0)
        {
            _hitList.RemoveAt(index);
            _stayHitTimes.RemoveAt(index);
        }
    }

    /// <summary>
    /// Where the collider stands in the hit list, or -1. A loop over references (colliders are
    /// compared by reference anyway) rather than the list's search, whose first use in a process builds
    /// the runtime's comparer for colliders in the middle of the first contact's frame.
    /// </summary>
    private int IndexOfHit(Collider other)
    {
        for (var i = 0; i < _hitList.Count; i++)
        {
            if (ReferenceEquals(_hitList[i], other))
            {
                return i;
            }
        }

        return -1;
    }

    protected static IDamageTaker? TakerOf(Collider? collider) =>
        collider == null || collider.GameObject.IsDestroyed ? null : collider.GameObject.GetComponent<IDamageTaker>();

    /// <summary>
    /// The staying contacts share one timer, so one of them is hit per interval. The physics reports
    /// stays in a fixed order each step; the one hit least recently goes first so that contacts take
    /// turns rather than the first in the report order taking every hit.
    /// </summary>
    private bool HasOlderStayingContact(int index)
    {
        var own = index >= 0 ? _stayHitTimes[index] : float.NegativeInfinity;
        for (var i = 0; i < _hitList.Count; i++)
        {
            if (i != index && _stayHitTimes[i] < own && TakerOf(_hitList[i]) is { Alive: true })
            {
                return true;
            }
        }

        return false;
    }

    private void ForgetHits()
    {
        _hitList.Clear();
        _stayHitTimes.Clear();
        _lastTimeDoDamage = 0f;
    }
}
