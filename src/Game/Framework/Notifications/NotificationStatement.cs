namespace Tarnwick.Framework.Notifications;

/// <summary>One text the pre-scheduler may send, and how many seconds apart its firings stand.</summary>
public sealed class NotificationStatement
{
    public string text = string.Empty;
    public string title = string.Empty;
    public string smallIcon = string.Empty;
    public string largeIcon = string.Empty;
    public long interval;
}
