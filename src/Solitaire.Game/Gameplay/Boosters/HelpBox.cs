using Solitaire.Shell;

namespace Solitaire.Gameplay.Boosters;

/// <summary>Explains one thing, and can do it when the player has read. A request made while it shows is dropped.</summary>
public sealed class HelpBox : SceneSingleton<HelpBox>
{
    private const string DefaultButtonText = "Got It";
    private const float EntryDuration = 0.4f;
    private const float ExitDuration = 0.2f;

    private Action? _callback;
    private bool _isLeaving;

    public HelpBox() => this.Fill().Hidden();

    /// <param name="sizeOfPanel">The least height of the content. A long message takes the room that it needs.</param>
    /// <param name="callback">Runs when the box is closed with its button, but not with its cross.</param>
    public void ShowHelpBox(
        string title,
        string message,
        float sizeOfPanel,
        Sprite? icon,
        Action? callback = null,
        string? buttonText = null
    )
    {
        if (Active)
            return;

        var panel = new DialogFrame(title, () => TweenExit(executeCallback: false), Tone.Blue);
        if (icon is not null)
            panel.Illustrate(new Icon(icon, 280));
        panel.Body.MinSize = new Vector2(0, sizeOfPanel);
        panel.Body.Add(
            new Label(message, TextStyle.Body),
            Button.Primary(buttonText ?? DefaultButtonText, () => TweenExit(executeCallback: true))
        );
        Add(new Dimmer(), panel);
        (_callback, _isLeaving, Active) = (callback, false, true);
        BringToFront();
        TweenEntry(panel);
    }

    public void TweenExit(bool executeCallback)
    {
        if (!Active || _isLeaving)
            return;
        _isLeaving = true;
        this.CancelTweens();
        this.FadeTo(0, ExitDuration, Ease.InOutSine).Then(Finish);

        // It is gone before the action runs, which may want to show it again.
        void Finish()
        {
            var callback = executeCallback ? _callback : null;
            (_callback, Active) = (null, false);
            DestroyChildren();
            callback?.Invoke();
        }
    }

    private void TweenEntry(Node panel)
    {
        Opacity = 0;
        panel.At(0, -Height).MoveToY(0, EntryDuration, Ease.InOutSine);
        this.FadeTo(1, 0.4f * EntryDuration, Ease.InOutSine).Delayed(0.3f * EntryDuration);
    }
}
