/*
 * Answers GetStatus, derived on each read; Unknown includes missing rows.
 */
namespace Stalwen.Services.Notifications;

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
