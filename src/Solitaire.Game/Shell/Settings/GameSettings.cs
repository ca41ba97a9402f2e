/*
 * Keeps the player's settings in memory and copies them to and from the preferences. The
 * constructor loads them, and SettingsManager loads them again whenever a scene creates it.
 * Setting a property changes memory only; it lasts once SaveSettings has run, which
 * SettingsManager sees to after each of its changes. Loading and saving name the same keys
 * separately, so a new setting needs a line in both, with the same key and the same encoding.
 */
using Solitaire.Board.Scoring;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Themes;

namespace Solitaire.Shell.Settings;

/// <summary>The player's settings. They last the whole run, and are always loaded and saved together.</summary>
public sealed class GameSettings : PerRun<GameSettings>
{
    /// <summary>
    /// The default cosmetics serve twice: when nothing is stored, and when SetCosmeticIDByType gets
    /// an id that is not a number. A save writes every setting, so a changed default reaches only
    /// players for whom nothing has been saved yet.
    /// </summary>
    public const int DefaultBackground = 8;
    public const int DefaultCardSkin = 0;
    public const int DefaultCardBack = 49;
    public const int Portrait = 1;

    public GameSettings() => LoadSettings();

    public bool IsLeftHanded { get; set; }
    public bool IsTimerVisible { get; set; }
    public bool AutoHint { get; set; }
    /// <summary>
    /// This and drawMode are the choice for the next deal. The modes of the deal under way are held
    /// by SettingsManager.
    /// </summary>
    public ScoringMode ScoringMode { get; set; }
    public DrawMode drawMode { get; set; }
    public bool IsWinAnimationEnabled { get; set; }
    public int CurrentBackgroundIndex { get; set; }
    public int CurrentCardSkinIndex { get; set; }
    public int CurrentCardBackIndex { get; set; }
    public bool IsSfxEnabled { get; set; }
    public bool IsMusicEnabled { get; set; }
    public bool IsVibrationEnabled { get; set; }
    public bool AutoComplete { get; set; }
    public bool FoundationAutoComplete { get; set; }

    /// <summary>0 automatic, 1 portrait, 2 landscape. It is stored and shown, but the screen stays portrait.</summary>
    public int OrientationPreference { get; set; }
    public string CurrentBackPath { get; set; } = "";
    public string CurrentBGPath { get; set; } = "";

    public static bool IsOrientation(int preference) => preference is >= 0 and <= 2;

    /// <summary>
    /// Overwrites every property, so a change that was not saved is lost here.
    /// </summary>
    public void LoadSettings()
    {
        IsLeftHanded = ReadSwitch("s_isLeftHanded", false);
        IsTimerVisible = ReadSwitch("s_isTimerVisible", true);
        AutoHint = ReadSwitch("s_autoHint", true);
        ScoringMode = ReadMode("s_scoringMode", ScoringMode.Standard);
        drawMode = ReadMode("s_dealMode", DrawMode.D1);
        IsWinAnimationEnabled = ReadSwitch("s_isWinAnimationEnabled", true);
        CurrentBackgroundIndex = Prefs.GetInt("s_currentBackgroundIndex", DefaultBackground);
        CurrentCardSkinIndex = Prefs.GetInt("s_currentCardSkinIndex", DefaultCardSkin);
        CurrentCardBackIndex = Prefs.GetInt("s_currentCardBackIndex", DefaultCardBack);
        IsSfxEnabled = ReadSwitch("s_isSfxEnabled", true);
        IsMusicEnabled = ReadSwitch("s_isMusicEnabled", true);
        IsVibrationEnabled = ReadSwitch("s_isVibrationEnabled", true);
        AutoComplete = ReadSwitch("s_autoComplete", true);
        FoundationAutoComplete = ReadSwitch("s_foundationAutoComplete", true);
        var orientation = Prefs.GetInt("s_orientationPreference", Portrait);
        // A stored number outside 0 to 2 is replaced and not clamped: 3 becomes 1, portrait, and
        // not 2.
        OrientationPreference = IsOrientation(orientation) ? orientation : Portrait;
        CurrentBackPath = Prefs.GetString("s_currentBackPath");
        CurrentBGPath = Prefs.GetString("s_currentBGPath");
    }

    /// <summary>
    /// Writes all settings, even if only one has changed.
    /// </summary>
    public void SaveSettings()
    {
        WriteSwitch("s_isLeftHanded", IsLeftHanded);
        WriteSwitch("s_isTimerVisible", IsTimerVisible);
        WriteSwitch("s_autoHint", AutoHint);
        // Modes are stored by number, so the order of the enum members is part of the stored
        // format. D3 is stored as 1; a member put before it would turn that 1 into another mode.
        Prefs.SetInt("s_scoringMode", (int)ScoringMode);
        Prefs.SetInt("s_dealMode", (int)drawMode);
        WriteSwitch("s_isWinAnimationEnabled", IsWinAnimationEnabled);
        Prefs.SetInt("s_currentBackgroundIndex", CurrentBackgroundIndex);
        Prefs.SetInt("s_currentCardSkinIndex", CurrentCardSkinIndex);
        Prefs.SetInt("s_currentCardBackIndex", CurrentCardBackIndex);
        WriteSwitch("s_isSfxEnabled", IsSfxEnabled);
        WriteSwitch("s_isMusicEnabled", IsMusicEnabled);
        WriteSwitch("s_isVibrationEnabled", IsVibrationEnabled);
        WriteSwitch("s_autoComplete", AutoComplete);
        WriteSwitch("s_foundationAutoComplete", FoundationAutoComplete);
        Prefs.SetInt("s_orientationPreference", OrientationPreference);
        Prefs.SetString("s_currentBackPath", CurrentBackPath);
        Prefs.SetString("s_currentBGPath", CurrentBGPath);
    }

    /// <summary>Chooses a cosmetic item without saving. An id that is not a number chooses the default.</summary>
    public void SetCosmeticIDByType(CosmeticType type, string id)
    {
        // Null marks an id that is not a number, which keeps it apart from a real 0. For a card
        // back, "12" gives 12, "0" gives 0 and "gold" gives 49.
        int? index = int.TryParse(id, out var parsed) ? parsed : null;
        // A type that is none of these three changes nothing.
        if (type == CosmeticType.FACE)
            CurrentCardSkinIndex = index ?? DefaultCardSkin;
        else if (type == CosmeticType.BACK)
            CurrentCardBackIndex = index ?? DefaultCardBack;
        else if (type == CosmeticType.BG)
            CurrentBackgroundIndex = index ?? DefaultBackground;
    }

    /// <summary>
    /// Only a stored 1 means on. The fallback is turned into 1 or 0 first, so a missing key passes
    /// through the same test.
    /// </summary>
    private static bool ReadSwitch(string key, bool fallback) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    private static void WriteSwitch(string key, bool isOn) => Prefs.SetInt(key, isOn ? 1 : 0);

    /// <summary>
    /// A missing key reads as -1, which is no defined mode, and so ends in the fallback just as an
    /// unknown number does. For DrawMode, 1 gives D3, while -1 and 7 give the fallback D1.
    /// </summary>
    private static T ReadMode<T>(string key, T fallback)
        where T : struct, Enum =>
        Enum.ToObject(typeof(T), Prefs.GetInt(key, -1)) is T mode && Enum.IsDefined(mode) ? mode : fallback;
}
