using Solitaire.Gameplay.Table;
using Solitaire.Shell.Settings;

namespace Solitaire.Gameplay.Consent;

/// <summary>Offers to finish a game in which no card of the columns is hidden any more.</summary>
public sealed class AutoCompleteConsentUI : ConsentPrompt
{
    private Action? _onConsentGiven;

    // The cream rim lifts the green button off the felt, as the other prompt's panel does.
    private const float Rim = 4;

    // Once it starts to go the game may no longer be one that can finish itself, as after an undo.
    public AutoCompleteConsentUI()
        : base(width: 420, takesTapsAsItGoes: false) =>
        this.On(new Box(Palette.Cream, 32) { Lip = (Palette.CreamDark, 7) })
            .With(
                new TextButton("Auto-Complete", Tone.Green, Accept, icon: "bolt")
                    .Sized(Width - 2 * Rim, Height - 2 * Rim)
                    .Dock(Anchor.Center)
            );

    /// <summary>Null in the tutorial.</summary>
    public static AutoCompleteConsentUI? Live => App.Current.Find<AutoCompleteConsentUI>();

    /// <summary>It is asked for again after every move.</summary>
    public void ShowConsentDialog(Action onConsentGiven)
    {
        _onConsentGiven = onConsentGiven;
        if (!IsAsking)
            Ask();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Current.Provide(this);
    }

    // An undo can turn a card down again, and the offer must not then win the game.
    protected override void OnUpdate()
    {
        if (!SettingsManager.Instance.AutoComplete || !BoardHandler.Instance.CheckIfAllCardsAreRevealed())
            HideConsentDialog();
    }

    private void Accept()
    {
        HideConsentDialog();
        _onConsentGiven?.Invoke();
    }
}
