using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The gacha egg event's exchange shop: hearts for rewards, each entry a limited number of times.</summary>
public class GachaEggExchangePopup : EventExchangePopup
{
    public GachaEggEventData? gachaEggEventData;
    public Text? txtGachaEggHeartCount;

    protected override string Title => "HEART SHOP";

    protected override EventExchangeConfig[] Configs => gachaEggEventData?.exchangeConfigs ?? [];

    protected override IEnumerable<IntegerVariable?> Currencies => [gachaEggEventData?.gachaEggHearts];

    protected override void BuildBalances(Transform bar)
    {
        EventScreenArt.Icon(bar, "HeartIcon", EventArt.Heart, 46f, new Vector2(-60f, 0f));
        txtGachaEggHeartCount = EventScreenArt.Caption(bar, "Hearts", "x0", 26f, new Vector2(140f, 40f), new Vector2(30f, 0f));
    }

    public override void ShowBalances()
    {
        if (txtGachaEggHeartCount != null && gachaEggEventData != null)
        {
            txtGachaEggHeartCount.Value = Count(gachaEggEventData.GachaEggHearts);
        }
    }
}
