using System.Globalization;
using System.Text;
using Solitaire.Platform.Storage;

namespace Solitaire.Shell.Texts;

/// <summary>A text file of one game's moves. It is written only while a developer has added this to the scene.</summary>
public sealed class Logger : SceneSingleton<Logger>
{
    private readonly StringBuilder _currentLog = new();
    private string? _path;

    public void Init()
    {
        _currentLog.Clear();
        _path = NewPath();
        WriteTo(_path);
    }

    public void Log(string message)
    {
        _currentLog.Append(message).Append('\n');
        WriteTo(_path ??= NewPath());
    }

    public void SaveLog() => WriteTo(NewPath());

    private static string NewPath() =>
        $"logs/{Clock.Now.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture)}.txt";

    private void WriteTo(string path) => DataFolder.Current.TryWrite(path, _currentLog.ToString());
}
