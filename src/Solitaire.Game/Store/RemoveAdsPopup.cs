/*
 * Shows two remove-ads offers and the King's Treasure pack, with their prices or the word
 * "Purchased". ShowPopup keeps a single live dialog and ties it to a popup queue entry, which is
 * told when the dialog is disabled. Purchases go through StoreHandler, and UpdateTexts redraws the
 * buttons on enabling, after the remove-ads signal and after the callbacks of the other two
 * products.
 */
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.States;

namespace Solitaire.Store;

/// <summary>Offers to remove ads for good or for some days. It stays open after a purchase.</summary>
public sealed class RemoveAdsPopup : Dialog
{
    /// <summary>
    /// A store price of 5.00 puts a crossed-out 6.00 above the button.
    /// </summary>
    private const decimal FullPriceFactor = 1.2m;
    private const string PurchasedText = "Purchased";

    private readonly Offer _lifetime;
    private readonly Offer _threeDays;
    private readonly TextButton _kingsButton;

    private RemoveAdsPopup()
        : base("Remove Ads")
    {
        // The buttons start without a text. UpdateTexts fills them when the dialog is enabled.
        _lifetime = new Offer("Forever", "no-ads", Tone.Green, InitiatePurchase);
        _threeDays = new Offer("3 Days", "calendar", Tone.Gold, InitiatePurchase3Days);
        _kingsButton = Button.Price("", InitiatePurchaseKings).Compact().Named("Buy");
        // An id missing from the catalog gives an empty, unavailable entry, which hides the row
        // below. Availability is read only here, so the row does not appear later in an open
        // dialog.
        var kings = ProductList.Instance.GetProductById(IAPConstants.STARTER_PACK_KINGS);

        Frame.Illustrate("no-ads");
        Body.Add(
            new Label("Play without banners or pop-up ads.", TextStyle.Body),
            new Row(gap: 28) { _lifetime.With(Pill.Tag("BEST DEAL", Tone.Red)), _threeDays },
            new ListRow(new Icon("coins-chest", 96), kings.name, _kingsButton, kings.description, DialogFrame.BodyWidth)
            {
                Name = "King's Treasure",
                Active = kings.isAvailable,
            }
        );
    }

    public static RemoveAdsPopup? Live => App.Current.Find<RemoveAdsPopup>();

    /// <summary>Null when the player asked for it.</summary>
    public IQueueBasedPopup? QueueEntry { get; private set; }

    public static void ShowPopup(IQueueBasedPopup? queueEntry)
    {
        if (Live is null)
        {
            new RemoveAdsPopup().OpenOnce(PopupUIManager.Instance.Parent!);
            AudioManager.Instance.PlayPopupOpen();
        }
        // Live is set by now, since OnCreate registers the dialog as it opens. A dialog that the
        // player opened takes over the queue's entry. If it already has one, the newcomer is told
        // at once that it is hidden, so that it does not wait for a dialog it does not own.
        if (Live!.QueueEntry is null)
            Live.QueueEntry = queueEntry;
        else
            queueEntry?.AttachedHidden();
    }

    /// <summary>
    /// Passes no callback, unlike Buy. The new texts come through OnRemoveAdsPurchased.
    /// </summary>
    public void InitiatePurchase() =>
        StoreHandler.Instance.InitiatePurchase(IAPConstants.REMOVE_ADS, PurchaseSource.RemoveAdsPopup);

    public void InitiatePurchaseKings() => Buy(IAPConstants.STARTER_PACK_KINGS);

    public void InitiatePurchase3Days() => Buy(IAPConstants.REMOVE_ADS_3_DAYS);

    /// <summary>
    /// Reads ownership afresh for all three products, so it can be called at any time. The supreme
    /// pack counts as owning the 3-day offer.
    /// </summary>
    public void UpdateTexts()
    {
        _lifetime.Show(IAPConstants.REMOVE_ADS, Owns(IAPConstants.REMOVE_ADS));
        _threeDays.Show(
            IAPConstants.REMOVE_ADS_3_DAYS,
            Owns(IAPConstants.REMOVE_ADS_3_DAYS) || Owns(IAPConstants.STARTER_SUPREME)
        );
        ShowPrice(_kingsButton, IAPConstants.STARTER_PACK_KINGS, Owns(IAPConstants.STARTER_PACK_KINGS));
    }

    protected override void OnCreate()
    {
        App.Current.Provide(this);
        StoreHandler.OnRemoveAdsPurchased.Subscribe(this, UpdateTexts);
    }

    protected override void OnEnable()
    {
        GameStateManager.EnableMenuState(MenuStates.REMOVE_ADS);
        UpdateTexts();
    }

    protected override void OnDisable()
    {
        GameStateManager.DisableMenuState(MenuStates.REMOVE_ADS);
        QueueEntry?.AttachedHidden();
    }

    private static bool Owns(string id) => StoreHandler.IsProductAlreadyPurchased(id);

    /// <summary>
    /// Text and state change together: an owned product reads "Purchased" and cannot be pressed,
    /// any other shows its price.
    /// </summary>
    private static void ShowPrice(TextButton button, string id, bool isOwned) =>
        (button.Text, button.Interactable) = (isOwned ? PurchasedText : StoreHandler.PriceTextOf(id), !isOwned);

    /// <summary>
    /// The callback ignores its argument and redraws whatever the result was.
    /// </summary>
    private void Buy(string id) =>
        StoreHandler.Instance.InitiatePurchase(id, PurchaseSource.RemoveAdsPopup, this, _ => UpdateTexts());

    private sealed class Offer : Column
    {
        private readonly Label _fullPrice = new("", TextStyle.Small with { Strikethrough = true });
        private readonly TextButton _button;

        public Offer(string title, string icon, Tone tone, Action buy)
            : base(gap: 12)
        {
            _button = new TextButton("", tone, buy).Sized(340, 112).Named("Buy");
            this.Named(title).Sized(416, 0).OnTile().Padding = new Insets(28, 44, 28, 36);
            Add(new Icon(icon, 150), new Label(title, TextStyle.Heading), _fullPrice.Sized(340, 44), _button);
        }

        public void Show(string id, bool isOwned)
        {
            ShowPrice(_button, id, isOwned);
            // Without a purchasable product there is no price to reckon from, so the crossed-out
            // label keeps its last text, which is empty at first.
            if (StoreHandler.GetProductRefFromCatalog(id) is { availableToPurchase: true, metadata: var offer })
                _fullPrice.Text = offer.Format(offer.localizedPrice * FullPriceFactor);
        }
    }
}
