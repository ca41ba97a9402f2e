namespace Solitaire.Platform.Ads;

public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
}
