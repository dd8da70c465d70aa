using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The panel that buys dice for gems: a slider of how many, the price, and buy.</summary>
public class BuyDicePopup : UnitBuyPanel
{
    public NoelEventData? noelData;

    protected override ShortDouble UnitPrice => noelData?.gemCostPerDice ?? 0;

    protected override int MaxCount => noelData?.maxDiceCanBuy ?? 1;

    protected override string Placement => "buy_dice";

    protected override string? UnitName => noelData != null ? "dice" : null;

    protected override bool Ready => noelData != null;

    protected override bool TryBuy(int count) => noelData != null && noelData.BuyDice(count, gem);

    // The dice are reported at the exact price of the lot, cut to whole gems once.
    protected override long SpentGems(int count) => (long)Math.Truncate((noelData?.gemCostPerDice.Value ?? 0) * count);
}
