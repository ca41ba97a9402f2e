namespace Solitaire.Ads;

/// <summary>The ad settings that differ by the campaign which brought the player in.</summary>
public sealed record AdSetsData
{
    /// <summary>Seconds without a touch before the idle interstitial. Zero or less switches it off.</summary>
    public int idleInterstitialAdTime { get; init; }
    public int idleInterstitialMinLevel { get; init; }
    public bool isMrecEnabled { get; init; }
    public int mrecMinLevel { get; init; }

    /// <summary>Names of the menu states that hide the banner and the rectangle.</summary>
    public IReadOnlyList<string?>? bannerDisabledPanels { get; init; }
}
