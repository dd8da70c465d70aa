using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Sword;

/// <summary>
/// The pooled slash of the sword skills: moves forward for its flight time, lingers a moment, grows
/// with the caster's area and reports every damage taker it touches to its skill's callback, which
/// decides the damage. It disappears at once when its caster dies. Its template's layer decides what
/// it can touch.
/// </summary>
public class MeleeSword : BaseMono, ITriggerListener
{
    public const float GrowTime = 0.5f;

    /// <summary>Speed of the slash while it lingers, units per second.</summary>
    public const float LingerSpeed = 1f;

    public Transform? visual;

    /// <summary>Seconds the slash lingers after its flight time.</summary>
    public float existTime;

    private ISkillCaster? _caster;
    private Action<IDamageTaker>? _onHitEvent;
    private float _aliveTime;
    private float _moveSpeed;
    private float[] _originRadius = [];
    private bool _setup;
    private bool _existed;
    private SphereCollider[] _colliders = [];

    public bool IsArmed => _setup;

    public bool Lingering => _existed;

    public override void Initialize()
    {
        base.Initialize();
        _setup = false;
        _existed = false;
    }

    /// <summary>Arms the slash; the caller places, turns and may scale it. A speed of 0 gives a stationary slash.</summary>
    public void Setup(ISkillCaster caster, Action<IDamageTaker> onHitEvent, float moveSpeed, float aliveTime)
    {
        _setup = true;
        if (existTime > 0f)
        {
            _existed = false;
        }

        _caster = caster;
        _onHitEvent = onHitEvent;
        _aliveTime = aliveTime;
        _moveSpeed = moveSpeed;
        if (visual == null)
        {
            return;
        }

        var grow = caster.Area + 1f;
        for (var i = 0; i < _colliders.Length; i++)
        {
            _colliders[i].Radius = _originRadius[i] * grow;
        }

        Tweens.Kill(this);
        visual.LocalScale = Vector3.Zero;
        visual.TweenScale(grow, GrowTime).SetEase(Ease.OutBack).SetTarget(this);
    }

    public override void Tick()
    {
        base.Tick();
        if (!_setup)
        {
            return;
        }

        if (_caster is not { Alive: true })
        {
            Return();
            return;
        }

        var dt = Time.DeltaTime;
        Transform.Position += Transform.Forward * _moveSpeed * dt;
        _aliveTime -= dt;
        if (_aliveTime > 0f)
        {
            return;
        }

        if (!_existed)
        {
            _moveSpeed = LingerSpeed;
            _aliveTime = existTime;
            _existed = true;
            return;
        }

        Return();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_setup || _onHitEvent == null || other.GameObject.GetComponent<IDamageTaker>() is not { } taker)
        {
            return;
        }

        _onHitEvent(taker);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _setup = false;
        _onHitEvent = null;
        Tweens.Kill(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _colliders = GameObject.GetComponents<SphereCollider>();
        _originRadius = new float[_colliders.Length];
        for (var i = 0; i < _colliders.Length; i++)
        {
            _originRadius[i] = _colliders[i].Radius;
        }
    }

    private void Return()
    {
        _setup = false;
        pools.DespawnOrHide(GameObject);
    }
}
