using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;

namespace Solitaire.Shell.Menu;

/// <summary>Opens the play menu, and is where a feature binds its entry: the menu itself is made anew each time.</summary>
public sealed class PlayMenuUIManager : UIPanelManager
{
    private readonly IReadOnlyList<Func<UIPanel>> _variants = [() => new PlayMenuUI()];
    private readonly Signal<MenuTile> _tileBuilt = new();
    private readonly Node _popups;

    private PlayMenuUIManager(Node popups) => _popups = popups;

    public static new PlayMenuUIManager Instance => (PlayMenuUIManager)UIPanelManager.Instance;

    public Signal onStatsOpen { get; } = new();
    public Signal onBadgesOpen { get; } = new();
    public Signal onRemoveAdsOpen { get; } = new();
    public Signal onDailyRewardsOpen { get; } = new();
    public Signal onDailyChallengeOpen { get; } = new();
    public Signal onSettingsOpen { get; } = new();
    public Signal onJourneyOpen { get; } = new();
    public Signal onShopOpen { get; } = new();
    public Signal onRaceOpen { get; } = new();
    public Signal onGarageOpen { get; } = new();

    public static void AddTo(TableScene scene)
    {
        var menu = scene.Menus.Add(new PlayMenuUIManager(scene.Popups));
        var playButton = TableHud.Instance.MenuButton;
        playButton.Clicked.Subscribe(menu, OnPlayButtonClick);
        menu.onSettingsOpen.Subscribe(menu, () => SettingsManager.Instance.OpenPanel(scene.Panels));
    }

    /// <summary>Where the table's menu button is, and so where the menu puts the button that closes it.</summary>
    public static Vector2 GetPlayButtonPos() => TableHud.Instance.MenuButton.WorldPosition;

    /// <summary>Has a say in a tile's dot, countdown and presence, whenever the menu opens.</summary>
    public void Decorate(MenuEntry entry, Action<MenuTile> decorate) =>
        _tileBuilt.Subscribe(
            this,
            tile =>
            {
                if (tile.Entry == entry)
                    decorate(tile);
            }
        );

    /// <summary>Opens the configured variant of the menu, whatever type is asked for.</summary>
    public override void ShowMenu(PanelType type)
    {
        if (
            !IsLive(PanelType.PlayMenu)
            && _variants.ElementAtOrDefault(RemoteConfigConstants.PlayMenuType) is { } variant
        )
            ShowMenu(variant());
    }

    internal void OnTileBuilt(MenuTile tile) => _tileBuilt.Raise(tile);

    internal void ShowNewDealNudge() => new NewDealPromptUI().OpenOnce(_popups);

    protected override void OnStart()
    {
        var midnight = Clock.Today.AddDays(1);
        TimerHandler.Instance.AddNewTimer(TimerHandler.SpinTheWheel, midnight);
        TimerHandler.Instance.AddNewTimer(TimerHandler.DailyRewardTimerKey, midnight);
    }

    private static void OnPlayButtonClick()
    {
        EventLogger.Instance.RecordBtnClick("game_button");
        AudioManager.Instance.PlayMenuTap();
    }
}
