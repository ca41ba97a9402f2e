/*
 * Lays out the play menu and moves it in and out. The constructor makes each tile through Tile,
 * which also files it by MenuEntry so that PlayMenuUI can reach it later. OnShown fills the level
 * card, picks the button for restarting the deal and runs the entry tween; HideThisPanel runs the
 * same tween the other way and then calls back. Both go through ToggleVisibility, and Pose turns
 * its single value into opacity, scale and offsets. While a feature is being forced on the player,
 * a routine also plays that feature's unlock animation.
 */
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Settings;

namespace Solitaire.Shell.Menu;

/// <summary>The face of the play menu: the player's level, the tiles, and the two ways out of the deal.</summary>
public sealed class PlayMenuChild : UIPanelChild
{
    public const float PanelWidth = 984;

    private const float Seconds = 0.25f;
    private const float UnlockDelaySeconds = 1;
    private const float SmallestScale = 0.5f;
    private const float SlideDistance = 620;
    private const float DealButtonWidth = 472;

    /// <summary>
    /// Filled by Tile while the constructor runs, with the hidden tiles included. The indexer
    /// throws for an entry that has no tile.
    /// </summary>
    private readonly Dictionary<MenuEntry, MenuTile> _tiles = [];
    private readonly LevelCard _topPanel = new();
    private readonly Column _tilePanel = new(gap: 32);
    private readonly Node _leftPanel;
    private readonly Node _rightPanel;
    private readonly Node _normalPanel = DealButton(Button.Secondary("Replay", PlayMenuUI.Replay));
    private readonly Node _journeyPanel = DealButton(Button.Secondary("Restart Level", PlayMenuUI.JourneyRestart));
    private readonly Button _playButton;

    public PlayMenuChild(PlayMenuUI menu)
    {
        var offers = new Row(gap: 16)
        {
            Tile(MenuEntry.Leaderboard, "Ranking", "leaderboard", SettingsManager.OpenLeaderboard).Small(),
            Tile(MenuEntry.Race, "Race", "race", PlayMenuUI.OpenRace).Small().Hidden(),
            Tile(MenuEntry.WatchAndEarn, "Free Coins", "video", PlayMenuUI.OpenWatchAndEarn).Small(),
            Tile(MenuEntry.Vip, "VIP", "vip", PlayMenuUI.OpenVip).Small(),
            Tile(MenuEntry.RemoveAds, "No Ads", "no-ads", PlayMenuUI.OpenRemoveAds).Small(),
        };
        var features = new Grid(columns: 3, gap: 28) { CentersLastRow = true, Padding = 44 }.With(
            Unlockable(
                Tile(MenuEntry.Daily, "Daily", "calendar", PlayMenuUI.OpenDailyChallenge, ButtonType.DailyChallenge),
                new LargeButtonEnable(ButtonType.DailyChallenge)
            ),
            Tile(MenuEntry.Journey, "Journey", "journey", PlayMenuUI.OpenJourney, ButtonType.Journey)
                .With(JourneyLock())
                .With(new LargeButtonEnable(ButtonType.Journey)),
            Unlockable(
                Tile(MenuEntry.Spin, "Spin", "wheel", PlayMenuUI.OpenSpinTheWheel, ButtonType.SpinTheWheel),
                new SmallButtonEnable(ButtonType.SpinTheWheel)
            ),
            Tile(MenuEntry.Gifts, "Gifts", "gift", PlayMenuUI.OpenDailyRewards),
            Unlockable(
                Tile(MenuEntry.Themes, "Themes", "themes", PlayMenuUI.OpenThemes, ButtonType.ThemeButton),
                new SmallButtonEnable(ButtonType.ThemeButton)
            ),
            Tile(MenuEntry.Shop, "Shop", "shop", PlayMenuUI.OpenShop),
            Tile(MenuEntry.Stats, "Stats", "stats", PlayMenuUI.OpenStats),
            Tile(MenuEntry.Badges, "Badges", "medal", PlayMenuUI.OpenBadges),
            Tile(MenuEntry.Settings, "Settings", "settings", PlayMenuUI.OpenSettings)
        );
        // The two buttons share one place, and ChoosePanel keeps one of them active at a time.
        _leftPanel = new Node { _normalPanel, _journeyPanel };
        _rightPanel = DealButton(Button.Primary("New Deal", menu.NewDeal));
        _playButton = Button.Close(menu.ClosePanel).Sized(144);

        // Half of the width left over: (984 - 472) / 2 = 256. Buttons centred at -256 and 256
        // reach the panel's edges at 492 and leave 40 between them.
        const float DealButtonX = (PanelWidth - DealButtonWidth) / 2;
        // Pose sets the position of the level card and the two deal panels, so each of them sits
        // in an outer node that holds its resting place. Without that node, the first Pose would
        // move them to the middle of the screen.
        this.Fill()
            .With(
                new Dimmer(),
                new Node { _topPanel }.At(0, 808),
                _tilePanel.With(offers, features.OnCream()).At(0, 114),
                new Node { _leftPanel }.At(-DealButtonX, -536),
                new Node { _rightPanel }.At(DealButtonX, -536),
                Tile(MenuEntry.Garage, "Garage", "car", PlayMenuUI.OpenGarage).Small().At(400, -712).Hidden(),
                _playButton
            );
    }

    public IEnumerable<MenuTile> Tiles => _tiles.Values;

    public MenuTile this[MenuEntry entry] => _tiles[entry];

    /// <summary>
    /// Stops the unlock routine first, so that it cannot trigger an animation on a menu that is
    /// leaving. The callback waits for the exit tween, and input stays off meanwhile.
    /// </summary>
    public void HideThisPanel(Action onHidden)
    {
        StopAllRoutines();
        ToggleVisibility(show: false).Then(onHidden);
    }

    protected override void OnShown()
    {
        _topPanel.SetLevelUI();
        ChoosePanel();
        // Set in world coordinates on each showing, because the target belongs to the table's own
        // layout. Pose does not move this button, so it stays in place while the panels slide.
        _playButton.WorldPosition = PlayMenuUIManager.GetPlayButtonPos();
        // ToggleVisibility turns input off, and this turns it on again once the menu has come to
        // rest.
        ToggleVisibility(show: true).Then(() => Interactable = true);
        if (ForceButtonController.Instance.isPlayingAnimation)
            StartRoutine(PresentForcedButton());
    }

    /// <summary>
    /// Without this, a running tween or a waiting unlock routine could go on changing a hidden
    /// menu.
    /// </summary>
    protected override void OnHidden()
    {
        this.CancelTweens();
        StopAllRoutines();
    }

    private static TextButton DealButton(TextButton button) =>
        button.Sized(DealButtonWidth, 132).With(new ForceButtonDisabler(ButtonType.None));

    // The journey opens by its own rule of wins, so the menu and the table never disagree on it.
    private static ButtonLocker JourneyLock()
    {
        var locker = new ButtonLocker(ButtonLocker.ButtonCategory.Journey) { HidesIcon = false };
        locker.UpdatePopString(ButtonActiveHandler.localizedButtonLockToast);
        return locker;
    }

    /// <summary>
    /// The locker takes its type from the animation, so those two cannot disagree. The type given
    /// to Tile is written separately and has to be the same one.
    /// </summary>
    private static MenuTile Unlockable(MenuTile tile, ButtonEnableAnimation animation) =>
        tile.With(new ButtonLocker2(animation.ButtonType)).With(animation);

    /// <summary>
    /// Files the tile under its entry, so a second tile for the same entry would take the first
    /// one's place in the lookup. A tile without a type gets a disabler for None.
    /// </summary>
    private MenuTile Tile(
        MenuEntry entry,
        string caption,
        string icon,
        Action open,
        ButtonType type = ButtonType.None
    ) => _tiles[entry] = new MenuTile(entry, caption, icon, open).With(new ForceButtonDisabler(type));

    private void ChoosePanel()
    {
        // The other panel's state is derived from this one, so the two can be neither both shown
        // nor both hidden.
        _journeyPanel.Active = JourneyController.IsPlaying;
        _normalPanel.Active = !_journeyPanel.Active;
        if (_journeyPanel.Active)
            _journeyPanel.Add(Pill.Tag($"JOURNEY LEVEL {JourneyController.activeCondition}"));
    }

    /// <summary>
    /// Cancels the running tween, then starts from a fixed end, 0 to show and 1 to hide, and not
    /// from the present pose. Input is left off, and only the showing caller restores it.
    /// </summary>
    private Tween ToggleVisibility(bool show)
    {
        this.CancelTweens();
        Interactable = false;
        var (from, to) = show ? (0, 1) : (1, 0);
        // Applies the starting pose at once, without waiting for the tween's first step.
        Pose(from);
        return this.Animate(from, to, Seconds, Pose, Ease.OutCubic);
    }

    /// <param name="shown">0 is out of sight, and 1 at rest.</param>
    private void Pose(float shown)
    {
        // Halfway in, shown is 0.5 and this is 310: the level card is 310 above its place, the
        // deal panels are 310 out to either side, the tiles are at scale 0.75 and the opacity is
        // 0.5.
        var away = (1 - shown) * SlideDistance;
        Opacity = shown;
        _tilePanel.Scaled(float.Lerp(SmallestScale, 1, shown));
        _topPanel.At(0, away);
        _leftPanel.At(-away, 0);
        _rightPanel.At(away, 0);
    }

    private IEnumerator PresentForcedButton()
    {
        yield return null;
        var forced = ButtonActiveHandler.Instance.forcedButtonType;
        // The list is fixed before the wait, so the animations triggered a second later are the
        // very ones that were prepared. If none matches the forced type, both passes do nothing.
        var animations = FindAll<ButtonEnableAnimation>().Where(animation => animation.ButtonType == forced).ToList();
        animations.ForEach(animation => animation.PrepAnimation());
        yield return Wait.Seconds(UnlockDelaySeconds);
        animations.ForEach(animation => animation.TriggerAnimation());
    }
}
