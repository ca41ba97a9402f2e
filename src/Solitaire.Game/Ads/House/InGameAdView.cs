namespace Solitaire.Ads.House;

/// <summary>An ad that is printed on the table, under the cards.</summary>
public sealed class InGameAdView : Row
{
    public InGameAdView(HouseAd ad)
        : base(gap: 18)
    {
        (Opacity, IgnoresPointer) = (0.6f, true);
        this.OnGlass()
            .Add(new Icon(ad.Icon, 56), new Label(ad.Headline, TextStyle.Strong.Sized(28).OnDark), HouseAd.Mark());
    }
}
