using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Tweening;
using Tarnwick.ObjectPooling;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Combat.Damage;
using Tarnwick.Common;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Players;
using Tarnwick.Skills;

namespace Tarnwick.Bosses.SpinSwords;

/// <summary>
/// A sword of a boss's ring. Lying free, it goes to the first boss within <see cref="PickupRadius"/>
/// whose ring has room; it flies out, swings round onto its slot and is held, hurting what it touches;
/// a clash with a hero's sword knocks it off to a landing point, where it goes back to its pool.
/// </summary>
public sealed class BossSwordPickup : BaseMono, IProjectile, IRingSword, ITriggerListener
{
    /// <summary>Horizontal distance within which a boss takes a free sword.</summary>
    public const float PickupRadius = 4f;
    public const float FlyOutTime = 0.2f;
    public const float GrowInTime = 0.6f;

    /// <summary>Seconds a clash pushes the boss back, away from the hero.</summary>
    public const float ClashKnockBack = 0.05f;

    public DamageTakerCollection? bossCollection;
    public float speed = 0.5f;
    public float orbitSpeed = 100f;
    public float bouncingSpeed = 10f;
    public ISkillHeroVariable? player;
    public LayerMask defaultLayer;
    public float radiusFlying = 6f;
    public float bounceMagnitude;
    public bool isNormalMode;
    public CapsuleCollider? hitBox;
    public CapsuleCollider? childHitBox;
    public Rotator? rotator;
    public GameObject? visual;
    public Vector3 bladeRest = new(90f, 0f, 0f);
    public Picture? swordSprite;
    public BossSwordPickupEvent? pickupSwordEvent;
    public BossSwordPickupEvent? donePickupEvent;
    public BossSwordPickupEvent? checkMaxSwordEvent;
    public BossSwordPickupEvent? setAnchorPosSwordEvent;
    public Event? shakeCameraEvent;

    [DoNotCopy]
    private readonly RingSwordMotion _motion = new();

    [DoNotCopy]
    private readonly BossSwordPickupData _data = new();

    private static readonly RandomSource FallbackRandom = new(1);

    private float _originHitBoxRadius;
    private float _originHitBoxHeight;
    private Vector3 _initScale = Vector3.One;
    private bool _recorded;
    private float _size = 1f;
    private bool _underControl;
    private DamageData _damage;
    private ISkillCaster? _caster;
    private bool _pickedUp;
    private bool _moveAround;
    private bool _isBoucing;
    private Character? _pickupCharacter;

    public event Action<BossSwordPickup>? OnBounce;

    public bool CanPickup { get; set; } = true;

    public bool IsElite { get; set; }

    public Vector3 SetupPosition { get; set; }

    public bool IsUnderControl => _underControl;

    public bool Clashes => _underControl || _isBoucing;

    public bool PickedUp => _pickedUp;

    public bool IsBouncing => _isBoucing;

    public ISkillCaster? Caster => _caster;

    /// <summary>The boss the sword goes to or belongs to; none for a sword nobody has taken.</summary>
    public Character? PickupCharacter => _pickupCharacter;

    /// <summary>Counts the sword's lives in the pool: a ring tells a sword it granted from the same object reused.</summary>
    public int Life { get; private set; }

    public float Size => _size;

    public RingSwordMotion Motion => _motion;

    public SpriteRenderer? SwordSpriteRenderer => visual?.GetComponentInChildren<SpriteRenderer>(true);

    private Transform? Blade => visual is { } v && v.Transform.ChildCount > 0 ? v.Transform.GetChild(0) : null;

    public override void Initialize()
    {
        base.Initialize();
        RecordCreation();
        _data.pickup = this;
        ResetSword();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        OnBounce = null;
        Tweens.Kill(this);
    }

    public void ResetSword()
    {
        Life++;
        IsElite = false;
        CanPickup = true;
        SetRotatorOn(false);
        _underControl = false;
        _pickedUp = false;
        _moveAround = false;
        _isBoucing = false;
        _motion.Reset();

        // A fresh sword is nobody's: an owner left from its last life would decide whether it lies or goes.
        _pickupCharacter = null;
        SetHitBoxEnable(false);
        ResetCaster();
        ResetVisual();
    }

    public void ResetCaster()
    {
        _caster = null;
        var layer = Math.Max(0, defaultLayer.FirstLayer);
        GameObject.Layer = layer;
        if (childHitBox != null)
        {
            childHitBox.GameObject.Layer = layer;
        }
    }

    public void ResetVisual()
    {
        Tweens.Kill(this);
        if (swordSprite != null && SwordSpriteRenderer is { } sprite)
        {
            sprite.Picture = swordSprite;
        }

        Transform.LocalScale = _initScale;
        if (visual == null)
        {
            SetHitBoxEnable(true);
            return;
        }

        visual.SetActive(true);
        if (Blade is { } blade)
        {
            blade.LocalRotation = Rotation.Euler(bladeRest);
        }

        visual.Transform.LocalScale = Vector3.Zero;
        visual.Transform.TweenScale(1f, GrowInTime).SetEase(Ease.OutBack).SetTarget(this).OnComplete(OnGrownIn);
    }

    public void Setup(ISkillCaster caster, ProjectileDto data, float size)
    {
        _caster = caster;
        _size = size;
        if (visual != null)
        {
            visual.Transform.LocalScale = new Vector3(size, size, size);
        }

        Transform.LocalScale = _initScale;
        if (hitBox != null)
        {
            hitBox.Radius = _originHitBoxRadius * size;
            hitBox.Height = _originHitBoxHeight * size;
        }

        _underControl = true;
        Setup(caster, data);
    }

    /// <summary>The owner's layers and the hit record, dealt as built.</summary>
    public void Setup(ISkillCaster caster, ProjectileDto data)
    {
        _caster = caster;
        GameObject.Layer = caster.DamageLayer;
        if (childHitBox != null && caster is Component body)
        {
            childHitBox.GameObject.Layer = body.GameObject.Layer;
        }

        _damage = new DamageData
        {
            skillCaster = caster,
            type = DamageType.SkillGroup,
            source = data.source,
            physicDamage = data.damage,
            hitSound = true,
        };
    }

    public void SetupAnchor(Vector3 pos, Quaternion rotation) => _motion.SetupAnchor(pos, rotation);

    public void SetupMinAndMaxFallingPos(Vector2 min, Vector2 max) => _motion.SetupMinAndMaxFallingPos(min, max);

    public void DonePrepare() => _motion.DonePrepare(Transform);

    public Vector3 ClampFallingPosition(Vector3 pos) => _motion.ClampFallingPosition(pos);

    /// <summary>A granted sword: it goes to the run's first boss by itself.</summary>
    public void AutoPickup()
    {
        _pickedUp = true;
        _pickupCharacter = bossCollection is { Count: > 0 } bosses ? bosses[0] as Character : null;
    }

    public void SetHitBoxEnable(bool enable)
    {
        if (hitBox != null)
        {
            hitBox.Enabled = enable;
        }

        if (childHitBox != null)
        {
            childHitBox.Enabled = enable;
        }
    }

    public override void Tick()
    {
        base.Tick();
        var dt = Time.DeltaTime;
        if (_underControl)
        {
            if (_motion.NeedUpdatePosition)
            {
                _motion.FollowAnchor(Transform, speed, orbitSpeed, dt);
            }

            return;
        }

        if (_isBoucing)
        {
            Bouncing(dt);
            return;
        }

        if (!_pickedUp)
        {
            LookForBoss();
        }
        else if (!_moveAround)
        {
            FlyOut();
        }
        else if (_motion.IsDonePrepare && _motion.SwingIn(Transform, Blade, bladeRest, speed, orbitSpeed, radiusFlying, dt))
        {
            donePickupEvent?.Raise(Record());
            _underControl = true;
            SetHitBoxEnable(true);
        }

        // Only a sword on its way to a boss can lose its owner; a free one lies until a boss comes.
        if (_pickedUp && !_underControl && _pickupCharacter is not { Alive: true } && !isNormalMode)
        {
            pools?.DespawnOrHide(GameObject);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_underControl || other.GameObject.IsDestroyed)
        {
            return;
        }

        if (other.GameObject.GetComponent<IDamageTaker>() is { } taker)
        {
            if (_caster != null)
            {
                taker.TakeDamage(_damage);
            }

            return;
        }

        if (other.GameObject.GetComponentInParent<SwordPickup>() is { Clashes: true })
        {
            CanBounceAway(other.GameObject);
        }
    }

    public void CanBounceAway(GameObject collideObj)
    {
        shakeCameraEvent?.Raise();
        if (_caster is Character boss)
        {
            boss.TakeDamage(new DamageData
            {
                knockBack = ClashKnockBack,
                knockBackDir = _caster.Position - (player?.Value?.Position ?? collideObj.Transform.Position),
            });
        }

        BounceAway(collideObj);
    }

    public void BounceAway(GameObject collideObj)
    {
        SetHitBoxEnable(false);
        _motion.IsDonePrepare = false;
        _underControl = false;
        OnBounce?.Invoke(this);
        Transform.SetParent(null, true);
        SetRotatorOn(true);
        _motion.StartBounce(GetRandomFallingPosition(collideObj));
        _isBoucing = true;
    }

    public Vector3 GetRandomFallingPosition(GameObject collideSword) =>
        _motion.GetRandomFallingPosition(Transform.Position, collideSword.Transform.Position, bounceMagnitude, World.Current?.Random ?? FallbackRandom);

    private void LookForBoss()
    {
        if (bossCollection == null)
        {
            return;
        }

        for (var i = 0; i < bossCollection.Count; i++)
        {
            var member = bossCollection[i];
            _pickedUp = VectorUtil.FlatDistance(member.Position, Transform.Position) < PickupRadius;
            if (!_pickedUp)
            {
                continue;
            }

            _pickupCharacter = member as Character;
            checkMaxSwordEvent?.Raise(Record());
            if (CanPickup)
            {
                return;
            }

            _pickedUp = false;
        }
    }

    private void FlyOut()
    {
        _moveAround = true;
        setAnchorPosSwordEvent?.Raise(Record());
        var owner = _pickupCharacter != null ? _pickupCharacter.Position : Transform.Position;
        var target = RingSwordMotion.FlyOutTarget(Transform.Position, owner, SetupPosition, radiusFlying);
        Transform.TweenMove(target, FlyOutTime).SetTarget(this).OnComplete(OnFlownOut);
    }

    private void OnFlownOut() => pickupSwordEvent?.Raise(Record());

    private void Bouncing(float dt)
    {
        if (_motion.BounceStep(Transform, bouncingSpeed, dt))
        {
            _isBoucing = false;
            pools?.DespawnOrHide(GameObject);
        }
    }

    private BossSwordPickupData Record()
    {
        _data.target = _pickupCharacter;
        return _data;
    }

    private void OnGrownIn()
    {
        if (visual != null)
        {
            visual.Transform.LocalScale = Vector3.One;
        }

        SetHitBoxEnable(true);
    }

    private void RecordCreation()
    {
        if (_recorded)
        {
            return;
        }

        _recorded = true;
        _initScale = Transform.LocalScale;
        if (hitBox != null)
        {
            _originHitBoxRadius = hitBox.Radius;
            _originHitBoxHeight = hitBox.Height;
        }
    }

    private void SetRotatorOn(bool on)
    {
        if (rotator != null)
        {
            rotator.Enabled = on;
        }
    }
}
