using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Solitaire.Platform;

namespace Solitaire.Driver;

/// <summary>
/// Lets the tests and tools write their own data (anonymous objects, their own records) as JSON. The game's types still
/// go through the game's generated metadata only, so a record that is missing from it fails here as it would in the game.
/// </summary>
public static class TestJson
{
    private static readonly string[] TestAssemblies = ["Solitaire.Driver", "Solitaire.Tests", "Solitaire.Tools"];

    private static readonly IJsonTypeInfoResolver OwnTypes = new OwnTypesResolver();
    private static readonly Func<IJsonTypeInfoResolver> Own = () => OwnTypes;

    public static void Register() => Json.Know(Own);

#pragma warning disable CA2255 // Test data may be written before any other code of the driver runs.
    [ModuleInitializer]
    internal static void RegisterOnLoad() => Register();
#pragma warning restore CA2255

    private static bool IsOwn(Type type) =>
        type.IsArray ? IsOwn(type.GetElementType()!)
        : type.IsConstructedGenericType ? IsOwn(type.GetGenericTypeDefinition()) || type.GenericTypeArguments.Any(IsOwn)
        : TestAssemblies.Contains(type.Assembly.GetName().Name);

    private sealed class OwnTypesResolver : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver _reflection = new();

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) =>
            IsOwn(type) ? _reflection.GetTypeInfo(type, options) : null;
    }
}
