/*
 * Adds Value on top of the currency's present Count; with no currency set, the icon is null and
 * nothing is paid.
 */
using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class CurrencyReward : Reward
{
    public CurrencyData? CurrencyData { get; set; }

    public override IAsset? Icon => CurrencyData?.icon;

    public override void Take()
    {
        if (CurrencyData != null)
        {
            CurrencyData.Count += Value;
        }
    }
}
