using System.Collections;
using System.Collections.ObjectModel;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Solitaire.Platform;

namespace Solitaire.Tests.Platform;

/// <summary>The generated metadata of every record that the game stores or reads, against what reflection used to give.</summary>
public sealed class JsonTypesTests
{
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

    public static TheoryData<Type> Records =>
        [
            .. from assembly in new[] { typeof(Json).Assembly, typeof(SolitaireGame).Assembly }
            from list in assembly.GetTypes()
            where list.IsSubclassOf(typeof(JsonSerializerContext))
            from entry in list.GetCustomAttributesData()
            where entry.AttributeType == typeof(JsonSerializableAttribute)
            let type = (Type)entry.ConstructorArguments[0].Value!
            where IsGames(type)
            // A run-time type of values that are only ever written.
            where !type.IsConstructedGenericType || type.GetGenericTypeDefinition() != typeof(ReadOnlyDictionary<,>)
            select type,
        ];

    // Whatever a stored file leaves out keeps the record's own default, as it did when the metadata came by reflection:
    // members with an initial value are the ones that generated metadata can lose.
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_listed_record_reads_back_what_it_writes_and_fills_what_is_missing_with_its_own_defaults(Type type)
    {
        var empty = IsList(type) ? "[]" : "{}";
        // A record whose constructor needs every member has no defaults, and no value to start from.
        var fresh =
            FreshOrNull(type) ?? (IsList(type) || empty == "{}" && IsCollection(type) ? ReadAs(type, empty) : null);
        if (fresh is null)
            return;
        var written = WriteAs(type, fresh);

        Assert.Equal(written, WriteAs(type, ReadAs(type, written)));
        if (TryReadAs(type, empty, out var filled))
            Assert.Equal(written, WriteAs(type, filled));
    }

    // Stored files were written by reflection: the same members, in the same order, under the same names.
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_listed_record_is_written_as_reflection_wrote_it(Type type)
    {
        if (FreshOrNull(type) is not { } fresh)
            return;

        Assert.Equal(JsonSerializer.Serialize(fresh, type, ByReflection), WriteAs(type, fresh));
    }

    [Fact]
    public void A_type_that_is_in_no_list_is_refused_rather_than_learnt_by_reflection()
    {
        Assert.Throws<NotSupportedException>(() => Json.Write(new Version(1, 2)));
        Assert.Throws<NotSupportedException>(() => Json.Read<Version>("\"1.2\""));
    }

    private static bool IsGames(Type type) =>
        type.IsArray ? IsGames(type.GetElementType()!)
        : type.IsConstructedGenericType ? type.GenericTypeArguments.Any(IsGames)
        : type.Assembly.GetName().Name is "Solitaire.Platform" or "Solitaire.Game";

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

    private static string WriteAs(Type type, object? value) =>
        (string)Write.MakeGenericMethod(type).Invoke(null, [value, false])!;

    /// <summary>A value made by the type's own constructor, when it needs no arguments.</summary>
    private static object? FreshOrNull(Type type)
    {
        if (type.IsValueType)
            return type.GetConstructors()
                .Any(constructor => constructor.GetParameters().Any(parameter => !parameter.IsOptional))
                ? null
                : Activator.CreateInstance(type);
        var constructor = type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(constructor =>
                !constructor.IsPrivate && constructor.GetParameters().All(parameter => parameter.IsOptional)
            )
            .MinBy(constructor => constructor.GetParameters().Length);
        if (type.IsAbstract || type.IsInterface || constructor is null)
            return null;
        return constructor.Invoke(
            BindingFlags.OptionalParamBinding,
            null,
            [.. constructor.GetParameters().Select(_ => Type.Missing)],
            null
        );
    }
}
