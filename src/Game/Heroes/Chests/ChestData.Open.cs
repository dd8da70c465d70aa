using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Heroes.Chests;

public partial class ChestData
{
    /// <summary>Opens <paramref name="amount"/> chests; the results in opening order. It does not consume held chests.</summary>
    public RewardData[] TakeRewards(int amount)
    {
        var results = new List<RewardData>();
        for (var i = 0; i < amount; i++)
        {
            results.AddRange(TakeRewards());
        }

        return [.. results];
    }

    /// <summary>
    /// Opens one chest: the next forced entry while the scripted sequence lasts, the bonus table every
    /// <see cref="openCountToGetExtra"/> openings (a bonus inside the sequence does not advance it),
    /// the chest's own table otherwise. The grants and the opening's counters go into the store together.
    /// </summary>
    public RewardData[] TakeRewards()
    {
        using (RewardSaveScope.Begin())
        {
            var forced = forceReward != null && ForceOpenChest < forceReward.rewards.Length;
            var table = forced ? forceReward : rewardConfig;
            var result = table?.GetSureRewardAndRandom(1, TypeUsing.None) ?? [];
            OpenCount += 1;
            if (spentCount != null)
            {
                spentCount.Value += 1;
            }

            var bonus = false;
            if (extraReward != null && openCountToGetExtra - OpenCount <= 0)
            {
                OpenCount = 0;
                table = extraReward;
                result = extraReward.GetSureRewardAndRandom(1, TypeUsing.None);
                bonus = true;
            }

            openChestEvent?.Raise(1);
            openChestAllEvent?.Raise(1);
            if (forced && !bonus)
            {
                var k = ForceOpenChest;
                if (k >= result.Length)
                {
                    // A forced entry that resolved to nothing: the sequence moves on rather than stall.
                    Tarnlog.LogError("Chest", id, "forced entry", k, "gave nothing");
                    ForceOpenChest = k + 1;
                    return [];
                }

                RewardData[] one = [result[k]];
                forceReward!.Take(one, TypeUsing.None, ForcedAction, "reward");
                ForceOpenChest = k + 1;
                return one;
            }

            table?.Take(result, TypeUsing.None, ChestAction, "reward");
            return result;
        }
    }

    /// <summary>
    /// Opens <paramref name="amount"/> held chests: refused (none) when fewer are held; otherwise the
    /// count is lowered, the chests opened and the store saved once, so a kill of the game never keeps
    /// a chest whose rewards were given, nor loses one whose rewards were not.
    /// </summary>
    public RewardData[]? OpenHeld(int amount)
    {
        if (amount <= 0 || Count < amount)
        {
            return null;
        }

        using (RewardSaveScope.Begin())
        {
            Count -= amount;
            var result = TakeRewards(amount);
            GameData.Save();
            return result;
        }
    }
}
