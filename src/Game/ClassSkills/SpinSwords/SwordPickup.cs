using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// A sword of the hero's and the foes' rings. It lies on the ground until the hero comes within
/// <see cref="PickupRadius"/>, flies to the hero, swings round onto its slot of the ring and from then
/// on cuts what it touches; a clash with another ring's sword knocks it out to a landing point, where
/// a hero's sword may lie again. It talks to the ring through its pickup events and its bounce callback.
/// </summary>
public sealed partial class SwordPickup : RingSword, ITriggerListener
{
    /// <summary>Horizontal distance within which the hero takes a lying sword.</summary>
    public const float PickupRadius = 2f;

    /// <summary>Seconds of the elite change.</summary>
    public const float TransformTime = 0.5f;

    public int eliteHealth = 2;
    public SwordPickupCollection? swordPickupCollection;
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

    [DoNotCopy]
    private readonly SwordPickupData _data = new();

    private float _damageMult = 1f;
    private bool _isPlayerCaster;
    private float _sizeMult = 1f;
    private float _eliteRangeMult = 1f;
    private int _eliteHealth;

    public event Action<SwordPickup>? OnBounce;

    /// <summary>Elite by the ring's boost rather than found elite on the ground.</summary>
    public bool Transformed { get; set; }

    public int EliteHealth
    {
        get => _eliteHealth;
        set => _eliteHealth = value;
    }

    public float SizeMult => _sizeMult;

    public float DamageMult => _damageMult;

    public Vector3 UnderControlScale => InitScale * _sizeMult;

    public override void Initialize()
    {
        base.Initialize();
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
    }

    public override void ResetSword()
    {
        Transformed = false;
        _isPlayerCaster = false;
        _sizeMult = 1f;
        _eliteRangeMult = 1f;
        _damageMult = 1f;
        base.ResetSword();
    }

    public override void ResetVisual()
    {
        base.ResetVisual();
        eliteVisual?.SetActive(false);
    }

    public void SetupSizeMult(float sizeMult) => _sizeMult = sizeMult;

    public void UpdateSize()
    {
        var scale = UnderControlScale * (IsElite ? _eliteRangeMult : 1f);
        Transform.TweenScale(scale, 0.1f).SetEase(Ease.OutBounce).SetTarget(this);
    }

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

    /// <summary>A knocked-out sword loses its boost at once; it keeps nothing of it, nor of its spent clashes, when picked up again.</summary>
    public void ForceStopTransform()
    {
        _eliteHealth = eliteHealth;
        if (!Transformed)
        {
            return;
        }

        _damageMult = 1f;
        IsElite = false;
        Transformed = false;
        ShowSprite(swordSprite);
        Transform.TweenScale(InitScale, TransformTime).SetEase(Ease.OutBounce).SetTarget(this);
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

    protected override void OnArmed(ISkillCaster caster)
    {
        _isPlayerCaster = player?.Value is { } hero && ReferenceEquals(hero, caster);
        UpdateSize();
    }

    protected override void OnKnockedOut() => ForceStopTransform();

    protected override void OnFlyOut() => Transform.TweenScale(UnderControlScale, FlyOutTime).SetTarget(this);

    protected override void RaiseBounce() => OnBounce?.Invoke(this);

    protected override void RaiseSetAnchor() => setAnchorPosSwordEvent?.Raise(_data);

    protected override void RaisePickup() => pickupSwordEvent?.Raise(_data);

    protected override void RaiseDonePickup() => donePickupEvent?.Raise(_data);
}
