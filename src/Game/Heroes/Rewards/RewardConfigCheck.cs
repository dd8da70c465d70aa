namespace Tarnwick.Heroes.Rewards;

/// <summary>A developer aid run by hand over reward tables: it logs the tables that give rare chests.</summary>
public sealed class RewardConfigCheck : Component
{
    public List<RewardConfig> rewardConfigList = [];

    /// <summary>Logs a table's id once for every sure rare-chest entry it has.</summary>
    public void CheckHaveRare()
    {
        foreach (var table in rewardConfigList)
        {
            foreach (var _ in SureRareChests(table))
            {
                Tarnlog.LogError(table.id);
            }
        }
    }

    /// <summary>Logs "{id}: {count}" for every sure rare-chest entry of 5 or more.</summary>
    public void CheckTooLarge()
    {
        foreach (var table in rewardConfigList)
        {
            foreach (var entry in SureRareChests(table))
            {
                if (entry.count.Value >= 5)
                {
                    Tarnlog.LogError(table.id + ": " + entry.count);
                }
            }
        }
    }

    private static IEnumerable<RewardWeight> SureRareChests(RewardConfig? table) =>
        table == null ? [] : table.rewards.Where(static e => e != null && e.type == RewardType.ChestRare);
}
