namespace Stalwen.Content.Modes;

/// <summary>
/// The boss gauntlet's content: a chain of levels over the chapter bosses, each far tougher than in
/// its chapter so that it is worn down over several fights; the ranks and their season rewards; the
/// three daily fight rewards; the day's allowance and the time limit of a fight.
/// </summary>
public static class GauntletTable
{
    public const int MaxChancePerDay = 3;
    public const float MaxTimeCombat = 60f;
    public const int EventDays = 7;
    public const int LoseGold = 50;

    public static readonly GauntletLevelDefinition[] Levels =
    [
        new("level_1", "Moss Golem", 3f, [(EnemySpawnType.Boss, ["moss_golem"])], 8f, 1f, 20, 300),
        new("level_2", "Ember Troll", 3f, [(EnemySpawnType.Boss, ["ember_troll"])], 3f, 1f, 25, 400),
        new("level_3", "Elder Moss Golem", 3f, [(EnemySpawnType.Boss, ["moss_golem"])], 40f, 2.5f, 30, 500),
        new("level_4", "Elder Ember Troll", 3f, [(EnemySpawnType.Boss, ["ember_troll"])], 8f, 2f, 40, 600),
        new("level_5", "Twin Terror", 3f, [(EnemySpawnType.Boss, ["moss_golem", "ember_troll"])], 20f, 3f, 50, 800),
    ];

    /// <summary>The normal ranks; the wood rank is every new season's.</summary>
    public static readonly GauntletRankDefinition[] Ranks =
    [
        new("wood_rank", "Wood", 0, 20, 500, new Color(0.62f, 0.45f, 0.28f)),
        new("silver_rank", "Silver", 1, 50, 1000, new Color(0.78f, 0.8f, 0.84f)),
        new("gold_rank", "Gold", 2, 100, 2000, new Color(1f, 0.82f, 0.25f)),
        new("legend_rank", "Legend", 4, 200, 4000, new Color(0.95f, 0.45f, 0.95f)),
    ];

    /// <summary>The rank held only near the top of the board.</summary>
    public static readonly GauntletRankDefinition HighestRank = new("mythic_rank", "Mythic", 4, 400, 8000, new Color(1f, 0.35f, 0.3f));

    /// <summary>The rewards of the day's first, second and third fight.</summary>
    public static readonly (RewardType Type, int Count)[] DailyRewards =
    [
        (RewardType.Gold, 300),
        (RewardType.Diamond, 10),
        (RewardType.Gold, 800),
    ];

    /// <summary>Types the gauntlet screen has an icon for.</summary>
    public static readonly RewardType[] DailyRewardTypes =
        [RewardType.ChestWood, RewardType.ChestRare, RewardType.Diamond, RewardType.Gold, RewardType.Artifact, RewardType.ClassPiece];
}
