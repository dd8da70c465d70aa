/*
 * Adds the amount, rounded to whole units, to the material's count; without a material, taking
 * does nothing.
 */
using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class MaterialReward : StoredIconReward
{
    public MaterialData? MaterialData { get; set; }

    public override void Take()
    {
        if (MaterialData != null)
        {
            MaterialData.Count += Units;
        }
    }
}
