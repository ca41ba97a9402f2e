namespace Solitaire.Shell.Texts;

/// <summary>Tracing by category. Every category is silent; a message without one goes to the debug log.</summary>
public static class DebugLogger
{
    public const bool IsLoggingEnabled = false;

    public enum LogCategory
    {
        General,
        Core,
        Addons,
        Extra,
    }

    public static void Log(object? message, LogCategory category) { }

    public static void Log(string message) => Engine.Log.Info(message);

    public static string AddColorToMessage(string message, LogCategory category) =>
        category switch
        {
            LogCategory.Core => $"<color=#FFFF00>{message}</color>",
            LogCategory.Addons => $"<color=#00FFFF>{message}</color>",
            LogCategory.Extra => $"<color=#FF00FF>{message}</color>",
            _ => message,
        };
}
