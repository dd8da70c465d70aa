using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Tarnwick.LimitedEvents.Passes.Champion;

/// <summary>
/// The monthly champion pass: every <see cref="ChampionSeasonPassData.medalUnlockLevel"/> medals reach
/// one more level; each level has a free reward and a premium one that the pass's products open up to
/// <see cref="LevelUnlockMax"/>. Levels reached past the last pay gems. A new UTC month (year and
/// month, so a start twelve months later is a new season too) starts medals, purchases and claims over.
/// </summary>
public class ChampionSeasonPass : BaseSO, ISeasonPassLock, IEventListener<ShortDouble>, IChangeNotifier
{
    public const string SeasonSuffix = "_season";
    public const string LastMonthResetSuffix = "_last_month_reset";
    public const string LevelUnlockMaxSuffix = "_level_unlock_max";
    public const string ClaimedExtraLevelSuffix = "_claimed_extra_level";
    public const int FirstHalfLevels = 35;
    public const int FullLevels = 75;
    public const int SecondHalfMedals = 1000;

    public ShortDoubleVariable? seasonMedal;
    public ChampionSeasonPassData[] seasonPassDatas = [];
    public RewardDataCollection? collection;
    public Event? showRewardPopupRewardEvent;
    public EventRewardConverter? rewardConfig;
    public float costUnlockLevel = 1200;
    public float extraReward = 800;
    public ShortDoubleVariable? diamond;
    public ShortDoubleEvent? unlockXLevelEvent;

    private int _lastLevelAchieve;
    private bool _changingMedals;

    public event Action? OnChangedEvent;

    public int Season
    {
        get => GameData.Get(id + SeasonSuffix, 0);
        set => GameData.Set(id + SeasonSuffix, value);
    }

    /// <summary>The UTC month of the last reset, as year × 12 + month.</summary>
    public int LastMonthReset
    {
        get => GameData.Get(id + LastMonthResetSuffix, 0);
        set => GameData.Set(id + LastMonthResetSuffix, value);
    }

    public int LevelUnlockMax
    {
        get => GameData.Get(id + LevelUnlockMaxSuffix, 0);
        set => GameData.Set(id + LevelUnlockMaxSuffix, value);
    }

    public int ClaimedExtraLevel
    {
        get => GameData.Get(id + ClaimedExtraLevelSuffix, 0);
        set => GameData.Set(id + ClaimedExtraLevelSuffix, value);
    }

    public ChampionSeasonPassData? SeasonPassData => seasonPassDatas.Length > 0 ? seasonPassDatas[0] : null;

    public double SeasonMedal => seasonMedal?.Value.Value ?? 0d;

    public double MedalUnlockLevel => SeasonPassData?.medalUnlockLevel ?? 1d;

    public int LevelCount => SeasonPassData?.levelDatas.Length ?? 0;

    public int LevelAchieve => MedalUnlockLevel > 0 ? (int)Math.Clamp(Math.Truncate(SeasonMedal / MedalUnlockLevel), 0, int.MaxValue) : 0;

    public double RemainTime => TimeUtils.SecondsUtcWithFirstDayOfNextMonth - TimeUtils.CurrentSecondsUtc;

    public bool NoneUnlocked => LevelUnlockMax == 0;

    public bool PartiallyUnlocked => LevelUnlockMax >= 1 && LevelUnlockMax < LevelCount;

    public bool FullyUnlocked => LevelUnlockMax >= LevelCount;

    public bool CanClaimExtraLevel => ClaimedExtraLevel < Math.Max(0, LevelAchieve - LevelCount);

    /// <summary>The current UTC month as year × 12 + month.</summary>
    public static int CurrentMonthIndexUtc
    {
        get
        {
            var now = TimeUtils.EpochUtc.AddTicks(TimeUtils.CurrentTicksUtc);
            return (now.Year * 12) + now.Month;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        _lastLevelAchieve = LevelAchieve;
        CheckResetSeason();
        RefreshData();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        seasonMedal?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        seasonMedal?.RemoveListener(this);
    }

    /// <summary>Medals paid into the variable from elsewhere (the pass missions) refresh the levels.</summary>
    public void OnEventRaised(ShortDouble value)
    {
        if (!_changingMedals)
        {
            RefreshData();
        }
    }

    public void CheckResetSeason()
    {
        var month = CurrentMonthIndexUtc;
        if (LastMonthReset != month)
        {
            ResetSeason();
            LastMonthReset = month;
        }
    }

    public void RefreshData()
    {
        SeasonPassData?.RefreshData(this);
        OnChangedEvent?.Invoke();
        var achieved = LevelAchieve;
        if (achieved != _lastLevelAchieve)
        {
            unlockXLevelEvent?.Raise(achieved - _lastLevelAchieve);
            _lastLevelAchieve = achieved;
        }
    }

    public void OnChangedMedal(double value)
    {
        AddMedals(value);
        RefreshData();
    }

    public void UnlockLevel(int level, double bonusMedal)
    {
        AddMedals(bonusMedal);
        LevelUnlockMax = Math.Max(LevelUnlockMax, level);
        RefreshData();
    }

    public void UnlockCurrentLevel()
    {
        AddMedals(MedalUnlockLevel);
        RefreshData();
    }

    /// <summary>
    /// Takes one track's reward of a level and returns what was taken: nothing when the level is not
    /// reached, the premium reward is not open, or the reward was already claimed.
    /// </summary>
    public List<RewardData> ClaimLevel(int level, int type)
    {
        var taken = new List<RewardData>();
        if (SeasonPassData is not { } data || level < 1 || level > data.levelDatas.Length)
        {
            return taken;
        }

        var entry = data.levelDatas[level - 1];
        var allowed = type == 0 ? entry.ClaimableFreeReward : entry.ClaimablePremiumReward;
        if (!allowed || entry.Reward(type) is not { } converter)
        {
            return taken;
        }

        if (type == 0)
        {
            entry.ClaimedFreeReward = true;
        }
        else
        {
            entry.ClaimedPremiumReward = true;
        }

        var rewards = converter.GetSureReward(TypeUsing.Absolute);
        (rewardConfig ?? converter).Take(rewards, TypeUsing.Absolute, "season_pass_reward", "reward");
        taken.AddRange(rewards);
        return taken;
    }

    public void Claim(int level, int type)
    {
        using (RewardSaveScope.Begin())
        {
            var taken = ClaimLevel(level, type);
            collection?.Clear();
            collection?.AddRange(taken);
            GameData.Save();
        }

        showRewardPopupRewardEvent?.Raise();
        RefreshData();
    }

    public void ClaimAll()
    {
        using (RewardSaveScope.Begin())
        {
            collection?.Clear();
            for (var level = 1; level <= LevelCount; level++)
            {
                // Taken whether or not a popup collection is set to show them.
                var free = ClaimLevel(level, 0);
                var premium = ClaimLevel(level, 1);
                collection?.AddRange(free);
                collection?.AddRange(premium);
            }

            GameData.Save();
        }

        showRewardPopupRewardEvent?.Raise();
        RefreshData();
    }

    /// <summary>Pays <see cref="extraReward"/> gems for every level reached past the last one not yet paid.</summary>
    public void ClaimExtraLevel()
    {
        if (!CanClaimExtraLevel)
        {
            return;
        }

        var k = Math.Max(0, LevelAchieve - ClaimedExtraLevel - LevelCount);
        if (diamond != null)
        {
            diamond.action = "claim_extra_level_season_pass";
            diamond.itemType = "reward";
            diamond.Value += extraReward * k;
        }

        ClaimedExtraLevel += k;
        GameData.Save();
        RefreshData();
    }

    public void ResetSeason()
    {
        SeasonPassData?.ResetData();
        Season += 1;
        LastMonthReset = 0;
        LevelUnlockMax = 0;
        ClaimedExtraLevel = 0;
        if (seasonMedal != null)
        {
            _changingMedals = true;
            seasonMedal.Value = 0;
            _changingMedals = false;
        }
    }

    private void AddMedals(double value)
    {
        if (seasonMedal == null || !double.IsFinite(value))
        {
            return;
        }

        _changingMedals = true;
        seasonMedal.Value += value;
        _changingMedals = false;
    }
}
