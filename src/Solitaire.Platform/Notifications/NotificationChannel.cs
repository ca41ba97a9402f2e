/*
 * Describes a channel; LocalNotifications keeps just its Id, which Send checks.
 */
namespace Solitaire.Platform.Notifications;

public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance,
    string GroupId,
    string GroupName
);
