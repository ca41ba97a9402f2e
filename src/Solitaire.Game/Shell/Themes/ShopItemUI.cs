/*
 * Draws one theme as a tile whose lower part changes with ownership, selection and membership. The
 * constructor lays out the fixed parts, and ShowOffer rebuilds the changing one when the tile is
 * created, selected or deselected. The tile decides nothing about buying: a tap goes through
 * Choose to the callback, and ThemeManager later calls Select or DisableSelectedIndicator on it.
 */
using System.Globalization;
using Solitaire.Shell.Audio;

namespace Solitaire.Shell.Themes;

/// <summary>The tile of one theme: its picture, its name, and what it takes to use it.</summary>
public sealed class ShopItemUI : Button
{
    private const float InnerWidth = 256;
    private const int December = 12;

    private readonly int _price;
    private readonly Action<CosmeticItem> _onClick;
    private readonly Node _offer = new Node().Pin(Anchor.Bottom, y: 72);
    private readonly LockMark _lockedOverlay = new(56);
    private readonly Box _selectedIndicator = new(Color.Clear, 36) { Border = (Palette.Green, 8), Active = false };

    public ShopItemUI(CosmeticItem item, int price, Action<CosmeticItem> onClick)
    {
        (Item, _price, _onClick) = (item, price, onClick);
        this.Named($"{Kind(item.type)} {item.id}").Sized(304, 464).OnTile();
        Add(
            new Picture(item.thumbnail).Sized(InnerWidth).Dock(Anchor.Top, y: -24),
            new Label(item.name, TextStyle.Strong.Sized(32)) { Wraps = false }
                .NoWiderThan(InnerWidth)
                .At(0, -78),
            _offer,
            _lockedOverlay,
            _selectedIndicator.Fill().With(new Icon("done", 72).Dock(Anchor.TopRight, -6, -6))
        );
        Clicked.Subscribe(this, Choose);
    }

    public CosmeticItem Item { get; }
    public bool IsSelected => _selectedIndicator.Active;

    public void Select()
    {
        // Set before ShowOffer, which reads it through IsSelected.
        _selectedIndicator.Active = true;
        ShowOffer();
    }

    public void DisableSelectedIndicator()
    {
        // A tile that was not chosen keeps the offer it has, which spares rebuilding the whole
        // list at each choice.
        if (!IsSelected)
            return;
        _selectedIndicator.Active = false;
        ShowOffer();
    }

    protected override void OnCreate() => ShowOffer();

    private static string Kind(CosmeticType type) =>
        type switch
        {
            CosmeticType.FACE => "Face",
            CosmeticType.BACK => "Back",
            _ => "Background",
        };

    /// <summary>
    /// Reached from the tile's own click and from the price and ad buttons, so a tap on either does
    /// the same.
    /// </summary>
    private void Choose()
    {
        AudioManager.Instance.PlayTap();
        _onClick(Item);
    }

    // Ownership is asked anew: what stands in for a lapsed premium item is chosen, but still has its price.
    private void ShowOffer()
    {
        var due = IsSelected || CosmeticItemsManager.Instance.GetItemBoughtStatus(Item) ? 0 : _price;
        // The first match wins, so a premium item keeps its VIP badge even while in use. An
        // unowned item priced 25 shows that price and the lock; once owned or selected its due is
        // 0, and both go.
        Node offer =
            Item.isPremium ? PremiumBadge()
            : IsSelected ? new Pill("In use", Tone.Green)
            : due > 0 ? Button.Price(due, Choose).Compact(InnerWidth)
            : due == CosmeticCatalogItem.RewardedAd ? Button.WatchAd("Free", Choose).Compact(InnerWidth)
            : new Pill("Use", Tone.Blue);
        _offer.DestroyChildren();
        _offer.Add(offer);
        _lockedOverlay.Active = due > 0;
    }

    // A member is told when an item's month is still to come, because it cannot be taken until then.
    private Pill PremiumBadge()
    {
        if (!PremiumAccess.HasPremiumThemes)
            return new Pill("VIP", Tone.Purple, "lock").Named("PremiumUnavailable");
        var month = Item.premiumMonthId;
        // In March, an item of month 5 reads "From May", while one of month 2 or 3 gets the plain
        // VIP badge. The upper bound keeps values past 12 from being looked up as month names.
        var badge =
            month > Clock.Now.Month && month <= December
                ? new Pill(
                    $"From {DateTimeFormatInfo.InvariantInfo.GetAbbreviatedMonthName(month)}",
                    Tone.Cream,
                    "crown",
                    height: 64
                )
                : new Pill("VIP", Tone.Purple, "crown");
        return badge.Named("PremiumAvailable");
    }
}
