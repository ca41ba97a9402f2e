/*
 * Stands between the game and the stored settings for the length of one scene. Reads go straight
 * through to GameSettings, which outlives the scene, and setters go through Change, which saves.
 * The scoring and draw modes are the exception: OnCreate copies them, and the deal lives by the
 * copies while setters alter only the choice for the next one. A resumed game replaces the copies
 * through the two ForceSet methods, which must therefore run after OnCreate. OnStart then brings
 * the new table into line with the settings.
 */
using Solitaire.Analytics;
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Moves;
using Solitaire.Shell.Menu;

namespace Solitaire.Shell.Settings;

/// <summary>Reads and changes the settings. Every change is saved, and acts at once except for the two modes.</summary>
public sealed partial class SettingsManager : SceneSingleton<SettingsManager>
{
    public const float hintTweenDuration = 0.75f;

    private const float CardSeconds = 0.3f;
    private const float AutoCompleteCardSeconds = 0.05f;
    private const string localizedScoringModeString = "The new scoring starts with your next deal.";
    private const string localizedDealModeString = "The new draw mode starts with your next deal.";

    /// <summary>Asks for the statistics panel to be opened, once, when a game scene has started.</summary>
    public static bool ShowStatsOnStart
    {
        // Kept in Requests and not in this object, since the scene that asks is gone by the time
        // the next one answers.
        get => Requests.Instance.ShowStats;
        set => Requests.Instance.ShowStats = value;
    }

    /// <summary>The scoring of this deal. The player's choice for the next one is in <see cref="GameSettings"/>.</summary>
    public ScoringMode ScoringMode { get; private set; }

    /// <summary>The draw mode of this deal. The player's choice for the next one is in <see cref="GameSettings"/>.</summary>
    public DrawMode DrawMode { get; private set; }
    /// <summary>
    /// Set at the very end of OnStart, so it also tells that the top row has been laid out and any
    /// request for the statistics has been met.
    /// </summary>
    public bool HasInitialized { get; private set; }
    /// <summary>
    /// Worked out at each read, so a card moves faster from the moment a full auto-complete begins:
    /// 0.05 seconds in place of 0.3.
    /// </summary>
    public float CardTweenDuration =>
        MoveHandler.Instance.IsAutoCompleteFullGame ? AutoCompleteCardSeconds : CardSeconds;

    public bool IsLeftHanded => Settings.IsLeftHanded;
    public bool IsTimerVisible => Settings.IsTimerVisible;
    public bool AutoHint => Settings.AutoHint;
    public bool IsWinAnimationEnabled => Settings.IsWinAnimationEnabled;
    public int CurrentBackgroundIndex => Settings.CurrentBackgroundIndex;
    public int CurrentCardSkinIndex => Settings.CurrentCardSkinIndex;
    public int CurrentCardBackIndex => Settings.CurrentCardBackIndex;
    public string CurrentBackPath => Settings.CurrentBackPath;
    public string CurrentBGPath => Settings.CurrentBGPath;
    public bool IsSfxEnabled => Settings.IsSfxEnabled;
    public bool IsMusicEnabled => Settings.IsMusicEnabled;
    public bool IsVibrationEnabled => Settings.IsVibrationEnabled;
    public bool AutoComplete => Settings.AutoComplete;
    public bool FoundationAutoComplete => Settings.FoundationAutoComplete;
    public int OrientationPreference => Settings.OrientationPreference;

    /// <summary>
    /// The getters above read through this each time and keep no copy, so they show a change at
    /// once.
    /// </summary>
    private static GameSettings Settings => GameSettings.Instance;

    public void SetCurrentBackgroundIndex(int id) => Change(settings => settings.CurrentBackgroundIndex = id);

    public void SetCurrentCardSkinIndex(int id) => Change(settings => settings.CurrentCardSkinIndex = id);

    public void SetCurrentCardBackIndex(int id) => Change(settings => settings.CurrentCardBackIndex = id);

    public void SetCustomCardBackImage(string path) => Change(settings => settings.CurrentBackPath = path);

    public void SetCustomCardBGImage(string path) => Change(settings => settings.CurrentBGPath = path);

    public void SetAutoComplete(bool isOn) => Change(settings => settings.AutoComplete = isOn);

    public void SetFoundationAutoComplete(bool isOn) => Change(settings => settings.FoundationAutoComplete = isOn);

    public void SetWinAnimation(bool isOn) => Change(settings => settings.IsWinAnimationEnabled = isOn);

    public void ToggleAutoHint(bool isOn) => Change(settings => settings.AutoHint = isOn);

    /// <summary>
    /// Alters the stored choice only. The ScoringMode property, and with it the deal under way,
    /// stays as it was.
    /// </summary>
    public void SetScorindModeNoMessage(ScoringMode mode) => Change(settings => settings.ScoringMode = mode);

    public void SetScoringMode(ScoringMode mode)
    {
        SetScorindModeNoMessage(mode);
        MessagePop.ShowMessage(localizedScoringModeString);
    }

    /// <summary>
    /// Like the scoring, this leaves the current deal alone: in a one-card deal, choosing D3 stores
    /// D3 while the DrawMode property stays D1. The message tells the player so.
    /// </summary>
    public void SetDealMode(DrawMode mode)
    {
        Change(settings => settings.drawMode = mode);
        MessagePop.ShowMessage(localizedDealModeString);
    }

    /// <summary>A resumed game keeps the draw mode it was begun in, whatever the player has chosen since.</summary>
    public void ForceSetDealMode(DrawMode mode) => DrawMode = mode;

    /// <summary>It keeps its scoring too, or points won under one would become a record of another.</summary>
    public void ForceSetScoringMode(ScoringMode mode) => ScoringMode = mode;

    /// <summary>
    /// Takes the wanted state and does not flip the present one, unlike ToggleSfx, ToggleMusic and
    /// ToggleVibration.
    /// </summary>
    public void ToggleLeftHanded(bool isLeftHanded)
    {
        UIManager.Instance.FlipTopRow(isLeftHanded);
        Change(settings => settings.IsLeftHanded = isLeftHanded);
    }

    public void ToggleTimeUI(bool isVisible)
    {
        UIManager.Instance.EnableTimeUI(isVisible);
        Change(settings => settings.IsTimerVisible = isVisible);
    }

    public void ToggleSfx()
    {
        // The change must come first. IsSfxEnabled reads the setting anew, so inside the lambda it
        // is the old value and on the next line the new one.
        Change(settings => settings.IsSfxEnabled = !IsSfxEnabled);
        UIManager.Instance.EnableSfxUI(IsSfxEnabled);
    }

    public void ToggleMusic()
    {
        Change(settings => settings.IsMusicEnabled = !IsMusicEnabled);
        UIManager.Instance.EnableMusicUI(IsMusicEnabled);
    }

    public void ToggleVibration()
    {
        Change(settings => settings.IsVibrationEnabled = !IsVibrationEnabled);
        // No value is passed here, so the setting has to be changed before this call for the new
        // state to be found.
        UIManager.Instance.EnableVibrationUI();
    }

    public void SetOrientationPreference(int orientation)
    {
        // A bad number from a caller is refused before anything is changed or saved, whereas a bad
        // stored number is quietly replaced in LoadSettings.
        if (!GameSettings.IsOrientation(orientation))
            throw new ArgumentOutOfRangeException(nameof(orientation));
        Change(settings => settings.OrientationPreference = orientation);
    }

    /// <summary>
    /// Reports the modes this deal is played in, not those chosen for the next.
    /// </summary>
    public GameSettingsEvent GetGameSettingsEventData() => new((int)DrawMode, (int)ScoringMode);

    public void ShowStatsPanel()
    {
        if (!ShowStatsOnStart)
            return;
        // Cleared before the panel opens, so one request opens it once, however often this method
        // is called.
        ShowStatsOnStart = false;
        UIManager.Instance.EnableStatsPanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Loads before the modes are copied on the next line. It also drops changes that were made
        // without saving, such as a cosmetic set through SetCosmeticIDByType.
        Settings.LoadSettings();
        (ScoringMode, DrawMode) = (Settings.ScoringMode, Settings.drawMode);
    }

    protected override void OnStart()
    {
        // The table is new in each scene, so the left-handed layout has to be applied again.
        UIManager.Instance.FlipTopRow(IsLeftHanded);
        ShowStatsPanel();
        HasInitialized = true;
    }

    /// <summary>
    /// The way for setters to alter a setting: change the shared object, then write all of it. A
    /// setter that went round this would lose its change at the next LoadSettings.
    /// </summary>
    private static void Change(Action<GameSettings> change)
    {
        change(Settings);
        Settings.SaveSettings();
    }

    /// <summary>
    /// Lasts for the run but is not stored, so a request survives a change of scene and not a
    /// restart.
    /// </summary>
    private sealed class Requests : PerRun<Requests>
    {
        public bool ShowStats { get; set; }
    }
}
