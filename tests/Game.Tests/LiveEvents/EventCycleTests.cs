/*
 * Checks how EventManager.Initialize chooses the event of the week among four, resets them when a
 * new week begins and turns left-over currencies into one mail. Each test sets the clock, builds a
 * manager around the same four event doubles and reads the doubles afterwards. Manager() returns a
 * new object on each call, so initializing a second one plays the part of another app start, and
 * whatever is remembered between them has to live outside the manager.
 */
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Utils;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.LiveEvents;

public sealed class EventCycleTests : IDisposable
{
    private readonly ServiceTestBed _bed = new(new DateTime(2025, 6, 2, 8, 0, 0, DateTimeKind.Utc));
    private readonly TestCycleEvent _gacha = new("gacha");
    private readonly TestCycleEvent _board = new("board");
    private readonly TestCycleEvent _water = new("water");
    private readonly TestCycleEvent _spin = new("spin");
    private readonly Event _initialized = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Pass a mailbox to share it between two managers. Without one a new service is added to the
    /// bed, and withMailbox: false leaves the manager with none.
    /// </summary>
    private EventManager Manager(string start = "2025-6-2", MailBoxService? mailBox = null, bool withMailbox = true)
    {
        var config = new Config { key = "event_start", defaultValue = start };
        config.OnAfterLoad();
        return new EventManager
        {
            id = "event_manager",
            firstDayStartEventConfig = config,
            gachaEggEventData = _gacha,
            noelEventData = _board,
            waterTreeEventData = _water,
            spinEndlessEventData = _spin,
            eventManagerInitized = _initialized,
            mailBox = mailBox ?? (withMailbox ? _bed.Add<MailBoxService>() : null),
        };
    }

    /// <summary>
    /// Half past eleven at night shows that only the whole UTC day counts, not the hour.
    /// </summary>
    private void Today(int month, int day) => _bed.Clock.Utc = new DateTime(2025, month, day, 23, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Listed in the order the weeks run through them. The reset counts below are compared by
    /// position, so the order must not change between reads.
    /// </summary>
    private TestCycleEvent[] All => [_gacha, _board, _water, _spin];

    /// <summary>
    /// Whole weeks since 2 June, taken round the four events, give the winner. 30 June is day 28,
    /// week 4, so gacha comes round again. 14 June is day 12, in the second week, so the board
    /// started 5 days earlier, on 9 June.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 7, 7, 7, 7, "gacha", 0)]
    [InlineData(6, 9, 7, 7, 7, 7, "board", 0)]
    [InlineData(6, 16, 7, 7, 7, 7, "water", 0)]
    [InlineData(6, 23, 7, 7, 7, 7, "spin", 0)]
    [InlineData(6, 25, 7, 7, 7, 7, "spin", 2)]
    [InlineData(6, 30, 7, 7, 7, 7, "gacha", 0)]
    [InlineData(6, 14, 7, 10, 7, 4, "board", 5)]
    public void The_week_picks_the_event_and_the_lengths_its_start_day(int month, int day, int g, int n, int w, int s, string active, int daysAgo)
    {
        (_gacha.eventTime, _board.eventTime, _water.eventTime, _spin.eventTime) = (g, n, w, s);
        Today(month, day);

        Manager().Initialize();

        var winner = All.Single(e => e.id == active);
        Assert.True(winner.Activated);
        Assert.Equal(TimeUtils.CurrentDaysUtc - daysAgo, winner.StartDayEvent);
        // Water and spin are left out, so the losers checked here are gacha and the board alone.
        Assert.All(All.Where(e => e != winner && e != _water && e != _spin), e => Assert.False(e.Activated));
    }

    [Fact]
    public void A_second_start_in_the_same_week_changes_nothing_and_a_new_week_resets_all_four_once()
    {
        Manager().Initialize();
        // ToArray fixes the counts now. A lazy query would be read again after the second start
        // and compare the counts with themselves.
        var afterFirst = All.Select(e => e.Resets).ToArray();

        Manager().Initialize();
        Assert.Equal(afterFirst, All.Select(e => e.Resets));

        Today(6, 9);
        Manager().Initialize();
        // 9 June opens the second week, and all four events are reset once, not just the one that
        // becomes active.
        Assert.Equal(afterFirst.Select(r => r + 1), All.Select(e => e.Resets));
        Assert.True(_board.Activated);
        Assert.False(_gacha.Activated);
    }

    [Fact]
    public void A_start_date_in_the_future_changes_nothing_but_still_raises_the_initialised_event()
    {
        var raised = 0;
        _initialized.AddListener(new Counter(() => raised++));
        Today(6, 2);

        Manager("2025-7-1").Initialize();

        Assert.Equal(1, raised);
        // StartDayEvent still at 0 shows that no start day was written.
        Assert.All(All, e => Assert.Equal((false, 0), (e.Activated, e.StartDayEvent)));
    }

    /// <summary>
    /// The rows cover a month and day out of range, the wrong separator, a missing part and a 29
    /// February in a year that is not a leap year.
    /// </summary>
    [Theory]
    [InlineData("2025-13-40")]
    [InlineData("2025/06/02")]
    [InlineData("2025-06")]
    [InlineData("")]
    [InlineData("2025-2-29")]
    public void An_unreadable_or_impossible_start_date_falls_back_to_2_june_2025(string text)
    {
        Assert.Equal(new DateTime(2025, 6, 2), Manager(text).FirstDayStartEventConfig);
    }

    [Fact]
    public void A_readable_start_date_is_taken_as_it_stands()
    {
        Assert.Equal(new DateTime(2024, 2, 29), Manager("2024-2-29").FirstDayStartEventConfig);
    }

    [Fact]
    public void The_first_run_mails_left_over_currencies_as_diamonds_once()
    {
        (_board.SantaHats, _board.GingerPies, _board.Dices) = (2, 1, 0);
        (_gacha.GachaEggDraws, _gacha.GachaEggHearts) = (3, 10);
        var mailbox = _bed.Add<MailBoxService>();

        // New balances arrive after the first start. They must survive the second one, which shows
        // that the conversion neither pays nor clears again.
        Manager(mailBox: mailbox).Initialize();
        (_board.SantaHats, _gacha.GachaEggDraws) = (5, 5);
        Manager(mailBox: mailbox).Initialize();

        var mail = Assert.Single(mailbox.InboxMessages);
        Assert.Equal(EventManager.CompensationMailId, mail.messageId);
        Assert.Equal("Event Ends Soon", mail.messageInfo!.title);
        // All the left-over balances are summed into a single attachment of 636 diamonds.
        Assert.Equal(636, Assert.Single(mail.messageInfo.attachment).count);
        Assert.Equal(5, _board.SantaHats);
    }

    [Fact]
    public void Without_left_over_currencies_no_mail_is_sent()
    {
        var mailbox = _bed.Add<MailBoxService>();

        var manager = Manager(mailBox: mailbox);
        manager.Initialize();

        Assert.Empty(mailbox.InboxMessages);
        // The first run counts as done even when there was nothing to mail.
        Assert.True(manager.FirstInitialized);
    }

    [Fact]
    public void Without_a_mailbox_the_currencies_wait_for_the_next_start()
    {
        _board.Dices = 4;
        var manager = Manager(withMailbox: false);

        manager.Initialize();

        Assert.False(manager.FirstInitialized);
        Assert.Equal(4, _board.Dices);
        // With currency left over and no mailbox to pay it into, the cycle does not start either,
        // so nothing is reset before the player is paid.
        Assert.All(All, e => Assert.False(e.Activated));
    }

    private sealed class Counter(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}
