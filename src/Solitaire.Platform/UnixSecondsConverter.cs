using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.Platform;

/// <summary>
/// Reads a moment or a span in Unix seconds, as a number or as a quoted one, and refuses one that no clock can show: a
/// member that carries it is a time, and a time of another unit or a mistyped one must not reach a countdown.
/// </summary>
public sealed class UnixSecondsConverter : JsonConverter<long>
{
    public override long Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var whole = reader.TokenType switch
        {
            JsonTokenType.Number => reader.TryGetInt64(out var number) ? number : (long?)null,
            JsonTokenType.String => long.TryParse(
                reader.GetString(),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var quoted
            )
                ? quoted
                : null,
            _ => null,
        };
        return whole is { } seconds && Clock.CanShow(seconds)
            ? seconds
            : throw new JsonException("The value is no time in seconds that a clock can show.");
    }

    public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
