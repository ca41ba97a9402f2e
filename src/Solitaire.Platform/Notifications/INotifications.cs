namespace Solitaire.Platform.Notifications;

/// <summary>Shows the player a message at a chosen time.</summary>
public interface INotifications
{
    bool IsPermissionGranted { get; }

    /// <summary>The notification through which the player came in, if they did.</summary>
    Notification? LastOpened { get; }

    Task<PermissionStatus> RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id by which it is asked about, cancelled and removed.</returns>
    int Send(Notification notification, string channelId);

    NotificationStatus StatusOf(int id);

    void CancelScheduled(int id);

    void RemoveDelivered(int id);
}
