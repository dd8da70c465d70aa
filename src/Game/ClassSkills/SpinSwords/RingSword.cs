using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Common;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// What a sword of any ring is, the hero's or a boss's: its look and grow-in, the arming by its ring
/// (size, holder's layers, hit record), the fly-out to its holder, the swing onto its slot, keeping
/// to a moved slot, and the knock-out to a landing point. Who may take it, what its hits and clashes
/// do and where it goes after landing belong to each kind.
/// </summary>
public abstract class RingSword : BaseMono, IProjectile, IRingSword
{
    /// <summary>Seconds of the fly-out to the holder and of the grow-in of a fresh sword.</summary>
    public const float FlyOutTime = 0.2f;
    public const float GrowInTime = 0.6f;

    /// <summary>Seconds a clash pushes a holder other than the hero back, away from the hero.</summary>
    public const float ClashKnockBack = 0.05f;

    public float speed = 0.5f;
    public float orbitSpeed = 100f;
    public float bouncingSpeed = 10f;
    public ISkillHeroVariable? player;
    public LayerMask defaultLayer;
    public float radiusFlying = 6f;
    public float bounceMagnitude;
    public CapsuleCollider? hitBox;
    public CapsuleCollider? childHitBox;
    public Rotator? rotator;
    public GameObject? visual;

    /// <summary>The blade's rest turn, degrees, that the swing ends on.</summary>
    public Vector3 bladeRest = new(90f, 0f, 0f);
    public Picture? swordSprite;
    public Event? shakeCameraEvent;

    [DoNotCopy]
    private readonly RingSwordMotion _motion = new();

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> FallbackRandoms = new();

    private static RandomSource FallbackRandom => FallbackRandoms.GetOrCreate(static () => new RandomSource(1));

    private float _originHitBoxRadius;
    private float _originHitBoxHeight;
    private Vector3 _initScale = Vector3.One;
    private bool _recorded;
    private float _size = 1f;
    private DamageData _damage;

    public bool CanPickup { get; set; } = true;

    public bool IsElite { get; set; }

    /// <summary>World point of the slot the sword will take, set by the ring as the flight starts.</summary>
    public Vector3 SetupPosition { get; set; }

    public bool IsUnderControl { get; protected set; }

    public bool Clashes => IsUnderControl || IsBouncing;

    public bool PickedUp { get; protected set; }

    public bool IsBouncing { get; protected set; }

    public ISkillCaster? Caster { get; private set; }

    /// <summary>The size the ring armed the sword with.</summary>
    public float Size => _size;

    public RingSwordMotion Motion => _motion;

    public SpriteRenderer? SwordSpriteRenderer => visual?.GetComponentInChildren<SpriteRenderer>(true);

    /// <summary>The fly-out to the holder has started.</summary>
    protected bool MoveAround { get; set; }

    /// <summary>The hit record as the ring armed it.</summary>
    protected DamageData Damage => _damage;

    protected Vector3 InitScale => _initScale;

    protected Transform? Blade => visual is { } v && v.Transform.ChildCount > 0 ? v.Transform.GetChild(0) : null;

    protected RandomSource Random => WorldOrNull?.Random ?? FallbackRandom;

    public override void CleanUp()
    {
        base.CleanUp();
        Tweens.Kill(this);
    }

    /// <summary>Back to a plain sword lying on the ground, nobody's.</summary>
    public virtual void ResetSword()
    {
        IsElite = false;
        CanPickup = true;
        IsUnderControl = false;
        PickedUp = false;
        MoveAround = false;
        IsBouncing = false;
        _motion.Reset();
        SetRotatorOn(false);
        SetHitBoxEnable(false);
        ResetCaster();
        ResetVisual();
    }

    public void ResetCaster()
    {
        Caster = null;
        var layer = Math.Max(0, defaultLayer.FirstLayer);
        GameObject.Layer = layer;
        if (childHitBox != null)
        {
            childHitBox.GameObject.Layer = layer;
        }
    }

    public virtual void ResetVisual()
    {
        Tweens.Kill(this);
        ShowSprite(swordSprite);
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

    /// <summary>Arms a sword that sits on its slot: its size, its holder and its hit record.</summary>
    public void Setup(ISkillCaster caster, ProjectileDto data, float size)
    {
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

        IsUnderControl = true;
        Setup(caster, data);
        OnArmed(caster);
    }

    /// <summary>The holder's layers and a fresh hit record.</summary>
    public void Setup(ISkillCaster caster, ProjectileDto data)
    {
        Caster = caster;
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

    /// <summary>Knocks the sword out of its ring towards a landing point away from <paramref name="collideObj"/>.</summary>
    public void BounceAway(Transform collideObj)
    {
        SetHitBoxEnable(false);
        _motion.IsDonePrepare = false;
        IsUnderControl = false;
        RaiseBounce();
        Transform.SetParent(null, true);
        OnKnockedOut();
        SetRotatorOn(true);
        _motion.StartBounce(_motion.GetRandomFallingPosition(Transform.Position, collideObj.Position, bounceMagnitude, Random));
        IsBouncing = true;
    }

    public override void Initialize()
    {
        base.Initialize();
        RecordCreation();
    }

    /// <summary>
    /// The frame's motion shared by every ring sword: a held one keeps to its slot, a knocked-out one
    /// flies to its landing point. False when the sword is neither, for the kind's own step.
    /// </summary>
    protected bool HeldOrBouncing(float dt)
    {
        if (IsUnderControl)
        {
            if (_motion.NeedUpdatePosition)
            {
                _motion.FollowAnchor(Transform, speed, orbitSpeed, dt);
            }

            return true;
        }

        if (!IsBouncing)
        {
            return false;
        }

        if (_motion.BounceStep(Transform, bouncingSpeed, dt))
        {
            IsBouncing = false;
            OnLanded();
        }

        return true;
    }

    /// <summary>The fly-out that starts a pickup: the ring gives the slot, the sword flies off beside its holder, then joins.</summary>
    protected void FlyOut(Vector3 owner)
    {
        MoveAround = true;
        RaiseSetAnchor();
        var target = RingSwordMotion.FlyOutTarget(Transform.Position, owner, SetupPosition, radiusFlying);
        OnFlyOut();
        Transform.TweenMove(target, FlyOutTime).SetTarget(this).OnComplete(RaisePickup);
    }

    /// <summary>One frame of the swing onto the slot; on arrival the sword is held and cuts, and the ring is told.</summary>
    protected void SwingOntoSlot(float dt)
    {
        if (_motion.IsDonePrepare && _motion.SwingIn(Transform, Blade, bladeRest, speed, orbitSpeed, radiusFlying, dt))
        {
            RaiseDonePickup();
            IsUnderControl = true;
            SetHitBoxEnable(true);
        }
    }

    /// <summary>A clash's push on a holder that is not the hero, away from the hero.</summary>
    protected void KnockHolderBack(Vector3 from)
    {
        if (Caster is IDamageTaker holder)
        {
            holder.TakeDamage(new DamageData { knockBack = ClashKnockBack, knockBackDir = Caster.Position - from });
        }
    }

    protected void ShowSprite(Picture? picture)
    {
        if (picture != null && SwordSpriteRenderer is { } sprite)
        {
            sprite.Picture = picture;
        }
    }

    protected void SetRotatorOn(bool on)
    {
        if (rotator != null)
        {
            rotator.Enabled = on;
        }
    }

    /// <summary>After the arming: what the kind adds once a ring holds the sword.</summary>
    protected virtual void OnArmed(ISkillCaster caster)
    {
    }

    /// <summary>As the sword leaves its ring, before it flies off.</summary>
    protected virtual void OnKnockedOut()
    {
    }

    /// <summary>As the fly-out to the holder starts.</summary>
    protected virtual void OnFlyOut()
    {
    }

    /// <summary>A knocked-out sword has reached its landing point.</summary>
    protected abstract void OnLanded();

    protected abstract void RaiseBounce();

    protected abstract void RaiseSetAnchor();

    protected abstract void RaisePickup();

    protected abstract void RaiseDonePickup();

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
}
