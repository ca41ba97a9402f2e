/*
 * Lays out a no-ads tile from top to bottom, with a calendar on the art when packPrefabIndex is
 * above zero.
 */
namespace Solitaire.Store.Shop;

public sealed class RemoveAdsPackUI : PackUIBase
{
    public RemoveAdsPackUI(ProductInfo info, float width)
        : base(info, width)
    {
        var pack = info.packData;
        var art = new Icon("no-ads", 150);
        if (pack.packPrefabIndex > 0)
            art.Add(new Icon("calendar", 84).Pin(Anchor.BottomRight, -8, 24));

        // The texts get the tile's width less its side padding, so that they stay inside it.
        var room = width - Padding.Total.X;
        Add(
            art,
            new Label(pack.name, TextStyle.Strong).NoWiderThan(room),
            new Label(pack.description, TextStyle.Small.Sized(28)).Sized(room, 88),
            Price
        );
    }
}
