/*
 * Follows the first purchase gift from eligibility, through the purchase, to its two rewards.
 * Gift() builds the event on flags that the test flips; the test then moves the bed's clock and
 * calls Tick or CheckReset so that the gift takes notice. Building a second gift with the same id
 * plays a restart, as it picks up its progress from GameData. The popup and start events are only
 * counted.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop.FirstPurchase;

namespace Stalwen.Game.Tests.Shop.FirstPurchase;

public sealed class FirstPurchasedEventTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();
    private readonly BooleanVariable _purchased = new() { id = "purchased_success" };
    private readonly BooleanVariable _tutorialDone = new() { id = "tutorial_done" };
    private readonly RewardDataCollection _shown = new() { id = "shown" };
    private int _popups;
    private int _started;

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Every gift built in a test adds to the same _popups and _started counters, so their totals
    /// span restarts.
    /// </summary>
    private FirstPurchasedEvent Gift(int eventDays = 3)
    {
        var popup = new Event();
        popup.AddListener(new Heard(() => _popups++));
        var started = new Event();
        started.AddListener(new Heard(() => _started++));
        return new FirstPurchasedEvent
        {
            id = "first_purchased",
            purchasedSuccess = _purchased,
            isDoneTutorialRoutine = _tutorialDone,
            rewardCollection = _shown,
            showRewardPopupEvent = popup,
            purchasedReward = _shop.Table("first_now", (RewardType.Diamond, 100)),
            nextDayReward = _shop.Table("first_next", (RewardType.Diamond, 50)),
            eventDays = eventDays,
            getFirstPurchasedReward = started,
        };
    }

    [Fact]
    public void A_purchase_seen_before_eligibility_starts_the_gift_at_the_first_tick_after_it()
    {
        _purchased.Value = true;
        _tutorialDone.Value = true;
        var gift = Gift();
        // The tutorial is already done at this first initialisation, so the player is not eligible
        // and even a purchase starts nothing.
        gift.Initialize();
        gift.Tick();
        Assert.False(gift.IsNewbie);
        Assert.False(gift.EventStarted);

        // A later start of a new player: eligibility is decided once, at the first initialisation.
        GameData.Clear();
        _tutorialDone.Value = false;
        gift = Gift();
        gift.Initialize();
        Assert.True(gift.IsNewbie);
        // _purchased is still true from the first part, so the gift must start from the flag's
        // present value without seeing it change.
        gift.Tick();

        Assert.True(gift.EventStarted);
        Assert.True(gift.PurchasedClaimable);
        Assert.True(gift.ShouldShowNoti);
        Assert.Equal((int)TimeUtils.CurrentDays, gift.TakeNextDay);
        // The counter also covers the first gift, so 1 proves that the ineligible one raised no
        // start event.
        Assert.Equal(1, _started);

        // Finishing the tutorial later keeps the player eligible.
        _tutorialDone.Value = true;
        gift.CheckReset();
        Assert.True(gift.IsNewbie);
    }

    [Fact]
    public void A_purchase_at_23_00_makes_the_second_reward_claimable_at_midnight()
    {
        // One hour before the day changes, which gives the 3600 seconds of RemainTime below.
        _bed.Clock.Utc = new DateTime(2026, 5, 4, 23, 0, 0, DateTimeKind.Utc);
        var gift = Gift();
        gift.Initialize();
        _purchased.Value = true;
        gift.Tick();
        Assert.Equal(3600d, gift.RemainTime, 3);

        // At 23:59 the second reward is still closed, and one minute later, exactly at midnight,
        // it is open. The wait runs to the change of day, not for 24 hours from the purchase.
        _bed.Clock.Advance(TimeSpan.FromMinutes(59));
        gift.Tick();
        Assert.False(gift.NextDayClaimable);

        _bed.Clock.Advance(TimeSpan.FromMinutes(1));
        gift.Tick();
        Assert.True(gift.NextDayClaimable);
        Assert.True(gift.PurchasedClaimable);

        // Both waiting: one claim takes both and closes the popup.
        var closed = 0;
        gift.OnClaimReward(() => closed++);
        // 100 for the purchase plus 50 for the next day, taken by one claim. With both rewards
        // gone the gift has ended.
        Assert.Equal(150d, _shop.Gems.Value.Value);
        Assert.True(gift.EventEnded);
        Assert.Equal(1, closed);
        Assert.Equal(2, _shown.Count);
    }

    [Fact]
    public void Two_claims_in_one_day_grant_the_first_reward_once_and_show_what_was_granted()
    {
        var gift = Gift();
        gift.Initialize();
        _purchased.Value = true;
        gift.Tick();

        // The close callback is optional, so null is accepted.
        gift.OnClaimReward(null);
        gift.OnClaimReward(null);

        // The second claim finds the first reward taken and the next one not yet due, so the
        // balance stays at 100 and no second popup is raised.
        Assert.Equal(100d, _shop.Gems.Value.Value);
        Assert.Equal(1, _popups);
        Assert.Single(_shown.List);
        Assert.Equal(100d, _shown[0].Value.Value);
        Assert.True(gift.Claimed);
        Assert.False(gift.ShouldShowNoti);
        // The next day's reward is still to come, so the gift stays open although nothing can be
        // claimed now.
        Assert.False(gift.EventEnded);

        // Saved at the claim: a restart the same day has nothing more to take.
        _bed.Kill();
        // The purchase flag is still set, so only the saved claim keeps this new gift from
        // granting again. The popup count must stay at 1.
        var again = Gift();
        again.Initialize();
        again.Tick();
        again.OnClaimReward(null);
        Assert.Equal(1, _popups);
    }

    [Fact]
    public void The_window_counts_down_to_its_last_day_and_restarts_on_that_day_without_ending_the_gift()
    {
        var gift = Gift(eventDays: 3);
        gift.Initialize();
        var day = TimeUtils.CurrentDays;
        Assert.Equal(day, gift.LastDayReset);
        // The window closes at the start of day + 3, not 72 hours after the start. Begun at noon,
        // it would have 3 x 86400 - 43200 = 216000 seconds left.
        Assert.Equal(TimeUtils.DaysToSeconds(day + 3) - TimeUtils.CurrentSeconds, gift.TimeLeft, 3);

        // After two days the window still runs and keeps its start day. On the third day the limit
        // is reached, and that day becomes the new start.
        _bed.Clock.Advance(TimeSpan.FromDays(2));
        gift.CheckReset();
        Assert.Equal(day, gift.LastDayReset);
        _bed.Clock.Advance(TimeSpan.FromDays(1));
        gift.CheckReset();
        Assert.Equal(day + 3, gift.LastDayReset);
        Assert.True(gift.IsNewbie);
        Assert.False(gift.EventEnded);
    }

    /// <summary>
    /// Turns an event without a payload into a plain callback, which lets the tests count how often
    /// it was raised.
    /// </summary>
    private sealed class Heard(Action heard) : IEventListener
    {
        public void OnEventRaised() => heard();
    }
}
