namespace Solitaire.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
