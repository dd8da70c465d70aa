using Tarnwick.Heroes;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Home.Energy;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Vip;

/// <summary>
/// The VIP level: the store's revenue (whole dollars) through a threshold table, recomputed at every
/// start and raised during play on each revenue change, never lowered. Each level has a row in nine
/// bonus tables, a daily gem claim and a gem-priced privilege pack.
/// </summary>
public partial class VipManager : BaseSO, IHeroVipBonuses, IEnergyVipBonuses, Tarnwick.Home.Idle.IAfkVipBonus, IEventListener<int>
{
    public EnergyManager? energyManager;
    public IntegerVariable? iapRevenue;

    /// <summary>Revenue needed for each level (index = level), ascending.</summary>
    public int[] vipThresholds = [];
    public List<IRewardGrant> gemRewardsConfig = [];
    public List<PrivilegeRewardData> privilegeRewardDatas = [];

    private int _currentLevel;

    /// <summary>Invoked when the level rose.</summary>
    public event Action? OnVipChanged;

    /// <summary>Invoked when the daily gem was claimed.</summary>
    public event Action? OnChanged;

    public int VipLevel
    {
        get => GameData.Get(id + "_vip_level", 0);
        set => GameData.Set(id + "_vip_level", value);
    }

    public int LastDayReset
    {
        get => GameData.Get(id + "_last_day_reset", 0);
        set => GameData.Set(id + "_last_day_reset", value);
    }

    public bool CanClaimDailyGem
    {
        get => GameData.Get(id + "_can_claim_daily_gem", false);
        set => GameData.Set(id + "_can_claim_daily_gem", value);
    }

    public int MaxLevel => vipThresholds.Length - 1;

    public bool IsMaxLevel => _currentLevel >= vipThresholds.Length - 1;

    public int NextVipThreshold => vipThresholds.Length == 0 ? 0 : vipThresholds[Math.Min(_currentLevel + 1, vipThresholds.Length - 1)];

    public int GetVipLevel() => _currentLevel;

    /// <summary>The index of the last threshold at or below the amount; 0 when none is.</summary>
    public int GetVIPLevel(float totalPurchaseAmount)
    {
        var level = 0;
        for (var i = 0; i < vipThresholds.Length && vipThresholds[i] <= totalPurchaseAmount; i++)
        {
            level = i;
        }

        return level;
    }

    public override void Initialize()
    {
        base.Initialize();
        BuildBonuses();
        VipLevel = GetVIPLevel(iapRevenue?.Value ?? 0);
        _currentLevel = VipLevel;
        CheckData();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        iapRevenue?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        iapRevenue?.RemoveListener(this);
    }

    public void OnEventRaised(int value) => SetVipLevel(value);

    /// <summary>Raises the level to what the revenue reaches; a level rise gives a gem claim at once.</summary>
    public void SetVipLevel(int totalRevenue)
    {
        var level = GetVIPLevel(totalRevenue);
        if (VipLevel >= level)
        {
            return;
        }

        VipLevel = level;
        _currentLevel = level;
        if (!CanClaimDailyGem)
        {
            CanClaimDailyGem = true;
        }

        OnVipChanged?.Invoke();
    }

    /// <summary>A new local day gives the daily gem claim; tested once per start.</summary>
    public void CheckData()
    {
        var today = (int)TimeUtils.CurrentDays;
        if (today != LastDayReset)
        {
            CanClaimDailyGem = true;
            LastDayReset = today;
        }
    }

    public void ClaimDailyGem()
    {
        if (!CanClaimDailyGem)
        {
            return;
        }

        if (_currentLevel >= gemRewardsConfig.Count)
        {
            Tarnlog.LogError("VIP", id, "has no daily gem reward for level", _currentLevel);
            return;
        }

        gemRewardsConfig[_currentLevel].Grant(1, withRunHero: false, "claim_gem_royal_privilege", "reward");
        CanClaimDailyGem = false;
        OnChanged?.Invoke();
    }

    public void ResetDaily() => CanClaimDailyGem = true;

    public PrivilegeRewardData? GetPrivilegeReward(int level) => level >= 0 && level < privilegeRewardDatas.Count ? privilegeRewardDatas[level] : null;

    public Framework.DataType.ShortDouble GetPrivilegeRewardPrice(int level) => GetPrivilegeReward(level)?.Price ?? default;

    public void BuyPrivilegeReward(int level) => GetPrivilegeReward(level)?.BuyReward();

    public bool CanBuyReward(int level, Framework.DataType.ShortDouble gems) => GetPrivilegeReward(level) is { } pack && gems >= pack.Price && _currentLevel >= level;

    public bool IsBoughtReward(int level) => GetPrivilegeReward(level)?.IsClaimedReward ?? false;
}
