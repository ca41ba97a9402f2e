/*
 * Draws one house ad as a 620 by 270 block that is itself a button, so a click on it runs
 * onClicked. HouseAds.ShowView makes it for formats other than the banner.
 */
namespace Solitaire.Ads.House;

public sealed class RectangleView : Button
{
    public RectangleView(HouseAd ad, Action onClicked)
        : base(onClicked)
    {
        ShowsState = false;
        this.Sized(620, 270).On(ad.Backdrop(radius: 24));
        Add(
            new Icon(ad.Icon, 124).At(0, 56),
            new Label(ad.Headline, TextStyle.Heading.Sized(40).OnDark).At(0, -42),
            new Label(ad.Line, TextStyle.Small.Sized(30).OnDark).At(0, -92),
            HouseAd.Mark().Dock(Anchor.TopRight, -16, -16)
        );
    }
}
