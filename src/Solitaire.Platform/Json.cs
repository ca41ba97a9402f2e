using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.Platform;

/// <summary>
/// The game's JSON: public fields and properties under their own names, enumerations as numbers, and nothing but ASCII.
/// Reading forgives case, comments, trailing commas, quoted numbers and named enumeration values, but not a null where
/// the type allows none.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new LenientEnumConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    private static readonly JsonSerializerOptions Reading = new(Compact)
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T value, bool indented = false) =>
        EscapeNonAscii(JsonSerializer.Serialize(value, indented ? Indented : Compact));

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Reading);

    /// <summary>False for a text that is missing, empty, "null" or not a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = string.IsNullOrWhiteSpace(text) ? default : Read<T>(text);
            return !string.IsNullOrWhiteSpace(text) && value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>The fallback for a text that holds nothing, and for an unreadable one, which is also logged.</summary>
    public static T ReadOr<T>(string? text, T fallback)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? fallback : Read<T>(text) ?? fallback;
        }
        catch (JsonException exception)
        {
            Log.Error($"Unreadable {typeof(T).Name}: {exception.Message}");
            return fallback;
        }
    }

    /// <summary>A string, a boolean, a long or a double. Null for anything else.</summary>
    public static object? ToScalar(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            _ => null,
        };

    // Such characters can only stand inside strings, where the escape means the same.
    private static string EscapeNonAscii(string json) =>
        Ascii.IsValid(json)
            ? json
            : string.Concat(json.Select(letter => char.IsAscii(letter) ? letter.ToString() : $"\\u{(int)letter:x4}"));
}
