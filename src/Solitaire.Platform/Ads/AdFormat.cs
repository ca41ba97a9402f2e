namespace Solitaire.Platform.Ads;

public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
}

/// <summary>What <see cref="AdInfo.AdFormat"/> calls each format. The game tells full-screen ads apart by these.</summary>
public static class AdFormatCodes
{
    public const string Banner = "BANNER";
    public const string Rectangle = "MREC";
    public const string Interstitial = "INT";
    public const string Rewarded = "RWD";

    extension(AdFormat format)
    {
        public string Code =>
            format switch
            {
                AdFormat.Banner => Banner,
                AdFormat.Rectangle => Rectangle,
                AdFormat.Interstitial => Interstitial,
                _ => Rewarded,
            };
    }
}
