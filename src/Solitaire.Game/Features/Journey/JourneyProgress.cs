using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Features.Journey;

/// <summary>How the levels fall into the map's modules, and where card castles stand in the way.</summary>
public static class JourneyProgress
{
    public const int LevelsOfStartModule = 3;
    public const int LevelsPerModule = 6;

    /// <summary>Levels run from 0 to this. The last has a button of its own, at the end of the last module.</summary>
    public const int tempLevelNumber = 69;

    public const int LevelCount = tempLevelNumber + 1;
    public const int ModuleCount = 1 + (tempLevelNumber - LevelsOfStartModule) / LevelsPerModule;

    public static int FirstLevelOf(int module) =>
        module == 0 ? 0 : LevelsOfStartModule + (module - 1) * LevelsPerModule;

    /// <summary>The module that holds a level. For the last level, that is one more than there is.</summary>
    public static int ModuleOf(int level) => (level + LevelsPerModule - LevelsOfStartModule) / LevelsPerModule;

    /// <summary>A castle stands on the first level of each module but the start, until it is cleared.</summary>
    public static bool HasCastle(int level) =>
        level is > 0 and < tempLevelNumber
        && level == FirstLevelOf(ModuleOf(level))
        && Prefs.GetInt(PlayerPrefsConstant.CARD_CASTLE_PROGRESS) < level;

    public static void ClearCastle(int level) => Prefs.SetInt(PlayerPrefsConstant.CARD_CASTLE_PROGRESS, level);
}
