using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Solitaire.Platform;

/// <summary>
/// The game's JSON: public fields and properties under their own names, enumerations as numbers, and nothing but ASCII.
/// Reading forgives case, comments, trailing commas, quoted numbers and named enumeration values, but not a null where
/// the type allows none.
/// </summary>
/// <remarks>
/// Every type that it reads or writes must be listed in the JSON types of its assembly, whose metadata is made when the
/// game is built: nothing is learnt by reflection at run time, which would cost the launch dearly.
/// </remarks>
public static class Json
{
    private static readonly KnownTypes Known = new();

    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = Known,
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

    /// <summary>
    /// Adds the JSON types of another assembly, to be made when JSON is first used. It must come before the first use of
    /// any of them.
    /// </summary>
    public static void Know(Func<IJsonTypeInfoResolver> types) => KnownTypes.Add(types);

    /// <exception cref="NotSupportedException"><typeparamref name="T"/> is in no list of JSON types.</exception>
    public static string Write<T>(T value, bool indented = false) =>
        EscapeNonAscii(JsonSerializer.Serialize(value, Metadata<T>(indented ? Indented : Compact)));

    /// <exception cref="JsonException">
    /// The text is not a <typeparamref name="T"/>, or it holds a string that cannot be decoded, wherever that is.
    /// </exception>
    /// <exception cref="NotSupportedException"><typeparamref name="T"/> is in no list of JSON types.</exception>
    public static T? Read<T>(string text)
    {
        // Only an escape that begins \ud can stand for half of a surrogate pair.
        if (!text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
            return JsonSerializer.Deserialize(text, Metadata<T>(Reading));
        var utf8 = Encoding.UTF8.GetBytes(text);
        RefuseUndecodableStrings(utf8);
        return JsonSerializer.Deserialize(utf8, Metadata<T>(Reading));
    }

    /// <summary>
    /// The members of a JSON object, each read on its own: a value that holds a string no reader can decode spoils only
    /// itself. It is left out, and its name is handed to <paramref name="undecodable"/>.
    /// </summary>
    /// <exception cref="JsonException">The text is no object, or a member's name cannot be decoded.</exception>
    public static Dictionary<string, JsonElement>? ReadMembers(string text, Action<string> undecodable)
    {
        var members = JsonSerializer.Deserialize(text, Metadata<Dictionary<string, JsonElement>>(Reading));
        if (members is null || !text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
            return members;
        foreach (var (name, value) in members.ToList())
        {
            try
            {
                RefuseUndecodableStrings(Encoding.UTF8.GetBytes(value.GetRawText()));
            }
            catch (JsonException)
            {
                members.Remove(name);
                undecodable(name);
            }
        }
        return members;
    }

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

    /// <summary>
    /// A string that escapes half of a surrogate pair passes for valid JSON. The serializer refuses it where it reads a
    /// string, but an element or a node keeps it undecoded, and fails with another exception when it is asked for its
    /// text, long after the file was read. Such a text is refused whole, here, where every reader meets it.
    /// </summary>
    private static void RefuseUndecodableStrings(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(
            utf8,
            new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
        );
        while (reader.Read())
        {
            if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName) || !reader.ValueIsEscaped)
                continue;
            try
            {
                reader.GetString();
            }
            catch (InvalidOperationException exception)
            {
                throw new JsonException(
                    $"The string at byte {reader.TokenStartIndex} holds half of a surrogate pair: {exception.Message}",
                    exception
                );
            }
        }
    }

    private static JsonTypeInfo<T> Metadata<T>(JsonSerializerOptions options) =>
        options.TryGetTypeInfo(typeof(T), out var metadata)
            ? (JsonTypeInfo<T>)metadata
            : throw new NotSupportedException($"{typeof(T)} is missing from the JSON types of its assembly.");

    // Such characters can only stand inside strings, where the escape means the same.
    private static string EscapeNonAscii(string json) =>
        Ascii.IsValid(json)
            ? json
            : string.Concat(json.Select(letter => char.IsAscii(letter) ? letter.ToString() : $"\\u{(int)letter:x4}"));

    /// <summary>The lists of every assembly, asked in the order they came.</summary>
    private sealed class KnownTypes : IJsonTypeInfoResolver
    {
        // Kept apart from the options, so that an assembly can add its list without making them.
        private static readonly Lock Lock = new();
        private static Func<IJsonTypeInfoResolver>[] _makers = [() => PlatformJsonTypes.Default];
        private IJsonTypeInfoResolver[] _lists = [];

        public static void Add(Func<IJsonTypeInfoResolver> types)
        {
            lock (Lock)
            {
                if (!_makers.Contains(types))
                    _makers = [.. _makers, types];
            }
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var makers = Volatile.Read(ref _makers);
            var lists = Volatile.Read(ref _lists);
            if (lists.Length != makers.Length)
                Volatile.Write(ref _lists, lists = [.. makers.Select(make => make())]);
            foreach (var list in lists)
            {
                if (list.GetTypeInfo(type, options) is { } metadata)
                    return metadata;
            }
            return null;
        }
    }
}
