/*
 * Checks how due reminders reach a desktop notifier, and how the notifier built on notify-send is
 * found and started. The delivery tests drive DesktopNotifications over real stored records, with
 * a manual clock in place of time and a recording notifier in place of the desktop. A test
 * schedules through Send, then moves time with At, which advances the clock and delivers in one
 * step; what was shown is read from the recorder. The later tests leave the clock alone and look
 * at start arguments, log lines and a search path made of temporary folders.
 */
using Stalwen.Engine.Platform;
using Stalwen.Services.Notifications;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Notifications;

public sealed class DesktopNotificationsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Opened in the constructor on the temporary folder, and disposed before that folder, so the
    /// file is closed by the time its folder is removed. xUnit builds a new instance for each test,
    /// so ids and records start afresh.
    /// </summary>
    private readonly ServiceDatabase _database;
    private readonly ManualClock _clock = ManualClock.At(2026, 9, 1);
    private readonly Shower _shower = new();
    private readonly DesktopNotifications _desktop;
    /// <summary>
    /// Read through the Allowed callback rather than copied, so a test can flip the switch halfway
    /// and the next call sees it.
    /// </summary>
    private bool _on = true;

    public DesktopNotificationsTests()
    {
        _database = ServiceDatabase.Open(_folder.Path);
        _desktop = new DesktopNotifications(new LocalNotifications(_database, _clock), _shower) { Allowed = () => _on };
        _desktop.RegisterChannel(new NotificationChannel("c", "C", "c"));
    }

    public void Dispose()
    {
        _database.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Fire times count from the manual clock's present moment, not from the start of the test. The
    /// result is the record's id, or -1 when nothing was scheduled.
    /// </summary>
    private int Send(string title, TimeSpan delay, TimeSpan? repeat = null) => _desktop.Send(new LocalNotification(title, title + " text", _clock.Now + delay, repeat), "c");

    /// <summary>
    /// Steps add up: 9, 1 and 1 minutes put the clock at 10 and then 11 minutes. The clock must
    /// move before Deliver, which is handed the new time.
    /// </summary>
    private void At(TimeSpan later, bool inFront = false)
    {
        _clock.Advance(later);
        _desktop.Deliver(_clock.Now, inFront);
    }

    [Fact]
    public void Due_notifications_are_shown_once_in_the_background_and_a_repeating_one_at_each_firing_still_to_come()
    {
        Send("once", TimeSpan.FromMinutes(10));
        Send("daily", TimeSpan.FromHours(1), TimeSpan.FromDays(1));

        At(TimeSpan.FromMinutes(9));
        Assert.Empty(_shower.Titles);
        At(TimeSpan.FromMinutes(1));
        // One minute past the firing, a second delivery must not show it again.
        At(TimeSpan.FromMinutes(1));
        Assert.Equal(["once"], _shower.Titles);

        // Three days in the background: the daily one is shown once, then waits for its next firing.
        At(TimeSpan.FromDays(3));
        // Now 3 days and 41 minutes in. The firings at 1 hour, 1 day 1 hour and 2 days 1 hour have
        // been shown as one, and the next is due at 3 days 1 hour, so this step adds nothing.
        At(TimeSpan.FromMinutes(30));
        Assert.Equal(["once", "daily"], _shower.Titles);
        // At 4 days 41 minutes just the firing of 3 days 1 hour has been passed, which gives the
        // second "daily".
        At(TimeSpan.FromDays(1));
        Assert.Equal(["once", "daily", "daily"], _shower.Titles);
    }

    [Fact]
    public void In_front_nothing_is_shown_and_what_came_due_there_is_not_shown_later()
    {
        Send("once", TimeSpan.FromMinutes(10));

        // Delivery with the game in front uses the notification up without showing it, so the
        // background delivery ten minutes later finds nothing due.
        At(TimeSpan.FromMinutes(10), inFront: true);
        At(TimeSpan.FromMinutes(10));

        Assert.Empty(_shower.Titles);
        // The first id in a fresh database is 1, which is why the result of Send isn't kept.
        Assert.Equal(NotificationStatus.Delivered, _desktop.GetStatus(1));
    }

    [Fact]
    public void The_switch_off_schedules_nothing_and_shows_nothing_and_cancelling_drops_what_waits()
    {
        Send("before", TimeSpan.FromMinutes(10));
        _on = false;
        Assert.Equal(-1, Send("while off", TimeSpan.FromMinutes(5)));
        // Switching off refuses new notifications but leaves the one already waiting in the
        // records; it is held back at delivery instead.
        Assert.Equal(["before"], _desktop.Records.Pending().Select(n => n.Notification.Title));
        At(TimeSpan.FromMinutes(10));
        Assert.Empty(_shower.Titles);

        _on = true;
        // "before" came due while the switch was off, and turning it on again must not bring it
        // back. The final empty list therefore covers both that one and the cancelled one.
        Send("cancelled", TimeSpan.FromMinutes(5));
        _desktop.CancelAllScheduled();
        At(TimeSpan.FromMinutes(5));
        Assert.Empty(_shower.Titles);
        Assert.Empty(_desktop.Pending());
    }

    [Fact]
    public void A_notifier_that_throws_is_logged_once_and_the_rest_still_go_to_it()
    {
        using var log = new LogRecorder();
        _shower.Throws = true;
        Send("a", TimeSpan.FromMinutes(1));
        Send("b", TimeSpan.FromMinutes(2));

        At(TimeSpan.FromMinutes(5));

        // The recorder throws before it adds a title, so Titles would stay empty here. Shown
        // counts both attempts, which proves the first exception did not stop the second
        // notification, while the warning is logged once for the two.
        Assert.Equal(2, _desktop.Shown);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Line.Contains("could not be shown", StringComparison.Ordinal));
    }

    [Fact]
    public void Notify_send_is_started_directly_with_each_text_as_one_argument_after_the_options()
    {
        var notifier = new NotifySendNotifier("/usr/bin/notify-send");

        // StartInfo only builds the start data, so the program need not exist. The title begins
        // with a dash to show that the "--" before it ends the options, and its shell syntax stays
        // plain text because no shell takes part. The line break in the text comes out as a space.
        var start = notifier.StartInfo("-u critical $(rm -rf ~)", "line one\nline \"two\"");

        Assert.False(start.UseShellExecute);
        Assert.Equal("/usr/bin/notify-send", start.FileName);
        Assert.Equal(["--app-name=Stalwen", "--", "-u critical $(rm -rf ~)", "line one line \"two\""], start.ArgumentList);
    }

    [Fact]
    public void A_notify_send_that_cannot_start_answers_false_and_logs_once()
    {
        using var log = new LogRecorder();
        var notifier = new NotifySendNotifier(Path.Combine(_folder.Path, "no-such-notify-send"));

        Assert.False(notifier.Show("a", "b"));
        Assert.False(notifier.Show("a", "b"));

        Assert.Single(log.Lines, l => l.Line.Contains("could not be shown", StringComparison.Ordinal));
    }

    [Fact]
    public void Notify_send_is_found_only_as_an_executable_file_in_an_absolute_folder_of_the_path()
    {
        // Unix file modes can't be set on Windows, and the search is checked for Linux alone;
        // elsewhere the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var plain = Directory.CreateDirectory(Path.Combine(_folder.Path, "plain")).FullName;
        var tools = Directory.CreateDirectory(Path.Combine(_folder.Path, "tools")).FullName;
        // Has the right name but no execute permission, so the search must pass over it.
        File.WriteAllText(Path.Combine(plain, SystemNotifiers.NotifySend), "not a program");
        var program = Path.Combine(tools, SystemNotifiers.NotifySend);
        File.WriteAllText(program, "#!/bin/sh\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The usable folder comes last, so the relative entry and the folder with the plain file
        // must both be skipped to reach it.
        var path = string.Join(Path.PathSeparator, "relative/tools", plain, tools);

        Assert.Equal(program, SystemNotifiers.FindOnPath(SystemNotifiers.NotifySend, path));
        Assert.Null(SystemNotifiers.FindOnPath(SystemNotifiers.NotifySend, plain));
        Assert.Equal(program, Assert.IsType<NotifySendNotifier>(SystemNotifiers.ForThisDesktop(path)).Program);

        using var log = new LogRecorder();
        // With no usable program the factory still returns a notifier, one that answers false and
        // logs its reason once for two calls.
        var none = Assert.IsType<UnshownNotifications>(SystemNotifiers.ForThisDesktop(plain));
        Assert.False(none.Show("a", "b"));
        Assert.False(none.Show("c", "d"));
        Assert.Single(log.Lines, l => l.Line.StartsWith("Reminders are not shown", StringComparison.Ordinal));
    }

    /// <summary>
    /// Stands in for the desktop: keeps titles in the order shown, or throws before recording when
    /// Throws is set.
    /// </summary>
    private sealed class Shower : ISystemNotifier
    {
        public List<string> Titles { get; } = [];

        public bool Throws { get; set; }

        public bool Show(string title, string text)
        {
            if (Throws)
            {
                throw new IOException("no notification daemon");
            }

            Titles.Add(title);
            return true;
        }
    }
}
