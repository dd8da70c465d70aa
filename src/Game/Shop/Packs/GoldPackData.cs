namespace Tarnwick.Shop.Packs;

/// <summary>A gold pack: bought with gems, or claimed by ad under a daily limit.</summary>
public class GoldPackData : AdPackData
{
    public IAsset? icon;
    public ShortDoubleVariable? diamond;
    public ShortDouble diamondCost;

    public void RefreshGoldReward() => RefreshReward();

    public void TakeReward() => TakeReward("gold_pack", "reward");
}
