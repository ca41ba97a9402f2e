using Solitaire.Shell;

namespace Solitaire.Store.Vip;

// Switched off.
public sealed class VIPRewardParser : SingletonInstance<VIPRewardParser>
{
    public static bool IsInitialized
    {
        get => Run.Instance.IsInitialized;
        set => Run.Instance.IsInitialized = value;
    }

    public static Signal OnInitialized => Run.Instance.Initialized;

    public Dictionary<Type, object> ActiveRewardModules { get; } = [];

    public bool IsRewardModuleActive(Type type) => ActiveRewardModules.ContainsKey(type);

    public T? GetRewardModule<T>()
        where T : class => ActiveRewardModules.GetValueOrDefault(typeof(T)) as T;

    private sealed class Run : PerRun<Run>
    {
        public readonly Signal Initialized = new();
        public bool IsInitialized;
    }
}
