/*
 * Asks whether ads may be personalised and keeps the answer as a boolean preference. The text
 * shows the choice stored when the form is built; either button stores a new one and closes the
 * form, and the close is what notifies the caller.
 */
using Solitaire.Platform.Storage;

namespace Solitaire.Ads.House;

/// <summary>The local ad service's consent form.</summary>
public sealed class AdConsentDialog : Dialog
{
    public const string ConsentKey = "ad_consent";

    public AdConsentDialog(Action onClosed)
        : base("Privacy Choices")
    {
        // A missing key and a stored false mean different things, so the key's presence is tested
        // first.
        var choice =
            !Prefs.HasKey(ConsentKey) ? "You have not chosen yet."
            : Prefs.GetBool(ConsentKey) ? "You have allowed them."
            : "You have declined them.";
        Frame.Illustrate("shield");
        Body.Add(
            new Label($"May ads be personalised for you? {choice}", TextStyle.Body),
            new Label(
                "Either way, the ads here are the game's own, and they send nothing about you anywhere.",
                TextStyle.Small
            ),
            new Row(gap: 40)
            {
                Button.Secondary("Decline", () => Choose(false)),
                Button.Primary("Allow", () => Choose(true)),
            }
        );
        Closed.Subscribe(this, onClosed);
    }

    private void Choose(bool consents)
    {
        // Stored before the close, so that onClosed already finds the new answer.
        Prefs.SetBool(ConsentKey, consents);
        Close();
    }
}
