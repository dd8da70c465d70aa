/*
 * Supplies the shared exchange popup with this event's entries, blade balance and look. Values are
 * read from the event data on each call.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.SpinEndless.Data;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>The endless spin event's exchange: broken blades for rewards, each entry a limited number of times.</summary>
public class SpinEndlessExchangePopup : OneCurrencyExchangePopup
{
    private static readonly ExchangeCurrencyLook Blades = new("BladeIcon", RewardIcons.IdOf(EventRewardType.BrokenBlade), "Blades");

    public SpinEndlessEventData? spinEndlessData;

    protected override string Title => "BLADE EXCHANGE";

    protected override EventExchangeConfig[] Configs => spinEndlessData?.exchangeConfigs ?? [];

    protected override IEnumerable<IntegerVariable?> Currencies => [spinEndlessData?.brokenBlades];

    protected override ExchangeCurrencyLook Look => Blades;

    /// <summary>
    /// Null without event data, which keeps an unknown balance apart from a balance of 0 blades.
    /// </summary>
    protected override int? Balance => spinEndlessData?.BrokenBlades;
}
