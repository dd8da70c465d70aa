using Tarnwick.Framework.UI.Badges;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Endless.Corridor;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// The endless run's state: the free and ad runs of the local day, the three daily time rewards, the
/// run's limits and maps, the season's bracket board with its version and end, the season's best
/// distance and the count of season mails. Everything but the current run lives in the save store
/// under the asset's id; the best distance lives under one key every endless state shares.
/// </summary>
public partial class EndlessModeData : BaseSO, INotiable
{
    public const string NoBoard = "null";
    public const string HighestDistanceKey = "EndlessTraveledDistance";
    public const int TimeRewardCount = 3;

    public RewardDataCollection? rewardCollection;
    public int maxFreeChance = 1;
    public int maxAdsChance = 2;
    public float maxTimeCombat = 180f;
    public int reviveTime = 2;
    public EndlessModeSpawner? endlessModeSpawner;
    public List<EndlessMap> endlessMapList = [];
    public RewardConfig?[] rewardsByTime = [];
    public RewardConfig? winReward;
    public List<EndlessRankSO> rankSoList = [];
    public IModeMailbox? mailBox;

    /// <summary>The map draw and the season bonus roll: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    /// <summary>The map of the run being played.</summary>
    public EndlessMap? CurrentEndlessMap { get; set; }

    /// <summary>The distance of the run being played, in whole world units.</summary>
    public int TraveledDistance { get; set; }

    public int FreeChancesToday
    {
        get => GameData.Get(id + "_free_chances", maxFreeChance);
        set => GameData.Set(id + "_free_chances", Math.Max(0, value));
    }

    public int AdsChancesToday
    {
        get => GameData.Get(id + "_ads_chances", maxAdsChance);
        set => GameData.Set(id + "_ads_chances", Math.Max(0, value));
    }

    /// <summary>The local day number of the last daily reset.</summary>
    public long LastTimePlay
    {
        get => GameData.Get(id + "_last_play", 0L);
        set => GameData.Set(id + "_last_play", value);
    }

    public bool HavePlayedEndlessMode
    {
        get => GameData.Get(id + "_have_played", false);
        set => GameData.Set(id + "_have_played", value);
    }

    public string LeaderBoardID
    {
        get => GameData.Get(id + "_leader_board_id", NoBoard) ?? NoBoard;
        set => GameData.Set(id + "_leader_board_id", value);
    }

    public string LeaderBoardVersion
    {
        get => GameData.Get(id + "_leader_board_version", NoBoard) ?? NoBoard;
        set => GameData.Set(id + "_leader_board_version", value);
    }

    /// <summary>
    /// The season's end in whole seconds since 1970 UTC, kept as a 64-bit whole number so it neither
    /// loses seconds nor overflows after 2038; an older save's double reads rounded.
    /// </summary>
    public long LeaderBoardResetTime
    {
        get => GameData.Get(id + "_leader_board_reset_time", 0L);
        set => GameData.Set(id + "_leader_board_reset_time", value);
    }

    /// <summary>The start of the local day the season began on, in local seconds.</summary>
    public double EventStartTime
    {
        get => GameData.Get(id + "_event_start_time", TimeUtils.MinTime);
        set => GameData.Set(id + "_event_start_time", value);
    }

    public int SeasonCount
    {
        get => GameData.Get(id + "_season_count", 0);
        set => GameData.Set(id + "_season_count", value);
    }

    public int AttamptCount
    {
        get => GameData.Get(id + "_attampt_count", 0);
        set => GameData.Set(id + "_attampt_count", value);
    }

    /// <summary>The season's best distance, shared by every endless state.</summary>
    public int HighestTraveledDistance
    {
        get => GameData.Get(HighestDistanceKey, 0);
        set => GameData.Set(HighestDistanceKey, value);
    }

    /// <summary>An ad was watched for a run the hero pick has not spent yet; it lives in memory only.</summary>
    public bool AdRunReady { get; set; }

    /// <summary>Runs the hero pick may enter now: the free runs left, else one run an ad readied.</summary>
    public int EnterableRuns => FreeChancesToday > 0 ? FreeChancesToday : (AdRunReady && AdsChancesToday > 0 ? 1 : 0);

    public int TotalRemainChances => FreeChancesToday + AdsChancesToday;

    /// <summary>Runs used today; they unlock the time rewards.</summary>
    public int PlayedTime => maxFreeChance + maxAdsChance - FreeChancesToday - AdsChancesToday;

    public bool ShouldShowNoti => TotalRemainChances > 0;

    public double RemainTimeEvent => LeaderBoardResetTime - TimeUtils.CurrentSecondsUtc + 30;

    /// <summary>The season is over: it was started here and its end (a board that never resets has none) plus half a minute has passed.</summary>
    public bool IsEventEnd => RemainTimeEvent <= 0 && HavePlayedEndlessMode && LeaderBoardResetTime > 0;

    /// <summary>
    /// Seconds until the chances come back: they reset at the start of the next local day, so the
    /// countdown runs to local midnight (plus the same half minute of slack the season has).
    /// </summary>
    public static double SecondsToDailyReset => ((TimeUtils.CurrentDays + 1) * 86_400.0) - TimeUtils.CurrentSeconds + 30;

    private RandomSource Random => random ?? throw new InvalidOperationException("The endless mode was given no random source.");

    public bool GetClaimedTime(int index) => GameData.Get(ClaimKey(index), false);

    public void SetClaimedTime(int index, bool value) => GameData.Set(ClaimKey(index), value);

    /// <summary>Time reward <paramref name="index"/> can be claimed once that many runs and one more were used today.</summary>
    public bool CanClaimTime(int index) => index is >= 0 and < TimeRewardCount && !GetClaimedTime(index) && index < PlayedTime;

    /// <summary>A new local day refills the chances and the time rewards; a clock set back resets nothing.</summary>
    public void CheckNewDay()
    {
        var today = TimeUtils.CurrentDays;
        if (LastTimePlay < today)
        {
            LastTimePlay = today;
            ResetDaily();
        }

        Initialize();
    }

    public void ResetDaily()
    {
        FreeChancesToday = maxFreeChance;
        AdsChancesToday = maxAdsChance;
        for (var i = 0; i < TimeRewardCount; i++)
        {
            SetClaimedTime(i, false);
        }
    }

    /// <summary>Starts a season on this device: from the start of today, the day's chances back, the best distance cleared.</summary>
    public void ResetData()
    {
        EventStartTime = TimeUtils.CurrentDays * 86_400.0;
        ResetDaily();
        HighestTraveledDistance = 0;
        HavePlayedEndlessMode = true;
    }

    /// <summary>The bracket of an account level; the last bracket when none holds it.</summary>
    public EndlessRankSO? EndlessRankSoByLevel(int level) =>
        rankSoList.Find(r => r.Holds(level)) ?? (rankSoList.Count > 0 ? rankSoList[^1] : null);

    /// <summary>The bracket of a board id; the last bracket when none has it.</summary>
    public EndlessRankSO? EndlessRankByLeaderboardId(string leaderboardId) =>
        rankSoList.Find(r => string.Equals(r.leaderboardId, leaderboardId, StringComparison.Ordinal)) ?? (rankSoList.Count > 0 ? rankSoList[^1] : null);

    /// <summary>The reward tier of a 1-based board position on a bracket's board.</summary>
    public EndlessModeRank? GetEndEndlessModeRank(string leaderboardId, int index) =>
        EndlessRankByLeaderboardId(leaderboardId) is { } bracket ? EndlessModeRank.TierAt(bracket.SortedTiers, index) : null;

    /// <summary>Spends the run being entered: a free run when one is left, else the ad run readied.</summary>
    public bool SpendEntry()
    {
        if (FreeChancesToday > 0)
        {
            FreeChancesToday--;
            return true;
        }

        if (AdRunReady && AdsChancesToday > 0)
        {
            AdRunReady = false;
            AdsChancesToday--;
            return true;
        }

        return false;
    }

    public void UpdateHighestScore() => HighestTraveledDistance = Math.Max(HighestTraveledDistance, TraveledDistance);

    /// <summary>The reward of a run that lasted to the time limit: granted, then shown in the reward collection alone.</summary>
    public void GetWinReward()
    {
        if (winReward == null)
        {
            rewardCollection?.Clear();
            return;
        }

        var rewards = winReward.GetSureReward(TypeUsing.None);
        winReward.Take(rewards, TypeUsing.None, "endless_win_reward", "reward");
        rewardCollection?.ClearAndAddRange(rewards);
    }

    /// <summary>A map drawn uniformly for the coming run, kept as the current map.</summary>
    public EndlessMap? GetRandomMap()
    {
        CurrentEndlessMap = endlessMapList.Count > 0 ? endlessMapList[Random.Range(0, endlessMapList.Count)] : null;
        return CurrentEndlessMap;
    }

    private string ClaimKey(int index) => id + "_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_claim_time";
}
