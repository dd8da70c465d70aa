using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Players;

namespace Tarnwick.Home.Idle;

/// <summary>
/// The idle pile: gold, account experience, chests, artifacts and materials that gather over real
/// time, open or closed, up to a cap. The gathered amounts sit in the counts of the sure entries of
/// <see cref="rewardConfig"/>, so a claim is a plain grant of that table. Quick claims give a fixed
/// number of minutes' worth a few times a day, for an ad or for gems.
/// </summary>
public partial class AfkReward : BaseSO, IChangeNotifier
{
    public bool giveArtifact;
    public float giveArtifactInMinutes;
    public bool giveMaterial;
    public float giveMaterialInMinutes;
    public bool giveRareChest;
    public float giveRareChestInMinutes;
    public bool giveGoldChest;
    public float giveGoldChestInMinutes;
    public float giveGoldChestRate = 0.1f;
    public bool giveHeroChest;
    public float giveHeroChestInMinutes;
    public float giveHeroChestRate = 0.1f;
    public float minAfkMinutes;
    public float maxAfkMinutes;
    public float quickAfkMinutes;
    public float quickClaimDiamondCost;
    public int maxClaimQuickAdsAmount;
    public int maxClaimQuickByDiamond;

    /// <summary>Seconds between two accrual steps while the game runs.</summary>
    public float addRewardInterval;

    /// <summary>Gold per second per account level.</summary>
    public float goldFactor;
    public float expBase;
    public float expBonus;
    public RewardDataCollection? rewardCollection;
    public RewardConfig? rewardConfig;
    public RewardConfig? quickRewardConfig;
    public Artifacts? artifacts;
    public IntegerVariable? adventureLevel;
    public ShortDoubleVariable? currency;
    public Event? showRewardPopupEvent;
    public ShortDoubleEvent? claimQuickAfkEvent;
    public ShortDoubleEvent? claimAfkEvent;
    public BooleanVariable? isDoneTutorialRoutinePhase2;
    public PlayerStat? playerStat;
    public IAfkVipBonus? vipManager;

    /// <summary>The chest chances and the share of materials; its world's seeded source, which the builder passes (none: no chance chest, no share).</summary>
    public RandomSource? random;

    /// <summary>Invoked after every accrual and claim.</summary>
    public event Action? OnChangedEvent;

    // The tick keeps the running idle time and step timer in memory: both are rebuilt from the stored
    // times at each start, and writing them every frame would allocate in every run's frames too.
    private double? _currentAfkTime;
    private double? _refreshTimer;

    public double CurrentAfkTime
    {
        get => _currentAfkTime ??= GameData.Get(id + "_current_afk_time", 0d);
        set
        {
            _currentAfkTime = value;
            GameData.Set(id + "_current_afk_time", value);
        }
    }

    public double LastTimeResetAfk
    {
        get => GameData.Get(id + "_last_reset_time", 0d);
        set => GameData.Set(id + "_last_reset_time", value);
    }

    public double RefreshTimer
    {
        get => _refreshTimer ??= GameData.Get(id + "_refresh_timer", 0d);
        set
        {
            _refreshTimer = value;
            GameData.Set(id + "_refresh_timer", value);
        }
    }

    public double LastTimeRefresh
    {
        get => GameData.Get(id + "_last_refresh_time", 0d);
        set => GameData.Set(id + "_last_refresh_time", value);
    }

    public int ClaimQuickAdsAmount
    {
        get => GameData.Get(id + "_quick_afk_claim_ads", maxClaimQuickAdsAmount);
        set => GameData.Set(id + "_quick_afk_claim_ads", value);
    }

    public int ClaimQuickByDiamond
    {
        get => GameData.Get(id + "_quick_afk_claim_diamond", maxClaimQuickByDiamond);
        set => GameData.Set(id + "_quick_afk_claim_diamond", value);
    }

    public int QuickAfkClaimBonus
    {
        get => GameData.Get(id + "_quick_afk_claim_bonus", 0);
        set => GameData.Set(id + "_quick_afk_claim_bonus", value);
    }

    public double LastTimeResetQuick
    {
        get => GameData.Get(id + "_last_quick_reset", 0d);
        set => GameData.Set(id + "_last_quick_reset", value);
    }

    private int Level => adventureLevel?.Value ?? 0;

    private float StatBonus => playerStat?.afkExpAndGoldBonus.CombatValue ?? 0f;

    public double ExpRewardPerMinutes => maxAfkMinutes > 0 ? (double)((expBase + (expBonus * Level)) / maxAfkMinutes * (StatBonus + 1f)) : 0d;

    public double ExpPerHour => ExpRewardPerMinutes * 60;

    public float GoldPerHour => goldFactor * 3600f * Level * (StatBonus + 1f);

    /// <summary>Something has gathered and the minimum idle time has passed.</summary>
    public bool Claimable => HasPile(rewardConfig) && CurrentAfkTime >= minAfkMinutes * 60;

    /// <summary>An ad claim is left, or a gem claim with at least its price in gems (the gem button's own rule).</summary>
    public bool QuickClaimable => ClaimQuickAdsAmount > 0 || CanPayQuickClaim;

    /// <summary>A gem quick claim is left and the gems cover its price.</summary>
    public bool CanPayQuickClaim => ClaimQuickByDiamond >= 1 && (currency?.Value.Value ?? 0) >= quickClaimDiamondCost;

    public bool ShouldShowNoti => Claimable || QuickClaimable;

    public override void Initialize()
    {
        base.Initialize();
        ResetQuickClaim();
        SetQuickReward();
        CheckLaunchingReward();
    }

    public override void Tick()
    {
        base.Tick();
        ResetQuickClaim();
        var now = TimeUtils.CurrentSeconds;
        if (addRewardInterval > 0 && RefreshTimer >= addRewardInterval)
        {
            AddRewardByMinutes(addRewardInterval / 60f, rewardConfig);
            LastTimeRefresh = now;
            RefreshTimer = 0;
        }

        if (CurrentAfkTime >= maxAfkMinutes * 60)
        {
            return;
        }

        var idle = now - LastTimeResetAfk;
        if (idle > 0)
        {
            _currentAfkTime = idle;
        }

        _refreshTimer = now - LastTimeRefresh;
    }

    /// <summary>Adds <paramref name="minutes"/> of idle rewards to the counts of <paramref name="config"/>'s sure entries.</summary>
    public void AddRewardByMinutes(double minutes, RewardConfig? config)
    {
        if (config == null || !(minutes > 0))
        {
            OnChangedEvent?.Invoke();
            return;
        }

        foreach (var entry in config.rewards)
        {
            entry.count += Accrual(entry.type, minutes);
        }

        OnChangedEvent?.Invoke();
    }

    /// <summary>The whole idle period since the stored start, rebuilt at each start; the counts are not stored.</summary>
    public void CheckLaunchingReward()
    {
        if (isDoneTutorialRoutinePhase2 is { Value: false })
        {
            // The tutorial shows a claim, so its pile is ready however short the idle time was.
            LastTimeResetAfk -= (minAfkMinutes + 1) * 60;
        }

        RecountAwayTime();
    }

    /// <summary>
    /// The pile rebuilt from the stored start on the clock as it now reads, for a game server's time
    /// that answered after the device clock had counted it: the pile becomes the real time's, and a
    /// period the moved clock had started (by a claim) starts again, with nothing.
    /// </summary>
    public void RecountAwayTime()
    {
        var now = TimeUtils.CurrentSeconds;
        var idle = Math.Min(now - LastTimeResetAfk, maxAfkMinutes * 60);
        if (idle < 0)
        {
            // The clock went back before the stored start: the period starts again, with nothing.
            LastTimeResetAfk = now;
            idle = 0;
        }

        CurrentAfkTime = idle;
        ResetBonus();
        AddRewardByMinutes(idle / 60, rewardConfig);
        LastTimeRefresh = now;
    }

    /// <summary>Every count of the idle table back to 0.</summary>
    public void ResetBonus() => Zero(rewardConfig);

    /// <summary>The quick claim's amounts, drawn once a start, chest chances included.</summary>
    public void SetQuickReward()
    {
        Zero(quickRewardConfig);
        AddRewardByMinutes(quickAfkMinutes, quickRewardConfig);
    }

    /// <summary>The VIP and stat bonus claims join the gem allowance as soon as they grow; a new day starts from the maximum.</summary>
    public void ResetQuickClaim()
    {
        var vip = vipManager?.FastAFKBonus ?? 0;
        var stat = playerStat?.quickAfkAmountBonus.CombatValue ?? 0f;
        var bonus = vip + (int)stat;
        if (vip + stat > QuickAfkClaimBonus)
        {
            ClaimQuickByDiamond += bonus - QuickAfkClaimBonus;
            QuickAfkClaimBonus = bonus;
        }

        if (TimeUtils.SecondsToDays(LastTimeResetQuick) < TimeUtils.CurrentDays)
        {
            ClaimQuickAdsAmount = maxClaimQuickAdsAmount;
            ClaimQuickByDiamond = maxClaimQuickByDiamond;
            LastTimeResetQuick = TimeUtils.CurrentSeconds;
            QuickAfkClaimBonus = 0;
        }
    }

    private ShortDouble Accrual(RewardType type, double minutes) => type switch
    {
        RewardType.AdventureExp => minutes * ExpRewardPerMinutes,
        RewardType.Gold => minutes * GoldPerHour / 60,
        RewardType.ChestWood => giveRareChest ? Whole(minutes, giveRareChestInMinutes) : 0,
        RewardType.ChestRare => giveGoldChest && Draw() < giveGoldChestRate ? Whole(minutes, giveGoldChestInMinutes) : 0,
        RewardType.ChestHero => giveHeroChest && Draw() < giveHeroChestRate ? Whole(minutes, giveHeroChestInMinutes) : 0,
        RewardType.Artifact => giveArtifact ? Part(minutes, giveArtifactInMinutes) : 0,
        RewardType.Material => giveMaterial ? Part(minutes, giveMaterialInMinutes) : 0,
        _ => 0,
    };

    private static double Whole(double minutes, float interval) => interval > 0 ? Math.Floor(minutes / interval) : 0;

    private static double Part(double minutes, float interval) => interval > 0 ? minutes / interval : 0;

    private float Draw() => random?.Value ?? 1f;

    private static bool HasPile(RewardConfig? config)
    {
        foreach (var entry in config?.rewards ?? [])
        {
            if (entry.count > 0)
            {
                return true;
            }
        }

        return false;
    }

    private static void Zero(RewardConfig? config)
    {
        foreach (var entry in config?.rewards ?? [])
        {
            entry.count = 0;
        }
    }
}
