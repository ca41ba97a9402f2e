namespace Solitaire.Gameplay.Consent;

/// <summary>Asks whether cards may go up by themselves. No answer in time is a no.</summary>
public sealed class AutoMoveConsentUI : ConsentPrompt
{
    private const float Margin = 28;
    private const float TextWidth = 388;

    private readonly ProgressBar _autoHideProgressBar = new(TextWidth, 12, Tone.Gold);
    private Action<bool>? _onConsentGiven;

    public AutoMoveConsentUI()
        : base(width: 600) =>
        this.On(new Box(Palette.Cream, 32) { Lip = (Palette.CreamDark, 7) })
            .With(
                new Label("Move cards up for you?", TextStyle.Strong.Sized(34))
                    .NoWiderThan(TextWidth)
                    .Dock(Anchor.Left, Margin, 14),
                _autoHideProgressBar.Dock(Anchor.Left, Margin, -26),
                Button.Primary("Yes", () => Answer(true)).Sized(160, PromptHeight).Dock(Anchor.Right)
            );

    public void ShowConsentDialog(Action<bool> onConsentGiven)
    {
        _onConsentGiven = onConsentGiven;
        _autoHideProgressBar.Value = 0;
        Ask().Then(CountDown);
    }

    private void CountDown() =>
        this.Animate(0, 1, AutoMoveConsent.Config.DisplaySeconds, share => _autoHideProgressBar.Value = share)
            .Then(() => Answer(false));

    private void Answer(bool consents)
    {
        HideConsentDialog();
        _onConsentGiven?.Invoke(consents);
    }
}
