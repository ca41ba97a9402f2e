using System.Reflection;
using System.Runtime.CompilerServices;
using Solitaire.Engine;
using Solitaire.Platform;
using Solitaire.Shell;

namespace Solitaire.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each may refer only to those before it.</summary>
    private static readonly Assembly[] Layers =
    [
        typeof(App).Assembly,
        typeof(LocalServices).Assembly,
        typeof(SolitaireGame).Assembly,
    ];

    [Fact]
    public void Projects_refer_to_each_other_one_way_and_only_the_window_knows_SDL()
    {
        var wrong =
            from layer in Layers
            from name in layer.GetReferencedAssemblies().Select(reference => reference.Name!)
            where name.StartsWith("Solitaire", StringComparison.OrdinalIgnoreCase) || name.Contains("SDL")
            where Layers.TakeWhile(lower => lower != layer).All(lower => lower.GetName().Name != name)
            select $"{layer.GetName().Name} → {name}";

        Assert.Empty(wrong);
    }

    [Fact]
    public void The_current_run_is_the_only_mutable_static()
    {
        var mutable =
            from type in Layers.SelectMany(layer => layer.GetTypes())
            where !IsCompilerMade(type)
            from field in type.GetFields(Declared | BindingFlags.Static)
            where !field.IsLiteral && !(field.IsInitOnly && field.Name.EndsWith("Cache", StringComparison.Ordinal))
            where !field.IsInitOnly || CanChange(field.FieldType, [])
            select $"{type.Name}.{field.Name}";

        Assert.Equal("App.CurrentRun", Assert.Single(mutable));
    }

    /// <summary>
    /// What lasts the whole run answers screens that may have gone by then, so whoever hands it a callback says whose
    /// it is. That holds however the callback is handed over: to a method, static or not, through an event, a property
    /// or a field, public or internal, alone or in an array, a list or any other generic type. A <see cref="Signal"/> owns its
    /// subscriptions, so it is the way to offer an event. Services answer only what lasts the run, so the game's
    /// implementations of them are exempt.
    /// </summary>
    [Fact]
    public void What_outlives_a_scene_takes_a_callback_only_together_with_its_owner()
    {
        const BindingFlags any = Declared | BindingFlags.Instance | BindingFlags.Static;
        var unowned =
            from type in typeof(SolitaireGame).Assembly.GetTypes()
            where OutlivesScenes(type)
            // Only the type it is kept in can reach a private one, and that type's members are looked at here.
            where !(type.IsNestedPrivate && OutlivesScenes(type.DeclaringType!))
            let served = type.GetInterfaces()
                .Where(contract => contract.Assembly == typeof(LocalServices).Assembly)
                .SelectMany(contract => type.GetInterfaceMap(contract).TargetMethods)
                .ToHashSet<MethodBase>()
            // The game is one assembly, so whatever is not private can be reached from all of it.
            from member in type.GetMembers(any)
            where !IsPrivate(member) && TakesCallback(member, served)
            let name = $"{NameOf(type)}.{member.Name}"
            where !CallbacksThatCannotOutliveTheirGiver.Contains(name)
            select name;

        // Each one named, where a list would show only the first few.
        Assert.True(!unowned.Any(), $"Taken without an owner: {string.Join(", ", unowned)}");
    }

    /// <summary>
    /// Each is called before the call that hands it over returns, and kept by nothing, or, for the audio ads' payer
    /// predicate, set once by the ad manager, which lasts the run too, to one that asks the store.
    /// </summary>
    private static readonly HashSet<string> CallbacksThatCannotOutliveTheirGiver =
    [
        "GameData.BuildPool",
        "NewDealPromptButton.OnNewDeal",
        "AudioAdsConfig.IsPayerUser",
    ];

    private static string NameOf(Type type) =>
        type.DeclaringType is { } outer ? $"{NameOf(outer)}.{type.Name}" : type.Name;

    private static bool IsPrivate(MemberInfo member) =>
        member switch
        {
            MethodBase method => method.IsPrivate,
            FieldInfo field => field.IsPrivate,
            PropertyInfo property => property.GetAccessors(nonPublic: true).All(accessor => accessor.IsPrivate),
            EventInfo happening => happening.AddMethod?.IsPrivate ?? true,
            _ => true,
        };

    private static bool TakesCallback(MemberInfo member, HashSet<MethodBase> served) =>
        member switch
        {
            MethodBase method => !method.IsSpecialName
                && !served.Contains(method)
                && method.GetParameters().Any(parameter => CarriesCallback(parameter.ParameterType))
                && !method
                    .GetParameters()
                    .Any(parameter => parameter.ParameterType.IsAssignableTo(typeof(SceneObject))),
            EventInfo => true,
            PropertyInfo property => CarriesCallback(property.PropertyType)
                || property.GetIndexParameters().Any(parameter => CarriesCallback(parameter.ParameterType)),
            FieldInfo field => CarriesCallback(field.FieldType),
            _ => false,
        };

    /// <summary>Whether a value of this type is a callback, or holds them as its elements or type arguments.</summary>
    private static bool CarriesCallback(Type type) =>
        type.HasElementType
            ? CarriesCallback(type.GetElementType()!)
            : !IsSignal(type)
                && (type.IsAssignableTo(typeof(Delegate)) || type.GenericTypeArguments.Any(CarriesCallback));

    private static bool IsSignal(Type type) =>
        type.BaseType is { IsGenericType: true } at && at.GetGenericTypeDefinition() == typeof(SignalBase<>);

    /// <summary>
    /// A node that lasts the run, state of which each run has one, or a static class that keeps its state in one.
    /// </summary>
    private static bool OutlivesScenes(Type type)
    {
        if (type.IsAbstract && type.IsSealed)
            return type.GetNestedTypes(BindingFlags.NonPublic).Any(OutlivesScenes);
        for (var at = type.BaseType; at is not null; at = at.BaseType)
        {
            if (at.IsGenericType && at.GetGenericTypeDefinition() == typeof(SceneSingleton<>))
                return false;
            if (
                at.IsGenericType
                && at.GetGenericTypeDefinition() is var definition
                && (definition == typeof(SingletonInstance<>) || definition == typeof(PerRun<>))
            )
                return true;
        }
        return false;
    }

    // The JSON types of each assembly are generated at build time, and their metadata is made once for the process.
    private static bool IsCompilerMade(Type type) =>
        type.Name.Contains('<')
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.IsAssignableTo(typeof(System.Text.Json.Serialization.Metadata.IJsonTypeInfoResolver))
        || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    /// <summary>Whether someone who holds a value of this type could change it.</summary>
    private static bool CanChange(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type) || type.IsEnum || type.IsSubclassOf(typeof(Delegate)))
            return false;
        if (type.IsArray || type == typeof(Rng) || type.GetMethod("Subscribe") is not null)
            return true;
        if (!Layers.Contains(type.Assembly))
            return type.Name is "AsyncLocal`1" or "ThreadLocal`1" or "StringBuilder" or "IList`1" or "IDictionary`2"
                || type.GetMethod("Clear", Type.EmptyTypes)?.ReturnType == typeof(void)
                || type.GenericTypeArguments.Any(argument => CanChange(argument, seen));

        const BindingFlags open = BindingFlags.Public | BindingFlags.Instance;
        return type.GetFields(open).Any(field => !field.IsInitOnly || CanChange(field.FieldType, seen))
            || type.GetProperties(open).Any(property => HasSetter(property) || CanChange(property.PropertyType, seen));
    }

    private static bool HasSetter(PropertyInfo property) =>
        property.GetSetMethod()?.ReturnParameter.GetRequiredCustomModifiers() is { } modifiers
        && !modifiers.Contains(typeof(IsExternalInit));
}
