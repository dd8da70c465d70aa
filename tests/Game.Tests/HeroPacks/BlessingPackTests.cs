/*
 * Follows the blessing pack from its delivery through its daily rewards, its sale and the offers
 * that come after it. Pack builds the data with known limits and rewards, and ShopBed supplies the
 * clock, the store and the grants, so days pass by advancing the clock. Claims, the start day and
 * the chest's choice decide whether the pack has ended, and the popup and button tests read that
 * state or the products' Purchased flags to see which event is raised.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Shop;
using Stalwen.Services.Billing;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.HeroPacks;

public sealed class BlessingPackTests : IDisposable
{
    private readonly ShopBed _bed = new();
    /// <summary>
    /// Both day tables pay into this one variable, so its total shows which days were granted.
    /// </summary>
    private readonly ShortDoubleVariable _gems = new() { id = "pack_gems", isSavable = true };

    /// <summary>
    /// One minute before midnight, so a single minute's advance opens a new day and shows that days
    /// go by the calendar, not by 24-hour spans.
    /// </summary>
    public BlessingPackTests() => _bed.Clock.Utc = new DateTime(2026, 5, 4, 23, 59, 0, DateTimeKind.Utc);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Days_open_at_local_midnight_and_one_claim_takes_all_that_is_due_with_one_chest()
    {
        var pack = Pack();
        pack.StartFromDelivery();
        Assert.False(pack.Day2Claimable);
        // On the delivery day nothing is due yet, and a claim reports false.
        Assert.False(pack.TakeReward());

        _bed.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(pack.Day2Claimable);
        Assert.False(pack.Day3Claimable);

        // Four more days make day 3 due as well, with day 2 still unclaimed.
        _bed.Clock.Advance(TimeSpan.FromDays(4));
        Assert.True(pack.ShouldShowNoti);
        Assert.True(pack.TakeReward());
        Assert.True(pack.Day2Claimed && pack.Day3Claimed);
        // One claim pays both days, 20 plus 30, but adds a single chest rather than one per day.
        Assert.Equal(50d, _gems.Value.Value);
        Assert.Equal(1, pack.chooseItemChestData!.Count);

        // Claimed and nothing due: a second claim grants nothing; the dot waits for the chest's choice.
        Assert.False(pack.TakeReward());
        Assert.Equal(50d, _gems.Value.Value);
        Assert.True(pack.ShouldShowNoti);
        Assert.False(pack.EndedEvent);
        // The chest's choice is the last condition: both days are claimed, yet the pack ends only
        // when this flag is set.
        pack.chooseItemChestData.eventCondition!.Value = true;
        Assert.True(pack.EndedEvent);
        Assert.False(pack.ShouldShowNoti);
    }

    [Fact]
    public void A_pack_delivered_at_start_up_starts_at_once_and_a_later_start_neither_restarts_nor_regrants_it()
    {
        var catalogue = new[] { new ProductData { id = "blessing", googlePlayId = "com.corvel.blessing", price = 9.99f, productType = ProductType.NonConsumable } };
        var store = _bed.Start(catalogue: catalogue);
        var pack = Pack(catalogue[0]);
        var own = _bed.Grants["blessing"];
        // The product's own grant is wrapped so that delivery also starts the pack. This has to be
        // in place before the purchase, because the grant is what calls StartFromDelivery.
        catalogue[0].rewardConfig = new PackStartGrant(own, pack.StartFromDelivery);
        store.OnGameFullyLoaded();

        store.PurchaseProduct(catalogue[0]);

        Assert.True(pack.IsPurchasedValkyrie);
        // The start day is set by the purchase itself; the test does not call StartFromDelivery
        // until later.
        Assert.Equal((int)TimeUtils.CurrentDays, pack.StartDayEvent);
        Assert.Single(own.Grants);

        _bed.Kill();
        // Moving on a day makes a restart visible: the kept start day is now yesterday, while a
        // new start would give today.
        _bed.Clock.Advance(TimeSpan.FromDays(1));
        var again = Pack(catalogue[0]);
        Assert.True(again.IsPurchasedValkyrie);
        Assert.Equal((int)TimeUtils.CurrentDays - 1, again.StartDayEvent);
        // Starting a pack that has already started must leave its start day alone, or the player's
        // reward days would move back.
        again.StartFromDelivery();
        Assert.Equal((int)TimeUtils.CurrentDays - 1, again.StartDayEvent);
    }

    /// <summary>
    /// Pack sets a limit of 3 attempts and a chapter index of 1, and both must be exceeded. Index 2
    /// with 4 attempts goes on sale; 3 attempts or index 1 do not, and neither does a pack already
    /// bought.
    /// </summary>
    [Theory]
    [InlineData(2, 4, false, true)]
    [InlineData(2, 3, false, false)]
    [InlineData(1, 4, false, false)]
    [InlineData(2, 4, true, false)]
    public void A_later_chapter_failed_more_than_the_limit_puts_an_unbought_pack_on_sale(int chapterIndex, int attempts, bool bought, bool sale)
    {
        var chapter = new Chapter { id = "chapter_x", Index = chapterIndex };
        chapter.Attampts = attempts;
        var pack = Pack();
        pack.chapters = new Chapters { chapters = [chapter] };
        pack.IsPurchasedValkyrie = bought;

        pack.CheckReset();

        Assert.Equal(sale, pack.IsSale);
        // Product switches to the sale product along with the flag, so code that shows or buys the
        // offer should go through it.
        Assert.Same(sale ? pack.saleProduct : pack.product, pack.Product);
    }

    [Fact]
    public void The_countdown_starts_at_the_first_start_and_restarts_after_seven_local_days()
    {
        var pack = Pack();
        var today = TimeUtils.CurrentDays;
        Assert.Equal(today, pack.LastDayReset);
        // At 23:59 there are 60 seconds left of today plus six full days of 86,400, which is
        // 518,460 seconds.
        Assert.Equal(60d + (6 * 86_400), pack.TimeLeft, 3);

        _bed.Clock.Advance(TimeSpan.FromDays(6));
        pack.CheckReset();
        // Six days later the countdown still runs, so CheckReset leaves the date as it was; the
        // seventh day moves it to that day.
        Assert.Equal(today, pack.LastDayReset);
        _bed.Clock.Advance(TimeSpan.FromDays(1));
        pack.CheckReset();
        Assert.Equal(today + 7, pack.LastDayReset);
    }

    [Fact]
    public void Closing_the_pack_offers_the_starter_pack_twice_then_the_follow_up_once_bought()
    {
        var pack = Pack();
        var starter = new Counted();
        var elite = new Counted();
        var master = new Counted();
        var eliteProduct = new ProductData { id = "elite_blessing", productType = ProductType.NonConsumable };
        var popup = new GameObject("ValkyriePackPopup").AddComponent<ValkyriePackPopup>();
        popup.valkyriePackData = pack;
        popup.eliteProduct = eliteProduct;
        popup.showStarterPackEvent = starter.Event;
        popup.showElitePackPopupEvent = elite.Event;
        popup.showMasterPackPopupEvent = master.Event;

        popup.AfterDismissed();
        popup.AfterDismissed();
        popup.AfterDismissed();
        // Three dismissals raise the starter offer twice; the third finds the limit reached and
        // raises nothing.
        Assert.Equal(2, starter.Count);
        Assert.Equal(0, elite.Count + master.Count);

        // Once the pack is bought, the next dismissal offers the elite pack, and once that is
        // bought too, the master pack. Each count of one shows that the earlier offer is not
        // raised again.
        pack.product!.Purchased = true;
        popup.AfterDismissed();
        eliteProduct.Purchased = true;
        popup.AfterDismissed();
        Assert.Equal((1, 1), (elite.Count, master.Count));
    }

    [Fact]
    public void The_button_leads_to_the_pack_then_the_elite_then_the_master_offer_and_hides_after_it()
    {
        var pack = Pack();
        var (show, elite, master) = (new Counted(), new Counted(), new Counted());
        var eliteProduct = new ProductData { id = "elite_blessing", productType = ProductType.NonConsumable };
        var masterProduct = new ProductData { id = "master_blessing", productType = ProductType.NonConsumable };
        var button = new GameObject("BlessingPackButton").AddComponent<BlessingPackButton>();
        (button.valkyriePackData, button.eliteProduct, button.masterProduct) = (pack, eliteProduct, masterProduct);
        (button.showBlessingPackPopup, button.showElitePackPopup, button.showMasterPackPopup) = (show.Event, elite.Event, master.Event);

        button.OnClick();
        // The pack ends through both claims and the chest's choice, with no purchase made here,
        // and the button then moves on to the elite offer.
        pack.Day2Claimed = pack.Day3Claimed = true;
        pack.chooseItemChestData!.eventCondition!.Value = true;
        button.OnClick();
        eliteProduct.Purchased = true;
        button.OnClick();
        Assert.Equal((1, 1, 1), (show.Count, elite.Count, master.Count));
        // The button stays while the master pack can still be bought and hides as soon as it is,
        // without another click.
        Assert.True(button.Visible);
        masterProduct.Purchased = true;
        Assert.False(button.Visible);
        Assert.True(new HeroPackOffers(pack).ValkyrieEnded);
    }

    /// <summary>
    /// Tests that go through the store pass in the catalogue's product, so that the pack and the
    /// store share one Purchased state; the others get a new product.
    /// </summary>
    private ValkyriePackData Pack(ProductData? product = null)
    {
        var pack = new ValkyriePackData
        {
            id = "blessing_pack",
            timeToSale = 3,
            chapterIndex = 1,
            product = product ?? new ProductData { id = "blessing", productType = ProductType.NonConsumable },
            saleProduct = new ProductData { id = "blessing_sale", productType = ProductType.NonConsumable },
            day2Reward = Table(20),
            day3Reward = Table(30),
            rewardCollection = new RewardDataCollection(),
            chooseItemChestData = new ChooseItemChestData
            {
                id = "blessing_chest",
                count = new IntegerVariable { id = "blessing_chest_count", isSavable = true },
                eventCondition = new BooleanVariable { id = "blessing_chest_chosen", isSavable = true },
            },
        };
        // Initialize runs after the fields are set; the countdown test reads its date straight
        // after this call.
        pack.Initialize();
        return pack;
    }

    /// <summary>
    /// The id is built from the amount, so the 20 and 30 tables get different ids.
    /// </summary>
    private RewardConfig Table(double gems) => new()
    {
        id = "day_" + gems,
        diamond = _gems,
        rewards = [new RewardWeight { type = RewardType.Diamond, count = (ShortDouble)gems }],
    };

    private sealed class Counted
    {
        /// <summary>
        /// The property initializer has created the event before this body runs, so it can be
        /// subscribed to here.
        /// </summary>
        public Counted() => Event.AddListener(new Once(() => Count++));

        public Event Event { get; } = new();

        public int Count { get; private set; }
    }

    private sealed class Once(Action heard) : IEventListener
    {
        /// <summary>
        /// Runs the action at every raise, not just the first, which lets a Counted reach two.
        /// </summary>
        public void OnEventRaised() => heard();
    }
}
