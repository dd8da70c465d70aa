using Stalwen.Services.Notifications;
using Tarnwick.Online.Notifications;

namespace Tarnwick.Home.Reminders;

/// <summary>
/// When the reminders live: at the game's start what was delivered while it was away is reported and
/// everything still waiting is cancelled (the player is back); going to the background or quitting
/// schedules them anew; while the game runs in the background the desktop shows the ones that come
/// due. A reminder due while the game is in front is not shown: it would call back a player who is
/// already here.
/// </summary>
public class ReminderLifecycle : BaseMono
{
    public MobileNotificationConsole? console;
    public ReminderScheduler? scheduler;
    public DesktopNotifications? desktop;

    public ReminderLifecycle() => tick = true;

    /// <summary>Once per app start, after analytics is up.</summary>
    public void OnGameStarted()
    {
        // The delivered ones are read before the cancelling, which drops them from the shown list.
        scheduler?.AnalyticInitialized();
        console?.CancelAll();
    }

    public override void Tick()
    {
        base.Tick();
        desktop?.Deliver(TimeUtils.Clock.GetUtcNow(), WorldOrNull?.HasFocus ?? true);
    }

    // A desktop game is closed without going to the background first: quitting schedules too.
    protected override void OnApplicationQuit() => console?.JobScheduleNotification();
}
