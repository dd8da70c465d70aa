/*
 * Carries the same names and values as NotificationType, but converting needs a cast.
 */
namespace Tarnwick.Online.Notifications;

public enum TypeNoti
{
    OnceTime = 0,
    Repeat = 1,
}
