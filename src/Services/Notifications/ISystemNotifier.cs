namespace Stalwen.Services.Notifications;

/// <summary>
/// The desktop's own notifications: shows one at once. Local notifications are only records until
/// something shows them; on a desktop that is this.
/// </summary>
public interface ISystemNotifier
{
    /// <summary>Shows a notification now; false (logged, never thrown) when it could not be shown.</summary>
    bool Show(string title, string text);
}
