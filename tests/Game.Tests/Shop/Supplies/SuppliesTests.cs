/*
 * Tests a supplies chest section that sells single and tenfold opens for gems. Section builds the
 * widget over ShopFixture's balances, events and reward tables; a test then sets the gem balance,
 * clicks, and compares the rewards, the counters and what is left. Separate counters run towards
 * the excellent reward at 10 opens and the S-grade reward at 50.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Supplies;

namespace Stalwen.Game.Tests.Shop.Supplies;

public sealed class SuppliesTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();

    public void Dispose() => _bed.Dispose();

    private SuppliesShopButton Section(float price, bool withS = true)
    {
        var section = ShopFixture.Widget<SuppliesShopButton>("Supplies");
        section.id = "dragon_supplies_section";
        section.supperSuppliesData = new SuperSuppliesData
        {
            id = "dragon_supplies",
            price = price,
            rewardConfig = _shop.Table("normal", (RewardType.Gold, 4)),
            openCountToGetExtra = 10,
            extraReward = _shop.Table("excellent", (RewardType.Diamond, 1)),
            openCountToGetS = 50,
            extraSReward = withS ? _shop.Table("s_grade", (RewardType.Diamond, 100)) : null,
        };
        section.diamond = _shop.Gems;
        section.buyItemAtShopEvent = _shop.BuyItemAtShop;
        section.analyticsSpendResourceEvent = _shop.SpendEvent;
        section.rewardCollection = new RewardDataCollection();
        section.costButtonDiamond = ShopFixture.Cost(section, "One");
        section.costButtonDiamondX10 = ShopFixture.Cost(section, "Ten");
        section.remainOpenEpicText = ShopFixture.Text(section, "Epic");
        // Activation comes last, once the data, events, buttons and texts it works with are in
        // place.
        section.GameObject.SetActive(true);
        return section;
    }

    [Fact]
    public void The_tenth_open_gives_the_excellent_reward_and_the_counter_starts_again()
    {
        var section = Section(10);
        _shop.Gems.Value = 100;
        for (var i = 0; i < 9; i++)
        {
            section.OnClickDiamond();
        }

        Assert.Equal(1, section.supperSuppliesData!.RemainOpenCountToGetExtra);
        Assert.Contains(">1<", section.remainOpenEpicText!.Value);
        Assert.All(section.rewardCollection!, r => Assert.Equal(RewardType.Gold, r.Type));

        section.OnClickDiamond();

        // Single also shows that a click refills the collection instead of adding to it. Nine
        // opens at 10 left 10 gems; the tenth spends them and its reward gives 1 back.
        Assert.Equal(RewardType.Diamond, Assert.Single(section.rewardCollection!).Type);
        Assert.Equal(10, section.supperSuppliesData.RemainOpenCountToGetExtra);
        Assert.Equal(1d, _shop.Gems.Value.Value);
    }

    [Theory]
    // The tenth open is the excellent one, which gives back a gem.
    [InlineData(2691, 1, 10)]
    [InlineData(2690, 2690, 0)]
    public void Ten_opens_at_299_5_cost_2691_tagged_and_reported_and_one_gem_less_buys_nothing(double gems, double left, int opened)
    {
        var section = Section(299.5f);
        // The price text may carry a decimal comma from the current culture, so it is turned into
        // a point before comparing.
        Assert.Equal("<sprite=0>299.5", section.costButtonDiamond!.cost!.Value.Replace(',', '.'));
        _shop.Gems.Value = gems;
        var tags = new List<string>();
        // The tag is read inside the listener because it has to be set by the time the balance
        // changes; tags[0] belongs to the payment, which precedes the gem reward.
        _shop.Gems.AddListener(new Heard<Tarnwick.Framework.DataType.ShortDouble>(_ => tags.Add(_shop.Gems.action)));

        section.OnClickDiamondX10();

        Assert.Equal(left, _shop.Gems.Value.Value);
        Assert.Equal(opened, section.rewardCollection!.Count);
        if (opened > 0)
        {
            Assert.Equal([10d], _shop.ShopPurchases.Select(p => p.Value));
            Assert.Equal(("2691", "dragon_supplies_section"), (_shop.Spends[0]["resource_amount"], _shop.Spends[0]["placement"]));
            Assert.Equal("open_supplies_chest_x10", tags[0]);
        }
    }

    [Fact]
    public void Without_an_s_grade_reward_its_counter_only_grows()
    {
        var data = Section(1, withS: false).supperSuppliesData!;
        // 60 opens pass the excellent mark six times, so that counter ends at 60 - 6 × 10 = 0.
        // With no S-grade reward to give, the other runs past 50 without restarting.
        data.TakeRewards(60);
        Assert.Equal(60, data.OpenCountToS);
        Assert.Equal(0, data.OpenCount);
    }
}
