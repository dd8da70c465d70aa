using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;

namespace Tarnwick.Run.Barrels;

/// <summary>
/// A breakable barrel: any hit breaks it and leaves one pickup from its drop table; once its break
/// animation has played it tells its listeners and goes back to the pool.
/// </summary>
public class Barrel : BaseMono, IDamageTaker
{
    public DamageTakerCollection? collection;
    public GameObject? visual;
    public SkeletonAnimation? breakAnimator;
    public string breakAnim = string.Empty;
    public BarrelDrop? drop;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? hitAudio;

    /// <summary>Seconds left of the break animation.</summary>
    public float breakDuration;

    private bool _gone;

    /// <summary>Raised with the barrel when its break animation has ended.</summary>
    public event Action<Barrel>? OnBreak;

    public float Hp { get; private set; } = 1f;

    public float MaxHp => 1f;

    public bool Alive { get; private set; } = true;

    public bool CanBeTargeted => Alive;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 HitPosition => Transform.Position + Vector3.UnitY;

    public override void Initialize()
    {
        base.Initialize();
        Hp = 1f;
        Alive = true;
        _gone = false;
        visual?.SetActive(true);
        if (breakAnimator != null)
        {
            breakAnimator.GameObject.SetActive(false);
            breakDuration = breakAnimator.Data?.GetAnimationDuration(breakAnim) ?? 0f;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        collection?.Add(this);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        collection?.Remove(this);
    }

    /// <summary>Any hit on an intact barrel breaks it; the hit's values do not matter.</summary>
    public void TakeDamage(DamageData d)
    {
        if (!Alive)
        {
            return;
        }

        Alive = false;
        DoDie();
    }

    public void DoDie()
    {
        if (playAudioEvent != null && hitAudio != null)
        {
            playAudioEvent.Raise(hitAudio);
        }

        visual?.SetActive(false);
        // Shown, the broken look plays its break from the start (its object restarts it on each show).
        breakAnimator?.GameObject.SetActive(true);

        Drop();
    }

    public void Drop() => drop?.Spawn(Transform.Position, World.Random);

    public override void Tick()
    {
        if (Alive || _gone)
        {
            return;
        }

        breakDuration -= Time.DeltaTime;
        if (breakDuration > 0f)
        {
            return;
        }

        _gone = true;
        OnBreak?.Invoke(this);
        pools.DespawnOrHide(GameObject);
    }
}
