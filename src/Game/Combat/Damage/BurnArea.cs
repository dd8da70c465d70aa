namespace Tarnwick.Combat.Damage;

/// <summary>
/// Burning ground: its damage, through defence and marked as burning, to whatever living taker stands
/// in it, once per 0.8 s for the whole area (the interval is shared by everything inside, so one area
/// hits at most one taker per interval).
/// </summary>
public abstract class BurnArea : BaseMono, ITriggerListener
{
    public const float DamageInterval = 0.8f;

    private DamageData _burnData;
    private float _lastTimeDoDamage;

    /// <summary>The physic damage of one burn.</summary>
    protected abstract float BurnPerHit { get; }

    public override void Initialize()
    {
        base.Initialize();
        _burnData = new DamageData { physicDamage = BurnPerHit, ignoreDefence = true, isBurning = true, burnInterval = DamageInterval };
        _lastTimeDoDamage = Time.TimeSinceStart;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        var now = Time.TimeSinceStart;
        if (now - _lastTimeDoDamage <= DamageInterval)
        {
            return;
        }

        _lastTimeDoDamage = now;
        taker.TakeDamage(_burnData);
    }
}
