/*
 * Shows the support address when EmailHandler.SendEmail finds that no mail link could be opened.
 * The button copies the same address that the label shows and then closes the dialog, so the
 * player can paste it elsewhere.
 */
using Solitaire.Platform;

namespace Solitaire.Services.Sharing;

/// <summary>For a computer that has no mail program.</summary>
public sealed class SupportAddressDialog : Dialog
{
    public SupportAddressDialog(string address)
        : base("Email us!")
    {
        Frame.Illustrate("mail");
        Body.Add(
            new Label("No mail program could be opened. You can write to us at:", TextStyle.Body),
            new Label(address, TextStyle.Strong.In(Palette.BlueDark)),
            Button.Primary(
                "Copy Address",
                () =>
                {
                    Clipboard.Copy(address);
                    Close();
                }
            )
        );
    }
}
