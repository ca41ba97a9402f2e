namespace Solitaire.Platform.Notifications;

/// <param name="FireTime">On the local clock.</param>
/// <param name="Kind">Of several that were missed, only the latest of each kind is shown.</param>
/// <param name="IntentData">Handed back to the game when the player opens it.</param>
public sealed record Notification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime,
    string Kind,
    string IntentData
);
