using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Common;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Knives;

/// <summary>
/// A knife of the hero's knife ring. Touching an enemy in the ring hurts it with a bleed and flings the
/// knife out along the line from the hero through the enemy, spinning and cutting what it meets; it
/// stops, vanishes, and <see cref="ReturnTime"/> seconds after the throw goes back to its slot.
/// </summary>
public sealed class KnifePickup : BaseMono, ITriggerListener
{
    public const float GrowInTime = 0.6f;

    public GameObject? visual;
    public CapsuleCollider? hitBox;
    public GameObject? fx;
    public Rotator? rotator;
    public SphereCollider? rotateHitBox;

    /// <summary>Share of the return time the throw flies.</summary>
    public float speed = 0.5f;

    /// <summary>The blade's rest turn, degrees.</summary>
    public Vector3 bladeRest = new(90f, 0f, 0f);

    private float _originHitBoxRadius;
    private float _originHitBoxHeight;
    private bool _recorded;
    private float _returnTime;
    private float _lastTimeDrop;
    private float _size = 1f;
    private bool _underControl;
    private bool _flying;
    private DamageData _damage;
    private ISkillCaster? _caster;

    public event Action<KnifePickup>? OnReturnEvent;

    public int Index { get; private set; }

    public float ReturnTime => _returnTime;

    public bool IsUnderControl => _underControl;

    public bool IsFlying => _flying;

    public override void Initialize()
    {
        base.Initialize();
        Record();
        SetThrown(false);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        OnReturnEvent = null;
        Tweens.Kill(this);
    }

    public void Setup(ISkillCaster caster, ProjectileDto data, float returnTime, float size, int index)
    {
        Record();
        Index = index;
        _caster = caster;
        _size = size;
        _returnTime = returnTime;
        if (visual != null)
        {
            visual.Transform.LocalScale = new Vector3(size, size, size);
        }

        if (hitBox != null)
        {
            hitBox.Radius = _originHitBoxRadius * size;
            hitBox.Height = _originHitBoxHeight * size;
        }

        ResetVisual();
        GameObject.Layer = caster.DamageLayer;
        _damage = data.HitFrom(caster) with { bleedDuration = caster.KnifePickupBleed, hitSound = true };
    }

    /// <summary>Back in the ring: shown, growing in, and harmless until it has grown.</summary>
    public void ResetVisual()
    {
        Tweens.Kill(this);
        _underControl = true;
        _flying = false;
        SetThrown(false);
        if (hitBox != null)
        {
            hitBox.Enabled = false;
        }

        if (visual == null)
        {
            OnGrownIn();
            return;
        }

        visual.SetActive(true);
        if (visual.Transform.ChildCount > 0)
        {
            visual.Transform.GetChild(0).LocalRotation = Rotation.Euler(bladeRest);
        }

        visual.Transform.LocalScale = Vector3.Zero;
        visual.Transform.TweenScale(_size, GrowInTime).SetEase(Ease.OutBack).SetTarget(this).OnComplete(OnGrownIn);
    }

    public override void Tick()
    {
        base.Tick();
        if (!_underControl && GameClock.Now - _lastTimeDrop >= _returnTime)
        {
            _lastTimeDrop = GameClock.Now;
            OnReturnEvent?.Invoke(this);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_caster is not { } caster || other.GameObject.IsDestroyed)
        {
            return;
        }

        if (other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
        }

        // Out of the ring a knife only cuts what it meets: a contact in flight does not throw it anew,
        // or in a crowd its return clock would keep restarting and it would never come back.
        if (!_underControl)
        {
            return;
        }

        Throw(caster, other.Transform.Position);
    }

    private void Throw(ISkillCaster caster, Vector3 towards)
    {
        _lastTimeDrop = GameClock.Now;
        Transform.SetParent(null, true);
        if (hitBox != null)
        {
            hitBox.Enabled = false;
        }

        _underControl = false;
        _flying = true;
        SetThrown(true);
        var d = (towards - caster.Position).Normalized();
        Transform.TweenMove(Transform.Position + (d * caster.LookingDistance), _returnTime * speed).SetEase(Ease.Linear).SetTarget(this).OnComplete(OnLanded);
    }

    private void OnLanded()
    {
        _flying = false;
        SetThrown(false);
        if (fx != null && pools != null)
        {
            pools.Spawn(fx, null, true).Transform.Position = Transform.Position;
        }

        visual?.SetActive(false);
    }

    private void OnGrownIn()
    {
        if (visual != null)
        {
            visual.Transform.LocalScale = new Vector3(_size, _size, _size);
        }

        if (hitBox != null && _underControl)
        {
            hitBox.Enabled = true;
        }
    }

    private void SetThrown(bool thrown)
    {
        if (rotator != null)
        {
            rotator.Enabled = thrown;
        }

        if (rotateHitBox != null)
        {
            rotateHitBox.Enabled = thrown;
        }
    }

    private void Record()
    {
        if (_recorded)
        {
            return;
        }

        _recorded = true;
        if (hitBox != null)
        {
            _originHitBoxRadius = hitBox.Radius;
            _originHitBoxHeight = hitBox.Height;
        }
    }
}
