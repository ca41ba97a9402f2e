namespace Solitaire.Ads;

// Switched off.
public static class AdsHelper
{
    public static AdSetsData DefaultData { get; } =
        new()
        {
            idleInterstitialAdTime = 20,
            isMrecEnabled = true,
            bannerDisabledPanels =
            [
                "SETTINGS",
                "STORE",
                "STATS",
                "JOURNEY_MENU",
                "JOURNEY_PANEL",
                "BADGES",
                "DAILY_CHALLENGE",
                "RANDOM_GIFT",
                "REMOVE_ADS",
                "VIP_PANEL",
            ],
        };

    public static AdSetsData adSetsData
    {
        get => State.Instance.AdSet;
        set => State.Instance.AdSet = value;
    }

    private sealed class State : PerRun<State>
    {
        public AdSetsData AdSet { get; set; } = DefaultData;
    }
}
