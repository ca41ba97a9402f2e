namespace Solitaire.Platform;

/// <summary>The system's clipboard, which the game only ever writes to.</summary>
public sealed class Clipboard(Action<string> systemClipboard)
{
    public static void Copy(string text) => App.Current.Get<Clipboard>().HandOver(text);

    private void HandOver(string text) => systemClipboard(text);
}
