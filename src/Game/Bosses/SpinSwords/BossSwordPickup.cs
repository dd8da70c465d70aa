using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;

namespace Tarnwick.Bosses.SpinSwords;

/// <summary>
/// A sword of a boss's ring. Lying free, it goes to the first boss within <see cref="PickupRadius"/>
/// whose ring has room; it flies out, swings round onto its slot and is held, hurting what it touches;
/// a clash with a hero's sword knocks it off to a landing point, where it goes back to its pool.
/// </summary>
public sealed class BossSwordPickup : RingSword, ITriggerListener
{
    /// <summary>Horizontal distance within which a boss takes a free sword.</summary>
    public const float PickupRadius = 4f;

    public DamageTakerCollection? bossCollection;
    public bool isNormalMode;
    public BossSwordPickupEvent? pickupSwordEvent;
    public BossSwordPickupEvent? donePickupEvent;
    public BossSwordPickupEvent? checkMaxSwordEvent;
    public BossSwordPickupEvent? setAnchorPosSwordEvent;

    [DoNotCopy]
    private readonly BossSwordPickupData _data = new();

    private Character? _pickupCharacter;

    public event Action<BossSwordPickup>? OnBounce;

    /// <summary>The boss the sword goes to or belongs to; none for a sword nobody has taken.</summary>
    public Character? PickupCharacter => _pickupCharacter;

    /// <summary>Counts the sword's lives in the pool: a ring tells a sword it granted from the same object reused.</summary>
    public int Life { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _data.pickup = this;
        ResetSword();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        OnBounce = null;
    }

    public override void ResetSword()
    {
        Life++;

        // A fresh sword is nobody's: an owner left from its last life would decide whether it lies or goes.
        _pickupCharacter = null;
        base.ResetSword();
    }

    /// <summary>A granted sword: it goes to the run's first boss by itself.</summary>
    public void AutoPickup()
    {
        PickedUp = true;
        _pickupCharacter = bossCollection is { Count: > 0 } bosses ? bosses[0] as Character : null;
    }

    public override void Tick()
    {
        base.Tick();
        var dt = Time.DeltaTime;
        if (HeldOrBouncing(dt))
        {
            return;
        }

        if (!PickedUp)
        {
            LookForBoss();
        }
        else if (!MoveAround)
        {
            FlyOut(_pickupCharacter != null ? _pickupCharacter.Position : Transform.Position);
        }
        else
        {
            SwingOntoSlot(dt);
        }

        // Only a sword on its way to a boss can lose its owner; a free one lies until a boss comes.
        if (PickedUp && !IsUnderControl && _pickupCharacter is not { Alive: true } && !isNormalMode)
        {
            pools?.DespawnOrHide(GameObject);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsUnderControl || other.GameObject.IsDestroyed)
        {
            return;
        }

        if (other.GameObject.GetComponent<IDamageTaker>() is { } taker)
        {
            if (Caster != null)
            {
                taker.TakeDamage(Damage);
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
        KnockHolderBack(player?.Value?.Position ?? collideObj.Transform.Position);
        BounceAway(collideObj.Transform);
    }

    protected override void OnLanded() => pools?.DespawnOrHide(GameObject);

    protected override void RaiseBounce() => OnBounce?.Invoke(this);

    protected override void RaiseSetAnchor() => setAnchorPosSwordEvent?.Raise(Record());

    protected override void RaisePickup() => pickupSwordEvent?.Raise(Record());

    protected override void RaiseDonePickup() => donePickupEvent?.Raise(Record());

    private void LookForBoss()
    {
        if (bossCollection == null)
        {
            return;
        }

        for (var i = 0; i < bossCollection.Count; i++)
        {
            var member = bossCollection[i];
            PickedUp = VectorUtil.FlatDistance(member.Position, Transform.Position) < PickupRadius;
            if (!PickedUp)
            {
                continue;
            }

            _pickupCharacter = member as Character;
            checkMaxSwordEvent?.Raise(Record());
            if (CanPickup)
            {
                return;
            }

            PickedUp = false;
        }
    }

    private BossSwordPickupData Record()
    {
        _data.target = _pickupCharacter;
        return _data;
    }
}
