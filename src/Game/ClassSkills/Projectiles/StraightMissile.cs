using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Projectiles;

/// <summary>
/// A class skill's hit object that flies straight for its flight time, carrying the hit it deals. The
/// kind decides what a touch does and what the end of the flight does; once it has gone back to its
/// pool it neither moves nor hits until it is launched again.
/// </summary>
public abstract class StraightMissile : BaseMono, ITriggerListener
{
    private StraightFlight _flight;
    private DamageData _damage;
    private bool _flying;

    public DamageData Damage => _damage;

    public bool IsFlying => _flying;

    public float LaunchTime => _flight.LaunchTime;

    public override void Tick()
    {
        base.Tick();
        if (_flying && _flight.Step(Transform))
        {
            OnFlightOver();
        }
    }

    /// <summary>A touch by a targetable taker while in flight takes the hit, then the kind's <see cref="OnHit"/>.</summary>
    public virtual void OnTriggerEnter(Collider other)
    {
        if (_flying && other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
            OnHit();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _flying = false;
    }

    /// <summary>Sets off from where it stands along its forward axis, dealing <paramref name="damage"/> at each hit.</summary>
    protected void Launch(DamageData damage, float speed, float aliveTime)
    {
        _damage = damage;
        _flight.Launch(speed, aliveTime);
        _flying = true;
    }

    /// <summary>Starts the flight time again from now, as a pass through a foe or a bounce does.</summary>
    protected void RestartFlight() => _flight.Restart();

    /// <summary>Ends the flight and goes back to the pool.</summary>
    protected void Despawn()
    {
        _flying = false;
        pools.DespawnOrHide(GameObject);
    }

    protected virtual void OnHit()
    {
    }

    protected abstract void OnFlightOver();
}
