/*
 * Checks how the events page presents a repeating four-week cycle: which event is running, which
 * comes next, and which are left out. The manager sets each event's activation from the clock and
 * the configured first day, a listing combines that with the calendar into a state, and rows and
 * the tab's dot draw that state. The clock starts on 4 June 2025 at noon, in the first week, when
 * the gacha event runs and the board game comes next. After moving the clock, a test must call
 * SetupCurrentEventCycle for activation to follow.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.LiveEvents;
using Stalwen.Game.Tests.Online;
using Tarnwick.LimitedEvents.Listing;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class EventListingTests : IDisposable
{
    private readonly ServiceTestBed _bed = new(new DateTime(2025, 6, 4, 12, 0, 0, DateTimeKind.Utc));
    private readonly TestCycleEvent _gacha = new("gacha");
    private readonly TestCycleEvent _board = new("board");
    private readonly TestCycleEvent _water = new("water");
    private readonly TestCycleEvent _spin = new("spin");
    private readonly EventManager _manager;

    public EventListingTests()
    {
        // The first day is read from text, and OnAfterLoad runs before the manager uses the
        // config. Weeks are counted from 2 June 2025.
        var config = new Config { key = "event_start", defaultValue = "2025-6-2" };
        config.OnAfterLoad();
        _manager = new EventManager { id = "manager", firstDayStartEventConfig = config, gachaEggEventData = _gacha, noelEventData = _board, waterTreeEventData = _water, spinEndlessEventData = _spin };
        _manager.SetupCurrentEventCycle();
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// From noon on 4 June to midnight on 9 June is 4.5 days. At the very start of a week that week
    /// is already running, so the next is a full 7 days off. 25 June falls in the fourth week, so
    /// the next is the first again on 30 June. Before the first day, the next week is the first
    /// one.
    /// </summary>
    [Theory]
    [InlineData(2025, 6, 4, 12, CycleWeek.BoardGame, 4.5)]
    [InlineData(2025, 6, 8, 23, CycleWeek.BoardGame, 1d / 24)]
    [InlineData(2025, 6, 9, 0, CycleWeek.WaterTree, 7)]
    [InlineData(2025, 6, 25, 0, CycleWeek.GachaEgg, 5)]
    [InlineData(2025, 5, 31, 0, CycleWeek.GachaEgg, 2)]
    public void The_next_week_is_the_following_block_of_seven_days_and_wraps_after_four(int year, int month, int day, int hour, CycleWeek week, double days)
    {
        var next = CycleCalendar.Next(new DateTime(2025, 6, 2), new DateTime(year, month, day, hour, 0, 0, DateTimeKind.Utc));

        Assert.Equal(week, next.Week);
        Assert.Equal(days * 86_400d, next.SecondsToStart, 3);
    }

    [Fact]
    public void The_running_week_ends_the_next_starts_and_the_others_are_not_listed_until_the_cycle_turns()
    {
        // The listings read this variable through the delegate each time State is asked for, so
        // flipping it later changes the state without building a new listing.
        var ready = false;
        var gacha = Listing(_gacha, CycleWeek.GachaEgg, () => ready);
        var board = Listing(_board, CycleWeek.BoardGame, () => true);
        var water = Listing(_water, CycleWeek.WaterTree, () => true);

        Assert.Equal(EventListingState.Running(4.5 * 86_400d, false), gacha.State);
        Assert.Equal(EventListingState.Coming(4.5 * 86_400d), board.State);
        // The board's delegate reports something ready, but a week that has not started must not
        // light up.
        Assert.False(board.State.Lit);
        Assert.Equal(EventListingPhase.Off, water.State.Phase);
        ready = true;
        Assert.True(gacha.State.Lit);

        // 10 June is in the second week, which ends on 16 June. The board therefore has 6 days
        // left, and water starts in the same 6 days.
        _bed.Clock.Utc = new DateTime(2025, 6, 10, 0, 0, 0, DateTimeKind.Utc);
        _manager.SetupCurrentEventCycle();
        Assert.Equal(EventListingPhase.Off, gacha.State.Phase);
        Assert.Equal(EventListingState.Running(6 * 86_400d, true), board.State);
        Assert.Equal(EventListingState.Coming(6 * 86_400d), water.State);
    }

    [Fact]
    public void The_tab_dot_lights_while_a_running_event_has_something_to_claim_and_goes_out_when_taken()
    {
        var claimable = 1;
        var running = Listing(_gacha, CycleWeek.GachaEgg, () => claimable > 0);
        var coming = Listing(_board, CycleWeek.BoardGame, () => true);
        var dot = new GameObject("dot");
        var noti = new GameObject("EventsTab").AddComponent<EventsTabButtonNoti>();
        // The coming listing is first and also reports ready, so the dot must skip it and still
        // find the running one.
        noti.listings = [coming, running];
        noti.noti = dot;

        noti.Refresh();
        Assert.True(dot.ActiveSelf);
        claimable = 0;
        noti.Refresh();
        Assert.False(dot.ActiveSelf);

        // Something ready in a week that has not started lights nothing.
        noti.listings = [coming];
        noti.Refresh();
        Assert.False(noti.Lit);
    }

    [Fact]
    public void The_page_lists_running_and_coming_rows_without_gaps_and_only_a_running_row_opens_its_screen()
    {
        var opened = new List<string>();
        var (tab, list) = Page(out var empty);
        // Water is two weeks away, so its row is hidden. It is placed first to show that a hidden
        // row leaves no gap above the others.
        var water = Row(list, Listing(_water, CycleWeek.WaterTree, () => true), () => opened.Add("water"));
        var coming = Row(list, Listing(_board, CycleWeek.BoardGame, () => true), () => opened.Add("board"));
        var running = Row(list, Listing(_gacha, CycleWeek.GachaEgg, () => true), () => opened.Add("gacha"));
        tab.rows = [water, coming, running];

        tab.Refresh();

        Assert.False(water.GameObject.ActiveSelf);
        // Shown rows keep the order of the array and sit 100 apart, starting at -50. If water had
        // kept its place, the coming row would be at -150.
        Assert.Equal([-50f, -150f], [coming.GetComponent<RectTransform>()!.AnchoredPosition.Y, running.GetComponent<RectTransform>()!.AnchoredPosition.Y]);
        Assert.Equal(210f, list.SizeDelta.Y);
        Assert.Equal((EventListingRow.StartsInTemplate, EventListingRow.EndsInTemplate), (coming.timer!.Template, running.timer!.Template));
        Assert.Equal("Ends in 04d 12h", running.timer.Value);
        Assert.False(coming.noti!.ActiveSelf);
        Assert.True(running.noti!.ActiveSelf);
        Assert.False(empty.ActiveSelf);

        // Both rows are clicked, but only the running one calls its open action, so the list below
        // holds a single name.
        coming.OnClicked();
        running.OnClicked();
        Assert.Equal(["gacha"], opened);

        // 1 August is 60 days after the first day, which falls in a gacha week with the board game
        // next. With activation switched off by hand the gacha is neither running nor coming, so
        // its row hides and the empty message appears.
        _bed.Clock.Utc = new DateTime(2025, 8, 1, 0, 0, 0, DateTimeKind.Utc);
        _gacha.Activated = _board.Activated = false;
        tab.rows = [running];
        tab.Refresh();
        Assert.False(running.GameObject.ActiveSelf);
        Assert.True(empty.ActiveSelf);
    }

    private CycleEventListing Listing(TestCycleEvent data, CycleWeek week, Func<bool> ready) => new(data, ready, week, _manager);

    /// <summary>
    /// Builds a page with a list and an empty message but no rows. The caller makes rows inside the
    /// returned list and assigns them to the tab before Refresh.
    /// </summary>
    private static (EventsTab Tab, RectTransform List) Page(out GameObject empty)
    {
        var page = new GameObject("EventsTab");
        page.AddComponent<RectTransform>();
        var tab = page.AddComponent<EventsTab>();
        tab.list = UiFactory.CreateRect(page.Transform, "List");
        empty = new GameObject("Empty");
        tab.empty = empty;
        return (tab, tab.list);
    }

    /// <summary>
    /// The open action stands in for showing a screen, which lets a test record which rows would
    /// open theirs.
    /// </summary>
    private static EventListingRow Row(RectTransform list, IEventListing listing, Action open)
    {
        var rect = UiFactory.CreateRect(list.Transform, "Row");
        var row = rect.GameObject.AddComponent<EventListingRow>();
        row.listing = listing;
        row.timer = UiFactory.CreateText(rect.Transform, "Timer", string.Empty);
        row.noti = new GameObject("Noti");
        row.open = open;
        return row;
    }
}
