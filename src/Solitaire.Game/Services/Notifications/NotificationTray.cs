using Solitaire.Features.AppOpen;
using Solitaire.Platform.Notifications;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Services.Notifications;

/// <summary>Shows the notifications that have fallen due, one at a time, once the player is there to see them.</summary>
public sealed class NotificationTray : Node
{
    private readonly LocalNotifications _service = App.Current.Get<LocalNotifications>();
    private NotificationCard? _card;

    public NotificationTray() => this.Fill();

    protected override void OnUpdate()
    {
        if (!_service.HasUnseen || _card is { IsAlive: true } || !App.Current.HasFocus || !SolitaireGame.IsPlayable)
            return;
        var notification = _service.TakeUnseen();
        _card = Add(new NotificationCard(notification, () => Open(notification)));
    }

    private void Open(Notification notification)
    {
        _service.Open(notification);
        NotificationManager.Instance.CheckNotificationClick();
        // Start-up has made its own check long before a card can be clicked.
        FirebaseInitializer.Instance.CheckLocalPN();
        if (notification.Kind == NotificationManager.DAILY_REWARD_CAT)
            AppOpenPopupHandler.AnswerGiftReminder();
    }
}
