/*
 * Tests the event's screens one component at a time: the rung ladder, the exchange badge, the home
 * button, a shop entry and the mission list. Each test puts the component on a bare game object,
 * fills the fields it reads by hand and calls the method under test directly, so no full popup has
 * to be opened. The event data comes from a fresh BoardGameBed, and a change to its counters is
 * followed by an explicit refresh call where the component needs one.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class BoardGameScreenTests : IDisposable
{
    private readonly BoardGameBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// One rung is 260 wide. With 15 stars the first rung not passed is 20, at index 1, hence -260.
    /// Exactly 20 stars still stop there, because a rung counts as passed only when the stars
    /// exceed it. With 40 no rung is left and the ladder stays where it was.
    /// </summary>
    [Theory]
    [InlineData(15, -260f)]
    [InlineData(20, -260f)]
    [InlineData(0, 0f)]
    [InlineData(40, 77f)]
    public void The_ladder_scrolls_to_the_lowest_rung_not_yet_passed(int stars, float x)
    {
        _bed.Event.checkPoints = [.. new[] { 10, 20, 30 }.Select(s => new NoelCheckPointConfig { id = "rung_" + s, requiredValue = s, rewardWeight = new RewardWeight { type = RewardType.Gold, count = 10 } })];
        _bed.Initialize();
        var popup = new GameObject("Popup").AddComponent<NoelPopup>();
        popup.noelData = _bed.Event;
        // The odd starting position of 77 and 5 shows two things: whether the ladder moved at all,
        // and that scrolling leaves Y alone.
        popup.checkPointContainer = UiFactory.CreateRect(popup.Transform, "Ladder", null, new Vector2(77f, 5f));
        _bed.Event.Stars = stars;

        popup.ScrollLadder();

        Assert.Equal(new Vector2(x, 5f), popup.checkPointContainer.AnchoredPosition);
    }

    /// <summary>
    /// The entry costs only 10 hats, so at 2999 it is long affordable and the badge still stays
    /// dark. Its own threshold decides, and 3000 itself counts.
    /// </summary>
    [Theory]
    [InlineData(2999, false)]
    [InlineData(3000, true)]
    public void The_exchange_badge_waits_for_three_thousand_santa_hats(int hats, bool lit)
    {
        _bed.Event.exchangeConfigs = [new EventExchangeConfig { id = "swap", currency = _bed.Event.santaHats, requiredValue = 10, limitExchangeNumber = 1 }];
        _bed.Initialize();
        var badge = new GameObject("Badge").AddComponent<UINoelExchangeButtonBadge>();
        badge.data = _bed.Event;
        badge.noti = new GameObject("Dot");

        _bed.Event.SantaHats = hats;
        badge.OnChanged();

        Assert.Equal(lit, badge.Lit);
    }

    [Fact]
    public void The_home_button_hides_once_the_events_time_has_run_out()
    {
        var host = new GameObject("Button");
        // Inactive while its fields are set, so the first check on activation already sees the
        // event data.
        host.SetActive(false);
        var button = host.AddComponent<NoelButton>();
        button.noelEventData = _bed.Event;
        button.face = new GameObject("Face");
        _bed.Event.Activated = true;
        // Starting seven days ago puts the end at the midnight that began today, so no time is
        // left. Moving the start on by one day puts the end at the coming midnight.
        _bed.Event.StartDayEvent = (int)TimeUtils.CurrentDaysUtc - 7;
        host.SetActive(true);
        Assert.False(button.Shown);

        _bed.Event.StartDayEvent += 1;
        // The button is asked to look again by hand after the start day has changed.
        button.Check();
        Assert.True(button.Shown);
    }

    [Fact]
    public void A_chest_entry_is_exchanged_only_through_the_choice_and_an_unaffordable_one_is_grey()
    {
        _bed.Initialize();
        // The entry is not part of the event's own list, so its owner is set here instead of by
        // Initialize.
        var chestEntry = new EventExchangeConfig { id = "chest_swap", type = EventRewardType.ChestChooseItem, chest = new Tarnwick.Heroes.Chests.ChooseItemChestData { id = "chest" }, currency = _bed.Event.gingerPies, requiredValue = 1, limitExchangeNumber = 2, Owner = _bed.Event };
        var root = new GameObject("Shop");
        root.AddComponent<RectTransform>();
        var item = EventExchangeItem.Create(root.Transform, "Entry", Vector2.Zero);
        var raised = 0;
        item.claimableDataEvent = new ClaimableDataEvent { id = "choose" };
        item.claimableDataEvent.AddListener(new Raised(() => raised++));
        _bed.Event.GingerPies = 1;
        item.Setup(chestEntry);

        // For a chest entry this only raises the choice event. The pie and both chances must still
        // be there, since nothing is paid before an item is chosen.
        item.Exchange();
        Assert.Equal((1, 1, 2), (raised, _bed.Event.GingerPies, chestEntry.ChanceLeft));
        Assert.Equal("2/2", item.ChanceText);
        _bed.Event.GingerPies = 0;
        // With no pies left the entry turns grey only after it has been refreshed.
        item.Refresh();
        Assert.True(item.ExchangeGray);
    }

    [Fact]
    public void A_claimed_mission_slides_on_to_the_next_step_and_a_finished_chain_leaves_the_list()
    {
        var counted = new Tarnwick.Framework.Events.Typed.ShortDoubleEvent { id = "rolls" };
        // Each step pays three dice, so the dice total tells how many steps were claimed.
        EventMission Step(string id, int target) => new() { id = id, @event = counted, targetValue = target, type = Tarnwick.Home.Missions.MissionType.SumGreaterOrEqual, rewardConfigs = [new EventRewardConfig { value = 3, variable = _bed.Event.dices }] };
        var chain = new EventMissionGroup { id = "chain", missions = [Step("a", 1), Step("b", 2)] };
        var single = new EventMissionGroup { id = "single", missions = [Step("c", 1)] };
        chain.Initialize();
        single.Initialize();
        var host = new GameObject("Missions");
        host.AddComponent<RectTransform>();
        var popup = host.AddComponent<NoelMissionPopup>();
        popup.animatedGroup = host.CreateChild("AnimatedGroup").AddComponent<RectTransform>().Transform;
        popup.missions = [chain, single];
        // The list is built here, before the count is raised, so the shown steps follow the event
        // while they are on screen.
        popup.BeforeShow(null);
        // Five covers the targets of steps a and c, which both need 1.
        counted.Raise(5);

        // Claiming can remove an item from the popup's list, so the loop goes over a copy.
        foreach (var item in popup.Items.ToList())
        {
            item.Claim();
        }

        // Gives the slide time to finish. Two claims at three dice make 6. The single mission then
        // leaves the list, while the chain moves on to step b.
        _bed.Bed.Step(40);
        Assert.Equal(6, _bed.Event.Dices);
        var left = Assert.Single(popup.Items);
        Assert.Equal("b", left.Mission!.id);
    }

    private sealed class Raised(Action onRaised) : Tarnwick.Framework.Events.IEventListener<Tarnwick.Heroes.Chests.IClaimableData>
    {
        public void OnEventRaised(Tarnwick.Heroes.Chests.IClaimableData value) => onRaised();
    }
}
