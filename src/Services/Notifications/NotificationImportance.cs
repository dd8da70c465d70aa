/*
 * Ranks a channel; its number is stored, so order matters.
 */
namespace Stalwen.Services.Notifications;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}
