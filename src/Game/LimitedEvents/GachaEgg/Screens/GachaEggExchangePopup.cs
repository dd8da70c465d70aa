/*
 * Fits the shared one-currency exchange screen to this event by handing it the heart counter, the
 * heart look and the event's own list of exchanges.
 */
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The gacha egg event's exchange shop: hearts for rewards, each entry a limited number of times.</summary>
public class GachaEggExchangePopup : OneCurrencyExchangePopup
{
    private static readonly ExchangeCurrencyLook Hearts = new("HeartIcon", RewardIcons.IdOf(EventRewardType.GachaEggHeart), "Hearts");

    public GachaEggEventData? gachaEggEventData;

    protected override string Title => "HEART SHOP";

    /// <summary>
    /// Without event data the shop has an empty list rather than a null one.
    /// </summary>
    protected override EventExchangeConfig[] Configs => gachaEggEventData?.exchangeConfigs ?? [];

    protected override IEnumerable<IntegerVariable?> Currencies => [gachaEggEventData?.gachaEggHearts];

    protected override ExchangeCurrencyLook Look => Hearts;

    protected override int? Balance => gachaEggEventData?.GachaEggHearts;
}
