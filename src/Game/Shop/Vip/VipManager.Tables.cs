namespace Tarnwick.Shop.Vip;

public partial class VipManager
{
    /// <summary>
    /// What is wrong with the level tables: thresholds out of order, or a per-level list without one
    /// entry per threshold. Empty when the tables are sound; the content checks them once at load.
    /// </summary>
    public List<string> TableProblems()
    {
        var problems = new List<string>();
        if (vipThresholds.Length == 0)
        {
            problems.Add("no VIP thresholds");
        }

        for (var i = 1; i < vipThresholds.Length; i++)
        {
            if (vipThresholds[i] <= vipThresholds[i - 1])
            {
                problems.Add($"threshold {i} ({vipThresholds[i]}) is not above threshold {i - 1} ({vipThresholds[i - 1]})");
            }
        }

        Count(problems, "daily gem rewards", gemRewardsConfig.Count);
        Count(problems, "privilege packs", privilegeRewardDatas.Count);
        for (var i = 0; i < privilegeRewardDatas.Count; i++)
        {
            if (privilegeRewardDatas[i].index != i)
            {
                problems.Add($"privilege pack {i} says it is level {privilegeRewardDatas[i].index}");
            }
        }

        foreach (var (type, table) in Tables())
        {
            Count(problems, type + " bonuses", table.Length);
        }

        return problems;
    }

    private void Count(List<string> problems, string what, int count)
    {
        if (count != vipThresholds.Length)
        {
            problems.Add($"{count} {what} for {vipThresholds.Length} levels");
        }
    }

    private Dictionary<VipBonusType, float[]> Tables() => new()
    {
        [VipBonusType.DailyGem] = dailyGemBonuses,
        [VipBonusType.ShopRefresh] = shopRefreshBonuses,
        [VipBonusType.MaxEnergy] = maxEnergyBonuses,
        [VipBonusType.EnergyRecoverySpeed] = energyRecoverySpeedBonuses,
        [VipBonusType.EquipmentMaxLevel] = equipmentMaxLevelBonuses,
        [VipBonusType.HeroMaxLevel] = heroMaxLevelBonuses,
        [VipBonusType.EvolveMaxLevel] = evolveMaxLevelBonuses,
        [VipBonusType.FastAFK] = fastAFKBonuses,
        [VipBonusType.TournamentAttempt] = tournamentAttemptBonuses,
    };

    /// <summary>
    /// Buys the privilege pack of <paramref name="level"/> with gems: tested here, not only on the
    /// button, and the gems go with the grant in one save, so a crash between them loses neither.
    /// </summary>
    public bool PayPrivilegeReward(int level, Framework.Variables.ShortDoubleVariable? gems)
    {
        if (gems is null || IsBoughtReward(level) || !CanBuyReward(level, gems.Value))
        {
            return false;
        }

        Framework.DataStorage.GameData.HoldSaves();
        try
        {
            gems.Value -= GetPrivilegeRewardPrice(level);
            BuyPrivilegeReward(level);
            Framework.DataStorage.GameData.Save();
        }
        finally
        {
            Framework.DataStorage.GameData.ReleaseSaves();
        }

        return true;
    }
}
