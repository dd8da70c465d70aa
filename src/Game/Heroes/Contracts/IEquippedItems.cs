namespace Tarnwick.Heroes.Contracts;

/// <summary>The equipped items as the stat rebuild sees them: their modifiers in or out.</summary>
public interface IEquippedItems
{
    void ActivateItems();

    void DeActiveItems();
}
