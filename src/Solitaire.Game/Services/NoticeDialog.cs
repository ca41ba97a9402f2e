namespace Solitaire.Services;

/// <summary>A few words from a service, and a button to close them.</summary>
public sealed class NoticeDialog : Dialog
{
    public NoticeDialog(string title, string icon, string text)
        : base(title)
    {
        Frame.Illustrate(icon);
        Body.Add(new Label(text, TextStyle.Body), Button.Primary("OK", Close));
    }
}
