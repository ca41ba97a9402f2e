/*
 * Builds the theme tiles and carries a tap through to a stored choice. Each Setup method fills one
 * list and keeps its tiles in _shopItems, through which the selection mark is later moved.
 * OnClickItem leads to the membership offer, the photo picker or Take, which selects an owned item
 * at once and sends any other through PurchaseItem. SelectItem announces and records the choice,
 * moves the mark and stores it through ThemeChoice, which in turn raises OnLookChanged.
 */
using Solitaire.Analytics;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;

namespace Solitaire.Shell.Themes;

/// <summary>Fills the lists of the themes panel, and acts on what the player taps there.</summary>
public sealed partial class ThemeManager : SceneSingleton<ThemeManager>
{
    private readonly Dictionary<CosmeticType, List<ShopItemUI>> _shopItems = [];

    /// <summary>The face, the back or the background may look different now.</summary>
    public Signal OnLookChanged { get; } = new();

    private static CosmeticItemsManager Catalog => CosmeticItemsManager.Instance;

    public static void AddTo(TableScene scene)
    {
        scene.Add(new ThemeManager());
        PanelUIManager.Instance.Register(PanelType.ThemesPanel, () => new ThemesPanelUI());
    }

    public void SetupBackgrounds(Node area) => Fill(area, CosmeticType.BG);

    public void SetupCardBacks(Node area) => Fill(area, CosmeticType.BACK);

    public void SetupCardFace(Node area) => Fill(area, CosmeticType.FACE);

    public void OnClickItem(string id, CosmeticType type, int premiumMonth, bool isPremium)
    {
        // Checked ahead of the photo branch, because a photo can need membership too.
        if (!ValidateThemePurchasability(premiumMonth, isPremium))
            OfferMembership(id, type);
        else if (id == CosmeticItem.PhotoId)
        {
            // Opens the picker and returns at once. ImageImporter sets the choice itself after the
            // photo is saved, so ThemeChoice is not touched here.
            ImageImporter.Instance.OpenExplorer(type);
            Record(type, id, watchedAd: false, EventLogger.Instance.GetBasicData());
            DisableAllSelectedIndicator(type, id);
        }
        else
            Take(Catalog.GetItemById(id));
    }

    public void SelectItem(CosmeticItem item, bool watchedAd)
    {
        // Fetched before the change is raised, ahead of anything its subscribers do.
        var basic = EventLogger.Instance.GetBasicData();
        var changed = item.type switch
        {
            CosmeticType.FACE => GameFlowEvents.Instance.OnThemeCardFaceChanged,
            CosmeticType.BACK => GameFlowEvents.Instance.OnThemeCardBackChanged,
            _ => GameFlowEvents.Instance.OnThemeBackgroundChanged,
        };
        changed.Raise(item.id);
        Record(item.type, item.id, watchedAd, basic);
        DisableAllSelectedIndicator(item.type, item.id);
        ThemeChoice.Set(item.type, item.id);
    }

    /// <summary>Marks the tile with that id as chosen, and no other of its list.</summary>
    public void DisableAllSelectedIndicator(CosmeticType type, string id)
    {
        // A type whose list has not been filled yet has no tiles, and the call then does nothing.
        foreach (var tile in _shopItems.GetValueOrDefault(type, []))
        {
            if (tile.Item.id == id)
                tile.Select();
            else
                tile.DisableSelectedIndicator();
        }
    }

    public void ThemePanelSwitch(int index)
    {
        GameFlowEvents.Instance.OnScreenChanged.Raise(
            new($"Theme_{index}", "PanelSwitch", GameFlowEvents.ScreenChangeType.Fullscreen)
        );
        EventLogger.Instance.RecordThemeOpen(index, EventLogger.Instance.GetBasicData());
    }

    public void OnThemesOpen() => AudioManager.Instance.PlayMenuTap();

    public void OnThemesClose() => AudioManager.Instance.PlayMenuTap();

    private static void OfferMembership(string id, CosmeticType type)
    {
        // A photo for the card face matches no branch and opens no popup.
        if (id != CosmeticItem.PhotoId)
            PopupUIManager.Instance.ShowMenu(PanelType.VIPPopup);
        else if (type == CosmeticType.BACK)
            PopupUIManager.Instance.ShowMenu(PanelType.CustomCardBackVipPopup);
        else if (type == CosmeticType.BG)
            PopupUIManager.Instance.ShowMenu(PanelType.CustomBGVipPopup);
    }

    private static void Record(CosmeticType type, string id, bool watchedAd, BasicEventData basic)
    {
        if (type == CosmeticType.FACE)
            EventLogger.Instance.RecordThemeFace(id, watchedAd, basic);
        else if (type == CosmeticType.BACK)
            EventLogger.Instance.RecordThemeBack(id, watchedAd, basic);
        else
            EventLogger.Instance.RecordThemeBackground(id, watchedAd, basic);
    }

    private void Take(CosmeticItem item)
    {
        // An owned item skips PurchaseItem, which would charge its listed price again.
        if (Catalog.GetItemBoughtStatus(item))
        {
            SelectItem(item, watchedAd: false);
            return;
        }
        // The callback can run before this call returns, as when coins are paid, or later, after
        // an ad. With too few coins it gets bought as false, and the present choice stays.
        PurchaseItem(
            item,
            this,
            (bought, watchedAd) =>
            {
                if (bought)
                    SelectItem(item, watchedAd);
            }
        );
    }

    private void Fill(Node area, CosmeticType type)
    {
        // Replaces the list but leaves the area's old children alone, so a caller that refills
        // must empty the area first. The assignment also has to precede the marking below, which
        // looks the tiles up here.
        _shopItems[type] =
        [
            .. SortByCost(Catalog.GetItemsByType(type))
                .Select(offer => new ShopItemUI(
                    offer.CosmeticItem,
                    offer.Price,
                    item => OnClickItem(item.id, item.type, item.premiumMonthId, item.isPremium)
                )),
        ];
        area.Add(_shopItems[type]);
        DisableAllSelectedIndicator(type, ThemeChoice.IdOf(type));
    }
}
