using Tarnwick.Heroes.Equipments.TierAttributes;

namespace Tarnwick.Heroes.Equipments;

/// <summary>
/// The passive effect that a tier adds to an item; the effects themselves derive from it. One asset
/// may sit on several templates, so its runtime state belongs to the asset, and a second
/// <see cref="Activate"/> without a <see cref="Deactivate"/> in between must not stack a listener.
/// </summary>
public abstract class TierAttribute : BaseSO
{
    /// <summary>A label set in content; nothing branches on it.</summary>
    public TierAttributeType type;

    public virtual string Description => string.Empty;

    public abstract void Activate();

    public abstract void Deactivate();
}
