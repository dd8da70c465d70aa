using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>The flying head of a boss's hook: it reports every live damage taker it touches.</summary>
public class Hook : BaseMono, ITriggerListener
{
    public event Action<IDamageTaker>? OnHitEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker)
        {
            OnHitEvent?.Invoke(taker);
        }
    }
}
