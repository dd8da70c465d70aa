using Stalwen.Services.Notifications;
using Stalwen.Services.Storage;

namespace Stalwen.App;

/// <summary>
/// <c>--reminders IDS</c>: the timer the game leaves behind as it quits. It takes no lock on the data
/// folder (the game may start again while it waits, and cancels the reminders then), writes nothing
/// to the console, and reads only the notification records.
/// </summary>
internal static class ReminderTimerRun
{
    public static int Run(AppOptions options)
    {
        EngineLog.SetConsoleEnabled(false);
        AppPaths.OverrideDataFolder(options.DataFolder);
        using var database = ServiceDatabase.Open(AppPaths.DataFolderPath);
        var clock = Tarnwick.Framework.Utils.TimeUtils.Clock;
        var timer = new ReminderTimer(new LocalNotifications(database, clock), SystemNotifiers.ForThisDesktop(), clock);
        using var asleep = new ManualResetEventSlim();
        timer.Run(options.Reminders!, span =>
        {
            asleep.Wait(span);
            return true;
        });
        return 0;
    }

    /// <summary>As the player's window closes: the timer for the reminders just scheduled, when the desktop can show them.</summary>
    public static void StartAfterQuit(Tarnwick.Online.ServiceDirectory directory)
    {
        if (directory.Notifications is not DesktopNotifications { Shower: NotifySendNotifier } reminders || Environment.ProcessPath is not { } program)
        {
            return;
        }

        ReminderTimer.StartDetached(program, AppPaths.DataFolderPath, [.. reminders.Records.Pending().Select(n => n.Id)]);
    }
}
