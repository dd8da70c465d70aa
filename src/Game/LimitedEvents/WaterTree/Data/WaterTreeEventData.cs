using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LiveEvents.Cycle;

namespace Tarnwick.LimitedEvents.WaterTree.Data;

/// <summary>
/// The water tree event, the cycle's third week: water drops grow a tree through rewards at 25, 50,
/// 75 and 100 points, a golden can multiplies one watering, and every planted tree counts on a
/// personal ladder; a server-wide count made up from the hours since the event began drives a
/// second ladder. Daily visits to other trees, a daily free and ad reward, discount products and
/// water-drop missions go with it.
/// </summary>
public partial class WaterTreeEventData : CycleEventData, IEventCounters, ICycleEventEntry
{
    public const int PointsPerTree = 100;
    public const int PointsPerStage = 25;
    public const int SpecialLook = 2;
    public static readonly int[] Thresholds = [25, 50, 75, 100];

    public ShortDouble gemCostPerGoldenCan = 30;
    public int specialDayInterval = 5;
    public int helpFriendChanceMax = 3;
    public int waterDropPerWatering = 10;
    public int goldenWaterCanMultiply = 3;
    public IAsset? waterCanIcon;
    public IAsset? goldenWaterCanIcon;
    public RewardConfig? rewardConfig;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public IntegerVariable? waterDrops;
    public IntegerVariable? goldenWaterCans;
    public IntegerVariable? viewFriendChances;
    public EventRewardConverter? normalCompletedTreeReward;
    public EventRewardConverter? normalTreeCheckPointReward;
    public EventRewardConverter? specialCompletedTreeReward;
    public EventRewardConverter? specialTreeCheckPointReward;
    public EventRewardConverter? helpFriendReward;
    public EventRewardConverter? dailyFreeReward;
    public EventRewardConverter? dailyAdsReward;
    public IAsset?[] stateBackground = [];
    public List<SkeletonDataAssetList> stateTree = [];
    public EventMissionGroup[] waterDropMissions = [];
    public WaterTreeCheckPointConfig[] plantedCheckPoints = [];
    public WaterTreeCheckPointConfig[] serverPlantedCheckPoints = [];
    public ShortDoubleEvent? plantedTreeEvent;
    public ShortDoubleEvent? serverPlantedTreeEvent;
    public EventProductData[] rewardDatas = [];
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public ShortDoubleEvent? missionLoginEvent;

    public Action? OnChanged;

    public int WaterDrops { get => waterDrops?.Value ?? 0; set => Set(waterDrops, value); }

    public int GoldenWaterCans { get => goldenWaterCans?.Value ?? 0; set => Set(goldenWaterCans, value); }

    public int ViewFriendChances { get => viewFriendChances?.Value ?? 0; set => Set(viewFriendChances, value); }

    public int LastDailyReset { get => GameData.Get(id + "_last_daily_reset", 0); set => GameData.Set(id + "_last_daily_reset", value); }

    public bool IsGetFreeReward { get => GameData.Get(id + "_is_get_free_reward", false); set => GameData.Set(id + "_is_get_free_reward", value); }

    public bool IsGetAdsReward { get => GameData.Get(id + "_is_get_ads_reward", false); set => GameData.Set(id + "_is_get_ads_reward", value); }

    public int CurrentProgressTree { get => GameData.Get(id + "_current_progress_tree", 0); set => GameData.Set(id + "_current_progress_tree", value); }

    public int PlantedTrees { get => GameData.Get(id + "_planted_trees", 0); set => GameData.Set(id + "_planted_trees", value); }

    public int ServerPlantedTrees { get => GameData.Get(id + "_server_planted_trees", 0); set => GameData.Set(id + "_server_planted_trees", value); }

    /// <summary>Seconds to the UTC midnight after the last daily reset.</summary>
    public double TimeToResetViewChance => TimeUtils.DaysToSeconds((double)LastDailyReset + 1) - TimeUtils.CurrentSecondsUtc;

    /// <summary>The tree look: 0 for the first tree, the special look after every <see cref="specialDayInterval"/> planted, else the two normal looks in turn.</summary>
    public int StateDay => LookFor(PlantedTrees, specialDayInterval);

    /// <summary>The growth stage of the current tree, one per 25 points, the last from there on; none without stages.</summary>
    public SkeletonData? TreeSkeletonData
    {
        get
        {
            var look = StateDay;
            if (look >= stateTree.Count || stateTree[look].skeletonDataAssets is not { Length: > 0 } stages)
            {
                return null;
            }

            return stages[Math.Clamp(CurrentProgressTree / PointsPerStage, 0, stages.Length - 1)];
        }
    }

    public IAsset? BackgroundSprite => StateDay < stateBackground.Length ? stateBackground[StateDay] : null;

    public bool ShouldShowSpecialPackNoti => !IsGetFreeReward || !IsGetAdsReward;

    public bool ShouldShowUserPlantedNoti => plantedCheckPoints.Any(c => c.Claimable);

    public bool ShouldShowServerPlantedNoti => serverPlantedCheckPoints.Any(c => c.Claimable);

    public bool ShouldShowWaterDropMissionNoti => waterDropMissions.Any(m => m.ShouldShowNoti);

    public bool ShouldShowGetGoldenCanNoti => ViewFriendChances > 0;

    public bool ShouldShowNoti => ShouldShowSpecialPackNoti || rewardDatas.Any(p => p.ChancesLeft > 0) || ShouldShowUserPlantedNoti
        || ShouldShowServerPlantedNoti || ShouldShowWaterDropMissionNoti || WaterDrops > 0;

    /// <summary>The look of a tree after <paramref name="planted"/> planted, every <paramref name="interval"/>-th one special.</summary>
    public static int LookFor(int planted, int interval)
    {
        if (planted == 0)
        {
            return 0;
        }

        return interval > 0 && planted % interval == 0 ? SpecialLook : Math.Abs(planted % 2);
    }

    /// <summary>The server count <paramref name="hours"/> whole hours into the event: 100,000 plus 70 per hour squared.</summary>
    public static int ServerCountAt(int hours) => unchecked((hours * hours * 70) + 100_000);

    /// <summary>
    /// Links both ladders and the missions. The launcher calls it at start as well as every daily
    /// check, so the home badge can count the rungs before the event screen has ever opened.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        LinkCheckPoints();
        foreach (var group in waterDropMissions)
        {
            group.Initialize();
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var group in waterDropMissions)
        {
            group.ListenEvents();
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var group in waterDropMissions)
        {
            group.StopListenEvents();
        }
    }

    /// <summary>The daily check, each time the event screen is about to show: a new UTC day's reset, the server count, the ladder links.</summary>
    public void CheckData()
    {
        var today = (int)TimeUtils.CurrentDaysUtc;
        if (today != LastDailyReset)
        {
            LastDailyReset = today;
            DailyReset();
            missionLoginEvent?.Raise(1);
        }

        UpdateServerCount();
        LinkCheckPoints();
    }

    public void UpdateServerCount()
    {
        var hours = Math.Truncate((TimeUtils.CurrentSecondsUtc - TimeUtils.DaysToSeconds(StartDayEvent)) / 3600d);
        ServerPlantedTrees = ServerCountAt((int)Math.Clamp(hours, int.MinValue, int.MaxValue));
    }

    public bool AddCounter(EventRewardType type, int amount)
    {
        switch (type)
        {
            case EventRewardType.WaterDrops:
                WaterDrops += amount;
                return true;
            case EventRewardType.GoldenWaterCan:
                GoldenWaterCans += amount;
                return true;
            default:
                return false;
        }
    }

    /// <summary>A new edition: no drops, cans, growth, trees or visits, every rung open and new missions; the daily flags clear at the next check.</summary>
    public override void ResetEvent()
    {
        base.ResetEvent();
        LastDailyReset = 0;
        WaterDrops = 0;
        GoldenWaterCans = 0;
        CurrentProgressTree = 0;
        ServerPlantedTrees = 0;
        PlantedTrees = 0;
        ViewFriendChances = 0;
        foreach (var checkPoint in plantedCheckPoints)
        {
            checkPoint.Claimed = false;
        }

        foreach (var checkPoint in serverPlantedCheckPoints)
        {
            checkPoint.Claimed = false;
        }

        foreach (var group in waterDropMissions)
        {
            group.ResetValue();
        }
    }

    /// <summary>Debug: a fresh edition starting today.</summary>
    public void StartEvent()
    {
        ResetEvent();
        var today = (int)TimeUtils.CurrentDaysUtc;
        StartDayEvent = today;
        LastDailyReset = today;
        DailyReset();
    }

    /// <summary>Debug: the event one day on.</summary>
    public void NextDay()
    {
        StartDayEvent -= 1;
        DailyReset();
    }

    /// <summary>Cheat: every water-drop mission at its target.</summary>
    public void UnlockAllMissins()
    {
        foreach (var group in waterDropMissions)
        {
            group.UnlockAllMission();
        }
    }

    private void DailyReset()
    {
        ViewFriendChances = helpFriendChanceMax;
        IsGetAdsReward = false;
        IsGetFreeReward = false;
        foreach (var product in rewardDatas)
        {
            product.ResetChances();
        }
    }

    private void LinkCheckPoints()
    {
        foreach (var checkPoint in plantedCheckPoints)
        {
            checkPoint.WaterTreeEventData = this;
        }

        foreach (var checkPoint in serverPlantedCheckPoints)
        {
            checkPoint.WaterTreeEventData = this;
        }
    }

    private static void Set(IntegerVariable? variable, int value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
