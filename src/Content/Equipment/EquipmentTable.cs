using Tarnwick.Heroes.Equipments.Skills;
using static Tarnwick.Heroes.Equipments.ItemInventoryType;
using static Tarnwick.Heroes.Equipments.TierType;

namespace Stalwen.Content.Equipment;

/// <summary>
/// The equipment: ten tiers from Common to the third Legendary step, one item kind per slot in every
/// tier (and gauntlets and chain mail from Uncommon up), the three sets' kinds from Epic up, their
/// basic stats and set bonuses, and the starter set a new player wears from the first run. A Common item adds about a tenth to a fresh
/// hero's attack or HP; each tier up roughly doubles that, and each level adds a tenth of the tier's
/// base. The upgrade prices and level rules are the equipment code's own.
/// </summary>
public static class EquipmentTable
{
    /// <summary>How a tier's base bonus grows over the first one, for every tier value from Common to Mythical3.</summary>
    private static readonly float[] TierGrowth = [1f, 1.8f, 3f, 4.6f, 5.6f, 6.8f, 8.5f, 10.5f, 13f, 16f, 20f, 24f, 29f, 35f];

    // Declared before the tables that read them: static fields start in the order they stand.
    private static readonly Color EpicColor = new(0.72f, 0.4f, 0.95f);
    private static readonly Color LegendaryColor = new(1f, 0.62f, 0.16f);

    /// <summary>
    /// The tiers in order. Three of a kind make the next of Common, Uncommon and Rare; the purple steps
    /// and the Legendary steps below the last take one more item of the slot at the same tier, whatever
    /// its kind, so the pieces a slot gathers from chests and chapters climb together.
    /// The stars count up within the purple and the golden bands; the last tier merges no further.
    /// </summary>
    public static readonly EquipmentTierRow[] Tiers =
    [
        new(Common, "Common", 10, MergeType.AllSame, 60f, 0, new Color(0.75f, 0.75f, 0.78f)),
        new(Uncommon, "Uncommon", 20, MergeType.AllSame, 180f, 1, new Color(0.4f, 0.82f, 0.4f)),
        new(Rare, "Rare", 30, MergeType.AllSame, 480f, 2, new Color(0.3f, 0.6f, 1f)),
        new(Epic, "Epic", 40, MergeType.SameTypeSameTier, 1200f, 3, EpicColor),
        new(Epic1, "Epic", 50, MergeType.SameTypeSameTier, 1600f, 4, EpicColor),
        new(Epic2, "Epic", 60, MergeType.SameTypeSameTier, 2000f, 5, EpicColor),
        new(Legendary, "Legendary", 70, MergeType.SameTypeSameTier, 3000f, 0, LegendaryColor),
        new(Legendary1, "Legendary", 80, MergeType.SameTypeSameTier, 3600f, 1, LegendaryColor),
        new(Legendary2, "Legendary", 90, MergeType.SameTypeSameTier, 4200f, 2, LegendaryColor),
        new(Legendary3, "Legendary", 100, MergeType.None, 5000f, 3, LegendaryColor),
    ];

    public static readonly EquipmentAttributeRow[] Attributes =
    [
        Attribute("attack", "Attack", EquipmentStat.Attack, 1.2f),
        Attribute("max_hp", "HP", EquipmentStat.MaxHp, 15f),
        Attribute("critical_rate", "Critical rate", EquipmentStat.CriticalRate, 0.015f),
        Attribute("move_speed", "Move speed", EquipmentStat.MoveSpeed, 0.15f),
    ];

    private static readonly TierType[] AllTiers = [Common, Uncommon, Rare, Epic, Epic1, Epic2, Legendary, Legendary1, Legendary2, Legendary3];

    /// <summary>The tiers of a kind that is never handed out as a starter.</summary>
    private static readonly TierType[] FromUncommon = [.. AllTiers.Skip(1)];

    /// <summary>The tiers of a set's pieces: they come out of the super supplies as Epic.</summary>
    private static readonly TierType[] FromEpic = [Epic, Epic1, Epic2, Legendary, Legendary1, Legendary2, Legendary3];

    /// <summary>One kind per slot in the slots' order, then the kinds found only from Uncommon up.</summary>
    public static readonly EquipmentItemRow[] Items =
    [
        new("leather_gloves", "Gloves", Gloves, "attack", AllTiers, new Color(0.62f, 0.4f, 0.25f)),
        new("iron_helmet", "Helmet", Helmet, "max_hp", AllTiers, new Color(0.7f, 0.72f, 0.78f)),
        new("keen_ring", "Ring", Ring, "critical_rate", AllTiers, new Color(0.95f, 0.8f, 0.3f)),
        new("padded_suit", "Suit", Suit, "max_hp", AllTiers, new Color(0.35f, 0.5f, 0.8f)),
        new("ember_charm", "Charm", Charm, "attack", AllTiers, new Color(0.95f, 0.45f, 0.3f)),
        new("swift_boots", "Boots", Boost, "move_speed", AllTiers, new Color(0.4f, 0.75f, 0.5f)),
        new("war_gauntlets", "Gauntlets", Gloves, "attack", FromUncommon, new Color(0.5f, 0.5f, 0.58f)),
        new("chain_mail", "Chain Mail", Suit, "max_hp", FromUncommon, new Color(0.6f, 0.62f, 0.66f)),
        .. SetPieces("king", "King's", new Color(0.98f, 0.82f, 0.3f)),
        .. SetPieces("dragon", "Dragon", new Color(0.86f, 0.26f, 0.2f)),
        .. SetPieces("seraphim", "Seraphim", new Color(0.86f, 0.94f, 1f)),
    ];

    /// <summary>
    /// The three sets an item can be switched between from Legendary up, one kind per slot each, and
    /// what their worn pieces add: two pieces, then four.
    /// </summary>
    public static readonly EquipmentSetRow[] Sets =
    [
        new("king", "King's Set", [new(2, EquipmentStat.Attack, 0.08f, "Attack +8%"), new(4, EquipmentStat.MaxHp, 0.15f, "HP +15%")]),
        new("dragon", "Dragon Set", [new(2, EquipmentStat.Attack, 0.1f, "Attack +10%"), new(4, EquipmentStat.MoveSpeed, 0.08f, "Move speed +8%")]),
        new("seraphim", "Seraphim Set", [new(2, EquipmentStat.MaxHp, 0.1f, "HP +10%"), new(4, EquipmentStat.Attack, 0.12f, "Attack +12%")]),
    ];

    /// <summary>What each tier adds on top of the basic stat; Common adds nothing.</summary>
    public static readonly TierEffectRow[] TierEffects =
    [
        new(Uncommon, TierEffect.BossFightBonus, EquipmentStat.Attack, 0.15f, 0, 0, 0f, "Boss fights: attack +15%"),
        new(Uncommon, TierEffect.BossFightBonus, EquipmentStat.MoveSpeed, 0.1f, 0, 0, 0f, "Boss fights: move speed +{0:0}%") { Item = "swift_boots" },
        new(Rare, TierEffect.KillStacks, EquipmentStat.MaxHp, 0.03f, 25, 5, 0f, "Every 25 kills: HP +3%, up to 5 times"),
        new(Rare, TierEffect.FlatBonus, EquipmentStat.Attack, 0.06f, 0, 0, 0f, "Attack +{0:0%}") { Item = "leather_gloves" },
        new(Rare, TierEffect.HpRangeBonus, EquipmentStat.Attack, 0.15f, 50, 100, 0f, "Attack up to +15% while HP is above half") { Item = "iron_helmet" },
        new(Rare, TierEffect.ReviveBurst, EquipmentStat.Attack, 0.4f, 0, 0, 5f, " for {0} s after a revive") { Item = "keen_ring" },
        new(Rare, TierEffect.LevelUpBurst, EquipmentStat.MoveSpeed, 0.2f, 0, 0, 4f, "After a level-up: move speed +20% for 4 s") { Item = "swift_boots" },
        new(Rare, TierEffect.CombinedSkills, EquipmentStat.Attack, 1f, 0, 0, 0f, "Attack +1 for every combined skill") { Item = "ember_charm" },
        new(Epic, TierEffect.HealSkill, EquipmentStat.MaxHp, 0.08f, 0, 0, 15f, "Heals 8% HP every 15 s"),
        new(Epic, TierEffect.EvadeBurst, EquipmentStat.Attack, 0.25f, 0, 0, 3f, " for {0} s after an evade") { Item = "leather_gloves" },
        new(Epic, TierEffect.HpLostBonus, EquipmentStat.Attack, 0.03f, 10, 0, 0f, " for every {0:0%} of HP lost") { Item = "iron_helmet" },
        new(Epic, TierEffect.KillHeal, EquipmentStat.MaxHp, 0.02f, 20, 0, 0f, "Every 20 kills: heals 2% HP") { Item = "keen_ring" },
        new(Epic, TierEffect.ShieldSkill, EquipmentStat.MaxHp, 0.2f, 0, 4, 12f, "Every 12 s a shield: HP +20% for 4 s") { Item = "padded_suit" },
        new(Epic, TierEffect.BossLevels, EquipmentStat.Attack, 1f, 0, 1, 0f, "A boss arrives: gain a level at once") { Item = "ember_charm" },
        new(Epic, TierEffect.UntouchedSkill, EquipmentStat.MoveSpeed, 0.03f, 0, 5, 3f, "Untouched: move speed +3% every 3 s, up to 5 times") { Item = "swift_boots" },
        new(Legendary, TierEffect.FlatBonus, EquipmentStat.Attack, 0.1f, 0, 0, 0f, "Attack +{0:0%}"),
        new(Legendary2, TierEffect.FlatBonus, EquipmentStat.MaxHp, 0.1f, 0, 0, 0f, "HP +{0:0%}"),
        new(Uncommon, TierEffect.RankSBonus, EquipmentStat.CriticalRate, 0.1f, 0, 0, 0f, "critical rate +{0:0%} ") { Item = "keen_ring" },
        new(Uncommon, TierEffect.BossBlocks, EquipmentStat.MaxHp, 0f, 0, 1, 0f, "Boss fights: blocks one more boss hit") { Item = "chain_mail" },
        new(Rare, TierEffect.ImmortalBurst, EquipmentStat.Attack, 0.3f, 0, 0, 2f, "Once a run a lethal hit leaves you immortal for 2 s, attack +30% meanwhile") { Item = "chain_mail" },
        new(Uncommon, TierEffect.UltimateHeal, EquipmentStat.MaxHp, 0.1f, 0, 0, 0f, "Heals 10% HP at every ultimate") { Item = "ember_charm" },
        new(Uncommon, TierEffect.RandomSkillLevel, EquipmentStat.Attack, 0f, 2, 3, 0f, string.Empty) { Item = "war_gauntlets" },
        new(Rare, TierEffect.RankSCollection, EquipmentStat.MaxHp, 0.12f, 0, 0, 0f, "Two S-rank heroes unlocked: HP +{0:0%}") { Item = "war_gauntlets" },
    ];

    /// <summary>The template ids a new player is given and wears: the Common item of each slot's first kind.</summary>
    public static readonly string[] Starter = [.. Items.Where(i => i.Tiers.Contains(Common)).Select(i => i.TemplateId(Common))];

    /// <summary>The first kind of a slot, which names the slot's upgrade stones.</summary>
    public static EquipmentItemRow FirstOfSlot(ItemInventoryType slot) => Array.Find(Items, i => i.Slot == slot)!;

    public static EquipmentItemRow? FindItem(string id) => Array.Find(Items, i => i.Id == id);

    /// <summary>
    /// The set whose Epic pieces each super supplies chest gives as its S-grade reward: the S supplies
    /// the king's, the dragon supplies the dragon's. The seraphim's pieces are won by switching a set.
    /// </summary>
    public static readonly (string Supplies, string Set)[] SuppliesSets = [("s_supplies", "king"), ("dragon_supplies", "dragon")];

    /// <summary>The Epic template ids of a set's pieces, in the slots' order of the item rows.</summary>
    public static string[] SetPieceIds(string set, TierType tier) => [.. Items.Where(i => i.Set == set).Select(i => i.TemplateId(tier))];

    public static EquipmentSetRow? FindSet(string id) => Array.Find(Sets, s => s.Id == id);

    public static EquipmentAttributeRow? FindAttribute(string id) => Array.Find(Attributes, a => a.Id == id);

    /// <summary>A set's six kinds, "{set}_{slot}", each raising its slot's usual stat.</summary>
    private static IEnumerable<EquipmentItemRow> SetPieces(string set, string name, Color tint)
    {
        yield return new(set + "_gloves", name + " Gloves", Gloves, "attack", FromEpic, tint) { Set = set };
        yield return new(set + "_helmet", name + " Helmet", Helmet, "max_hp", FromEpic, tint) { Set = set };
        yield return new(set + "_ring", name + " Ring", Ring, "critical_rate", FromEpic, tint) { Set = set };
        yield return new(set + "_suit", name + " Suit", Suit, "max_hp", FromEpic, tint) { Set = set };
        yield return new(set + "_charm", name + " Charm", Charm, "attack", FromEpic, tint) { Set = set };
        yield return new(set + "_boots", name + " Boots", Boost, "move_speed", FromEpic, tint) { Set = set };
    }

    private static EquipmentAttributeRow Attribute(string id, string title, EquipmentStat stat, float first) =>
        new(id, title, stat, [.. TierGrowth.Select(g => first * g)], [.. TierGrowth.Select(g => first * g / 10f)]);
}
