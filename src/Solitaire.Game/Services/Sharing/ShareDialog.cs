/*
 * Shows the invitation's picture and file path; the picture is drawn anew by SharedPicture, not
 * read from the file, so the dialog does not depend on loading it.
 */
namespace Solitaire.Services.Sharing;

/// <summary>Says where the invitation and its picture have gone.</summary>
public sealed class ShareDialog : Dialog
{
    public ShareDialog(string file)
        : base("Share")
    {
        Body.Add(
            new Picture(SharedPicture.Draw()).Sized(720, 0),
            new Label(
                "The invitation is copied: paste it into a message. The picture to go with it is here:",
                TextStyle.Body
            ),
            new Label(file, TextStyle.Small),
            Button.Primary("Done", Close)
        );
    }
}
