namespace Stalwen.Content.Shop;

/// <summary>
/// What the shop sells and for how much: the store's products with their local prices, the gem-priced
/// chests and supplies, the gold packs and the daily shop's slots. Plain data, checked by the tests.
/// </summary>
public static class ShopTable
{
    /// <summary>Store ids are this prefix and the product's catalogue id.</summary>
    public const string StoreIdPrefix = "com.corvel.stalwen.";

    /// <summary>Gem pack slots, cheapest first; the first one also gives a few gems by ad each day.</summary>
    public static readonly GemPackRow[] GemPacks =
    [
        new("gem_pack_1", 0.99f, 80, 0, new FreeClaims(20, 3, 600)),
        new("gem_pack_2", 4.99f, 500, 10, null),
        new("gem_pack_3", 9.99f, 1200, 20, null),
        new("gem_pack_4", 19.99f, 2600, 30, null),
        new("gem_pack_5", 49.99f, 7000, 40, null),
        new("gem_pack_6", 99.99f, 15000, 50, null),
    ];

    /// <summary>Gold for gems; the first pack can also be claimed by ad. Gold grows with the player's progress.</summary>
    public static readonly GoldPackRow[] GoldPacks =
    [
        new("gold_pack_1", 1000, 30, new FreeClaims(0, 2, 1800)),
        new("gold_pack_2", 5000, 140, null),
        new("gold_pack_3", 12000, 320, null),
    ];

    /// <summary>The shop's two chests: shown one tier up, the wood chest as the rare chest and the rare chest as the gold one.</summary>
    public static readonly ChestRow[] Chests =
    [
        new("chest_wood", "Rare Chest", RewardType.ChestWood, 100, 4 * 60 * 60, 10, [(TierType.Common, 70), (TierType.Uncommon, 30)], TierType.Rare),
        new("chest_rare", "Gold Chest", RewardType.ChestRare, 300, 0, 10, [(TierType.Uncommon, 60), (TierType.Rare, 40)], TierType.Epic),
    ];

    /// <summary>
    /// The two super supplies of the two-week rotation: the first week's and the second's. An open costs
    /// about what one of the first chapters' wins pays in gems, and every fifth open is an excellent one
    /// (a piece of the chest's set), so what a first week's gems leave beside the hero's levels makes a
    /// set's two-piece bonus.
    /// </summary>
    public static readonly SuppliesRow[] Supplies =
    [
        new("dragon_supplies", "Dragon Supplies", 50, 5, 50),
        new("s_supplies", "S Supplies", 50, 5, 50),
    ];

    /// <summary>The equipment offers, one list per week of the rotation.</summary>
    public static readonly OfferRow[] FirstWeekOffers =
    [
        new("god_slayer_gloves", "God Slayer Gloves", 9.99f, "leather_gloves_epic", 300),
        new("god_slayer_suit", "God Slayer Suit", 19.99f, "padded_suit_epic", 800),
    ];

    public static readonly OfferRow[] SecondWeekOffers =
    [
        new("king_ring", "King's Ring", 9.99f, "keen_ring_epic", 300),
        new("king_charm", "King's Charm", 19.99f, "ember_charm_epic", 800),
    ];

    /// <summary>The daily shop's slots, in order.</summary>
    public static readonly DailySlotRow[] DailySlots =
    [
        new("daily_shop_chest", DailySlotKind.Chest, "Chest"),
        new("daily_shop_material_1", DailySlotKind.Material, "Upgrade stones"),
        new("daily_shop_material_2", DailySlotKind.Material, "Upgrade stones"),
        new("daily_shop_equipment_1", DailySlotKind.Equipment, "Equipment"),
        new("daily_shop_equipment_2", DailySlotKind.Equipment, "Equipment"),
        new("daily_shop_piece", DailySlotKind.Piece, "Hero piece"),
    ];

    /// <summary>Tiers the daily shop's equipment slots draw from.</summary>
    public static readonly TierType[] DailyEquipmentTiers = [TierType.Uncommon, TierType.Rare];

    /// <summary>Gold for one upgrade stone in the daily shop, before the discount.</summary>
    public const float MaterialPrice = 40f;

    public static IEnumerable<string> ProductIds => GemPacks.Select(p => p.Id).Concat(FirstWeekOffers.Select(o => o.Id)).Concat(SecondWeekOffers.Select(o => o.Id));
}

/// <summary>A daily allowance of ad claims, with the seconds between two of them; 0 gems or gold means the pack's own amount.</summary>
public sealed record FreeClaims(int Amount, int PerDay, float IntervalSeconds);

public sealed record GemPackRow(string Id, float Price, int Gems, int BonusPercent, FreeClaims? Free);

public sealed record GoldPackRow(string Id, int Gold, int GemCost, FreeClaims? Free);

public sealed record ChestRow(string Id, string Title, RewardType Type, int GemCost, float AdIntervalSeconds, int PityOpens, (TierType Tier, int Weight)[] Draws, TierType PityTier);

public sealed record SuppliesRow(string Id, string Title, float Price, int OpensToExcellent, int OpensToS);

public sealed record OfferRow(string Id, string Title, float Price, string ItemTemplateId, int Gems);

public sealed record DailySlotRow(string Id, DailySlotKind Kind, string Title);

public enum DailySlotKind
{
    Chest,
    Material,
    Equipment,
    Piece,
}
