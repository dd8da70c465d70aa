/*
 * Checks the discount shop's free ad reward, the daily chances of its products, and the widgets
 * and icons that show rewards. The shop asks for an ad by raising an event, and a recorder keeps
 * the request so that a test can finish or close the ad by calling its callbacks. Time moves only
 * when a test advances the bed's clock, and the shop notices a renewal in Tick. Grants are read
 * from the dice counter of the bed's event.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class DiscountOfferTests : IDisposable
{
    // 08:00 on the device clock (the clock's zone is UTC).
    private readonly BoardGameBed _bed = new(utcNow: new DateTime(2025, 6, 9, 8, 0, 0, DateTimeKind.Utc));
    private readonly AdsShowRewardedEvent _ads = new() { id = "ads" };
    /// <summary>
    /// Null until ClaimAds raises the request. It then holds the latest request, whose callbacks
    /// the tests invoke in place of a real ad.
    /// </summary>
    private AdsShowRewardedData? _asked;

    public DiscountOfferTests() => _ads.AddListener(new AdRecorder(d => _asked = d));

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The free reward is 2 dice, so the dice counter shows how many times it was paid.
    /// </summary>
    private EventDiscountShopData Shop() => new()
    {
        id = "discount",
        adsShowRewardedEvent = _ads,
        rewardCollection = _bed.Shown,
        rewardAds = new EventRewardConverter { id = "free", noelEventData = _bed.Event, noelRewards = [new EventRewardWeight { noelRewardType = EventRewardType.Dice, count = 2 }] },
    };

    [Fact]
    public void The_free_reward_renews_twelve_hours_after_its_last_renewal_not_after_the_claim()
    {
        var shop = Shop();
        shop.Initialize();
        Assert.True(shop.AdsClaimable);
        // The first Initialize opens the reward and starts the twelve-hour period at the current
        // time, 08:00.
        Assert.Equal(TimeUtils.CurrentSeconds, shop.LastTimeReset);

        _bed.Bed.Clock.Advance(TimeSpan.FromHours(2));
        shop.ClaimAds();
        _asked!.OnCompleted!();
        // Completion is reported twice for one ad. The second call must pay nothing, so the
        // counter reads 2 and not 4.
        _asked.OnCompleted();
        Assert.False(shop.AdsClaimable);
        Assert.Equal(2, _bed.Event.Dices);

        // The claim was at 10:00, so this reaches 19:54, just short of the renewal at 20:00. The
        // next 0.2 hours reach 20:06 and open it. Counting from the claim would have kept it
        // closed until 22:00.
        _bed.Bed.Clock.Advance(TimeSpan.FromHours(9.9));
        shop.Tick();
        Assert.False(shop.AdsClaimable);
        _bed.Bed.Clock.Advance(TimeSpan.FromHours(0.2));
        shop.Tick();
        Assert.True(shop.AdsClaimable);
    }

    // The launcher ticks every event every frame of a run, so the shop's tick reads its save keys without
    // making them again; a change of id still reads the new id's keys.
    [Fact]
    public void A_tick_allocates_nothing_and_a_new_id_reads_its_own_keys()
    {
        var shop = Shop();
        shop.Initialize();
        // One tick runs before measuring so that first-use costs, such as building the save keys,
        // are not counted against the hundred that follow.
        shop.Tick();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            shop.Tick();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The value is stored under the new id's key before the id changes. Reading 5 afterwards
        // proves that the cached keys are rebuilt when the id differs.
        Tarnwick.Framework.DataStorage.GameData.Set("other_last_reset_time", 5d);
        shop.id = "other";
        Assert.Equal(5d, shop.LastTimeReset);
    }

    [Fact]
    public void An_ad_that_does_not_complete_leaves_the_reward_claimable()
    {
        var shop = Shop();
        shop.Initialize();

        shop.ClaimAds();
        _asked!.OnClosed?.Invoke();

        // The shop hands over no close callback, so the call above does nothing. Only completion
        // pays or uses up the reward.
        Assert.Null(_asked.OnClosed);
        Assert.True(shop.AdsClaimable);
        Assert.Equal(0, _bed.Event.Dices);
    }

    [Fact]
    public void A_product_grants_once_whatever_the_bonus_and_spends_a_chance_of_the_day()
    {
        var product = new EventProductData
        {
            id = "noel_small",
            chancesPerDay = 2,
            rewardConfig = new RewardTableGrant { rewardConfig = new EventRewardConverter { id = "small", noelEventData = _bed.Event, noelRewards = [new EventRewardWeight { noelRewardType = EventRewardType.Dice, count = 10 }] } },
        };

        // Each purchase pays 10 dice whatever factor is passed. If the 3 were applied the total
        // would be 40 instead of 20. Each call also uses one of the two chances.
        product.GrantPurchase(3f);
        product.GrantPurchase(1f);

        Assert.Equal(20, _bed.Event.Dices);
        Assert.Equal(0, product.ChancesLeft);
        Assert.False(product.CanPurchase);
        product.ResetChances();
        Assert.Equal(2, product.ChancesLeft);
        // The configured count is still 10, so granting did not write a changed amount back into
        // the reward table.
        Assert.Equal(10, product.Converter!.noelRewards[0].count.Value);
    }

    /// <summary>
    /// With promotion on, a count of 1 leaves the text empty and a larger count gets a plus sign.
    /// Without promotion the number stands alone.
    /// </summary>
    [Theory]
    [InlineData(1, true, "")]
    [InlineData(5, true, "5+")]
    [InlineData(5, false, "5")]
    public void The_reward_widget_writes_counts_with_promotion(int count, bool promotion, string shown)
    {
        var go = new GameObject("Item");
        var item = go.AddComponent<OfferRewardItem>();
        item.icon = UiFactory.CreateImage(go.AddComponent<RectTransform>().Transform, "Icon", Stalwen.Engine.Rendering.Color.White);
        item.txtCount = UiFactory.CreateText(go.Transform, "Count", string.Empty);

        item.SetVisual(new EventRewardWeight { noelRewardType = EventRewardType.SantaHat, count = count }, promotion);

        Assert.Equal(shown, item.CountText);
        // An icon is shown either by picture id or by sprite, so the unused one of the two must be
        // null.
        Assert.Equal("event.santa-hat", item.icon.PictureId);
        Assert.Null(item.icon.Sprite);
    }

    [Fact]
    public void A_reward_shows_its_own_picture_over_its_kinds_and_a_missing_one_shows_the_missing_picture_logged_once()
    {
        // The record of pictures already reported is static and outlives a test. Clearing it lets
        // the once-only log entries below be counted whatever ran before.
        RewardIcons.ResetReports();
        var own = new Stalwen.Engine.Rendering.Pictures.Picture("own-chest", 8, 8);
        var image = UiFactory.CreateImage(new GameObject("Tile").AddComponent<RectTransform>().Transform, "Icon", Stalwen.Engine.Rendering.Color.White);

        RewardIcons.For(new RewardData { Type = RewardType.ChestWood }).ShowOn(image);
        Assert.Equal(("chest.wood", (Stalwen.Engine.Assets.IAsset?)null), (image.PictureId, image.Sprite));
        // The same image is reused, so showing the chest's own icon must also clear the picture id
        // left by the previous reward.
        RewardIcons.For(new RewardData { Type = RewardType.ChooseItemChestData, ChooseItemChestData = new Tarnwick.Heroes.Chests.ChooseItemChestData { icon = own } }).ShowOn(image);
        Assert.Equal((null, own), (image.PictureId, image.Sprite));

        Assert.Equal(RewardIcons.MissingId, RewardIcons.For(null).Id);
        // Asked a second time on purpose: the same missing id comes back, but the log must hold
        // one entry for it. The event counter on the next line is a different case and gets its
        // own entry.
        Assert.Equal(RewardIcons.MissingId, RewardIcons.For(null).Id);
        Assert.Equal(RewardIcons.MissingId, RewardIcons.IdOf(EventRewardType.Noel));
        Assert.Single(_bed.Bed.Log.Errors, e => e.Contains("no picture for", StringComparison.Ordinal) && e.Contains("missing reward", StringComparison.Ordinal));
        Assert.Single(_bed.Bed.Log.Errors, e => e.Contains("no picture for", StringComparison.Ordinal) && e.Contains("event counter Noel", StringComparison.Ordinal));
    }

    /// <summary>
    /// Passes each request to the given action and does nothing else, so an ad stays pending until
    /// the test calls one of its callbacks.
    /// </summary>
    private sealed class AdRecorder(Action<AdsShowRewardedData> onAsked) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => onAsked(value);
    }
}
