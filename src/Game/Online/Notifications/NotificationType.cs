/*
 * Selects whether a notification repeats at its structure's minute interval or fires once.
 */
namespace Tarnwick.Online.Notifications;

public enum NotificationType
{
    OnceTime = 0,
    Repeat = 1,
}
