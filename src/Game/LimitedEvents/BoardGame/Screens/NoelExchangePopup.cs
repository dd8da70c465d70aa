/*
 * Fits the shared exchange popup to this event by supplying its title, its entries, the two
 * currencies and the balance bar. BuildBalances creates the two counters, and ShowBalances later
 * writes the held amounts into them.
 */
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>The board-game event's exchange shop: santa hats and ginger pies for rewards, each entry a limited number of times.</summary>
public class NoelExchangePopup : EventExchangePopup
{
    public NoelEventData? noelData;
    public Text? txtSantaHatCount;
    public Text? txtGingerPieCount;

    protected override string Title => "EXCHANGE";

    protected override EventExchangeConfig[] Configs => noelData?.exchangeConfigs ?? [];

    /// <summary>
    /// Holds two entries even without noelData; both are null then, which the nullable element type
    /// allows for.
    /// </summary>
    protected override IEnumerable<IntegerVariable?> Currencies => [noelData?.santaHats, noelData?.gingerPies];

    protected override void BuildBalances(Transform bar)
    {
        EventScreenArt.Picture(bar, "SantaHatIcon", RewardIcons.IdOf(EventRewardType.SantaHat), 46f, new Vector2(-200f, 0f));
        txtSantaHatCount = EventScreenArt.Caption(bar, "SantaHats", "x0", 26f, new Vector2(140f, 40f), new Vector2(-110f, 0f));
        EventScreenArt.Picture(bar, "GingerPieIcon", RewardIcons.IdOf(EventRewardType.GingerPie), 46f, new Vector2(60f, 0f));
        txtGingerPieCount = EventScreenArt.Caption(bar, "GingerPies", "x0", 26f, new Vector2(140f, 40f), new Vector2(150f, 0f));
    }

    public override void ShowBalances()
    {
        if (noelData == null)
        {
            // Without data the counters keep the "x0" they were built with.
            return;
        }

        if (txtGingerPieCount != null)
        {
            txtGingerPieCount.Value = Count(noelData.GingerPies);
        }

        if (txtSantaHatCount != null)
        {
            txtSantaHatCount.Value = Count(noelData.SantaHats);
        }
    }
}
