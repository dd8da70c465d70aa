using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Tweening;
using Tarnwick.Combat.Damage;
using Tarnwick.Common;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Run.Players;
using Tarnwick.Skills;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// A sword of the spin fights. It lies on the ground until the hero comes within
/// <see cref="PickupRadius"/>, flies to the hero, swings round onto its slot of the ring and from then
/// on cuts what it touches; a clash with another ring's sword knocks it out to a landing point, where
/// a hero's sword may lie again. It talks to the ring through its pickup events and its bounce callback.
/// </summary>
public sealed partial class SwordPickup : BaseMono, IProjectile, IRingSword, ITriggerListener
{
    /// <summary>Horizontal distance within which the hero takes a lying sword.</summary>
    public const float PickupRadius = 2f;

    /// <summary>Seconds of the fly-out to the hero, of the grow-in of a fresh sword and of the elite change.</summary>
    public const float FlyOutTime = 0.2f;
    public const float GrowInTime = 0.6f;
    public const float TransformTime = 0.5f;

    public float speed = 0.5f;
    public float orbitSpeed = 100f;
    public float bouncingSpeed = 10f;
    public ISkillHeroVariable? player;
    public int eliteHealth = 2;
    public LayerMask defaultLayer;
    public float radiusFlying = 6f;
    public float bounceMagnitude;
    public SwordPickupCollection? swordPickupCollection;
    public CapsuleCollider? hitBox;
    public CapsuleCollider? childHitBox;
    public Rotator? rotator;
    public GameObject? visual;

    /// <summary>The blade's rest turn, degrees, that the swing ends on.</summary>
    public Vector3 bladeRest = new(90f, 0f, 0f);
    public Picture? swordSprite;
    public Picture? eliteSwordSprite;
    public GameObject? eliteVisual;
    public GameObject? impactFx;
    public GameObject? fx;
    public IAsset[] collideAudios = [];
    public PlayAudioEvent? playAudioEvent;
    public SwordPickupEvent? pickupSwordEvent;
    public SwordPickupEvent? donePickupEvent;
    public SwordPickupEvent? checkMaxSwordEvent;
    public SwordPickupEvent? setAnchorPosSwordEvent;
    public Event? pickupEliteSwordEvent;
    public Event? shakeCameraEvent;

    [DoNotCopy]
    private readonly RingSwordMotion _motion = new();

    [DoNotCopy]
    private readonly SwordPickupData _data = new();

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
    private float _damageMult = 1f;
    private bool _isPlayerCaster;
    private float _sizeMult = 1f;
    private float _eliteRangeMult = 1f;
    private int _eliteHealth;

    public event Action<SwordPickup>? OnBounce;

    public bool CanPickup { get; set; } = true;

    public bool IsElite { get; set; }

    /// <summary>Elite by the ring's boost rather than found elite on the ground.</summary>
    public bool Transformed { get; set; }

    public int EliteHealth
    {
        get => _eliteHealth;
        set => _eliteHealth = value;
    }

    /// <summary>World point of the slot the sword will take, set by the ring as the flight starts.</summary>
    public Vector3 SetupPosition { get; set; }

    public bool IsUnderControl => _underControl;

    public bool Clashes => _underControl || _isBoucing;

    public bool PickedUp => _pickedUp;

    public bool IsBouncing => _isBoucing;

    public ISkillCaster? Caster => _caster;

    public float SizeMult => _sizeMult;

    /// <summary>The size the ring armed the sword with.</summary>
    public float Size => _size;

    public float DamageMult => _damageMult;

    public Vector3 UnderControlScale => _initScale * _sizeMult;

    public RingSwordMotion Motion => _motion;

    public SpriteRenderer? SwordSpriteRenderer => visual?.GetComponentInChildren<SpriteRenderer>(true);

    private Transform? Blade => visual is { } v && v.Transform.ChildCount > 0 ? v.Transform.GetChild(0) : null;

    public override void Initialize()
    {
        base.Initialize();
        RecordCreation();
        _data.pickup = this;
        _eliteHealth = eliteHealth;
        ResetSword();
        if (swordPickupCollection != null && !swordPickupCollection.Contains(this))
        {
            swordPickupCollection.Add(this);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        swordPickupCollection?.Remove(this);
        OnBounce = null;
        Tweens.Kill(this);
    }

    /// <summary>Back to a plain sword lying on the ground, nobody's.</summary>
    public void ResetSword()
    {
        IsElite = false;
        Transformed = false;
        CanPickup = true;
        _underControl = false;
        _pickedUp = false;
        _moveAround = false;
        _isBoucing = false;
        _isPlayerCaster = false;
        _motion.Reset();
        SetRotatorOn(false);
        _sizeMult = 1f;
        _eliteRangeMult = 1f;
        _damageMult = 1f;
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
        ShowSprite(swordSprite);
        Transform.LocalScale = _initScale;
        eliteVisual?.SetActive(false);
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

    /// <summary>Arms a sword that sits on its slot: its size, its holder and its hit record.</summary>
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
        _isPlayerCaster = player?.Value is { } hero && ReferenceEquals(hero, caster);
        Setup(caster, data);
        UpdateSize();
    }

    /// <summary>The holder's layers and a fresh hit record; the record's damage is read again at every hit.</summary>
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

    public void SetupSizeMult(float sizeMult) => _sizeMult = sizeMult;

    public void UpdateSize()
    {
        var scale = UnderControlScale * (IsElite ? _eliteRangeMult : 1f);
        Transform.TweenScale(scale, 0.1f).SetEase(Ease.OutBounce).SetTarget(this);
    }

    public void SetupAnchor(Vector3 pos, Quaternion rotation) => _motion.SetupAnchor(pos, rotation);

    public void SetupMinAndMaxFallingPos(Vector2 min, Vector2 max) => _motion.SetupMinAndMaxFallingPos(min, max);

    public void DonePrepare() => _motion.DonePrepare(Transform);

    public Vector3 ClampFallingPosition(Vector3 pos) => _motion.ClampFallingPosition(pos);

    /// <summary>The ring's boost: the sword turns elite and larger, and hits harder.</summary>
    public void DoTransform(float damageMult, float rangeMult)
    {
        if (Transformed)
        {
            return;
        }

        _damageMult = damageMult;
        _eliteRangeMult = rangeMult;
        IsElite = true;
        Transformed = true;
        ShowSprite(eliteSwordSprite);
        Transform.TweenScale(UnderControlScale * rangeMult, TransformTime).SetEase(Ease.OutBounce).SetTarget(this);
    }

    public void DoStopTransform()
    {
        if (!Transformed)
        {
            return;
        }

        _damageMult = 1f;
        IsElite = false;
        Transformed = false;
        ShowSprite(swordSprite);
        Transform.TweenScale(UnderControlScale, TransformTime).SetEase(Ease.OutBounce).SetTarget(this);
    }

    /// <summary>A knocked-out sword loses its boost at once; it keeps nothing of it when picked up again.</summary>
    public void ForceStopTransform()
    {
        if (!Transformed)
        {
            return;
        }

        _damageMult = 1f;
        IsElite = false;
        Transformed = false;
        ShowSprite(swordSprite);
        Transform.TweenScale(_initScale, TransformTime).SetEase(Ease.OutBounce).SetTarget(this);
    }

    /// <summary>The look of an elite sword lying on the ground.</summary>
    public void ChangeToEliteSprite()
    {
        if (eliteVisual != null)
        {
            visual?.SetActive(false);
            eliteVisual.SetActive(true);
        }
        else
        {
            ShowSprite(eliteSwordSprite);
        }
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

    private void ShowSprite(Picture? picture)
    {
        if (picture != null && SwordSpriteRenderer is { } sprite)
        {
            sprite.Picture = picture;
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
