using Solitaire.Platform.Storage;

namespace Solitaire.Shell.Developer;

/// <summary>A scratch log for the run. Only its opening line ever reaches the file.</summary>
public sealed class LogSheet : SingletonInstance<LogSheet>
{
    private const string FileName = "log.txt";

    public string currentLog { get; private set; } = OpeningLine;

    private static string OpeningLine => $"Log Started: {Clock.Now:s}\n";

    public static void OpenTextFileInWriteStream() =>
        File.AppendAllText(DataFolder.Current.PathOf(FileName), OpeningLine);

    public void Log(string text) => currentLog += $"{text}\n";
}
