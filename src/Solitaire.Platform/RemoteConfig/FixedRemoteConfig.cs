/*
 * Serves configuration from a dictionary given at construction, and turns a value into text when
 * it is asked for.
 */
namespace Solitaire.Platform.RemoteConfig;

/// <summary>Texts, numbers and booleans that never change.</summary>
public sealed class FixedRemoteConfig(IReadOnlyDictionary<string, object> values) : IRemoteConfig
{
    public static FixedRemoteConfig Empty { get; } = new(new Dictionary<string, object>());

    /// <summary>
    /// Strings pass unquoted; a boolean true becomes the JSON text "true", which GetBool can parse.
    /// </summary>
    public string GetString(string key) =>
        values.GetValueOrDefault(key) switch
        {
            null => "",
            string text => text,
            var scalar => Json.Write(scalar),
        };
}
