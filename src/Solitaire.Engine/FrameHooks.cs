/*
 * Looks up a type's hooks by reflection on the first request and keeps the flags in a concurrent
 * dictionary that answers later ones.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Solitaire.Engine;

[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    Draw = 8,
}

/// <summary>Finds which per-frame hooks a type overrides, so that a frame visits only the objects that have any.</summary>
internal static class FrameHookLookup
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Cache = [];

    public static FrameHooks Of(Type type) =>
        Cache.GetOrAdd(
            type,
            static type =>
                Find(type, "OnFixedUpdate", FrameHooks.FixedUpdate)
                | Find(type, "OnUpdate", FrameHooks.Update)
                | Find(type, "OnLateUpdate", FrameHooks.LateUpdate)
                | Find(type, nameof(Node.Draw), FrameHooks.Draw, typeof(Painter))
        );

    /// <summary>
    /// GetBaseDefinition gives the method that first introduced the virtual slot, so its declaring
    /// type differs only for an override. An override inherited from a middle class still counts,
    /// while a new method of the same name is its own base and gives None.
    /// </summary>
    private static FrameHooks Find(Type type, string name, FrameHooks hook, params Type[] parameters) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters) is { } method
        && method.GetBaseDefinition().DeclaringType != method.DeclaringType
            ? hook
            : FrameHooks.None;
}
