/*
 * Checks the three-day packs: when each day opens, what a claim pays, how a purchase starts a
 * pack, and what the popups and the home button offer next. Pack builds an initialized pack whose
 * days pay 10, 20 and 30 diamonds into the shared _gems balance. A typical test then calls
 * Activate, which fixes the start day, and moves the bed's clock to reach later days. Days are
 * counted by calendar date from that start day. xUnit creates a new instance per test, so the bed,
 * clock and balance start afresh.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Shop;
using Stalwen.Services.Billing;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Variables;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.HeroPacks;

public sealed class ThreeDayPackTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShortDoubleVariable _gems = new() { id = "three_day_gems", isSavable = true };

    /// <summary>
    /// Set one minute before midnight, so that a test can cross into the next date by moving the
    /// clock a single minute.
    /// </summary>
    public ThreeDayPackTests() => _bed.Clock.Utc = new DateTime(2026, 5, 4, 23, 59, 0, DateTimeKind.Utc);

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The day of purchase is day 1 whatever the hour. Bought at 23:59 on 4 May, the pack is on day
    /// 2 one minute later because the date is now 5 May; a rule of 24 elapsed hours would still
    /// answer day 1.
    /// </summary>
    [Fact]
    public void A_purchase_at_23_59_opens_day_2_at_local_midnight_not_24_hours_later()
    {
        var pack = Pack<PackDragonKingData>();
        pack.Activate();
        Assert.True(pack.CanTakeReward(1));
        Assert.False(pack.CanTakeReward(2));
        Assert.Equal(1, pack.CurrentDayEvent);

        _bed.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(pack.CanTakeReward(2));
        Assert.False(pack.CanTakeReward(3));
        Assert.Equal(2, pack.CurrentDayEvent);
    }

    /// <summary>
    /// Five days after the start the date alone would give day 6, but CurrentDayEvent stops at 3,
    /// the last day with a reward. The days are claimed in the order 2, 1, 3 and pay 20 + 10 + 30 =
    /// 60.
    /// </summary>
    [Fact]
    public void Days_missed_pile_up_and_each_is_claimed_on_its_own_once()
    {
        var pack = Pack<StarterPackWukongData>();
        pack.Activate();
        var changed = 0;
        // Subscribed after Activate, so the final count of 3 covers the claims and not the start.
        pack.OnChanged += () => changed++;
        _bed.Clock.Advance(TimeSpan.FromDays(5));

        Assert.Equal(3, pack.CurrentDayEvent);
        Assert.True(pack.CanTakeReward(1) && pack.CanTakeReward(2) && pack.CanTakeReward(3));
        Assert.True(pack.TakeReward(2));
        Assert.Equal(20d, _gems.Value.Value);
        Assert.Equal(20d, pack.rewardCollection!.Single().Value.Value);
        Assert.True(pack.TakeReward(1));
        Assert.True(pack.TakeReward(3));
        Assert.Equal(60d, _gems.Value.Value);
        Assert.True(pack.EndedEvent);
        Assert.False(pack.ShouldShowNoti);
        Assert.Equal(3, changed);
    }

    /// <summary>
    /// An unbought pack has no start day to count from and reads as day 1. Once bought, the day is
    /// the days passed plus one, limited to 3, so both 2 and 9 days later give 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 3)]
    [InlineData(true, 9, 3)]
    public void The_popup_opens_on_the_day_the_pack_has_reached(bool bought, int daysLater, int day)
    {
        var pack = Pack<PackNezhaData>();
        if (bought)
        {
            pack.Activate();
        }

        _bed.Clock.Advance(TimeSpan.FromDays(daysLater));
        Assert.Equal(day, pack.CurrentDayEvent);
    }

    /// <summary>
    /// Each row reaches a ground for refusal. Day 1 is claimed beforehand in the bought rows, which
    /// makes the third row a second claim; days 0 and 4 lie outside 1 to 3. The text only labels a
    /// failed assertion.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "not bought")]
    [InlineData(true, 2, "not open yet")]
    [InlineData(true, 1, "claimed already")]
    [InlineData(true, 0, "no such day")]
    [InlineData(true, 4, "no such day")]
    public void A_day_that_cannot_be_claimed_is_refused_and_nothing_changes(bool bought, int day, string why)
    {
        var pack = Pack<PackDragonKingData>();
        if (bought)
        {
            pack.Activate();
            pack.TakeReward(1);
        }

        var before = _gems.Value.Value;
        var changed = false;
        pack.OnChanged += () => changed = true;
        // A marker reward goes in first: a refused claim that cleared the collection would leave
        // none and one that added to it would leave two, and Assert.Single catches both.
        pack.rewardCollection!.ClearAndAdd(new RewardData { Type = RewardType.Gold, Value = 1 });

        Assert.False(pack.TakeReward(day), why);
        Assert.Equal(before, _gems.Value.Value);
        Assert.False(changed);
        Assert.Single(pack.rewardCollection);
    }

    /// <summary>
    /// The rewardConfig joins the recording grant with pack.Activate, so delivering the product
    /// both records a grant and starts the pack. It has to be set before the purchase, and the pack
    /// must hold the same ProductData object as the store.
    /// </summary>
    [Fact]
    public void A_pack_delivered_at_start_up_starts_at_once_and_grants_once()
    {
        var catalogue = new[] { new ProductData { id = "dragon_pack", googlePlayId = "com.corvel.dragon_pack", price = 9.99f, productType = ProductType.NonConsumable } };
        var store = _bed.Start(catalogue: catalogue);
        var pack = Pack<PackDragonKingData>(catalogue[0]);
        var own = _bed.Grants["dragon_pack"];
        catalogue[0].rewardConfig = new PackStartGrant(own, pack.Activate);
        store.OnGameFullyLoaded();

        store.PurchaseProduct(catalogue[0]);

        Assert.True(pack.IsPurchased);
        Assert.Equal(PackDays.Today, pack.StartDayEvent);
        Assert.Single(own.Grants);

        // The next start finds the pack going, counted from the delivery day; a restore keeps that day.
        _bed.Kill();
        _bed.Clock.Advance(TimeSpan.FromDays(1));
        var again = Pack<PackDragonKingData>(catalogue[0]);
        Assert.Equal(PackDays.Today - 1, again.StartDayEvent);
        // Activating a pack that is already going must not move its start to today, or the player
        // would drop back from day 2 to day 1.
        again.Activate();
        Assert.Equal(PackDays.Today - 1, again.StartDayEvent);
        Assert.Equal(2, again.CurrentDayEvent);
    }

    /// <summary>
    /// Owning the product does not by itself make IsPurchased true; the pack must have been
    /// started. Pack already ran Initialize while the product was unowned, so the second call plays
    /// the next start, sees the owned product and counts from today.
    /// </summary>
    [Fact]
    public void A_save_with_the_product_owned_but_the_pack_never_started_starts_it_at_the_next_start()
    {
        var pack = Pack<PackNezhaData>();
        pack.product!.Purchased = true;
        Assert.False(pack.IsPurchased);

        pack.Initialize();

        Assert.True(pack.IsPurchased);
        Assert.Equal(PackDays.Today, pack.StartDayEvent);
    }

    /// <summary>
    /// The claimed flags are set directly, with no purchase or clock change, because EndedEvent
    /// rests on them and, for a hero pack, on both extra products being owned.
    /// </summary>
    [Fact]
    public void A_hero_pack_ends_only_when_its_days_and_both_hero_offers_are_done_the_starter_pack_with_its_days()
    {
        var hero = Pack<PackDragonKingData>();
        var starter = Pack<StarterPackWukongData>();
        foreach (var pack in new ThreeDayPackData[] { hero, starter })
        {
            Assert.True(pack.ShouldShowNoti);
            pack.Day1Claimed = pack.Day2Claimed = pack.Day3Claimed = true;
        }

        Assert.True(starter.EndedEvent);
        Assert.False(hero.EndedEvent);
        hero.eliteProduct!.Purchased = true;
        Assert.False(hero.EndedEvent);
        hero.masterProduct!.Purchased = true;
        Assert.True(hero.EndedEvent);
    }

    /// <summary>
    /// Each dismissal finds one more product owned: with nothing owned no event is raised, with the
    /// pack owned the elite one, with the elite owned the master one, and with everything owned
    /// none. The wukong popup raises its event on both closes, with no purchase involved.
    /// </summary>
    [Fact]
    public void Closing_a_bought_hero_pack_offers_the_elite_then_the_master_and_the_wukong_close_always_the_dragon_chest()
    {
        var pack = Pack<PackDragonKingData>();
        var (elite, master, chest) = (new Counted(), new Counted(), new Counted());
        var popup = new GameObject("PackDragonKingPopup").AddComponent<PackDragonKingPopup>();
        (popup.packData, popup.eliteProduct, popup.masterProduct) = (pack, pack.eliteProduct, pack.masterProduct);
        (popup.showElitePackPopupEvent, popup.showMasterPackPopupEvent) = (elite.Event, master.Event);

        popup.AfterDismissed();
        pack.product!.Purchased = true;
        popup.AfterDismissed();
        pack.eliteProduct!.Purchased = true;
        popup.AfterDismissed();
        pack.masterProduct!.Purchased = true;
        popup.AfterDismissed();
        Assert.Equal((1, 1), (elite.Count, master.Count));

        var wukong = new GameObject("StarterPackWukongPopup").AddComponent<StarterPackWukongPopup>();
        wukong.packData = Pack<StarterPackWukongData>();
        wukong.showStarterDragonPopupEvent = chest.Event;
        wukong.Close();
        wukong.Close();
        Assert.Equal(2, chest.Count);
    }

    [Fact]
    public void The_popup_lists_the_chosen_days_rewards_and_shows_buy_or_claim()
    {
        var pack = Pack<PackDragonKingData>();
        var popup = new GameObject("PackDragonKingPopup").AddComponent<PackDragonKingPopup>();
        popup.packData = pack;
        popup.rewardContainer = new GameObject("Cells").Transform;
        (popup.buyButton, popup.claimButton, popup.claimedGO) = (new GameObject("Buy"), new GameObject("Claim"), new GameObject("Claimed"));
        popup.Setup();
        popup.ListenEvents();

        popup.Refresh();
        Assert.Equal((true, false), (popup.buyButton.ActiveSelf, popup.claimButton.ActiveSelf));
        pack.Activate();
        _bed.Clock.Advance(TimeSpan.FromDays(1));
        popup.ChangeDay(2);
        Assert.Equal((false, true, false), (popup.buyButton.ActiveSelf, popup.claimButton.ActiveSelf, popup.claimedGO.ActiveSelf));
        Assert.Equal([20d], popup.RewardItems.Select(c => c.Data!.count.Value));
        // No Refresh follows, so the claim itself has to bring the buttons up to date.
        popup.OnClickClaim();
        Assert.Equal((false, true), (popup.claimButton.ActiveSelf, popup.claimedGO.ActiveSelf));
    }

    /// <summary>
    /// Claiming the three days ends this pack, so the second click goes to the chest. The button
    /// stays visible until the chest is owned too.
    /// </summary>
    [Fact]
    public void The_wukong_button_opens_the_pack_then_the_dragon_chest_once_ended_and_hides_after_both()
    {
        var pack = Pack<StarterPackWukongData>();
        var chest = new ProductData { id = "dragon_chest_button", productType = ProductType.NonConsumable };
        var (show, dragon) = (new Counted(), new Counted());
        var button = new GameObject("StarterPackWukongButton").AddComponent<StarterPackWukongButton>();
        (button.data, button.starterDragonPack, button.showStaterWukongEvent, button.showStaterDragonEvent) = (pack, chest, show.Event, dragon.Event);

        button.OnClick();
        pack.Day1Claimed = pack.Day2Claimed = pack.Day3Claimed = true;
        Assert.True(button.Visible);
        button.OnClick();
        Assert.Equal((1, 1), (show.Count, dragon.Count));
        chest.Purchased = true;
        Assert.False(button.Visible);
    }

    [Fact]
    public void Home_reads_the_starter_offers_from_their_products()
    {
        var wukong = new ProductData { id = "offer_wukong", productType = ProductType.NonConsumable };
        var fresh = new ProductData { id = "offer_new_starter", productType = ProductType.NonConsumable };
        var offers = new HeroPackOffers(null, wukong, fresh);
        Assert.True(offers.StarterPackWukongCanPurchase && offers.NewStarterPackCanPurchase);
        wukong.Purchased = fresh.Purchased = true;
        Assert.False(offers.StarterPackWukongCanPurchase || offers.NewStarterPackCanPurchase);
        var plan = Tarnwick.Home.Tabs.AfterShowPlan.Choose(new Tarnwick.Home.Tabs.AfterShowPlan.Input { PreviousScene = Tarnwick.Framework.SceneFlow.SceneNames.Launcher, Offers = offers });
        Assert.Equal(Tarnwick.Home.Tabs.HomePopupKind.ValkyriePack, Assert.Single(plan).Kind);
    }

    /// <summary>
    /// The id is the type name, so a second call for the same type within a test reads what the
    /// first one saved, which the restart check relies on. A product can be passed in to share it
    /// with a store catalogue.
    /// </summary>
    private T Pack<T>(ProductData? product = null)
        where T : ThreeDayPackData, new()
    {
        var id = typeof(T).Name;
        var pack = new T
        {
            id = id,
            product = product ?? new ProductData { id = id + "_product", productType = ProductType.NonConsumable },
            day1Reward = [Gems(10)],
            day2Reward = [Gems(20)],
            day3Reward = [Gems(30)],
            rewardCollection = new RewardDataCollection(),
        };
        if (pack is HeroPackData hero)
        {
            hero.eliteProduct = new ProductData { id = id + "_elite", productType = ProductType.NonConsumable };
            hero.masterProduct = new ProductData { id = id + "_master", productType = ProductType.NonConsumable };
        }

        // Comes last because Initialize looks at the product and may start the pack, so the fields
        // have to be filled first.
        pack.Initialize();
        return pack;
    }

    private EventRewardConverter Gems(double count) => new()
    {
        id = "gems_" + count,
        diamond = _gems,
        noelRewards = [new EventRewardWeight { type = RewardType.Diamond, count = (ShortDouble)count }],
    };
}
