/*
 * Lays out a notification as one large button with a dismiss button over its right side. A click,
 * the dismiss button and the timer in OnUpdate all end in Dismiss, which fades the card out and
 * then destroys it.
 */
using Solitaire.Platform.Notifications;

namespace Solitaire.Services.Notifications;

/// <summary>A notification at the top of the window. It leaves when it is clicked, closed, or has had its time.</summary>
public sealed class NotificationCard : Node
{
    private const float TextWidth = 730;
    private const float FadeSeconds = 0.25f;
    private const float StaySeconds = 6;

    /// <summary>
    /// Counts only frames in which the window has focus.
    /// </summary>
    private float _secondsSeen;

    public NotificationCard(Notification notification, Action open)
    {
        var face = new Row(gap: 24) { Padding = new Insets(28, 0, 124, 0) }
            .Sized(1056, 272)
            .With(
                new Icon(Sprite.Load($"system/{notification.LargeIcon}"), 140),
                new Column(gap: 10) { Width = TextWidth, Align = Anchor.Left }.With(
                    new Row(gap: 10)
                    {
                        new Icon(Sprite.Load($"system/{notification.SmallIcon}"), 28) { Tint = Palette.Muted },
                        new Label(SolitaireGame.Title, TextStyle.Caption),
                    },
                    new Label(notification.Title, TextStyle.Strong.Left).NoWiderThan(TextWidth),
                    new Label(notification.Text, TextStyle.Small.Left).Wrapped(TextWidth)
                )
            )
            .OnTile();
        // The card takes its size from the finished face, so the face has to be built first.
        this.Sized(face.Width, face.Height).Dock(Anchor.Top, y: -12);
        Add(Button.Of("Open", face, Open))
            .Add(Button.Of("Dismiss", new Icon("close", 40, Palette.Muted), Dismiss).Dock(Anchor.Right, x: -16));

        void Open()
        {
            // The card starts to leave before the callback runs, so a further click cannot open it
            // twice.
            Dismiss();
            open();
        }
    }

    public void Dismiss()
    {
        // The flag also marks a card that is already fading, so a click and the timer together
        // start one fade.
        if (IgnoresPointer)
            return;
        IgnoresPointer = true;
        this.FadeOut(FadeSeconds).Then(Destroy);
    }

    protected override void OnCreate() => this.FadeIn(FadeSeconds);

    protected override void OnUpdate()
    {
        // The sum stands after the focus test, so time without focus is not added. A card seen for
        // 4 seconds stays 2 more once focus returns.
        if (App.Current.HasFocus && (_secondsSeen += Time.Delta) >= StaySeconds)
            Dismiss();
    }
}
