#if DEBUG
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Cheats;

/// <summary>A check run by hand over reward tables: logs each sure chest a table gives, with its count.</summary>
public sealed class TestRewardConfig : Component
{
    public List<RewardConfig> configs = [];

    public void Check()
    {
        foreach (var table in configs)
        {
            foreach (var entry in table.rewards)
            {
                if (entry?.data is ChestData)
                {
                    Tarnlog.Log(table.Name + "+" + entry.count);
                }
            }
        }
    }
}
#endif
