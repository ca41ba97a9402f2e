/*
 * What StatusOf answers; a cancelled or removed id is Unknown again.
 */
namespace Solitaire.Platform.Notifications;

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
