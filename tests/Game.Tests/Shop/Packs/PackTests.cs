/*
 * Covers the gem and gold packs of the shop: free claims paid by watching an ad, the wait between
 * claims, the daily refill, and gold bought with gems. GemSlot() and GoldSlot() each build a slot
 * widget over its pack data, and the tests press the slot's handlers. Ad requests collect in
 * _adRequests, where a test answers them as watched or not available. Waiting means advancing the
 * bed's clock and then calling Tick on the slot.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Packs;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.Widgets;

namespace Stalwen.Game.Tests.Shop.Packs;

public sealed class PackTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();
    private readonly AdsShowRewardedEvent _ads = new();
    private readonly List<AdsShowRewardedData> _adRequests = [];

    /// <summary>
    /// Both kinds of slot raise the same ad event, so their requests share one list in the order of
    /// the presses.
    /// </summary>
    public PackTests() => _ads.AddListener(new Heard<AdsShowRewardedData>(_adRequests.Add));

    public void Dispose() => _bed.Dispose();

    private GemPackButton GemSlot()
    {
        var data = new GemPackData
        {
            id = "gem_pack_free",
            rewardConfig = _shop.Table("gem_free", (RewardType.Diamond, 20)),
            resetInterval = 600,
            maxAllowedAdsAmountPerDay = 3,
            remainAllowedAdsAmount = new IntegerVariable { id = "gem_pack_free_claims", isSavable = true },
        };
        // Fills the new claim counter to its daily maximum of 3 before the slot is activated, and
        // uses up this day's refill.
        data.RefreshAllowedAdsPerDay();
        var slot = ShopFixture.Widget<GemPackButton>("GemSlot");
        slot.data = data;
        slot.adsShowRewardedEvent = _ads;
        slot.purchaseButton = ShopFixture.Child(slot, "Buy");
        slot.adsButton = ShopFixture.Child(slot, "Ads").AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>();
        slot.remainTimeText = ShopFixture.Text(slot, "Claims");
        slot.GameObject.SetActive(true);
        return slot;
    }

    /// <summary>
    /// Without claims the counter is null, which means that the pack has no free claims at all, and
    /// the slot can only sell for 30 gems.
    /// </summary>
    private GoldPackButton GoldSlot(bool withClaims)
    {
        var slot = ShopFixture.Widget<GoldPackButton>("GoldSlot");
        slot.data = new GoldPackData
        {
            id = withClaims ? "gold_pack_free" : "gold_pack",
            rewardConfig = _shop.Table("gold_rewards", (RewardType.Gold, 1000)),
            diamond = _shop.Gems,
            diamondCost = 30,
            resetInterval = 1800,
            maxAllowedAdsAmountPerDay = 2,
            remainAllowedAdsAmount = withClaims ? new IntegerVariable { id = "gold_claims", isSavable = true } : null,
        };
        slot.data.RefreshAllowedAdsPerDay();
        slot.diamond = _shop.Gems;
        slot.adsShowRewardedEvent = _ads;
        slot.buyItemAtShopEvent = _shop.BuyItemAtShop;
        slot.analyticsSpendResourceEvent = _shop.SpendEvent;
        slot.costButton = ShopFixture.Cost(slot, "Cost");
        slot.adsButton = ShopFixture.Child(slot, "Ads").AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>();
        slot.desc = ShopFixture.Text(slot, "Desc");
        slot.GameObject.SetActive(true);
        return slot;
    }

    /// <summary>
    /// Completes the newest request, so it must follow a press that really asked for an ad; on an
    /// empty list the index throws.
    /// </summary>
    private void Watch() => _adRequests[^1].OnCompleted!();

    [Fact]
    public void Free_gem_claims_come_at_0_600_and_1200_seconds_then_the_slot_sells_its_product()
    {
        var slot = GemSlot();
        // The waits are relative to the previous claim, so 0, 600 and 600 put the claims at 0, 600
        // and 1200 seconds.
        foreach (var wait in new[] { 0, 600, 600 })
        {
            // Stops one second short of the due time to see the button still resting. In the first
            // round this is -1, which the later step of one second cancels, and the check is
            // skipped because the first claim has no wait.
            _bed.Clock.Advance(TimeSpan.FromSeconds(wait - 1));
            slot.Tick();
            if (wait > 0)
            {
                Assert.False(slot.adsButton!.isInteractable);
                slot.OnAdsClicked();
                // Each watched ad paid 20 gems, so the two counts agree only if the early press
                // asked for no ad: after the first claim, 1 request and 20 / 20 = 1.
                Assert.Equal(_adRequests.Count, (int)(_shop.Gems.Value.Value / 20));
            }

            _bed.Clock.Advance(TimeSpan.FromSeconds(1));
            slot.Tick();
            Assert.True(slot.adsButton!.isInteractable);
            slot.OnAdsClicked();
            Assert.Equal("gem_pack_free_ads", _adRequests[^1].placementType);
            Watch();
        }

        // Three claims of 20 gems use up the day's allowance, and the slot swaps its ad button for
        // the purchase button.
        Assert.Equal(60d, _shop.Gems.Value.Value);
        Assert.False(slot.data!.AdsAvailable);
        Assert.True(slot.purchaseButton!.ActiveSelf);
        Assert.False(slot.adsButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_claim_with_none_left_waits_for_the_next_local_day_and_the_count_stays_at_zero()
    {
        var slot = GemSlot();
        slot.data!.remainAllowedAdsAmount!.Value = 0;

        // Using a claim at zero must not take the counter to -1. The next time is the start of the
        // next local day, not 600 seconds from now.
        slot.data.OnUseAds();

        Assert.Equal(0, slot.data.ClaimsLeft);
        Assert.Equal(TimeUtils.DaysToSeconds(TimeUtils.CurrentDays + 1), slot.data.NextTimeAdsAvailable);
    }

    [Fact]
    public void The_daily_refill_happens_once_a_local_day()
    {
        var slot = GemSlot();
        var claims = slot.data!.remainAllowedAdsAmount!;
        // GemSlot() has already done today's refill, so a second call on the same day must leave
        // this 1 alone.
        claims.Value = 1;
        slot.data.RefreshAllowedAdsPerDay();
        Assert.Equal(1, claims.Value);

        _bed.Clock.Advance(TimeSpan.FromDays(1));
        slot.data.RefreshAllowedAdsPerDay();
        // The refill sets the counter to the maximum and does not add to what was left, which
        // would give 1 + 3 = 4.
        Assert.Equal(3, claims.Value);
    }

    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(29, false, 29)]
    public void Gold_is_bought_with_exactly_its_price_and_never_below_it(double gems, bool bought, double left)
    {
        var slot = GoldSlot(withClaims: false);
        _shop.Gems.Value = gems;
        // Enabled stands for the grey look, hence the negation: 30 gems clear it and 29 keep it.
        // Nothing refreshes the slot in between, so the button has to follow the balance by
        // itself.
        Assert.Equal(!bought, slot.costButton!.Enabled);

        slot.OnPurchaseClicked();

        Assert.Equal(left, _shop.Gems.Value.Value);
        // The table's entry of 1000 gold reaches the balance as 250, here and in the ad claim test
        // alike.
        Assert.Equal(bought ? 250d : 0d, _shop.Gold.Value.Value);
        Assert.Equal(bought ? 1 : 0, _shop.ShopPurchases.Count);
        if (bought)
        {
            // The spend report carries the amount as the text "30", not as a number.
            Assert.Equal(("1_diamond", "30", "buy_gold"), (_shop.Spends[0]["resource_name"], _shop.Spends[0]["resource_amount"], _shop.Spends[0]["placement"]));
        }
    }

    [Fact]
    public void A_gold_pack_without_claims_offers_only_its_price_and_one_with_claims_gives_its_gold_by_ad()
    {
        var priced = GoldSlot(withClaims: false);
        Assert.False(priced.data!.AdsAvailable);
        Assert.True(priced.costButton!.GameObject.ActiveSelf);
        Assert.False(priced.adsButton!.GameObject.ActiveSelf);

        var free = GoldSlot(withClaims: true);
        // While a free claim is open the slot hides its price, so the same pack is never offered
        // both ways at once.
        Assert.False(free.costButton!.GameObject.ActiveSelf);
        free.OnAdsClicked();
        Watch();
        Assert.Equal(250d, _shop.Gold.Value.Value);
        // One of the two daily claims is used, so one is left, though it is not open yet.
        Assert.Equal(1, free.data!.ClaimsLeft);

        // The next claim waits out the interval: the button rests and a press asks for no ad.
        free.Tick();
        Assert.False(free.adsButton!.isInteractable);
        free.OnAdsClicked();
        // Still only the first request, so the press on the resting button raised nothing.
        Assert.Single(_adRequests);
        // Exactly the interval of 1800 seconds, so the claim opens on the limit itself and not one
        // second after it.
        _bed.Clock.Advance(TimeSpan.FromSeconds(1800));
        free.Tick();
        Assert.True(free.adsButton.isInteractable);
    }

    [Fact]
    public void An_ad_button_whose_ad_cannot_show_says_so_for_a_moment_then_reads_as_before()
    {
        var gold = GoldSlot(withClaims: true);
        var gem = GemSlot();
        // The buttons are built without a label, so each gets one here for the refusal text to
        // replace and later restore.
        var labels = new[] { gold.adsButton!, gem.adsButton! }.Select(b => ShopFixture.Text(b, "Label")).ToArray();
        foreach (var label in labels)
        {
            label.Value = "FREE";
        }

        gold.OnAdsClicked();
        // Answers the request as unavailable: the label changes, and no reward is paid.
        _adRequests[^1].OnNotAvailable!();
        gem.OnAdsClicked();
        _adRequests[^1].OnNotAvailable!();
        Assert.All(labels, l => Assert.Equal(AdRefusal.NotReadyTerm, l.Value));
        Assert.Equal(0d, _shop.Gold.Value.Value);

        // Steps the tweens by hand at 60 frames a second for the whole display time, with two
        // spare frames for the cast and for rounding.
        for (var i = 0; i < (int)(AdRefusal.ShowSeconds * 60) + 2; i++)
        {
            Stalwen.Engine.Tweening.Core.TweenManager.Current.ManualUpdate(1f / 60f, 1f / 60f);
        }

        Assert.All(labels, l => Assert.Equal("FREE", l.Value));
    }

    [Fact]
    public void The_gem_section_announces_the_triple_first_purchase_until_it_was_given()
    {
        var store = new Store { id = "store" };
        var title = ShopFixture.Widget<GemPackShop>("GemShop");
        title.store = store;
        title.gemText = ShopFixture.Text(title, "Title");
        title.GameObject.SetActive(true);
        Assert.Equal(GemPackShop.FirstPurchaseTitle, title.gemText.Value);

        store.FirstPurchasedGemPack = true;
        // The title is refreshed by hand after the flag changes, and the null argument is
        // accepted.
        title.Refresh(null);
        Assert.Equal(GemPackShop.Title, title.gemText.Value);
        // Read from GameData, so the flag is stored under a key that begins with the store's id
        // and does not live only in the object.
        Assert.True(GameData.Get("store_first_purchased_gem_pack", false));
    }
}
