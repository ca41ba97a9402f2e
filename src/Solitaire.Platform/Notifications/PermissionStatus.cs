/*
 * The outcome of RequestPermission; LocalNotifications returns only Allowed or Denied.
 */
namespace Solitaire.Platform.Notifications;

public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedForGood,
    RequestPending,
    BlockedForApp,
}
