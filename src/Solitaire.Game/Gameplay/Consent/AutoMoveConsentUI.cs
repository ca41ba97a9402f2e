namespace Solitaire.Gameplay.Consent;

/// <summary>
/// Asks whether cards may go up by themselves. No answer in time is a no, but a Yes tapped as the prompt fades away
/// still counts: the player meant it, and the question is not asked again soon.
/// </summary>
public sealed class AutoMoveConsentUI : ConsentPrompt
{
    private const float Margin = 28;
    private const float TextWidth = 388;

    private readonly ProgressBar _autoHideProgressBar = new(TextWidth, 12, Tone.Gold);
    private Action<bool>? _onConsentGiven;

    public AutoMoveConsentUI()
        : base(width: 600, takesTapsAsItGoes: true) =>
        this.On(new Box(Palette.Cream, 32) { Lip = (Palette.CreamDark, 7) })
            .With(
                new Label("Move cards up for you?", TextStyle.Strong.Sized(34))
                    .NoWiderThan(TextWidth)
                    .Dock(Anchor.Left, Margin, 14),
                _autoHideProgressBar.Dock(Anchor.Left, Margin, -26),
                Button.Primary("Yes", Accept).Sized(160, PromptHeight).Dock(Anchor.Right)
            );

    public void ShowConsentDialog(Action<bool> onConsentGiven)
    {
        _onConsentGiven = onConsentGiven;
        _autoHideProgressBar.Value = 0;
        Ask().Then(CountDown);
    }

    private void CountDown() =>
        this.Animate(0, 1, AutoMoveConsent.Config.DisplaySeconds, share => _autoHideProgressBar.Value = share)
            .Ambient()
            .Then(Decline);

    // The action stays for a Yes that may still come.
    private void Decline()
    {
        HideConsentDialog();
        _onConsentGiven?.Invoke(false);
    }

    // A Yes is the last word on this question, so a second tap has nothing to answer.
    private void Accept()
    {
        var onConsentGiven = _onConsentGiven;
        _onConsentGiven = null;
        HideConsentDialog();
        onConsentGiven?.Invoke(true);
    }
}
