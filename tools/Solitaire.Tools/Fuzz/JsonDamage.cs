/*
 * Parses a JSON text into a tree of Value records, each with its byte range, then replaces or cuts
 * one of those ranges. Apply walks down from the root, choosing at random among the branches that
 * can take the kind, and Damage makes the change where the walk stops. A string that holds JSON
 * sends Apply into that inner text, and the result is escaped and put back. Ranges fit only the
 * bytes they were parsed from, so a text is parsed anew for each damage.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Solitaire.Tools.Fuzz;

/// <summary>
/// Changes one value of a JSON text the way a careless server or an editing player does, and leaves the rest of the
/// text as it was, byte for byte. A string that holds JSON of its own is gone into as well.
/// </summary>
internal static class JsonDamage
{
    /// <summary>The kinds that a number takes.</summary>
    public static readonly IReadOnlyList<string> NumberKinds =
    [
        "NaN",
        "infinite",
        "huge",
        "negative",
        "zero",
        "fractional",
        "number as string",
    ];

    /// <summary>
    /// These names are the keys of the switches in Takes and Damage. A kind that Takes does not
    /// name is handled as one for numbers, and one that Damage does not name throws. NumberKinds
    /// must stay declared above, since static fields are set in the order of the text and its items
    /// are spread in here.
    /// </summary>
    public static readonly IReadOnlyList<string> Kinds =
    [
        "lone surrogate",
        "NUL",
        .. NumberKinds,
        "string as number",
        "milliseconds",
        "far past",
        "far future",
        "emptied list",
        "swollen list",
        "deep nesting",
        "missing member",
        "doubled member",
    ];

    /// <summary>The last name of a path that names a moment or a wait: "endDate", "CoolDown", "r-cooldown".</summary>
    private static readonly Regex TimeName = new(
        @"(?i)(time|date|cool_?down|stamp|expir|until|(^|\W)(start|end)\w*)[^.\]]*$",
        RegexOptions.CultureInvariant
    );

    /// <summary>
    /// More than the 1000 levels that Lenient allows, so Parse gives null for a text nested like
    /// this, and it takes no second damage.
    /// </summary>
    private const int Depth = 5000;
    private const int SwollenCount = 20_000;
    private const float ChanceToGoDeeper = 0.8f;

    /// <summary>
    /// The depth limit also bounds the recursion of Read: a deeper text throws, and ends as null in
    /// Parse.
    /// </summary>
    private static readonly JsonReaderOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 1000,
    };

    /// <summary>A value of the text: where it starts and ends, and for a member, where its name starts.</summary>
    private sealed record Value(string Path, JsonTokenType Type, int Start, int End, int MemberStart, List<Value> Inner)
    {
        public bool IsMember => MemberStart >= 0;
    }

    /// <summary>
    /// Null when the text is no JSON, or nothing in it takes the damage asked for. Given a member of the top object, it
    /// damages a value within that one.
    /// </summary>
    public static (byte[] Text, string Where)? Apply(
        byte[] text,
        string kind,
        Rng random,
        string path = "$",
        string? within = null
    )
    {
        if (Parse(text, path) is not { } root)
            return null;
        var start = within is null ? root : root.Inner.Find(member => member.Path == $"{path}.{within}");
        for (var value = start; value is not null; )
        {
            // Embedded has undone the escapes, so the inner text must be escaped again, or its
            // quotes would end the outer string. Passing value.Path on makes the place read
            // through both texts: {"b":1} held by $.a is damaged at $.a.b. A null from inside is
            // the result for the whole text.
            if (Embedded(text, value) is { } inner && random.NextFloat() < ChanceToGoDeeper)
                return Apply(inner, kind, random, value.Path) is { } done
                    ? (
                        Splice(
                            text,
                            value.Start,
                            value.End,
                            $"\"{JsonEncodedText.Encode(Encoding.UTF8.GetString(done.Text))}\""
                        ),
                        done.Where
                    )
                    : null;
            var deeper = value.Inner.Where(inner => CanTake(text, inner, kind)).ToList();
            // With a fitting value below it, this one is damaged in about one case of five;
            // otherwise only the innermost values would get deep nesting.
            if (Takes(text, value, kind) && (deeper.Count == 0 || random.NextFloat() > ChanceToGoDeeper))
                return (Damage(text, value, kind, random), value.Path);
            if (deeper.Count == 0)
                return null;
            value = random.Pick(deeper);
        }
        return null;
    }

    /// <summary>
    /// A string that holds JSON counts without a look inside, so a walk into it can still give
    /// null.
    /// </summary>
    private static bool CanTake(byte[] text, Value value, string kind) =>
        Takes(text, value, kind)
        || Embedded(text, value) is not null
        || value.Inner.Any(inner => CanTake(text, inner, kind));

    /// <summary>
    /// Milliseconds asks for more than zero because 0 times 1000 changes nothing. An endDate of
    /// "tomorrow" takes far past but not milliseconds, as it spells no number.
    /// </summary>
    private static bool Takes(byte[] text, Value value, string kind) =>
        kind switch
        {
            "lone surrogate" or "NUL" or "string as number" => value.Type == JsonTokenType.String,
            "milliseconds" => IsTime(text, value) && Number(text, value) > 0,
            "far past" or "far future" => IsTime(text, value),
            "emptied list" or "swollen list" => value.Type == JsonTokenType.StartArray && value.Inner.Count > 0,
            "missing member" or "doubled member" => value.IsMember,
            "deep nesting" => true,
            _ => value.Type == JsonTokenType.Number,
        };

    private static string Slice(byte[] text, int start, int end) => Encoding.UTF8.GetString(text, start, end - start);

    /// <summary>The number, or the number that a string spells.</summary>
    private static double? Number(byte[] text, Value value) =>
        value.Type switch
        {
            JsonTokenType.Number => double.Parse(Slice(text, value.Start, value.End), CultureInfo.InvariantCulture),
            JsonTokenType.String
                when double.TryParse(
                    Slice(text, value.Start + 1, value.End - 1),
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture,
                    out var spelt
                ) => spelt,
            _ => null,
        };

    /// <summary>A moment, in seconds since 1970 as the game keeps them, or named as one.</summary>
    private static bool IsTime(byte[] text, Value value) =>
        Number(text, value) is >= 1e9 and < 1e11
        || (
            value.IsMember && value.Type is JsonTokenType.Number or JsonTokenType.String && TimeName.IsMatch(value.Path)
        );

    /// <summary>The JSON that a string value holds, as text of its own.</summary>
    private static byte[]? Embedded(byte[] text, Value value)
    {
        if (value.Type != JsonTokenType.String)
            return null;
        string inner;
        try
        {
            var reader = new Utf8JsonReader(text.AsSpan(value.Start, value.End - value.Start));
            reader.Read();
            inner = reader.GetString()!.Trim();
        }
        // A string already damaged is not gone into.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
        return inner.StartsWith('{') || inner.StartsWith('[') ? Encoding.UTF8.GetBytes(inner) : null;
    }

    /// <summary>
    /// Relies on Takes having let the value through: swollen list reads the first item, and missing
    /// member needs a name to cut from. The array given is left as it is, for Splice builds a new
    /// one.
    /// </summary>
    private static byte[] Damage(byte[] text, Value value, string kind, Rng random)
    {
        var (start, end) = (value.Start, value.End);
        var number = Number(text, value) ?? 0;
        // A moment kept as a string stays one.
        var time = value.Type == JsonTokenType.String ? "\"{0}\"" : "{0}";
        // Negative makes 5 into -5 and 0 into -1, fractional makes 7 into 7.5, and milliseconds
        // makes "1700000000" into "1700000000000", quotes kept. The surrogate is added as an
        // escape before the closing quote, since UTF-8 cannot carry a lone one. Doubled member
        // turns "a": 1 into "a": 1, "a": 1.
        var replacement = kind switch
        {
            "lone surrogate" => Slice(text, start, end - 1) + @"\ud800" + '"',
            "NUL" => Slice(text, start, end - 1) + @"\u0000" + '"',
            "string as number" => random.Pick(["7", "-1", "1e300"]),
            "NaN" => random.Pick(["\"NaN\"", "NaN"]),
            "infinite" => random.Pick(["\"Infinity\"", "\"-Infinity\"", "1e999"]),
            "huge" => random.Pick(["9e18", "9e15", "1e308", "9223372036854775808", "2147483648"]),
            "negative" => number == 0 ? "-1" : Write(-Math.Abs(number)),
            "zero" => "0",
            "fractional" => Write(Math.Floor(number) + 0.5),
            "number as string" => $"\"{Slice(text, start, end)}\"",
            "milliseconds" => string.Format(time, Write(number * 1000)),
            "far past" => string.Format(time, random.Pick(["-62135596801", "-9e15", "1"])),
            "far future" => string.Format(time, random.Pick(["253402300800", "9e15", "9e18"])),
            "emptied list" => "[]",
            "swollen list" => Swollen(text, value),
            "deep nesting" => new string('[', Depth) + new string(']', Depth),
            "doubled member" => Slice(text, start, end) + ", " + Slice(text, value.MemberStart, end),
            "missing member" => null,
            _ => throw new ArgumentException($"There is no damage called {kind}.", nameof(kind)),
        };
        if (replacement is not null)
            return Splice(text, start, end, replacement);
        // With the comma before it, or after it when it is the first.
        var before = Array.FindLastIndex(text, value.MemberStart - 1, letter => !char.IsWhiteSpace((char)letter));
        // Cutting b from {"a": 1, "b": 2} starts at the comma, and leaves {"a": 1}.
        if (text[before] == ',')
            return Splice(text, before, end, "");
        // A first member has the brace before it: cutting a from {"a": 1, "b": 2} leaves { "b":
        // 2}, and cutting a sole member leaves {}.
        var after = Array.FindIndex(text, end, letter => !char.IsWhiteSpace((char)letter));
        return Splice(text, value.MemberStart, text[after] == ',' ? after + 1 : end, "");
    }

    private static byte[] Splice(byte[] text, int start, int end, string replacement) =>
        [.. text.AsSpan(0, start), .. Encoding.UTF8.GetBytes(replacement), .. text.AsSpan(end)];

    private static string Swollen(byte[] text, Value list)
    {
        var item = Slice(text, list.Inner[0].Start, list.Inner[0].End);
        // Aims at some four million letters in all: an item of 1000 is repeated 4000 times, one of
        // 10 stops at 20,000 copies, and one of three million is still doubled.
        var count = Math.Clamp(4_000_000 / Math.Max(item.Length, 1), 2, SwollenCount);
        return "[" + string.Join(", ", Enumerable.Repeat(item, count)) + "]";
    }

    private static string Write(double number) => number.ToString("R", CultureInfo.InvariantCulture);

    private static Value? Parse(byte[] text, string path)
    {
        try
        {
            var reader = new Utf8JsonReader(text, Lenient);
            return reader.Read() ? Read(ref reader, path, memberStart: -1) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Expects the reader on the first token of the value and leaves it on the last. It goes by ref
    /// because Utf8JsonReader is a struct: with a copy, the caller would not move past what was
    /// read here.
    /// </summary>
    private static Value Read(ref Utf8JsonReader reader, string path, int memberStart)
    {
        // Both are taken before the children move the reader on. A string starts at its opening
        // quote and BytesConsumed lies past the closing one, so its range includes both.
        var (type, start) = (reader.TokenType, (int)reader.TokenStartIndex);
        List<Value> inner = [];
        if (type == JsonTokenType.StartObject)
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (name, nameStart) = (reader.GetString(), (int)reader.TokenStartIndex);
                reader.Read();
                inner.Add(Read(ref reader, $"{path}.{name}", nameStart));
            }
        else if (type == JsonTokenType.StartArray)
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                inner.Add(Read(ref reader, $"{path}[{inner.Count}]", memberStart: -1));
        return new Value(path, type, start, (int)reader.BytesConsumed, memberStart, inner);
    }
}
