/*
 * Builds one card per day of a DailyTopUp track in Initialize, then brings days and cards up to
 * date before each show. The track decides which days are open, while the list base class places
 * the cards and keeps claimed ones last. Progress in the note counts completed days, whether or
 * not they were claimed.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.TopUp;

/// <summary>The daily top-up tab: one card per day of the track and the count of days completed.</summary>
public class DailyTopUpTab : TopUpCardList<DailyTopupItem>
{
    public DailyTopUp? dailyTopUp;
    public ProductData? productModel;
    public Text? noteText;
    public RewardItem? rewardItemPrefab;

    private int _basePrice;

    public override void Initialize()
    {
        base.Initialize();
        _basePrice = LocalPriceFactor.Of(productModel);
        noteText ??= RoyalArt.Label(Transform, "Note", string.Empty, 18f, new Vector2(480f, 50f), new Vector2(0f, 270f), HomeArt.Muted);
        var i = 0;
        foreach (var day in dailyTopUp?.dailyTopupDatas ?? [])
        {
            var card = NewCard(i);
            // Must be set before Setup, which draws the reward cells from this prefab.
            card.rewardItemPrefab = rewardItemPrefab;
            card.Setup(day, _basePrice, i);
            i++;
        }

        Sort();
    }

    public override void BeforeShow()
    {
        // Runs before the base refreshes the cards, so a day that opened since the last show
        // already appears unlocked.
        dailyTopUp?.CheckData();
        noteText?.SetTemplate("Top up any amount daily to claim rewards. Progress: {done}/{days} day(s)", ("done", (dailyTopUp?.CountDayPurchased ?? 0).ToString(CultureInfo.InvariantCulture)), ("days", (dailyTopUp?.dailyTopupDatas.Count ?? 0).ToString(CultureInfo.InvariantCulture)));
        base.BeforeShow();
    }
}
