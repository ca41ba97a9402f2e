/*
 * Lays out three grids under one row of tabs and shows one grid at a time. OnStart fills them
 * through ThemeManager, and a newly activated subscription empties and refills them. Taps on tiles
 * go straight to ThemeManager, whereas the photo buttons pass through UploadButtonClicked. ShowTab
 * alone decides what is visible, both after a fill and on a change of tab.
 */
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;
using Solitaire.Store.Vip;

namespace Solitaire.Shell.Themes;

/// <summary>The page on which the table, the card backs and the card faces are chosen and bought.</summary>
public sealed class ThemesPanelUI : PagePanel
{
    /// <summary>
    /// These tab numbers must agree with the order of the captions given to Tabs and with the order
    /// of Lists.
    /// </summary>
    private const int BackgroundsTab = 0;
    private const int BacksTab = 1;

    private readonly Grid _backgroundContainer = NewList();
    private readonly Grid _cardBackContainer = NewList();
    private readonly Grid _cardSkinContainer = NewList();
    private readonly EmptyNote _emptyNote = new("themes", "No themes have arrived yet. Please look again later.");
    private readonly Tabs _tabs;
    private readonly TextButton _uploadBGButton;
    private readonly TextButton _uploadCBButton;

    public ThemesPanelUI()
        : base(PanelType.ThemesPanel, "Themes")
    {
        _tabs = new Tabs(["Tables", "Card backs", "Card faces"], SwitchTab);
        _uploadBGButton = PhotoButton(CosmeticType.BG);
        _uploadCBButton = PhotoButton(CosmeticType.BACK);

        Frame.Corner.Add(new CoinCounter());
        Frame.Header.Add(new ThemePreview(), _tabs);
        Body.Add(
            _uploadBGButton,
            _uploadCBButton,
            _backgroundContainer,
            _cardBackContainer,
            _cardSkinContainer,
            _emptyNote
        );
    }

    private Grid[] Lists => [_backgroundContainer, _cardBackContainer, _cardSkinContainer];

    public void Setup()
    {
        ThemeManager.Instance.SetupBackgrounds(_backgroundContainer);
        ThemeManager.Instance.SetupCardBacks(_cardBackContainer);
        ThemeManager.Instance.SetupCardFace(_cardSkinContainer);
        // Comes after the fills because the empty note depends on the number of tiles. SwitchTab
        // would also reset the scroll and report a tab change.
        ShowTab(_tabs.Selected);
    }

    public void UploadButtonClicked(CosmeticType type)
    {
        AudioManager.Instance.PlayTap();
        // EveryMonth always passes the month test, so membership alone decides, and only while
        // photos are premium.
        ThemeManager.Instance.OnClickItem(
            CosmeticItem.PhotoId,
            type,
            CosmeticItem.EveryMonth,
            PremiumAccess.ArePhotosPremium
        );
    }

    protected override void OnStart()
    {
        Setup();
        VIPSubscriptionManager.OnSubscriptionActivated.Subscribe(this, OnSubscriptionActivated);
    }

    protected override void OnShownCallback() => ThemeManager.Instance.OnThemesOpen();

    protected override void OnHiddenCallback()
    {
        // Has no effect on a clock that was never started, and the clock stays paused while the
        // play menu is open.
        Timer.Instance.ResumeTimer();
        ThemeManager.Instance.OnThemesClose();
    }

    private static Grid NewList() => new(columns: 3, gap: 24);

    private TextButton PhotoButton(CosmeticType type) =>
        new TextButton("Use your own photo", Tone.Blue, () => UploadButtonClicked(type), "photo").Sized(
            PageFrame.BodyWidth,
            108
        );

    private void OnSubscriptionActivated(bool isNew)
    {
        // Setup only adds tiles, so without this each theme would appear twice. New tiles are
        // needed because a tile works out its badge only when its offer is built.
        foreach (var list in Lists)
            list.DestroyChildren();
        Setup();
    }

    private void SwitchTab(int tab)
    {
        ShowTab(tab);
        // The lists share one scroll area, so a new tab would otherwise open at the old one's
        // position, perhaps still moving.
        Frame.Scroll.Stop();
        Frame.Scroll.Offset = 0;
        ThemeManager.Instance.ThemePanelSwitch(tab);
    }

    private void ShowTab(int tab)
    {
        foreach (var (index, list) in Lists.Index())
            list.Active = index == tab;
        _uploadBGButton.Active = tab == BackgroundsTab;
        _uploadCBButton.Active = tab == BacksTab;
        // Judged for the shown tab alone: with 5 tables and no card backs, the note appears only
        // under the card backs.
        _emptyNote.Active = Lists[tab].Children.Count == 0;
    }
}
