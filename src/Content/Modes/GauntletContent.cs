/*
 * Turns the rows of GauntletTable into one TournamentData: Build fills in limits, daily rewards
 * and ranks, then the levels, and finally calls Initialize. Rank and Level each map one table row,
 * and Level calls Entry for each boss id in its rules. The optional Arena is handed down that
 * path; without it the levels keep their titles, looks, stats and rewards, but spawner, ground,
 * camera, boss templates and drops are null.
 */
using Stalwen.Content.Drops;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Ground;

namespace Stalwen.Content.Modes;

/// <summary>
/// Builds the gauntlet's state from its table. Home and the run each build one over the same save
/// keys; the run's levels also get the fight's spawner, arena and boss templates.
/// </summary>
public static class GauntletContent
{
    public const string Id = "tournament_data";

    /// <summary>What the run adds to every level: the boss templates and drops, the spawner, the ground and the arena.</summary>
    public sealed record Arena(
        Func<string, (GameObject Template, EnemyDrop? Drop)> Boss,
        TournamentSpawner Spawner,
        EndlessGround? Ground,
        CameraConfig Camera);

    public static TournamentData Build(
        ShortDoubleVariable gem,
        ShortDoubleVariable gold,
        RewardDataCollection shown,
        Event? showRewardPopup,
        IChapterWon? opensWith,
        ITournamentVipBonus? vip,
        Arena? arena = null)
    {
        RewardConfig Currency(string id, int gems, int coins) => CurrencyEntries.Table(id, gem, gold, gems, coins);

        // Daily reward ids count from 1 in table order, so the first row becomes
        // "tournament_daily_1"; reordering the rows gives an id another reward.
        var data = new TournamentData
        {
            id = Id,
            Name = Id,
            eventDay = GauntletTable.EventDays,
            maxChancePerDay = GauntletTable.MaxChancePerDay,
            maxTimeCombat = GauntletTable.MaxTimeCombat,
            normalChapterAvailable = opensWith,
            rewardCollection = shown,
            showRewardPopupEvent = showRewardPopup,
            vipManager = vip,
            loseReward = Currency("tournament_lose", 0, GauntletTable.LoseGold),
            rewardsByTime = [.. GauntletTable.DailyRewards.Select((r, i) => new RewardConfig
            {
                id = $"tournament_daily_{i + 1}",
                diamond = gem,
                gold = gold,
                rewards = [new RewardWeight { type = r.Type, count = r.Count }],
            })],
            tournamentRanks = [.. GauntletTable.Ranks.Select(r => Rank(r, Currency(r.Id + "_reward", r.Gems, r.Gold)))],
            highestRank = Rank(GauntletTable.HighestRank, Currency(GauntletTable.HighestRank.Id + "_reward", GauntletTable.HighestRank.Gems, GauntletTable.HighestRank.Gold)),
        };
        // The spread runs at once, so with an arena its Boss function is called here for every
        // boss entry of every level, not when a fight starts.
        data.levels = [.. GauntletTable.Levels.Select(l => Level(l, Currency(l.Id + "_win", l.WinGems, l.WinGold), arena))];
        // Comes after the levels are assigned, so that Initialize sees the complete data.
        data.Initialize();
        return data;
    }

    /// <summary>
    /// The threshold alone does not tell the top ranks apart: "legend_rank" and "mythic_rank" both
    /// have 4, and Build keeps the latter apart in highestRank.
    /// </summary>
    private static TournamentRankSO Rank(GauntletRankDefinition rank, RewardConfig reward) => new()
    {
        id = rank.Id,
        Name = rank.Id,
        bossKilled = rank.BossKilled,
        rankText = rank.Title,
        rankColor = rank.Color,
        reward = reward,
    };

    /// <summary>
    /// The look comes from the first boss of the first rule, so "level_5", with two bosses, shows
    /// "moss_golem". An empty rule or boss list would throw here.
    /// </summary>
    private static TournamentLevel Level(GauntletLevelDefinition level, RewardConfig reward, Arena? arena) => new()
    {
        id = level.Id,
        Name = level.Id,
        title = level.Title,
        bossLook = BossFigure.Of(BossKinds.Find(level.Rules[0].Bosses[0])!),
        winReward = reward,
        baseExp = 5f,
        expIncs = [new ExpIncrement { level = 1, inc = 3f }],
        spawner = arena?.Spawner,
        ground = arena?.Ground,
        cameraConfig = arena?.Camera,
        spawnTimeConfig =
        [
            new EnemySpawnTimeConfig
            {
                time = level.StepTime,
                max = 1,
                spawnConfigs = [.. level.Rules.Select(rule => new EnemySpawnConfig
                {
                    spawnType = rule.Type,
                    count = 1,
                    enemies = [.. rule.Bosses.Select(b => Entry(level, b, arena))],
                })],
            },
        ],
    };

    /// <summary>
    /// The stat id joins level and boss, as in "level_1_moss_golem" and "level_3_moss_golem",
    /// because the same boss has HP factor 8 in one and 40 in the other.
    /// </summary>
    private static EnemySpawnProbability Entry(GauntletLevelDefinition level, string bossId, Arena? arena)
    {
        var kind = BossKinds.Find(bossId)!;
        // A nullable tuple: null without an arena, which makes both template and drop null below.
        var boss = arena?.Boss(bossId);
        return new EnemySpawnProbability
        {
            template = boss?.Template,
            stat = BossStats.Of(kind, level.Id + "_" + bossId, level.HpFactor, level.DamageFactor),
            drop = boss?.Drop,
            probability = 1f,
        };
    }
}
