namespace Solitaire.Ads.Controllers;

/// <summary>When the ads of one type were asked for, loaded and seen in this run.</summary>
public sealed class AdTimeDetails
{
    public DateTime? timeOfLastRequest { get; set; }
    public DateTime? timeOfLastLoaded { get; set; }
    public int loadCount { get; set; }
    public DateTime? timeOfLastView { get; set; }
    public int adsViewCount { get; set; }
}
