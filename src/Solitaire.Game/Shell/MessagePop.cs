namespace Solitaire.Shell;

// Switched off.
public static class MessagePop
{
    public static void ShowMessage(string text) { }
}
