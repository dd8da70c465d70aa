namespace Stalwen.Content.Modes;

/// <summary>One board bracket of the world boss: its account levels, title and reward tiers.</summary>
public sealed record WorldBossBracketDefinition(string Id, string Title, int MinLevel, int MaxLevel, WorldBossTierDefinition[] Tiers);

/// <summary>A reward tier from a rank: titan blood at the season's end, gems and gold by mail.</summary>
public sealed record WorldBossTierDefinition(int Position, int TitanBlood, int Gems, int Gold);

/// <summary>One exchange offer: what it grants, its titan-blood price, and whether it is held back below 50 titan blood.</summary>
public sealed record WorldBossOfferDefinition(string Id, RewardType Type, int Count, int Price, bool HeldBack = false);

/// <summary>
/// The world boss's content: the day's fights, the fight's length and the boss's stats, the
/// checkpoints, the brackets with their tiers, the exchange offers and the class modifiers.
/// </summary>
public static class WorldBossTable
{
    public const string Id = "world_boss_event";
    public const string BoardPrefix = "World_Boss_Rank";
    public const string TitanBloodId = "titan_blood";
    public const int ChancesPerDay = 3;
    public const int GameBonus = 1;
    public const int MaxSkills = 2;
    public const int SeasonDays = 7;
    public const float MaxTime = 60f;
    public const float BeginDelay = 4f;
    public const float MinMaxHp = 15_000_000f;

    /// <summary>The boss's stats: HP per account level (before the 1.5 factor and the floor), and the share of a target's HP its hits are worth.</summary>
    public const float BossMaxHp = 1_000_000f;
    public const float BossAttack = 0.07f;
    public const float BossDamageReduce = 0f;

    public const float CheckPointCoeff = 30000f;
    public const int CheckPoints = 5;
    public const int CheckPointBonus = 1;

    /// <summary>The knight fights a little harder against the titan: its damage by this factor.</summary>
    public const string BuffedClass = "knight";
    public const float BuffedDamage = 1.1f;

    public static readonly WorldBossTierDefinition[] Tiers =
    [
        new(1, 30, 300, 3000),
        new(2, 25, 250, 2500),
        new(3, 20, 200, 2000),
        new(4, 15, 150, 1500),
        new(11, 10, 80, 1000),
        new(51, 5, 40, 500),
    ];

    public static readonly WorldBossBracketDefinition[] Brackets =
    [
        new("world_boss_rank_1", "Squire", 1, 15, Tiers),
        new("world_boss_rank_2", "Knight", 16, 30, Tiers),
        new("world_boss_rank_3", "Baron", 31, 45, Tiers),
        new("world_boss_rank_4", "Count", 46, 65, Tiers),
        new("world_boss_rank_5", "Duke", 66, 85, Tiers),
        new("world_boss_rank_6", "King", 86, Tarnwick.Modes.WorldBossMode.WorldBossRewardRankConfig.OpenTop, Tiers),
    ];

    /// <summary>The exchange's choose-one chest: the player takes one of its rewards.</summary>
    public const string ChoiceChestOfferId = "world_boss_offer_choice_chest";

    public static readonly (RewardType Reward, int Count)[] ChestChoices =
    [
        (RewardType.Diamond, 150),
        (RewardType.Gold, 30000),
        (RewardType.Energy, 25),
    ];

    public static readonly WorldBossOfferDefinition[] Offers =
    [
        new("world_boss_offer_gold", RewardType.Gold, 2000, 5),
        new("world_boss_offer_gems", RewardType.Diamond, 50, 10),
        new("world_boss_offer_energy", RewardType.Energy, 10, 8),
        new("world_boss_offer_gold_big", RewardType.Gold, 12000, 25),
        new(ChoiceChestOfferId, RewardType.ChooseItemChestData, 1, 40),
        new("world_boss_offer_gems_big", RewardType.Diamond, 400, 60, HeldBack: true),
        new("world_boss_offer_gold_huge", RewardType.Gold, 40000, 80, HeldBack: true),
    ];

    /// <summary>The board of a bracket: "World_Boss_Rank_{n}", n its place in the table from 1.</summary>
    public static string BoardId(WorldBossBracketDefinition bracket) =>
        BoardPrefix + "_" + (Array.IndexOf(Brackets, bracket) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
