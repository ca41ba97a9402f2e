using Solitaire.Platform.Ads;

namespace Solitaire.Ads.House;

/// <summary>A scene's place for the banner or the rectangle, at the bottom centre.</summary>
public sealed class AdSlot(AdFormat format) : Node
{
    protected override void OnCreate()
    {
        this.Fill();
        HouseAds.Instance.SmallAdsChanged.Subscribe(this, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        DestroyChildren();
        if (HouseAds.Instance.MakeAdFor(format) is { } ad)
            Add(ad.Dock(Anchor.Bottom, y: 16));
    }
}
