/*
 * Runs the reminder timer in simulated time and checks what it shows, when it ends, how its
 * process is started and how its id list is read. The timer is given its waiting as a function,
 * and Run supplies one that advances the manual clock instead of sleeping, so a day passes at
 * once. Shown reminders land in a shared list with their simulated times. A test can change the
 * records between waits, as another process would.
 */
using Stalwen.Services.Notifications;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Notifications;

/// <summary>The timer a quitting desktop game leaves behind: it shows its reminders at their times, and none the next start cancelled.</summary>
public sealed class ReminderTimerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ServiceDatabase _database;
    private readonly ManualClock _clock = ManualClock.At(2026, 9, 1);
    private readonly LocalNotifications _records;
    private readonly List<(DateTimeOffset At, string Title)> _shown = [];

    public ReminderTimerTests()
    {
        _database = ServiceDatabase.Open(_folder.Path);
        _records = new LocalNotifications(_database, _clock);
        _records.RegisterChannel(new NotificationChannel("c", "C", "c"));
    }

    public void Dispose()
    {
        _database.Dispose();
        _folder.Dispose();
    }

    private int Send(string title, TimeSpan delay, TimeSpan? repeat = null) => _records.Send(new LocalNotification(title, "text", _clock.Now + delay, repeat), "c");

    /// <summary>
    /// Returns the timer's count of shown reminders. The during callback runs after each wait with
    /// the time elapsed since the clock's starting date, so that date must match the one the clock
    /// field is set to.
    /// </summary>
    private int Run(IReadOnlyCollection<int> ids, Action<TimeSpan>? during = null)
    {
        var timer = new ReminderTimer(_records, new Shower(this), _clock);
        var waits = 0;
        return timer.Run(ids, span =>
        {
            // A wait of zero would leave the clock standing and the loop spinning; one longer than
            // Check would notice a cancellation too late.
            Assert.InRange(span, TimeSpan.FromTicks(1), ReminderTimer.Check);
            _clock.Advance(span);
            during?.Invoke(_clock.Now - ManualClock.At(2026, 9, 1).Now);
            // Returning false tells the timer to stop, so one that would never end is cut off at
            // 10,000 waits instead of hanging the test.
            return ++waits < 10_000;
        });
    }

    [Fact]
    public void Its_reminders_are_shown_at_their_times_a_repeating_one_once_and_others_not_at_all()
    {
        var start = _clock.Now;
        var afk = Send("afk", TimeSpan.FromHours(8));
        var evening = Send("evening", TimeSpan.FromMinutes(30));
        var daily = Send("daily", TimeSpan.FromDays(1), TimeSpan.FromDays(1));
        // Due before the others but left out of the ids given to Run, so it must be missing from
        // the list.
        Send("not mine", TimeSpan.FromMinutes(10));

        // The ids are given out of time order, yet the list must come out by fire time: 30
        // minutes, 8 hours, 1 day. The daily one counts once, and then the timer ends rather than
        // following the repetition.
        Assert.Equal(3, Run([afk, evening, daily]));

        Assert.Equal([(start.AddMinutes(30), "evening"), (start.AddHours(8), "afk"), (start.AddDays(1), "daily")], _shown);
    }

    [Fact]
    public void The_next_start_cancelling_them_shows_nothing_more_and_ends_the_timer_within_a_check()
    {
        var evening = Send("evening", TimeSpan.FromMinutes(30));
        var afk = Send("afk", TimeSpan.FromHours(8));
        var daily = Send("daily", TimeSpan.FromDays(1), TimeSpan.FromDays(1));
        var ended = TimeSpan.Zero;

        var shown = Run([evening, afk, daily], since =>
        {
            ended = since;
            // The clock has to land on exactly 2 hours for this to run. Were that moment stepped
            // over, nothing would be cancelled and the count would be 3 instead of 1.
            if (since == TimeSpan.FromHours(2))
            {
                // The game starts again: what waits is cancelled, what was shown is put away.
                _records.CancelAllDisplayed();
                _records.CancelAllScheduled();
            }
        });

        Assert.Equal(1, shown);
        Assert.Equal(["evening"], _shown.Select(s => s.Title));
        // The callback overwrites ended at each wait, so it holds the time of the last one: the
        // timer may need up to one more Check to see that its reminders are gone.
        Assert.InRange(ended, TimeSpan.FromHours(2), TimeSpan.FromHours(2) + ReminderTimer.Check);
    }

    [Fact]
    public void It_is_started_without_a_shell_away_from_the_game_s_terminal_and_streams()
    {
        // With setsid given, that becomes the program and the game its first argument; with null,
        // the last assertion expects the game itself to be started. The folder holds a semicolon
        // and spaces to show that it travels as one argument.
        var start = ReminderTimer.StartInfo("/opt/stalwen/Stalwen", "/home/p/.local/share/Stalwen; rm -rf ~", [3, 5], "/usr/bin/setsid");

        Assert.False(start.UseShellExecute);
        Assert.Equal("/usr/bin/setsid", start.FileName);
        Assert.Equal(["/opt/stalwen/Stalwen", "--reminders", "3,5", "--data", "/home/p/.local/share/Stalwen; rm -rf ~"], start.ArgumentList);
        Assert.True(start.RedirectStandardInput && start.RedirectStandardOutput && start.RedirectStandardError);
        Assert.Equal("/opt/stalwen/Stalwen", ReminderTimer.StartInfo("/opt/stalwen/Stalwen", "/d", [1], null).FileName);
    }

    /// <summary>
    /// One bad entry refuses the whole list with null instead of dropping just that entry. The ids
    /// are sorted before comparing, so the test does not depend on the order of the collection
    /// returned.
    /// </summary>
    [Theory]
    [InlineData("3,5", new[] { 3, 5 })]
    [InlineData("7", new[] { 7 })]
    [InlineData("3,,5", null)]
    [InlineData("-1", null)]
    [InlineData("3;touch x", null)]
    [InlineData("", null)]
    public void Its_ids_are_whole_numbers_separated_by_commas(string text, int[]? ids) =>
        Assert.Equal(ids, ReminderTimer.ReadIds(text)?.Order().ToArray());

    /// <summary>
    /// Stamps each title with the simulated time of the call, which lets a test compare exact
    /// moments.
    /// </summary>
    private sealed class Shower(ReminderTimerTests test) : ISystemNotifier
    {
        public bool Show(string title, string text)
        {
            test._shown.Add((test._clock.Now, title));
            return true;
        }
    }
}
