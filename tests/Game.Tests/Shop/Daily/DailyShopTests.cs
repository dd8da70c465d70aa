/*
 * Checks the daily shop from the roll of a slot to its payment. ChestSlot and MaterialSlot build
 * slots over the balances of one ShopFixture, and Button puts a slot behind a DailyShopButton. A
 * dear slot travels through the choosing variable to ConfirmPurchasePopup, which then buys it.
 * DailyShopEvent looks after its slots as a group: its Tick handles the new day and the VIP bonus,
 * and its ads pay for rerolls. Turn links these steps, being 1 while a slot can still be bought, 0
 * once it is sold, and 1 again after a reroll.
 */
using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Daily;
using Tarnwick.Shop.Vip;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Game.Tests.Shop.Daily;

public sealed class DailyShopTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();
    /// <summary>
    /// The fixed seed makes the rolls the same on each run, so a test over many rolls cannot fail
    /// by chance.
    /// </summary>
    private readonly RandomSource _random = new(11);
    private readonly List<string> _messages = [];
    private readonly List<AdsShowRewardedData> _adRequests = [];

    public void Dispose() => _bed.Dispose();

    /// <summary>A chest slot over two chests priced <paramref name="firstPrice"/> and 200, always rolled on the first.</summary>
    private ChestDailyShopData ChestSlot(string id, float firstPrice)
    {
        var first = new ChestData { id = "chest_a", chestPrice = firstPrice, count = new IntegerVariable { id = "chest_a_count", isSavable = true } };
        var slot = new ChestDailyShopData
        {
            id = id,
            chestList = [first, new ChestData { id = "chest_b", chestPrice = 200 }],
            rewardConfig = _shop.Table(id + "_rewards", (RewardType.ChestWood, 1)),
            diamond = _shop.Gems,
            gold = _shop.Gold,
            buyItemAtShopEvent = _shop.BuyItemAtShop,
            analyticsSpendResourceEvent = _shop.SpendEvent,
            random = _random,
        };
        // The reward table finds its chest by reward type, so this entry must point at the same
        // object for a purchase to raise chest_a_count.
        slot.rewardConfig.chests = new Dictionary<RewardType, ChestData> { [RewardType.ChestWood] = first };
        // ReloadReward works from the item and discount already set, so both come first. With a
        // discount of 0 the slot costs the chest's full price in gems.
        slot.ItemId = first.id;
        slot.Discount = 0;
        slot.ReloadReward();
        return slot;
    }

    private MaterialDailyShopData MaterialSlot()
    {
        var stone = new MaterialData { id = "stone", materialPrice = 40, count = new IntegerVariable { id = "stone_count", isSavable = true } };
        return new MaterialDailyShopData
        {
            id = "material_slot",
            matList = [stone],
            rewardConfig = _shop.Table("material_rewards", (RewardType.Material, 1)),
            diamond = _shop.Gems,
            gold = _shop.Gold,
            random = _random,
        };
    }

    /// <summary>
    /// When a price needs confirming, the click stores the slot in choosing and raises confirm.
    /// Refusals are sent as texts, which collect in _messages.
    /// </summary>
    private DailyShopButton Button(DailyShopButtonData data, DailyShopDataVariable choosing, Event confirm)
    {
        var button = ShopFixture.Widget<DailyShopButton>("Slot");
        button.data = data;
        button.diamond = _shop.Gems;
        button.gold = _shop.Gold;
        button.choosingDailyShop = choosing;
        button.showConfirmPopup = confirm;
        button.showNotificationPopup = new StringEvent();
        button.showNotificationPopup.AddListener(new Heard<string>(_messages.Add));
        button.diamondCostButton = ShopFixture.Cost(button, "Gems");
        button.goldCostButton = ShopFixture.Cost(button, "Gold");
        button.checkBuy = ShopFixture.Child(button, "Check");
        button.saleText = ShopFixture.Text(button, "Sale");
        button.GameObject.SetActive(true);
        return button;
    }

    [Fact]
    public void Every_roll_gives_a_discount_of_10_to_70_in_steps_of_ten_and_a_matching_gold_price()
    {
        var slot = MaterialSlot();
        var seen = new HashSet<int>();
        // The number of rolls matters for the last assertion, which needs each of the seven
        // discounts to have turned up at least once.
        for (var i = 0; i < 300; i++)
        {
            slot.RefreshAllowedPerDay();
            seen.Add(slot.Discount);
            Assert.InRange(slot.Quantity, 5, 29);
            // The discount is a percentage taken off the whole amount: 10 stones at 40 with 30 off
            // cost 40 × 10 × 70 / 100 = 280 gold. Materials are sold for gold, so the gem price
            // stays 0.
            Assert.Equal(40f * slot.Quantity * (100 - slot.Discount) / 100f, (float)slot.goldCost.Value, 3);
            Assert.Equal(0d, slot.diamondCost.Value);
        }

        Assert.Equal([10, 20, 30, 40, 50, 60, 70], seen.Order());
    }

    /// <summary>
    /// 500 is the highest price sold without asking. At 600 the click leaves the 1000 gems and the
    /// turn alone; at 500 it takes the gems and the turn straight away.
    /// </summary>
    [Theory]
    [InlineData(600f, true)]
    [InlineData(500f, false)]
    public void A_gem_price_above_500_asks_for_confirmation_and_500_is_bought_at_once(float price, bool asks)
    {
        _shop.Gems.Value = 1000;
        var choosing = new DailyShopDataVariable { id = "choosing" };
        var confirm = new Event { id = "confirm" };
        var asked = 0;
        confirm.AddListener(new Tarnwick.Framework.Events.ActionListener(() => asked++));
        // The id is the start of the slot's saved keys, so a separate id for each price keeps the
        // two cases apart.
        var slot = ChestSlot("slot_" + price, price);

        Button(slot, choosing, confirm).OnPurchaseClicked();

        Assert.Equal(asks ? 1 : 0, asked);
        Assert.Equal(asks ? slot : null, choosing.Value);
        Assert.Equal(asks ? 1000d : 500d, _shop.Gems.Value.Value);
        Assert.Equal(asks ? 1 : 0, slot.Turn);
    }

    [Fact]
    public void Too_few_gems_is_told_before_gold_and_buys_nothing()
    {
        // 300 is below the confirmation limit, so the click goes straight to the balance check. It
        // must end with the gem message alone and leave the turn unused.
        var slot = ChestSlot("slot", 300);
        var button = Button(slot, new DailyShopDataVariable(), new Event());
        button.OnPurchaseClicked();
        Assert.Equal([DailyShopButtonData.NotEnoughGem], _messages);
        Assert.Equal(1, slot.Turn);
    }

    [Fact]
    public void A_confirmation_pressed_twice_buys_once_and_a_sold_out_or_unpaid_slot_is_refused_when_paying()
    {
        _shop.Gems.Value = 2000;
        var choosing = new DailyShopDataVariable { id = "choosing" };
        var slot = ChestSlot("slot", 600);
        // At 600 the click only asks for confirmation, so no gems have left the balance yet.
        Button(slot, choosing, new Event()).OnPurchaseClicked();
        var popup = ShopFixture.Widget<ConfirmPurchasePopup>("Confirm");
        popup.data = choosing;

        popup.OnClickedBuy();
        // The second press must change nothing: 2000 − 600 = 1400, where a second charge would
        // leave 800.
        popup.OnClickedBuy();

        Assert.Equal(1400d, _shop.Gems.Value.Value);
        Assert.Equal(0, slot.Turn);
        Assert.Equal(1, slot.rewardConfig!.ChestOf(RewardType.ChestWood)!.Count);
        Assert.Single(_shop.ShopPurchases);
        Assert.Equal(("1_diamond", "600", "daily_shop"), (_shop.Spends[0]["resource_name"], _shop.Spends[0]["resource_amount"], _shop.Spends[0]["placement"]));
        // OnPurchased refuses a sold slot by itself, so the rule does not depend on the popup or
        // the button.
        Assert.False(slot.OnPurchased());

        // The balance fell below the price after the confirmation was asked for.
        var dear = ChestSlot("dear", 1500);
        _shop.Gems.Value = 1400;
        Assert.False(dear.OnPurchased());
        Assert.Equal((1400d, 1), (_shop.Gems.Value.Value, dear.Turn));
    }

    [Fact]
    public void The_payment_the_turn_and_the_grant_reach_the_disk_together()
    {
        _shop.Gems.Value = 700;
        // Saving first puts 700 gems on disk, so a balance of 100 read later can only come from
        // the purchase.
        GameData.Save();
        var slot = ChestSlot("slot", 600);
        Assert.True(slot.OnPurchased());
        // The test does not call Save after buying, so what is read next was written by the
        // purchase itself. Checking the gems, the turn and the chest together catches a partial
        // write, such as gems paid for a chest that was never stored.
        _bed.Kill();

        Assert.Equal(100d, GameData.Get("gem", new Tarnwick.Framework.DataType.ShortDouble(0)).Value);
        // The fallback is 1, the opposite of the expected 0, so a turn that was never saved fails
        // the test.
        Assert.Equal(0, GameData.Get("slot" + DailyShopButtonData.TurnSuffix, 1));
        Assert.Equal(1, GameData.Get("chest_a_count", 0));
    }

    [Fact]
    public void A_roll_matching_no_priced_item_is_not_sold_for_nothing()
    {
        var slot = ChestSlot("slot", 600);
        slot.ItemId = "not_listed";
        // ChestSlot has already priced the slot at 600, so that price is cleared first.
        // ReloadReward finds no chest with this id and leaves the price at 0, which must count as
        // not for sale, not as free.
        slot.diamondCost = 0;
        slot.ReloadReward();
        Assert.Equal(0d, slot.diamondCost.Value);
        Assert.False(slot.OnPurchased());
        Assert.Equal(1, slot.Turn);
    }

    [Fact]
    public void A_vip_bonus_of_2_gives_3_rerolls_a_rise_to_3_adds_one_and_no_reroll_is_spent_beyond_them()
    {
        var vip = new VipManager { id = "vip", iapRevenue = new IntegerVariable { id = "revenue" }, vipThresholds = [0, 10, 20], shopRefreshBonuses = [0, 2, 3] };
        vip.Initialize();
        var ads = new AdsShowRewardedEvent();
        ads.AddListener(new Heard<AdsShowRewardedData>(_adRequests.Add));
        var slot = MaterialSlot();
        var shop = new DailyShopEvent { id = "daily_shop", data = [slot], vipManager = vip, adsShowRewardedEvent = ads };
        shop.Initialize();
        // The number is measured against vipThresholds and is not an index: 10 reaches the second
        // entry, whose bonus is 2, giving 1 + 2 = 3 rerolls. At 20 the bonus is 3, so the total
        // rises by one to 4.
        vip.SetVipLevel(10);
        shop.Tick();
        Assert.Equal(3, shop.AdsResetTimes);
        vip.SetVipLevel(20);
        shop.Tick();
        Assert.Equal(4, shop.AdsResetTimes);

        for (var i = 0; i < 4; i++)
        {
            // The slot is marked as sold before each ad, so a turn of 1 afterwards shows that the
            // reroll gave it back.
            slot.Turn = 0;
            shop.OnClickedAds();
            _adRequests[^1].OnCompleted!();
            Assert.Equal(1, slot.Turn);
        }

        Assert.Equal(0, shop.AdsResetTimes);
        // With no rerolls left, the click must not even ask for an ad, so the count of requests
        // stays at 4.
        shop.OnClickedAds();
        Assert.Equal(4, _adRequests.Count);
        Assert.Equal("roll_daily_shop_button", _adRequests[0].placementType);
    }

    [Fact]
    public void Local_midnight_rolls_every_slot_again_and_gives_back_its_turn()
    {
        var slot = MaterialSlot();
        var shop = new DailyShopEvent { id = "daily_shop", data = [slot] };
        shop.Initialize();
        slot.Turn = 0;
        shop.AdsResetTimes = 0;
        // A whole day is added, so the test need not know at what hour the clock starts.
        _bed.Clock.Advance(TimeSpan.FromDays(1));

        shop.Tick();

        // Without a vipManager the daily allowance is a single reroll, so the spent one comes back
        // as 1 along with the slot's turn.
        Assert.Equal((1, 1), (slot.Turn, shop.AdsResetTimes));
        Assert.True(shop.RemainTime > 0);
    }
}
