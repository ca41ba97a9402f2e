/*
 * Turns a click on the Share link into a picture file and an invitation. The click starts a
 * routine that waits for the end of the frame, writes the picture, and then opens the share sheet,
 * or shows a message if the file could not be written.
 */
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Shell;
using Solitaire.Shell.Settings;

namespace Solitaire.Services.Sharing;

/// <summary>Shares a picture of a deal, with an invitation to help solve it.</summary>
public sealed class NativeShareHandler : Node
{
    public const string FileName = "cache/shared img.png";

    private const string Subject = "Subject goes here";

    private bool _isSharing;

    private static string Text =>
        "It's a really difficult deal\n"
        + $"https://{ServiceSettings.Current.ShareHost}?adj_t={ServiceSettings.Current.ShareTracker}"
        + " Can you help me solve it?\n"
        + " #solitaire #klondike #classicsoliatire";

    public static void AddTo(SettingsManager settings) =>
        settings.AddLink("invite", "Share", settings.Add(new NativeShareHandler()).OnShareBtnClicked);

    public void OnShareBtnClicked()
    {
        // Further clicks are ignored while a share waits for the end of its frame, so one frame
        // gives one sheet.
        if (_isSharing)
            return;
        _isSharing = true;
        StartRoutine(Share());
    }

    private IEnumerator Share()
    {
        yield return Wait.EndOfFrame;
        // Cleared before the drawing and writing, so a failure there cannot leave the button
        // blocked.
        _isSharing = false;
        if (TryWritePicture())
            App.Current.Get<IServiceScreens>().ShowShareSheet(DataFolder.Current.PathOf(FileName), Subject, Text);
        else
            MessagePop.ShowMessage("The picture could not be saved.");
    }

    private static bool TryWritePicture()
    {
        // Only file errors become false and a message to the player; another kind of exception
        // passes through to the routine.
        try
        {
            var picture = SharedPicture.Draw();
            using var image = picture.Rasterize(picture.Size);
            using var png = image.Encode();
            DataFolder.Current.Write(FileName, png.AsSpan());
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"{FileName} could not be written: {exception.Message}");
            return false;
        }
    }
}
