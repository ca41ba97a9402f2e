namespace Solitaire.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="IsUncaught">
/// No code of the game caught the exception: it escaped a hook, routine, tween, handler or posted action, and the
/// engine's last guard stopped it there.
/// </param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null, bool IsUncaught = false);
