/*
 * Builds one card per gift in Initialize and leaves showing, refreshing and sorting to the list
 * base class. The price factor is read once here, so the cards keep it for as long as they live.
 * Without a product the currency falls back to USD.
 */
using Tarnwick.Home.Rewards;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.TopUp;

/// <summary>The top-up gift tab: one card per gift.</summary>
public class TopUpGiftTab : TopUpCardList<TopupGiftItem>
{
    public TopupGift? topupGift;
    public ProductData? productModel;
    public RewardItem? rewardItemPrefab;

    public override void Initialize()
    {
        base.Initialize();
        var price = LocalPriceFactor.Of(productModel);
        var i = 0;
        foreach (var gift in topupGift?.topupGiftDatas ?? [])
        {
            var card = NewCard(i++);
            card.rewardItemPrefab = rewardItemPrefab;
            card.Setup(gift, price, productModel?.Currency ?? "USD");
        }

        Sort();
    }
}
