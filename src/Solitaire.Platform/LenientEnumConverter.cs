/*
 * Lets Json's options read and write enumerations: the serializer asks CanConvert about a type,
 * and CreateConverter makes a Converter closed over it. Numbers are turned straight into the
 * enumeration, while strings and keys both go through Parse.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.Platform;

/// <summary>Writes an enumeration value as its number, or as its name in a key, and reads either.</summary>
internal sealed class LenientEnumConverter : JsonConverterFactory
{
    /// <summary>
    /// An enumeration that names its own converter by attribute keeps that one.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsEnum && !type.IsDefined(typeof(JsonConverterAttribute), false);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;

    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// A number that no member has is still accepted, since Enum.ToObject does not check it.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? (T)Enum.ToObject(type, reader.GetInt32())
                : Parse(reader.GetString());

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Parse(reader.GetString());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());

        /// <summary>
        /// TryParse also takes digits, so a key written for a value without a name, such as "7",
        /// reads back. A null or unknown name throws JsonException, which Json.TryRead and
        /// Json.ReadOr catch.
        /// </summary>
        private static T Parse(string? name) =>
            Enum.TryParse<T>(name, ignoreCase: true, out var value)
                ? value
                : throw new JsonException($"\"{name}\" is no {typeof(T).Name}.");
    }
}
