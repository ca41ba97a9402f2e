namespace Solitaire.Store.WatchAndEarn;

// Switched off.
public sealed class WEManager
{
    public static bool IsInitialized => false;

    public static WEPassInfo PassInfo
    {
        get => Run.Instance.PassInfo;
        set => Run.Instance.PassInfo = value;
    }

    private sealed class Run : PerRun<Run>
    {
        public WEPassInfo PassInfo = new()
        {
            AllowShown = true,
            RewardsPerTier = ["100C", "200C", "300C", "400C"],
            CoolDown = 900,
            PremiumMultiplier = 2,
        };
    }
}
