using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The panel that buys dice for gems: a slider of how many, the price, and buy.</summary>
public class BuyDicePopup : GemBuyPanel
{
    public NoelEventData? noelData;
    public Text? txtMessage;

    /// <summary>Raised with the number bought; the missions count it.</summary>
    public ShortDoubleEvent? buyDiceEvent;

    protected override ShortDouble UnitPrice => noelData?.gemCostPerDice ?? 0;

    protected override int MaxCount => noelData?.maxDiceCanBuy ?? 1;

    protected override string Placement => "buy_dice";

    protected override bool Ready => noelData != null;

    public override void DoEnable()
    {
        if (noelData != null && txtMessage != null)
        {
            txtMessage.Value = "Use " + noelData.gemCostPerDice.ToString("0.#") + " gems per dice to buy";
        }

        base.DoEnable();
    }

    protected override bool TryBuy(int count) => noelData != null && noelData.BuyDice(count, gem);

    protected override void OnBought(int count) => buyDiceEvent?.Raise(count);

    // The dice are reported at the exact price of the lot, cut to whole gems once.
    protected override long SpentGems(int count) => (long)Math.Truncate((noelData?.gemCostPerDice.Value ?? 0) * count);
}
