using Tarnwick.Core;

namespace Tarnwick.Heroes.Equipments;

/// <summary>The passive effect that a tier adds to an item; the effects themselves derive from it.</summary>
public abstract class TierAttribute : BaseSO
{
    public virtual string Description => string.Empty;

    public abstract void Activate();

    public abstract void Deactivate();
}
