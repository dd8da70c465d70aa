using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Blades;

/// <summary>
/// A blade that rests at an offset around its parent (the blade skill's runner, which follows the
/// hero), strikes out a fixed distance towards a point, turns, homes back to its rest place and calls
/// back. Its trigger is on only while it flies; each hit takes the caster's stats of that moment.
/// </summary>
public class BladeDance : BaseMono, ITriggerListener
{
    /// <summary>Distance to the rest place at which a homing blade is back.</summary>
    public const float StopDistance = 0.3f;

    /// <summary>Seconds of each turn before and after the flight out.</summary>
    public const float RotateDuration = 0.2f;

    /// <summary>How fast a homing blade turns towards its rest place.</summary>
    public const float RotateSpeed = 40f;

    public Collider? hitCollider;
    public GameObject? trail;

    private bool _isFlyingBack;
    private ISkillCaster? _caster;
    private float _physicMulti;
    private float _magicMulti;
    private Transform? _parent;
    private Vector3 _startPosition;
    private float _flySpeed;
    private float _flyTime;
    private Action? _onComplete;
    private DamageData _damage;
    private Vector3 _strikePoint;
    private Action? _aimStrike;
    private Action? _flyOut;
    private Action? _turnHome;
    private Action? _flyBack;
    private Action? _rested;

    public bool FlyingBack => _isFlyingBack;

    /// <summary>Out of its rest place: flying out, turning or homing.</summary>
    public bool Away => hitCollider is { Enabled: true };

    public float FlySpeed => _flySpeed;

    public void Setup(Transform parent, Vector3 startPosition, ISkillCaster caster, float physicDamageMult, float magicDamageMult, float flySpeed, float flyTime, Action? onComplete, SkillGroup? group, DamageType damageType)
    {
        Stop();
        GameObject.Layer = caster.DamageLayer;
        SetHitting(false);
        trail?.SetActive(false);
        _isFlyingBack = false;
        _caster = caster;
        _parent = parent;
        _physicMulti = physicDamageMult;
        _magicMulti = magicDamageMult;
        _startPosition = startPosition;
        _onComplete = onComplete;
        _flyTime = flyTime;
        _flySpeed = flySpeed * (1f + caster.ProjectileSpeed);
        Transform.LocalPosition = startPosition;
        Transform.LocalRotation = Quaternion.Identity;
        _damage = new DamageData { skillCaster = caster, type = damageType, source = group };
    }

    /// <summary>Sends the blade out towards <paramref name="targetPos"/>; it always flies the same distance.</summary>
    public void Strike(Vector3 targetPos)
    {
        Stop();
        _isFlyingBack = false;
        var u = (targetPos - Transform.Position).Normalized();
        _strikePoint = Transform.Position + (u * _flySpeed * _flyTime);
        Transform.TweenRotate(Rotation.LookRotation(u), RotateDuration).SetTarget(this).OnComplete(_flyOut ??= FlyToTarget);
    }

    public override void Tick()
    {
        base.Tick();
        if (!_isFlyingBack || _parent == null)
        {
            return;
        }

        var home = _parent.TransformPoint(_startPosition);
        var dist = Vector3.Distance(Transform.Position, home);
        if (dist <= StopDistance)
        {
            OnReachStartPos();
            return;
        }

        var dt = Time.DeltaTime;
        var w = (home - Transform.Position).Normalized();
        if (!w.IsZero())
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotation.LookRotation(w), MathF.Min(dt * RotateSpeed, 1f));
        }

        Transform.Position += Transform.Forward * MathF.Min(_flySpeed * dt, dist);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_caster == null || other.GameObject.GetComponent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        _damage.physicDamage = _caster.PhysicDamage * _physicMulti;
        _damage.magicDamage = _caster.MagicDamage * _magicMulti;
        _damage.criticalDamage = _caster.CriticalDamage;
        _damage.criticalRate = _caster.CriticalRate;
        _damage.criticalByHp = _caster.CriticalByHp;
        taker.TakeDamage(_damage);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Stop();
    }

    private void FlyToTarget()
    {
        SetHitting(true);
        Transform.SetParent(null, true);
        trail?.SetActive(true);
        Transform.TweenMove(_strikePoint, _flyTime)
            .SetTarget(this)
            .OnUpdate(_aimStrike ??= AimAtStrike)
            .OnComplete(_turnHome ??= RotateToStartPos);
    }

    private void AimAtStrike()
    {
        var look = _strikePoint - Transform.Position;
        if (!look.IsZero())
        {
            Transform.Rotation = Rotation.LookRotation(look);
        }
    }

    private void RotateToStartPos()
    {
        var home = _parent?.TransformPoint(_startPosition) ?? Transform.Position;
        var w = (home - Transform.Position).Normalized();
        Transform.TweenRotate(Rotation.LookRotation(w), RotateDuration).SetTarget(this).OnComplete(_flyBack ??= FlyBack);
    }

    private void FlyBack() => _isFlyingBack = true;

    private void OnReachStartPos()
    {
        _isFlyingBack = false;
        SetHitting(false);
        Transform.SetParent(_parent, false);
        Transform.LocalPosition = _startPosition;
        Transform.TweenRotate(Transform.Parent != null ? Transform.Parent.Rotation * Rotation.Euler(0f, 0f, 1f) : Rotation.Euler(0f, 0f, 1f), RotateDuration)
            .SetTarget(this)
            .OnComplete(_rested ??= Rested);
    }

    private void Rested()
    {
        trail?.SetActive(false);
        _onComplete?.Invoke();
    }

    private void SetHitting(bool on)
    {
        if (hitCollider != null)
        {
            hitCollider.Enabled = on;
        }
    }

    private void Stop()
    {
        Tweens.Kill(this);
        Transform.KillTweens();
    }
}
