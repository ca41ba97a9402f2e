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
}

/// <summary>Finds which per-frame hooks a type overrides, so that an idle frame visits only those objects.</summary>
internal static class FrameHookLookup
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Cache = [];

    public static FrameHooks Of(Type type) =>
        Cache.GetOrAdd(
            type,
            static type =>
                Find(type, FrameHooks.FixedUpdate) | Find(type, FrameHooks.Update) | Find(type, FrameHooks.LateUpdate)
        );

    private static FrameHooks Find(Type type, FrameHooks hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        == typeof(SceneObject)
            ? FrameHooks.None
            : hook;
}
