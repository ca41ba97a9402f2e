namespace Solitaire.Gameplay.Consent;

// Switched off.
public sealed class AutoCompleteConsentUI : PerRun<AutoCompleteConsentUI>
{
    public void ShowConsentDialog(Action onAccept) { }
}
