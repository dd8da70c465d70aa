/*
 * Feeds the shared buy panel from the event data and passes a purchase to BuyDraws, which checks
 * the gems and credits the draws; without event data the price is zero and TryBuy refuses.
 */
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The panel that buys egg draws for gems.</summary>
public class BuyGachaEggDrawPopup : UnitBuyPanel
{
    public GachaEggEventData? gachaEggData;

    protected override ShortDouble UnitPrice => gachaEggData?.gemCostPerDraw ?? 0;

    protected override int MaxCount => gachaEggData?.maxDrawCanBuy ?? 1;

    protected override string Placement => "buy_gacha_egg_draw";

    protected override string? UnitName => gachaEggData != null ? "draw" : null;

    protected override bool TryBuy(int count) => gachaEggData != null && gachaEggData.BuyDraws(count, gem);
}
