/*
 * Holds the reward modules that the last activation switched on, keyed by their type, for other
 * code to query. An activation reported by VIPSubscriptionManager rebuilds the set and announces
 * it. A report without an activation announces only if nothing has been announced before. The
 * modules are built afresh from the current benefits at each activation and deactivation.
 */
using Solitaire.Shell;

namespace Solitaire.Store.Vip;

/// <summary>Turns a subscription into its benefits, and tells the rest of the game which are active.</summary>
public sealed class VIPRewardParser : SingletonInstance<VIPRewardParser>
{
    /// <summary>
    /// The key is the module's exact runtime type, so a lookup by a base type finds nothing.
    /// </summary>
    private readonly Dictionary<Type, RewardModuleBase> _modules = [];

    /// <summary>The store has reported. Until then, a member looks like anyone else.</summary>
    public static bool IsInitialized => Run.Instance.IsInitialized;

    /// <summary>Raised at the first report, and whenever a subscription is activated.</summary>
    public static Signal OnInitialized => Run.Instance.Initialized;

    public IReadOnlyDictionary<Type, RewardModuleBase> ActiveRewardModules => _modules;

    private static IEnumerable<RewardModuleBase> CurrentModules =>
        RewardModuleFactory.GetModules(VIPSubscriptionManager.CurrentSubscriptionBenefits);

    public bool IsRewardModuleActive(Type kind) =>
        kind.IsAssignableTo(typeof(RewardModuleBase))
            ? _modules.ContainsKey(kind)
            : throw new ArgumentException($"Type {kind.FullName} is not a RewardModuleBase type.");

    public T? GetRewardModule<T>()
        where T : RewardModuleBase => _modules.GetValueOrDefault(typeof(T)) as T;

    protected override void OnCreate()
    {
        base.OnCreate();
        // An instance that did not survive base.OnCreate must not subscribe.
        if (!IsAlive)
            return;
        VIPSubscriptionManager.OnSubscriptionActivated.Subscribe(this, ProcessSubscription);
        VIPSubscriptionManager.OnSubscriptionDeactivated.Subscribe(this, Deactivate);
        VIPSubscriptionManager.OnInitialized.Subscribe(this, OnInit);
    }

    private static void Deactivate()
    {
        // The lapsed benefits are still readable here, because IsNoLongerSubscribed clears them
        // only after raising this signal.
        foreach (var module in CurrentModules)
            module.Deactivate();
    }

    private static void OnInit()
    {
        if (!IsInitialized)
            Announce();
    }

    private static void Announce()
    {
        // Set before the signal, so that handlers already read true.
        Run.Instance.IsInitialized = true;
        OnInitialized.Raise();
    }

    private void ProcessSubscription(bool onlyImmediate)
    {
        _modules.Clear();
        foreach (var module in CurrentModules)
        {
            // A new subscription passes true and skips OnAppStart modules; one that goes on passes
            // false and takes them too.
            if ((onlyImmediate && module.TriggerType == RewardModuleTriggerType.OnAppStart) || !module.CanActivate())
                continue;
            module.Init();
            _modules[module.GetType()] = module;
        }
        Announce();
    }

    private sealed class Run : PerRun<Run>
    {
        public bool IsInitialized { get; set; }
        public Signal Initialized { get; } = new();
    }
}
