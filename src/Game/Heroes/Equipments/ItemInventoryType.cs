namespace Tarnwick.Heroes.Equipments;

/// <summary>The slot type of an item.</summary>
public enum ItemInventoryType
{
    None = 0,
    Boost = 1,
    Suit = 2,
    Helmet = 3,
    Charm = 4,
    Ring = 5,
    Gloves = 6,
}
