using Solitaire.Platform;

namespace Solitaire.Shell;

/// <summary>A shipped legal text, for when no address is configured.</summary>
public sealed class LegalDialog : Dialog
{
    private LegalDialog(string title, string asset)
        : base(title, Tone.Blue) =>
        Body.Add(
            new Label(Assets.ReadText($"texts/{asset}.txt").ReplaceLineEndings("\n").Trim(), TextStyle.Body.Left),
            Button.Primary("OK", Close)
        );

    public static void OpenPrivacyPolicy() => Open(GameConfig.PrivacyPolicyURL, "Privacy Policy", "privacy");

    public static void OpenTermsOfService() => Open(GameConfig.TermsOfServiceURL, "Terms of Service", "terms");

    /// <summary>A configured address is a web page, opened in the browser; without one the shipped text shows.</summary>
    private static void Open(string address, string title, string asset)
    {
        if (string.IsNullOrWhiteSpace(address))
            new LegalDialog(title, asset).OpenOnce(App.Current.Persistent);
        else if (!Opener.IsWebAddress(address))
        {
            Log.Error($"The {title} address \"{address}\" is no web address, so the built-in text is shown.");
            new LegalDialog(title, asset).OpenOnce(App.Current.Persistent);
        }
        else if (!Opener.Open(address))
            MessagePop.ShowMessage("This page is not available.");
    }
}
