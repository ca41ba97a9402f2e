namespace Solitaire.Store.Vip;

// Switched off.
public static class VIPSubscriptionManager
{
    public static bool IsSubscribed => false;

    public static Signal<bool> OnSubscriptionActivated => Run.Instance.Activated;

    private sealed class Run : PerRun<Run>
    {
        public readonly Signal<bool> Activated = new();
    }
}
