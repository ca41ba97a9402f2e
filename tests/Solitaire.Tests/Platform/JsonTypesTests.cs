/*
 * Checks that the game's JSON metadata reads and writes as reflection does. Listed collects the
 * types named in the JsonSerializable attributes of two assemblies. Records keeps the game's own
 * that can be given a starting value, and ReadingRows ties the sources of real texts to the listed
 * type each is read as. Some tests compare starting values, others the real texts from the
 * RealTexts fixture, whole and with records emptied. Types are known at run time, so Json.Read and
 * Json.Write are called through ReadAs and WriteAs, and Outcome turns the result of either route
 * into comparable text.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Solitaire.Platform;

namespace Solitaire.Tests.Platform;

/// <summary>The generated metadata of every record that the game stores or reads, against what reflection used to give.</summary>
public sealed class JsonTypesTests(RealTexts real) : IClassFixture<RealTexts>
{
    /// <summary>
    /// Stands for a JsonException as an outcome, so that a text which both routes refuse counts as
    /// agreement.
    /// </summary>
    private const string Unreadable = "unreadable";

    /// <summary>
    /// Found by name alone, which needs exactly one public method of that name: with an overload
    /// GetMethod would throw for ambiguity, and every test here would fail while the class is being
    /// set up.
    /// </summary>
    private static readonly MethodInfo Write = typeof(Json).GetMethod(nameof(Json.Write))!;
    private static readonly MethodInfo Read = typeof(Json).GetMethod(nameof(Json.Read))!;

    // As the game's own options were before, when they learnt every type by reflection.
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // The game's own options, for reading and for writing, but learning every type by reflection.
    private static readonly JsonSerializerOptions ReadingByReflection = WithReflection("Reading");
    private static readonly JsonSerializerOptions WritingByReflection = WithReflection("Compact");

    // Where each real text is, as a pattern of its source, and the listed type that the game reads it as, by its name.
    private static readonly (string Source, string Type)[] ReadingRows =
    [
        ("assets/achievements.json", "AchievementsData.Row[]"),
        ("assets/animations/win-splines.json", "AllAnimationsData"),
        ("assets/.*/suits.json", "Dictionary<CardSuit, Dictionary<string, string>>"),
        ("assets/journey/vintage.json", "JourneyEventCondition[]"),
        ("assets/store/products.json", "Dictionary<string, Listing>"),
        ("assets/texts/.*.en.json", "Dictionary<string, string>"),
        ("assets/themes/.*/items.json", "CosmeticModule.Listing"),
        (
            "assets/config/[^ ]+|remote-config.json|save/preferences.json|account/cloud/player/StatsSave.json .*",
            "Dictionary<string, JsonElement>"
        ),
        ("save/SaveData01(-FirstTime)?.dat", "SaveData"),
        ("save/QVSaveData.data|account/cloud/player/MiscFileSave.json FileData", "SaveSystem.Entry[]"),
        (@".* \[r-wintrack\].Value", "Dictionary<string, DifficultyStat>"),
        (@".* \[v-subscribed\].Value", "SubscriptionBenefitBaseData"),
        ("save/notifications.json", "LocalNotifications.Schedule"),
        ("save/notifications.json .*IntentData", "NotificationManager.IntentData"),
        (@"save/preferences.json (R?notification_id\d|five_min_id)", "NotificationManager.NotificationSaveData"),
        ("save/preferences.json ads(Watched|Displayed)", "UserProperties.AdsWatchedData"),
        ("save/preferences.json attributionData", "AttributionRecord"),
        ("save/preferences.json lastClaimedReward", "ClaimDetails.Stored"),
        ("save/preferences.json localDataHeader|account/cloud/player/header.json", "DataHeader"),
        ("save/preferences.json owedByAds", "List<AdReward>"),
        ("save/preferences.json spin_wheel_data", "SavedWheel"),
        ("save/FirebaseDefaults.defaults", "FirebaseInitializer.DefaultsWrapper<JsonElement>"),
        ("services.json", "ServiceSettings"),
        ("account/install.json", "LocalServices.Installation"),
        ("account/leaderboards.json", "Dictionary<string, int>"),
        ("account/profile.json", "LocalSignIn.PlayerProfile"),
        ("account/purchases.json", "Dictionary<string, LedgerEntry>"),
        ("account/cloud/player/DailyChallengeData.json", "DailyChallengeSaveDataHandler.DailyChallengeData"),
        (@"account/cloud/player/DailyChallengeData.json .*\[\]", "SaveDailyChallenge.DailyChallenge"),
        ("account/cloud/player/Inventory.json", "PowerUpsCloudSaveHandler.PowerupsCloudData"),
        ("account/cloud/player/Inventory.json PowerUpStats", "PowerUpsStats"),
        ("account/cloud/player/MiscFileSave.json", "PrefFileDataSaveHandler.PrefFileData"),
        ("account/cloud/player/StatsSave.json", "StatsCloudSaveDataHandler.CloudData"),
        ("account/cloud/player/ThemeClaimedStatus.json", "ThemeSaveDataHandler.ThemeSaveData"),
        // The remote values, as shipped and as stored for the next launch.
        Remote("(easy|medium|hard|solvable|dailyChlng)Setting", "CardDistributionPercentage"),
        Remote("difficultyDeterminer", "DifficultyDeterminer.DifficultyLevels"),
        Remote("achievementsData", "IEnumerable<AchievementJSONData>"),
        Remote("packs", "List<PackData>"),
        Remote("adSetsData", "AdSetsData"),
        Remote("adSetsDataWA2", "CampaignWiseData<AdSetsData>[]"),
        Remote("channelWiseCommonData", "CampaignWiseData<CommonData>[]"),
        Remote("(ins|rwd|bn|midIns)TriggerData", "AdTriggerData"),
        Remote("(ins|rwd|bn|midIns)WhitelistData", "Dictionary<TypeOfAd, int>"),
        Remote("rewarded_interstitial_data", "SolitaireRewardedInsData"),
        Remote("midGameInsConfig", "MidGameInsConfig"),
        Remote("assetBundleInfov2", "AssetBundleItem[]"),
        Remote("cosmetic_items_catalog", "CosmeticCatalogItem[]"),
        Remote("journey_timeline", "JourneyTimelineData[]"),
        Remote("halfPlayedGamesList", "HalfGamesWithPrompt[]"),
        Remote("iapPricingInUSD", "Dictionary<string, float>"),
        Remote("iapOrderData", "IAPOrderData"),
        Remote("vipConfig", "ConsolidatedVIPConfig"),
        Remote("gameConfig", "GameConfigData"),
        Remote("CRaceData", "ConsolidatedRaceData"),
        Remote("EventData1", "EventData"),
        Remote("EventData1 eventConfig", "RaceEventData"),
        Remote("ongoingExperiments", "List<string>"),
        Remote("remoteLocalizationKeys", "Dictionary<string, IReadOnlyList<LocalizedText>>"),
        Remote("gameProgressionConfig", "GameBonusStructure"),
        Remote("stockRecycleConfig", "StockRecycleConfig"),
        Remote("hintConfig", "HintConfig"),
        Remote("remoteDropRateData", "SpinRewardData[]"),
        Remote("remoteRarityData", "RarityData[]"),
        Remote("weConfig", "WEPassInfo"),
        Remote("whatsNewData", "WhatsNewData[]"),
        Remote("automoveConfig", "AutoMoveConfig"),
        Remote("buttonActiveCond2", "ButtonActiveCondition[]"),
    ];

    // Every type in the lists of JSON types.
    private static IEnumerable<Type> Listed =>
        from assembly in new[] { typeof(Json).Assembly, typeof(SolitaireGame).Assembly }
        from list in assembly.GetTypes()
        where list.IsSubclassOf(typeof(JsonSerializerContext))
        from entry in list.GetCustomAttributesData()
        where entry.AttributeType == typeof(JsonSerializableAttribute)
        select (Type)entry.ConstructorArguments[0].Value!;

    // The game's own records that have a value to start from. One whose constructor needs every member has none, and is
    // checked with the real texts only.
    public static TheoryData<Type> Records =>
        [
            .. from type in Listed
            where IsGames(type)
            // A run-time type of values that are only ever written.
            where !type.IsConstructedGenericType || type.GetGenericTypeDefinition() != typeof(ReadOnlyDictionary<,>)
            where Fresh(type) is not null
            select type,
        ];

    /// <summary>
    /// The type travels as its name, and the test looks it up in Listed, so a row whose type has
    /// left the lists fails there.
    /// </summary>
    public static TheoryData<string, string> Readings => [.. ReadingRows];

    // Whatever a stored file leaves out keeps the record's own default, as it did when the metadata came by reflection:
    // members with an initial value are the ones that generated metadata can lose.
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_listed_record_reads_back_what_it_writes_and_fills_what_is_missing_with_its_own_defaults(Type type)
    {
        // A list cannot be read from "{}" nor a record from "[]", so the emptiest text depends on
        // the kind of type.
        var empty = IsList(type) ? "[]" : "{}";
        // Values are compared as their written text, because two equal-looking objects that hold
        // lists or dictionaries would not be equal by reference.
        var written = WriteAs(type, Fresh(type));

        Assert.Equal(written, WriteAs(type, ReadAs(type, written)));
        // Some types may refuse the empty text with a JsonException, for instance over a required
        // member. Those are passed over here, and the round trip above is what still checks them.
        if (TryReadAs(type, empty, out var filled))
            Assert.Equal(written, WriteAs(type, filled));
    }

    // Stored files were written by reflection: the same members, in the same order, under the same names.
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_listed_record_is_written_as_reflection_wrote_it(Type type)
    {
        // One value goes to both writers, so a difference can come from the writing alone. The
        // texts are compared as they stand, without the levelling that Outcome does, so spacing
        // and escapes count too.
        var fresh = Fresh(type);

        Assert.Equal(JsonSerializer.Serialize(fresh, type, ByReflection), WriteAs(type, fresh));
    }

    // A record that a file leaves out, or whose members it leaves out, must come out as it did by reflection: those are
    // the members whose initial value generated metadata can lose. Each record of a real text is left empty in turn.
    [Theory]
    [MemberData(nameof(Readings))]
    public void Every_real_text_reads_and_writes_back_as_it_did_by_reflection_with_any_record_emptied(
        string source,
        string typeName
    )
    {
        // Fails on no match and on two. NameOf drops namespaces and Listed keeps duplicates, so a
        // type listed twice, or two listed types that share a name, would also stop the test here.
        var type = Assert.Single(Listed, listed => NameOf(listed) == typeName);
        var texts = real.Texts.Where(text => IsAt(source, text.Source)).ToList();

        // A pattern that matches no text would otherwise let the loop below run zero times and
        // pass without checking anything.
        Assert.NotEmpty(texts);
        foreach (var (name, text) in texts)
        {
            // The whole text has to be readable: if both routes refused it, the comparison below
            // would find them equal and prove nothing. The name sits in both tuples so that a
            // failure shows which text it was.
            Assert.NotEqual((name, Unreadable), (name, ByMetadata(type, text)));
            foreach (var (place, variant) in Emptied(text).Prepend(("no record", text)))
            {
                // Both may be Unreadable for an emptied variant, which is agreement: the metadata
                // has to refuse what reflection refuses.
                var (expected, actual) = (ByReflectionOf(type, variant), ByMetadata(type, variant));
                Assert.True(
                    expected == actual,
                    $"{name}, with {place} empty, reads as …{Around(actual, expected)}… where reflection read …{Around(expected, actual)}…"
                );
            }
        }
    }

    [Fact]
    public void Every_real_text_is_read_as_one_listed_type()
    {
        // A count of 0 is a text that no row covers, and 2 or more is one whose type is ambiguous.
        // This guards the other direction from the reading test, which starts from the rows and
        // would not notice a text without one.
        var unsure = real.Texts.Where(text => ReadingRows.Count(row => IsAt(row.Source, text.Source)) != 1);

        Assert.Empty(unsure.Select(text => text.Source));
    }

    [Fact]
    public void A_type_that_is_in_no_list_is_refused_rather_than_learnt_by_reflection()
    {
        // Called directly rather than through WriteAs, because Invoke would wrap the exception in
        // a TargetInvocationException and Assert.Throws wants the exact type.
        Assert.Throws<NotSupportedException>(() => Json.Write(new Version(1, 2)));
        Assert.Throws<NotSupportedException>(() => Json.Read<Version>("\"1.2\""));
    }

    /// <summary>
    /// Gives one row for both places of a remote value. The key "packs" matches "assets/config/", a
    /// file name, a space and "packs", and also "save/FirebaseDefaults.defaults defaults.packs".
    /// The key is itself a pattern, and its parentheses keep an alternation inside it from
    /// splitting the whole.
    /// </summary>
    private static (string, string) Remote(string key, string type) =>
        ($"(assets/config/[^ ]+ |save/FirebaseDefaults.defaults defaults.)({key})", type);

    /// <summary>
    /// The pattern has to cover the whole source, so the row for "save/preferences.json" does not
    /// also take "save/preferences.json owedByAds". Without the inner parentheses, ^ and $ would
    /// bind to the first and last alternatives alone.
    /// </summary>
    private static bool IsAt(string pattern, string source) => Regex.IsMatch(source, $"^({pattern})$");

    /// <summary>
    /// Copies the options held by a private static field of Json, named by its text, and swaps the
    /// resolver. The copy keeps the converters and other settings, so the source of the metadata is
    /// what differs. Renaming the field makes GetField return null and fails the whole class.
    /// </summary>
    private static JsonSerializerOptions WithReflection(string options) =>
        new(
            (JsonSerializerOptions)
                typeof(Json).GetField(options, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!
        )
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };

    /// <summary>
    /// A JsonException from this route arrives inside a TargetInvocationException, as the calls go
    /// through Invoke, whereas the route below throws it bare. Outcome accepts both forms.
    /// </summary>
    private static string ByMetadata(Type type, string text) => Outcome(() => WriteAs(type, ReadAs(type, text)));

    private static string ByReflectionOf(Type type, string text) =>
        Outcome(() =>
            JsonSerializer.Serialize(
                JsonSerializer.Deserialize(text, type, ReadingByReflection),
                type,
                WritingByReflection
            )
        );

    // Written alike, but for the game's escape of every letter outside ASCII.
    private static string Outcome(Func<string> readAndWrite)
    {
        // Other exceptions, such as the NotSupportedException for a type without metadata, pass
        // through and fail the test instead of becoming an outcome.
        try
        {
            // Parsing and writing again levels escapes and spacing but keeps the order of members,
            // so a changed order still shows. Parse returns null for the text "null", which is put
            // back as that word.
            return JsonNode.Parse(readAndWrite())?.ToJsonString() ?? "null";
        }
        catch (Exception exception)
            when (exception is JsonException or TargetInvocationException { InnerException: JsonException })
        {
            return Unreadable;
        }
    }

    private static string Around(string text, string other)
    {
        const int Margin = 60;
        // Length of the common beginning, and so the index of the first difference. When one text
        // is the beginning of the other, it is the length of the shorter.
        var at = text.Zip(other).TakeWhile(letters => letters.First == letters.Second).Count();
        // Up to 60 characters on either side, cut to the text: a difference at 10 in a text of 200
        // shows characters 0 to 69.
        return text[Math.Max(0, at - Margin)..Math.Min(text.Length, at + Margin)];
    }

    /// <summary>The text with each of its records left empty, the first of each place where the items of a list share one.</summary>
    private static IEnumerable<(string Place, string Text)> Emptied(string text)
    {
        // Places already emptied, with list indexes blanked: "$.a[0].b" and "$.a[1].b" both become
        // "$.a[].b", so the second is skipped. This keeps a long list from costing one variant per
        // item.
        HashSet<string> places = [];
        foreach (var path in Within(Parse(text)).OfType<JsonObject>().Select(record => record.GetPath()))
        {
            if (!places.Add(Regex.Replace(path, @"\[\d+\]", "[]")))
                continue;
            // Each variant starts from a fresh parse, so one record at a time is empty, and the
            // tree that the loop is still walking stays unchanged.
            var copy = Parse(text)!;
            var record = Within(copy).First(node => node?.GetPath() == path)!;
            // The outermost record has no parent in which it could be replaced, so its variant is
            // written out directly.
            if (record.Parent is null)
                yield return (path, "{}");
            else
            {
                record.ReplaceWith(new JsonObject());
                yield return (path, copy.ToJsonString());
            }
        }
    }

    /// <summary>
    /// Comments and trailing commas are let through, since JsonNode.Parse refuses both by default
    /// and a text holding them could not be walked.
    /// </summary>
    private static JsonNode? Parse(string text) =>
        JsonNode.Parse(
            text,
            documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );

    /// <summary>
    /// The node itself and then everything below it, depth first, so an outer record comes before
    /// those inside it. A JSON null is a null node and is yielded as such, which is why callers
    /// filter by type or use "?.".
    /// </summary>
    private static IEnumerable<JsonNode?> Within(JsonNode? node) =>
        node switch
        {
            JsonObject record => [record, .. record.SelectMany(member => Within(member.Value))],
            JsonArray list => [list, .. list.SelectMany(Within)],
            _ => [node],
        };

    /// <summary>As C# writes it, without its namespace: "Dictionary&lt;string, SaveSystem.Entry[]&gt;".</summary>
    private static string NameOf(Type type)
    {
        // Arrays and nullables are taken apart first, because their own names would come out as
        // "Entry[]" without the declaring type, or as "Nullable".
        if (type.IsArray)
            return $"{NameOf(type.GetElementType()!)}[]";
        if (Nullable.GetUnderlyingType(type) is { } value)
            return $"{NameOf(value)}?";
        // The name of a generic type carries its number of arguments, as in "Dictionary`2", and
        // the part from the backtick on is cut off.
        var name = type.Name.Split('`')[0] switch
        {
            "String" => "string",
            "Int32" => "int",
            "Int64" => "long",
            "Boolean" => "bool",
            "Single" => "float",
            "Double" => "double",
            "Decimal" => "decimal",
            "Object" => "object",
            var other => other,
        };
        // A nested type gets its declaring type in front, so Entry inside SaveSystem becomes
        // "SaveSystem.Entry", the form that ReadingRows uses.
        if (type.IsNested && !type.IsGenericParameter)
            name = $"{NameOf(type.DeclaringType!)}.{name}";
        return type.IsConstructedGenericType
            ? $"{name}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
            : name;
    }

    /// <summary>
    /// Arrays are judged by their items and generic types by their arguments: Dictionary&lt;string,
    /// LedgerEntry&gt; counts through LedgerEntry, while Dictionary&lt;string, int&gt; does not.
    /// </summary>
    private static bool IsGames(Type type) =>
        type.IsArray ? IsGames(type.GetElementType()!)
        : type.IsConstructedGenericType ? type.GenericTypeArguments.Any(IsGames)
        : type.Assembly.GetName().Name is "Solitaire.Platform" or "Solitaire.Game";

    /// <summary>
    /// False stands for a JsonException and nothing else. The filter looks at the inner exception
    /// because ReadAs calls through Invoke.
    /// </summary>
    private static bool TryReadAs(Type type, string text, out object? value)
    {
        try
        {
            value = ReadAs(type, text);
            return true;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is JsonException)
        {
            value = null;
            return false;
        }
    }

    private static bool IsCollection(Type type) => type.IsAssignableTo(typeof(IEnumerable));

    /// <summary>
    /// Tells whether the type is written as a JSON array: an array, or an enumerable that is no
    /// dictionary. GetInterfaces leaves out the type itself, so it is appended for the case where
    /// the listed type is a dictionary interface.
    /// </summary>
    private static bool IsList(Type type) =>
        type.IsArray
        || (
            type.IsAssignableTo(typeof(IEnumerable))
            && !type.GetInterfaces()
                .Append(type)
                .Any(face =>
                    face.Name.StartsWith("IReadOnlyDictionary", StringComparison.Ordinal)
                    || face.Name.StartsWith("IDictionary", StringComparison.Ordinal)
                )
            && type.Name != "JsonObject"
            && type.Name != "JsonElement"
        );

    private static object? ReadAs(Type type, string text) => Read.MakeGenericMethod(type).Invoke(null, [text]);

    /// <summary>
    /// Invoke fills in no default values, so the second argument, which a direct call may leave
    /// out, has to be passed.
    /// </summary>
    private static string WriteAs(Type type, object? value) =>
        (string)Write.MakeGenericMethod(type).Invoke(null, [value, false])!;

    /// <summary>A value made by the type's own constructor, or else read from an empty list or object.</summary>
    private static object? Fresh(Type type) =>
        FreshOrNull(type) ?? (IsCollection(type) ? ReadAs(type, IsList(type) ? "[]" : "{}") : null);

    /// <summary>A value made by the type's own constructor, when it needs no arguments.</summary>
    private static object? FreshOrNull(Type type)
    {
        // A struct without constructors of its own gets its default value, and one with any public
        // constructor that needs an argument counts as having no starting value.
        if (type.IsValueType)
            return type.GetConstructors()
                .Any(constructor => constructor.GetParameters().Any(parameter => !parameter.IsOptional))
                ? null
                : Activator.CreateInstance(type);
        // Internal and protected constructors count too, and the one with the fewest parameters
        // wins. A record's copy constructor needs an argument and so drops out.
        var constructor = type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(constructor =>
                !constructor.IsPrivate && constructor.GetParameters().All(parameter => parameter.IsOptional)
            )
            .MinBy(constructor => constructor.GetParameters().Length);
        // An array ends here as well, since its constructor wants a length. Fresh then reads it
        // from "[]", as it does for collection interfaces.
        if (type.IsAbstract || type.IsInterface || constructor is null)
            return null;
        // Type.Missing together with OptionalParamBinding makes the runtime put in each
        // parameter's declared default, as a call in C# that leaves them out would.
        return constructor.Invoke(
            BindingFlags.OptionalParamBinding,
            null,
            [.. constructor.GetParameters().Select(_ => Type.Missing)],
            null
        );
    }
}
