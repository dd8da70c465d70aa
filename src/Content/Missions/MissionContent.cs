/*
 * Builds a world's missions, achievements, login calendar, level gifts and chapter chests from the
 * tables, and holds the events that feed them. For keeps the set with its world, and the
 * constructor fills it in one pass. Group and Chain turn table rows into missions through Mission,
 * Counter picks the event each mission listens to, and Table makes the rewards, wired to home's
 * balances. After a run, PendingKills holds its kill counter until ReportPendingKills raises the
 * total.
 */
using Stalwen.Content.Chapters;
using Tarnwick.Home.DailyRewards;
using Tarnwick.Home.Missions;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Missions;

/// <summary>
/// The reasons to come back, for the whole run of the game: the mission groups and their medals, the
/// achievement chains, the login calendar, the account level's gifts and the chapters' play-time
/// chests, with the events the game raises for them. One set per world.
/// </summary>
internal sealed partial class MissionContent
{
    private readonly HomeSceneAssets _home;
    private readonly FlowAssets _flow;

    private MissionContent(HomeSceneAssets home, FlowAssets flow)
    {
        // Both fields come first because Table and Counter read them throughout the rest of the
        // constructor.
        _home = home;
        _flow = flow;
        // Has to exist before any mission is built, since Counter hands this event out for
        // AccountLevel missions; an event already on the adventure data is kept.
        _flow.Adventure.reachLevelXEvent ??= Named(new ShortDoubleEvent(), "reach_level_x");
        Daily = Group<MissionGroup>("daily_missions", MissionResetType.Daily, DailyMedal, MissionTable.Daily, MissionTable.DailyPool, MissionTable.DailyChests, MissionCounter.DailyClaims);
        Daily.randomAmount = MissionTable.DailyRandomAmount;
        // Weekly missions are all fixed, so the random pool is empty and no random amount is set.
        Weekly = Group<MissionGroup>("weekly_missions", MissionResetType.Weekly, WeeklyMedal, MissionTable.Weekly, [], MissionTable.WeeklyChests, MissionCounter.WeeklyClaims);
        Achievements = [.. MissionTable.Achievements.Select(Chain)];
        Calendar = Named(new DailyReward
        {
            firstWeekRewardConfigs = [.. DailyRewardTable.FirstWeek.Select((r, i) => Table($"daily_reward_first_{i + 1}", (r.Type, r.Count)))],
            rewardConfigs = [.. DailyRewardTable.Week.Select((r, i) => Table($"daily_reward_{i + 1}", (r.Type, r.Count)))],
        }, "daily_reward");
        // The gift tables are numbered from 1, and the claimed level also starts at 1.
        Gifts = Named(new AccountLevelGifts
        {
            adventureData = _flow.Adventure,
            claimRewardLevel = Named(new IntegerVariable { isSavable = true, initializeValue = 1 }, "claim_reward_level"),
            diamondBase = 20,
            diamondBonus = 10,
            levelUpRewards =
            [
                Table("level_gift_1", (RewardType.Diamond, 1), (RewardType.Gold, 500)),
                Table("level_gift_2", (RewardType.Diamond, 1), (RewardType.Energy, 10)),
                Table("level_gift_3", (RewardType.Diamond, 1), (RewardType.Gold, 1000), (RewardType.Energy, 10)),
            ],
        }, "account_level_gifts");
        AttachChapterChests(home.Chapters);
    }

    public ShortDoubleEvent EnemiesKilled { get; } = Named(new ShortDoubleEvent(), "enemies_killed");

    public ShortDoubleEvent ChapterWon { get; } = Named(new ShortDoubleEvent(), "chapter_won");

    public ShortDoubleEvent DailyClaims { get; } = Named(new ShortDoubleEvent(), "daily_mission_claimed");

    public ShortDoubleEvent WeeklyClaims { get; } = Named(new ShortDoubleEvent(), "weekly_mission_claimed");

    /// <summary>
    /// One variable serves as the currency of both the daily group and its missions, so medals paid
    /// by missions are the ones the group's chests are measured against.
    /// </summary>
    public ShortDoubleVariable DailyMedal { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "daily_medal");

    public ShortDoubleVariable WeeklyMedal { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "weekly_medal");

    public MissionGroup Daily { get; }

    public MissionGroup Weekly { get; }

    public AchievementGroup[] Achievements { get; }

    public DailyReward Calendar { get; }

    public AccountLevelGifts Gifts { get; }

    /// <summary>The persistent launchers, once the first home visit has made them.</summary>
    public MissionLauncher? MissionLauncher { get; set; }

    public DailyLauncher? DailyLauncher { get; set; }

    /// <summary>The kill counter of the run last played, reported to the missions when home is back.</summary>
    public IntegerVariable? PendingKills { get; set; }

    public IEnumerable<MissionGroup> AllGroups => [Daily, Weekly, .. Achievements];

    /// <summary>
    /// The static lambda runs the private constructor with the home and flow assets of the same
    /// world, so content from two worlds does not mix.
    /// </summary>
    public static MissionContent For(World world) => WorldKept.Get(world, "mission_content", static w => new MissionContent(HomeSceneAssets.For(w), FlowAssets.For(w)));

    /// <summary>A reward table paid into home's balances.</summary>
    public RewardConfig Table(string id, params (RewardType Type, int Count)[] entries) => Table<RewardConfig>(id, entries);

    /// <summary>Kills of the last run count once home is back: one report, nothing per kill inside the run.</summary>
    public void ReportPendingKills()
    {
        // The counter is read here, not when it was stored, so it must still hold the run's total:
        // 37 kills give one Raise(37), and zero or no counter raises nothing.
        if (PendingKills is { } kills && kills.Value > 0)
        {
            EnemiesKilled.Raise(kills.Value);
        }

        // Cleared even when nothing was raised, so a second call cannot count the same run again.
        PendingKills = null;
    }

    /// <summary>
    /// Entries with a count of zero or less are dropped, so a chest with 5 gems and 0 gold pays
    /// gems only. With no entries the table is valid but empty, which Chain uses for rewards paid
    /// as an extra. T lets chapter chests use their own config type.
    /// </summary>
    private T Table<T>(string id, params (RewardType Type, int Count)[] entries)
        where T : RewardConfig, new() => Named(new T
        {
            diamond = _home.Gem,
            gold = _home.Gold,
            energy = _home.Energy,
            adventureData = _flow.Adventure,
            adventureLevel = _flow.Adventure.adventureLevel,
            classManager = _home.Classes,
            chapters = _home.Chapters,
            random = _home.World.Random,
            rewards = [.. entries.Where(e => e.Count > 0).Select(e => new RewardWeight { type = e.Type, count = e.Count })],
        }, id);

    /// <summary>
    /// Missions with the same counter share one event object. A new MissionCounter needs an arm
    /// here, or building its mission throws.
    /// </summary>
    private ShortDoubleEvent Counter(MissionCounter counter) => counter switch
    {
        MissionCounter.EnergySpent => _home.SpendEnergyAchievement,
        MissionCounter.EnemiesKilled => EnemiesKilled,
        MissionCounter.ChaptersWon => ChapterWon,
        MissionCounter.AccountLevel => _flow.Adventure.reachLevelXEvent!,
        MissionCounter.DailyClaims => DailyClaims,
        MissionCounter.WeeklyClaims => WeeklyClaims,
        _ => throw new ArgumentOutOfRangeException(nameof(counter), counter, "no such mission counter"),
    };

    private T Group<T>(string id, MissionResetType reset, ShortDoubleVariable medal, MissionDefinition[] fixedMissions, MissionDefinition[] pool, (int Medals, int Gems, int Gold)[] chests, MissionCounter claims)
        where T : MissionGroup, new()
    {
        var claimEvent = Counter(claims);
        Mission Make(MissionDefinition d)
        {
            var mission = Mission(d, medal);
            // A mission that counts this group's claims gets no claim event, so claiming it does
            // not feed its own counter.
            mission.claimThisMissionEvent = d.Counter == claims ? null : claimEvent;
            return mission;
        }

        // A chest and its reward table share an id numbered from 1, such as
        // "daily_missions_chest_1".
        return Named(new T
        {
            currency = medal,
            resetType = reset,
            missions = [.. fixedMissions.Select(Make)],
            randomMissions = [.. pool.Select(Make)],
            random = _home.World.Random,
            missionChestData = [.. chests.Select((c, i) => Named(new MissionChestData { requireMedal = c.Medals, rewardConfig = Table($"{id}_chest_{i + 1}", (RewardType.Diamond, c.Gems), (RewardType.Gold, c.Gold)) }, $"{id}_chest_{i + 1}"))],
        }, id);
    }

    /// <summary>
    /// The medal is null for achievements, which pay gems through extraReward instead and pass 0
    /// medals.
    /// </summary>
    private Mission Mission(MissionDefinition d, ShortDoubleVariable? medal) => Named(new Mission
    {
        descriptionFormat = Named(new StringFormat { format = d.Description }, d.Id + "_description"),
        currency = medal,
        @event = Counter(d.Counter),
        defaultValue = 0,
        targetValue = d.Target,
        type = d.Type,
        reward = d.Medals,
    }, d.Id);

    /// <summary>
    /// Each step becomes its own mission on the same counter, with its own target and gems; ids
    /// count from 1, so the second step ends in "_2". The order of Steps is the order of the
    /// missions in the group.
    /// </summary>
    private AchievementGroup Chain((string Id, string Description, MissionCounter Counter, MissionType Type, (double Target, int Gems)[] Steps) chain)
    {
        // Lazy, so the missions are made when the spread below enumerates it; enumerating again
        // would make a second set.
        var steps = chain.Steps.Select((s, i) =>
        {
            var mission = Mission(new MissionDefinition($"{chain.Id}_{i + 1}", chain.Description, chain.Counter, s.Target, 0, chain.Type), null);
            mission.rewardConfig = Table($"{chain.Id}_{i + 1}_reward");
            mission.extraReward = new RewardWeight { type = RewardType.Diamond, count = s.Gems };
            return mission;
        });
        return Named(new AchievementGroup { missions = [.. steps] }, chain.Id);
    }

    /// <summary>Home's chapters carry the play-time chests of the chapter table, under the ids the run gives them.</summary>
    private void AttachChapterChests(Tarnwick.Run.Chapters.Chapters chapters)
    {
        foreach (var chapter in chapters.chapters)
        {
            // A chapter that already has rewards keeps them, and one whose id is not in
            // ChapterTable.Main is left without.
            if (chapter.rewards != null || Array.Find(ChapterTable.Main, c => c.Id == chapter.id) is not { } definition)
            {
                continue;
            }

            chapter.rewards = new ChapterRewards
            {
                rewardConfigs = [.. definition.Milestones.Select(m =>
                {
                    // The id ends in the milestone's second rather than its position, so a chest
                    // at second 300 ends in "_chest_300" and two milestones of a chapter must not
                    // share a second.
                    var chest = Table<ChapterRewardConfig>($"{definition.Id}_chest_{m.Second}", (RewardType.Diamond, m.Gems), (RewardType.Gold, m.Gold));
                    chest.second = m.Second;
                    return chest;
                })],
            };
        }
    }
}
