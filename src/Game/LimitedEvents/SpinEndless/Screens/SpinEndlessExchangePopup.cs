using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.SpinEndless.Data;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>The endless spin event's exchange: broken blades for rewards, each entry a limited number of times.</summary>
public class SpinEndlessExchangePopup : EventExchangePopup
{
    public SpinEndlessEventData? spinEndlessData;
    public Text? txtBrokenBladeCount;

    protected override string Title => "BLADE EXCHANGE";

    protected override EventExchangeConfig[] Configs => spinEndlessData?.exchangeConfigs ?? [];

    protected override IEnumerable<IntegerVariable?> Currencies => [spinEndlessData?.brokenBlades];

    protected override void BuildBalances(Transform bar)
    {
        EventScreenArt.Icon(bar, "BladeIcon", EventArt.BrokenBlade, 46f, new Vector2(-60f, 0f));
        txtBrokenBladeCount = EventScreenArt.Caption(bar, "Blades", "x0", 26f, new Vector2(140f, 40f), new Vector2(30f, 0f));
    }

    public override void ShowBalances()
    {
        if (txtBrokenBladeCount != null && spinEndlessData != null)
        {
            txtBrokenBladeCount.Value = Count(spinEndlessData.BrokenBlades);
        }
    }
}
