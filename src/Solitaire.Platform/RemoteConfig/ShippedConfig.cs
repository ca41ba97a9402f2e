using System.Text.Json;

namespace Solitaire.Platform.RemoteConfig;

/// <summary>
/// The values of a folder of configuration files, overlaid in the order of their names and read once, by whichever
/// thread asks first. That may be before there is a run to log to, so what could not be read is kept for the run that
/// uses the values to report.
/// </summary>
public sealed class ShippedConfig(string folder)
{
    private readonly Lazy<Contents> _contents = new(() => Read(folder));

    /// <summary>The files of assets/config, read once a process.</summary>
    public static ShippedConfig Game { get; } = new(Assets.PathOf("config"));

    public IReadOnlyDictionary<string, JsonElement> Values => _contents.Value.Values;

    /// <summary>A line for each file that could not be read, and so added nothing.</summary>
    public IReadOnlyList<string> Unreadable => _contents.Value.Unreadable;

    private static Contents Read(string folder)
    {
        Dictionary<string, JsonElement> values = [];
        List<string> unreadable = [];
        var directory = new DirectoryInfo(folder);
        foreach (var file in directory.Exists ? directory.GetFiles("*.json").OrderBy(file => file.Name).ToArray() : [])
        {
            var text = File.ReadAllText(file.FullName);
            try
            {
                var read = string.IsNullOrWhiteSpace(text) ? null : Json.Read<Dictionary<string, JsonElement>>(text);
                foreach (var (key, value) in read ?? [])
                    values[key] = value;
            }
            catch (JsonException exception)
            {
                unreadable.Add($"Unreadable {directory.Name}/{file.Name}: {exception.Message}");
            }
        }
        return new(values, unreadable);
    }

    private sealed record Contents(IReadOnlyDictionary<string, JsonElement> Values, IReadOnlyList<string> Unreadable);
}
