/*
 * Checks what the fuzz tool does to a player's data: JsonDamage spoils one value of a JSON text,
 * FileDamage puts something else where a file was, and Outside tells what was touched beyond the
 * data folder. JsonDamage picks its value by a seeded Rng, so a test either looks through the
 * results of many seeds or states what must hold for one. xUnit makes a new instance for each
 * case, so none sees another's folders.
 */
using System.Text;
using Solitaire.Tools.Fuzz;

namespace Solitaire.Tests.Tools;

public sealed class FuzzDamageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Outside _outside = new();

    public void Dispose()
    {
        _outside.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("lone surrogate", """{ "n": 5, "s": "ab" }""", """{ "n": 5, "s": "ab\ud800" }""", "$.s")]
    [InlineData("milliseconds", """{"t": 1799191817, "n": 5}""", """{"t": 1799191817000, "n": 5}""", "$.t")]
    [InlineData("far future", """{"n": 5, "CoolDown": 5}""", """{"n": 5, "CoolDown": 9e18}""", "$.CoolDown")]
    [InlineData("far past", """[{"value": "1799191817"}, 5]""", """[{"value": "-9e15"}, 5]""", "$[0].value")]
    [InlineData("zero", """{"doc": "{\"n\": 5}"}""", """{"doc": "{\u0022n\u0022: 0}"}""", "$.doc.n")]
    [InlineData("emptied list", """[{"a": [1, 2]}, 3]""", """[{"a": []}, 3]""", "$[0].a")]
    [InlineData("missing member", """{"a": {"b": 1}}""", """{"a": {}}""", "$.a.b")]
    [InlineData("missing member", """{"a": 1 ,"b": "x"}""", """{"b": "x"}""", "$.a")]
    [InlineData("missing member", """{"a": 1, "b": "x"}""", """{"a": 1}""", "$.b")]
    [InlineData("doubled member", """{"b": "x"}""", """{"b": "x", "b": "x"}""", "$.b")]
    public void A_damage_changes_one_value_and_leaves_the_rest_of_the_text_as_it_was(
        string kind,
        string json,
        string damaged,
        string where
    )
    {
        // The seed decides which value is hit, so forty are tried. OfType drops the nulls of seeds
        // that gave no damage.
        var results = Enumerable
            .Range(0, 40)
            .Select(seed => JsonDamage.Apply(Encoding.UTF8.GetBytes(json), kind, new Rng(seed)))
            .OfType<(byte[] Text, string Where)>()
            .Select(result => (Encoding.UTF8.GetString(result.Text), result.Where))
            .ToList();

        // One seed has to give the expected text, as others may hit another value, but a result
        // equal to the input would be a damage told of and not done.
        Assert.Contains((damaged, where), results);
        Assert.All(results, result => Assert.NotEqual(json, result.Item1));
    }

    /// <summary>
    /// Null says that nothing in the text fits the kind: a plain 5 is no time to turn into
    /// milliseconds, and a list of numbers has no member to double.
    /// </summary>
    [Theory]
    [InlineData("milliseconds", """{"a": "x", "n": 5}""")]
    [InlineData("far future", """{"count": 5, "name": "1799"}""")]
    [InlineData("NaN", "not JSON")]
    [InlineData("doubled member", "[1, 2]")]
    public void A_text_that_cannot_take_the_damage_is_left_alone(string kind, string json) =>
        Assert.Null(JsonDamage.Apply(Encoding.UTF8.GetBytes(json), kind, new Rng(1)));

    [Fact]
    public void Every_damage_of_a_value_but_a_bare_NaN_leaves_text_that_a_reader_reads_to_its_end()
    {
        var json = Encoding.UTF8.GetBytes("""{"a": [1.5, {"b": "c", "t": 1799191817}], "d": "{\"e\": [2]}"}""");
        // These two are left out because JSON has no such numbers, so a reader would rightly stop
        // at them.
        foreach (var kind in JsonDamage.Kinds.Except(["NaN", "infinite"]))
        {
            // Every kind must find something to damage in this text, or the missing value throws
            // here. The depth is raised because the reader's default of 64 would refuse deeply
            // nested text.
            var damaged = JsonDamage.Apply(json, kind, new Rng(3))!.Value.Text;
            var reader = new System.Text.Json.Utf8JsonReader(damaged, new() { MaxDepth = 10_000 });
            // Read throws on malformed text, so coming to the end is the whole check.
            while (reader.Read()) { }
        }
    }

    [Fact]
    public void A_damage_within_one_served_value_reaches_its_inner_numbers_and_leaves_the_others_alone()
    {
        var json = Encoding.UTF8.GetBytes(
            """{"a": [{"n": 1}], "wheel": [{"rarity": "common", "chance": 90}, {"chance": 8.5}], "b": 2}"""
        );

        var wheres = Enumerable
            .Range(0, 40)
            .Select(seed => JsonDamage.Apply(json, "NaN", new Rng(seed), within: "wheel")!.Value.Where)
            .ToHashSet();

        // Over forty seeds both chances must come up, and neither the text beside them nor the
        // numbers outside the wheel.
        Assert.Equal(["$.wheel[0].chance", "$.wheel[1].chance"], wheres.Order());
        Assert.Null(JsonDamage.Apply(json, "NaN", new Rng(1), within: "missing"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("directory")]
    [InlineData("huge sparse file")]
    [InlineData("link outside")]
    public void A_file_put_in_the_place_of_one_is_not_taken_for_it_and_a_link_leads_to_its_bytes(string kind)
    {
        _folder.Write("save/kept.json", """{"a": 1}""");
        var path = _folder.PathOf("save/kept.json");

        FileDamage.Apply(path, kind, new Rng(1), _outside);

        // Whatever now stands at the path, the snapshot must not list it as the saved file.
        Assert.DoesNotContain("save/kept.json", Snapshot.Of(_folder.Path).Files.Keys);
        if (kind == "link outside")
            Assert.Equal("""{"a": 1}""", File.ReadAllText(path));
    }

    [Fact]
    public void What_is_done_outside_the_folder_or_brought_in_from_there_is_told()
    {
        // Keeping a file there is no trespass in itself, so the list starts empty.
        var target = _outside.Keep("kept.json", [1, 2]);
        Assert.Empty(_outside.Trespasses(_folder.Path));

        // Only the time changes, not the bytes, and by a whole day, so that no coarse file clock
        // can hide it.
        File.SetLastWriteTimeUtc(target, DateTime.UtcNow.AddDays(1));
        File.WriteAllText(Path.Combine(_outside.Root, "new"), "");
        // The sentinel's text follows an "x", so it has to be found within a file, not only as the
        // whole of it.
        _folder.Write("copied.png", "x" + File.ReadAllText(_outside.Sentinel));

        Assert.Equal(
            [
                "new was made outside the data folder.",
                "1-kept.json, outside the data folder, was written.",
                "copied.png holds what was read outside the data folder.",
            ],
            _outside.Trespasses(_folder.Path)
        );
    }
}
