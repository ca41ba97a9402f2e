using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Solitaire.Platform.RemoteConfig;

/// <summary>Configuration values by key. A structured value is its JSON text.</summary>
public interface IRemoteConfig
{
    /// <summary>Empty for a key that nobody defines.</summary>
    string GetString(string key);

    /// <summary>The fallback for an empty value, and for a malformed one, which is also logged.</summary>
    int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    bool GetBool(string key, bool fallback = false) =>
        GetString(key) switch
        {
            "1" => true,
            "0" => false,
            _ => Parse(key, fallback),
        };

    /// <summary>Reads a structured value. False for an empty one, and for a malformed one, which is also logged.</summary>
    bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        var text = GetString(key);
        if (Json.TryRead(text, out value) && !(value is IEnumerable<object?> items && items.Contains(null)))
            return true;
        ReportMalformed<T>(key, text);
        return false;
    }

    private static void ReportMalformed<T>(string key, string text)
    {
        if (text != "")
            Log.Error($"The remote value \"{key}\" is malformed: it is no {typeof(T).Name}.");
    }

    private T Parse<T>(string key, T fallback)
        where T : IParsable<T>
    {
        var text = GetString(key);
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;
        ReportMalformed<T>(key, text);
        return fallback;
    }
}
