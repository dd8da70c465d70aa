/*
 * Drives a ChestShopButton through its ways of opening chests: with keys already held, with gems,
 * and after a rewarded ad. Chest builds the button over a ShopFixture, which supplies the gem and
 * gold balances and records shop purchases and spend reports. Opened chests are counted through
 * rewardCollection, which gains one entry for each. Cool-downs follow the clock of the ShopBed,
 * and a change of time reaches the button through Tick.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Chests;

namespace Stalwen.Game.Tests.Shop.Chests;

public sealed class ChestShopTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();
    /// <summary>
    /// Ad requests only collect here. The test plays the part of the ad service and calls
    /// OnCompleted when an ad should count as watched.
    /// </summary>
    private readonly List<AdsShowRewardedData> _adRequests = [];

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Gives a button whose chest costs 100 gems. An adInterval of 0 means that the chest has no ad
    /// opening at all.
    /// </summary>
    private ChestShopButton Chest(ChestType type = ChestType.Wood, float adInterval = 0)
    {
        var chest = new ChestData
        {
            id = "chest_wood",
            type = type,
            count = new IntegerVariable { id = "chest_wood_count", isSavable = true },
            rewardConfig = _shop.Table("chest_rewards", (RewardType.Gold, 100)),
        };
        var button = ShopFixture.Widget<ChestShopButton>("Chest");
        // The entry's id returns in what the button reports: as the placement of a spend, in the
        // gem tag "open_chest_wood_shop" and in the ad placement "chest_wood_shop_ads_shop".
        button.chestShopData = new ChestShopData { id = "chest_wood_shop", chestData = chest, diamond = _shop.Gems, diamondCost = 100, resetInterval = adInterval };
        button.diamond = _shop.Gems;
        button.buyItemAtShopEvent = _shop.BuyItemAtShop;
        button.analyticsSpendResourceEvent = _shop.SpendEvent;
        button.rewardCollection = new RewardDataCollection();
        button.isFirstTimeOpenRareChest = new BooleanVariable { id = "first_rare" };
        button.adsShowRewardedEvent = new Tarnwick.Framework.Events.Typed.AdsShowRewardedEvent();
        button.adsShowRewardedEvent.AddListener(new Heard<AdsShowRewardedData>(_adRequests.Add));
        button.costButtonDiamond = ShopFixture.Cost(button, "One");
        button.costButtonDiamondX10 = ShopFixture.Cost(button, "Ten");
        button.adsButton = ShopFixture.Child(button, "Ads");
        button.remainTimeText = ShopFixture.Text(button, "Cooldown");
        button.remainChestText = ShopFixture.Text(button, "Keys");
        // Activation comes last, so that anything the button does on becoming active finds its
        // fields assigned.
        button.GameObject.SetActive(true);
        return button;
    }

    private int Keys(ChestShopButton button) => button.chestShopData!.chestData!.Count;

    /// <summary>
    /// The bulk opening starts at ten keys and takes exactly ten: 9 held opens one and leaves 8,
    /// while 12 held opens ten and leaves 2.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 8)]
    [InlineData(10, 10, 0)]
    [InlineData(12, 10, 2)]
    public void Open_takes_one_key_below_ten_and_ten_from_ten_on(int held, int opened, int left)
    {
        var button = Chest();
        button.chestShopData!.chestData!.Count = held;

        button.OnClickOpen();

        Assert.Equal(left, Keys(button));
        Assert.Equal(opened, button.rewardCollection!.Count);
        // The table's gold entry of 100 pays 25 per chest here, so ten chests give 250.
        Assert.Equal(opened * 25d, _shop.Gold.Value.Value);
        // Keys were already owned, so spending them must not be announced as a shop purchase.
        Assert.Empty(_shop.ShopPurchases);
    }

    [Fact]
    public void Ten_chests_cost_nine_are_greyed_one_gem_short_and_carry_their_tag_and_spend_report()
    {
        var button = Chest();
        // Ten chests cost 900, the price of nine, so 899 is one short. The click itself must
        // refuse: the balance stays at 899 and no chest opens.
        _shop.Gems.Value = 899;
        button.Refresh();
        Assert.Equal("<sprite=0>900", button.costButtonDiamondX10!.cost!.Value);
        Assert.True(button.costButtonDiamondX10.Enabled);

        button.OnClickDiamondX10();
        Assert.Equal(899d, _shop.Gems.Value.Value);
        Assert.Empty(button.rewardCollection!);

        _shop.Gems.Value = 900;
        // An old tag is put in place so that the listener can show the order of steps. It reads
        // the tag at the moment the balance changes, so the new tag must be set before the gems
        // are taken.
        _shop.Gems.action = "earlier";
        var tags = new List<string>();
        _shop.Gems.AddListener(new Heard<Tarnwick.Framework.DataType.ShortDouble>(_ => tags.Add(_shop.Gems.action)));
        button.OnClickDiamondX10();

        Assert.Equal(0d, _shop.Gems.Value.Value);
        Assert.Equal(10, button.rewardCollection!.Count);
        // The ten chests are announced as one purchase with the value 10, not as ten purchases.
        Assert.Equal([10d], _shop.ShopPurchases.Select(p => p.Value));
        var spend = Assert.Single(_shop.Spends);
        Assert.Equal(("1_diamond", "900", "purchase", "chest_wood_shop"), (spend["resource_name"], spend["resource_amount"], spend["reason"], spend["placement"]));
        Assert.Equal("open_chest_wood_shop", tags[0]);
        // The bought chests are opened at once, so no keys are left over.
        Assert.Equal(0, Keys(button));
    }

    [Fact]
    public void Buying_one_pays_once_reports_and_raises_the_first_open_flag_only_the_first_time()
    {
        var button = Chest();
        // 250 gems pay for two chests at 100; the third click finds 50 and is refused.
        _shop.Gems.Value = 250;
        var raised = 0;
        button.isFirstTimeOpenRareChest!.AddListener(new Heard<bool>(_ => raised++));

        button.OnClickDiamond();
        button.OnClickDiamond();
        button.OnClickDiamond();

        Assert.Equal(50d, _shop.Gems.Value.Value);
        Assert.Equal(2, _shop.ShopPurchases.Count);
        // The second purchase finds the flag already true, so its listeners are not told again.
        Assert.Equal(1, raised);
        Assert.True(button.isFirstTimeOpenRareChest.Value);
    }

    [Fact]
    public void A_single_open_spends_a_key_and_without_one_opens_nothing()
    {
        var button = Chest();
        // With no key held, the call must grant nothing, neither gold nor an entry in the
        // collection.
        button.OpenSingleChest();
        Assert.Empty(button.rewardCollection!);
        Assert.Equal(0d, _shop.Gold.Value.Value);

        button.chestShopData!.chestData!.Count = 1;
        button.OpenSingleChest();
        Assert.Equal(0, Keys(button));
        Assert.Single(button.rewardCollection!);
    }

    [Fact]
    public void The_ad_opening_waits_for_its_cooldown_and_an_entry_without_one_never_offers_it()
    {
        var never = Chest();
        Assert.False(never.adsButton!.ActiveSelf);

        var button = Chest(adInterval: 3600);
        Assert.True(button.adsButton!.ActiveSelf);
        button.OnClickAds();
        // Completing the ad opens one chest and starts the wait, during which the countdown text
        // takes the place of the ad button.
        _adRequests[^1].OnCompleted!();
        Assert.Equal("chest_wood_shop_ads_shop", _adRequests[^1].placementType);
        Assert.Single(button.rewardCollection!);
        Assert.False(button.adsButton.ActiveSelf);
        Assert.True(button.remainTimeText!.GameObject.ActiveSelf);

        // The full interval is enough, with no extra second: at exactly 3600 the next Tick offers
        // the ad again.
        _bed.Clock.Advance(TimeSpan.FromSeconds(3600));
        button.Tick();
        Assert.True(button.adsButton.ActiveSelf);
        Assert.Equal(0d, GameData.Get("gem", new Tarnwick.Framework.DataType.ShortDouble(0)).Value);
    }
}
