using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solitaire.Engine;

/// <summary>
/// Makes the code of some assemblies ready to run, on another thread and once a process. The first call of a method
/// otherwise does that on the thread that makes it, loading the types it names and finding its precompiled code. Begun
/// while the frames have little to do, it takes that cost off the busy frames that follow.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    // Delegates' own methods, calls into the runtime or into native code, and open generics have nothing to prepare.
    private const MethodImplAttributes NotCompiled = MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall;

    // The assemblies begun so far, each with its preparation.
    private static readonly ConcurrentDictionary<Assembly, Task> PreparationCache = new();

    /// <returns>A task that ends when all of them are ready. It need not be waited for.</returns>
    public static Task Begin(params Assembly[] assemblies) =>
        Task.WhenAll(
            assemblies.Select(assembly =>
                PreparationCache.GetOrAdd(assembly, each => Task.Run(() => Log.Guard(() => Prepare(each))))
            )
        );

    private static void Prepare(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && IsCompiled(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool IsCompiled(MethodBase method) =>
        (method.MethodImplementationFlags & NotCompiled) == 0
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
}
