using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Diagnostics;

/// <summary>Writes every error of the run to logs/crashes.jsonl. Nothing leaves the machine.</summary>
public sealed class CrashLog
{
    public const string Service = "crashReports";

    private readonly JsonLinesLog _file;
    private readonly TimeProvider _calendar;
    private string? _lastMessage;

    public CrashLog(App app, DataFolder folder)
    {
        _file = new JsonLinesLog(folder, "crashes");
        _calendar = app.Calendar;
        app.Logged += Record;
    }

    public string Environment { get; set; } = "";

    /// <summary>
    /// Ranks an exception that nobody caught as "fatal", above the errors that the game caught and reported, which stay
    /// "error".
    /// </summary>
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    private void Record(LogEntry entry)
    {
        // An error that comes back every frame is written once, or it would push everything else out.
        if (entry.Level != LogLevel.Error || Interlocked.Exchange(ref _lastMessage, entry.Message) == entry.Message)
            return;
        _file.Append(
            new Entry(
                _calendar.GetUtcNow(),
                Device.AppVersion,
                Environment,
                ReportUncaughtExceptionsAsFatal && entry.IsUncaught ? "fatal" : "error",
                entry.Message,
                entry.Exception?.ToString()
            )
        );
    }

    internal sealed record Entry(
        DateTimeOffset time,
        string version,
        string environment,
        string level,
        string message,
        string? exception
    );
}
