/*
 * Draws one house ad as a wide strip that is itself a button, so a click on it runs onClicked.
 * HouseAds makes a new one whenever the banner slot is refreshed.
 */
namespace Solitaire.Ads.House;

public sealed class BannerView : Button
{
    public BannerView(HouseAd ad, Action onClicked)
        : base(onClicked)
    {
        ShowsState = false;
        this.Sized(960, 118).On(ad.Backdrop(radius: 16));
        Add(
            new Icon(ad.Icon, 92).Dock(Anchor.Left, 32),
            new Label(ad.Headline, TextStyle.Heading.Sized(38).OnDark).Dock(Anchor.Left, 160, 22),
            new Label(ad.Line, TextStyle.Small.Sized(28).OnDark).Dock(Anchor.Left, 160, -24),
            HouseAd.Mark().Dock(Anchor.TopRight, -14, -14)
        );
    }
}
