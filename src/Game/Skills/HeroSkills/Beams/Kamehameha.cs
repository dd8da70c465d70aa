/*
 * Runs one pooled beam from charge to return. Setup stores the damage and restarts the timers with
 * the collider off. Once the charge is over, Tick switches the collider on, which opens two ways
 * of hitting: OnTriggerEnter for foes that come in and AreaHit for those that stay, both ending in
 * Hit. When the lifetime runs out, Tick returns the beam through Finish and then calls back, so
 * each reuse needs a new Setup.
 */
using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills.Beams;

/// <summary>
/// One energy beam of a ring: it charges for 1.667 s doing nothing, then fires, hitting what enters
/// it and everything inside it every half second, each foe pushed away from the caster.
/// </summary>
public class Kamehameha : BaseMono, ITriggerListener
{
    /// <summary>Seconds a beam charges before it fires.</summary>
    public const float CHARGE_DURATION = 1.667f;

    /// <summary>Seconds between two hits of everything inside a firing beam.</summary>
    public const float HitInterval = 0.5f;

    /// <summary>
    /// Caps the colliders one AreaHit can reach, as the overlap query fills no more than this
    /// buffer.
    /// </summary>
    public const int HitBufferSize = 16;

    public BoxCollider? collider;
    public GameObject? charge;
    public GameObject? release;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? chargeAudio;
    public IAsset? shootAudio;

    private readonly Collider[] _hits = new Collider[HitBufferSize];
    private Action? _onCompleted;
    private DamageData _damage;
    private ISkillCaster? _caster;
    private float _lastTimeDoDamage;
    private float _spawnTime;
    private float _aliveTime;
    private LayerMask _enemyLayerMask;
    private bool _armed;

    /// <summary>
    /// Finish leaves the collider enabled, so _armed is what keeps a returned beam from hitting.
    /// </summary>
    public bool Firing => collider is { Enabled: true } && _armed;

    public void Setup(ISkillCaster caster, float physicDamageMult, float aliveTime, Action? onCompleted, IDamageSender? group, DamageType damageType)
    {
        _caster = caster;
        _aliveTime = aliveTime;
        _spawnTime = GameClock.Now;
        _lastTimeDoDamage = _spawnTime;
        GameObject.Layer = caster.DamageLayer;
        _onCompleted = onCompleted;
        if (collider != null)
        {
            collider.Enabled = false;
        }

        charge?.SetActive(true);
        release?.SetActive(false);
        _enemyLayerMask = caster.EnemyLayerMask;
        _damage = CasterHit.From(caster, physicDamageMult, 0f, group, damageType);
        _damage.knockBack = caster.KamehamehaKnockBack;
        _damage.deadBodyExplosion = caster.KamehamehaExplosion;
        _armed = true;
        if (chargeAudio != null)
        {
            playAudioEvent?.Raise(chargeAudio);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (!_armed)
        {
            return;
        }

        var now = GameClock.Now;
        // Passes once per Setup, which hides release and disables the collider; firing reverses
        // both. Without a collider the beam never fires but still runs out its lifetime.
        if (now - _spawnTime > CHARGE_DURATION && release is not { ActiveSelf: true } && collider is { Enabled: false })
        {
            collider.Enabled = true;
            charge?.SetActive(false);
            release?.SetActive(true);
            // The interval restarts here, so the first area hit comes half a second into the
            // firing, not at once.
            _lastTimeDoDamage = now;
            if (shootAudio != null)
            {
                playAudioEvent?.Raise(shootAudio);
            }
        }

        if (collider is { Enabled: true } && now - _lastTimeDoDamage > HitInterval)
        {
            _lastTimeDoDamage = now;
            AreaHit();
        }

        // The lifetime includes the charge: with 3.667 s given to Setup, the beam fires for about
        // 2 s.
        _aliveTime -= Time.DeltaTime;
        if (_aliveTime <= 0f)
        {
            // Finish clears _onCompleted, so the callback is copied first and runs when the beam
            // is already disarmed.
            var done = _onCompleted;
            Finish();
            done?.Invoke();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Firing && other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker)
        {
            Hit(taker);
        }
    }

    /// <summary>Back to the pool without calling back (the skill's deactivation).</summary>
    public void Finish()
    {
        _armed = false;
        _onCompleted = null;
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _armed = false;
        _onCompleted = null;
    }

    private void AreaHit()
    {
        var box = collider!;
        // The query needs world units, so the box is scaled by hand: a size of 2 at scale 3 gives
        // a half extent of 3.
        var centre = Transform.Position + Vector3.Transform(box.Center * Vector3.Abs(Transform.LossyScale), Transform.Rotation);
        var halfExtents = box.Size * 0.5f * Vector3.Abs(Transform.LossyScale);
        var count = Physics.OverlapBoxNonAlloc(centre, halfExtents, _hits, Transform.Rotation, _enemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            var taker = _hits[i].GameObject.GetComponentInParent<IDamageTaker>();
            _hits[i] = null!;
            if (taker is { Alive: true })
            {
                Hit(taker);
            }
        }
    }

    private void Hit(IDamageTaker taker)
    {
        // Measured from the caster, not the beam, and set anew for each taker because _damage is
        // shared by all hits.
        _damage.knockBackDir = taker.Position - _caster!.Position;
        taker.TakeDamage(_damage);
    }
}
