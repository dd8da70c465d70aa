using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The panel that buys egg draws for gems.</summary>
public class BuyGachaEggDrawPopup : GemBuyPanel
{
    public GachaEggEventData? gachaEggData;
    public Text? txtMessage;

    /// <summary>Raised with the number bought; missions may count it.</summary>
    public ShortDoubleEvent? buyDiceEvent;

    protected override ShortDouble UnitPrice => gachaEggData?.gemCostPerDraw ?? 0;

    protected override int MaxCount => gachaEggData?.maxDrawCanBuy ?? 1;

    protected override string Placement => "buy_gacha_egg_draw";

    public override void DoEnable()
    {
        if (gachaEggData != null && txtMessage != null)
        {
            txtMessage.Value = "Use " + gachaEggData.gemCostPerDraw.ToString("0.#") + " gems per draw to buy";
        }

        base.DoEnable();
    }

    protected override bool TryBuy(int count) => gachaEggData != null && gachaEggData.BuyDraws(count, gem);

    protected override void OnBought(int count) => buyDiceEvent?.Raise(count);
}
