/*
 * Adds Units to the count the chest already holds; with no chest set, Take changes nothing.
 */
using Tarnwick.Heroes.Chests;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class ChestReward : Reward
{
    public ChestData? chestData;

    public override IAsset? Icon => chestData?.icon;

    public override void Take()
    {
        if (chestData != null)
        {
            chestData.Count += Units;
        }
    }
}
