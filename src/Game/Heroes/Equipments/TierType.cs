namespace Tarnwick.Heroes.Equipments;

/// <summary>The rarity of an item; the next tier of an item is the one whose value is one higher.</summary>
public enum TierType
{
    None = 0,
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Epic = 4,
    Epic1 = 5,
    Epic2 = 6,
    Legendary = 7,
    Legendary1 = 8,
    Legendary2 = 9,
    Legendary3 = 10,
    Mythical = 11,
    Mythical1 = 12,
    Mythical2 = 13,
    Mythical3 = 14,
}
