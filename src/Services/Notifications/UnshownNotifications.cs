namespace Stalwen.Services.Notifications;

/// <summary>A desktop that offers no notifications the game can reach: reminders stay records, and the log says so once.</summary>
public sealed class UnshownNotifications(string reason) : ISystemNotifier
{
    private bool _logged;

    public string Reason { get; } = reason;

    public bool Show(string title, string text)
    {
        if (!_logged)
        {
            _logged = true;
            EngineLog.Info("Reminders are not shown: " + Reason);
        }

        return false;
    }
}
