/*
 * Gathers changes to the table's screen behind one scene singleton, and passes most of them on to
 * the audio, statistics, orientation or win-panel object that carries them out. OnStart applies
 * the current settings through the same methods that later changes can use, then shows a waiting
 * reward.
 */
using Solitaire.Board;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.WinPanel;
using Solitaire.Services.Startup;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Orientation;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;

namespace Solitaire.Shell.Menu;

/// <summary>The hub for what several features change on the screen. It draws the table's background.</summary>
public sealed partial class UIManager : SceneSingleton<UIManager>
{
    private readonly BackgroundUI _backgroundImage = new();

    public UIManager() => Add(_backgroundImage);

    public Signal onStatsBtnClicked { get; } = new();

    /// <summary>
    /// Looked up through the node's lineage on each use. First throws if there is no TableScene in
    /// it, so this works only once the node is in such a scene.
    /// </summary>
    private TableScene Scene => Lineage().OfType<TableScene>().First();

    public void SwitchBackground() => _backgroundImage.Sprite = DataHandler.Instance.BackgroundImage;

    public void EnableSfxUI(bool isOn)
    {
        // The setting says "on" and the audio manager takes "mute", hence the negation.
        AudioManager.Instance.MuteSfx(!isOn);
        RefreshSoundIcons();
    }

    public void EnableMusicUI(bool isOn)
    {
        AudioManager.Instance.MuteMusic(!isOn);
        RefreshSoundIcons();
    }

    /// <summary>
    /// Changes no vibration setting; it only has the icons drawn again.
    /// </summary>
    public void EnableVibrationUI() => RefreshSoundIcons();

    public void EnableTimeUI(bool isOn)
    {
        // In the tutorial the call is ignored for on and off alike, so both counters keep the
        // state they had.
        if (CurrentSceneHandler.IsTutorial)
            return;
        InGameStatsController.Instance.SetActive(InGameStatsController.Part.Moves, isOn);
        InGameStatsController.Instance.SetActive(InGameStatsController.Part.Timer, isOn);
    }

    public void FlipTopRow(bool isLeftHanded) => OrientationOptimizer.Instance.HandChange(isLeftHanded);

    public void EnableStatsPanel() => onStatsBtnClicked.Raise();

    public void ShowGameEndPanel() => WinPanelUI.Instance.ShowPanel();

    protected override void OnStart()
    {
        var settings = SettingsManager.Instance;
        EnableSfxUI(settings.IsSfxEnabled);
        EnableMusicUI(settings.IsMusicEnabled);
        SwitchBackground();
        EnableTimeUI(settings.IsTimerVisible);
        // Handles a request made before the scene started; the subscription below catches one that
        // comes later.
        ShowRewardsPanel();
        StartupParams.OnRedeemRewards.Subscribe(this, ShowRewardsPanel);
    }

    /// <summary>
    /// Without a settings panel there are no icons to refresh, and the call does nothing.
    /// </summary>
    private static void RefreshSoundIcons() => SettingsManager.Instance.Panel?.RefreshSoundIcons();
}
