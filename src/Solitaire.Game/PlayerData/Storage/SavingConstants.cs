/*
 * These strings are the type half of the keys in SaveSystem and are written to its file, so
 * changing one orphans values already stored under it. SaveSystem also matches RaceStartTime,
 * RaceCoolDown and PassProgress to drop times that cannot be shown.
 */
namespace Solitaire.PlayerData.Storage;

/// <summary>Kinds of record in the <see cref="SaveSystem"/>.</summary>
public static class SavingConstants
{
    public const string BotData = "r-bdata";
    public const string RaceWinTracker = "r-wintrack";
    public const string RaceStartTime = "r-starttimes";
    public const string RaceUIData = "r-leaderboardUI";
    public const string ActiveRaceData = "r-activeRace";
    public const string RaceCoolDown = "r-cooldown";
    public const string PreviousRace = "r-previousRace";
    public const string RaceInitialValues = "r-initialValue";
    public const string RaceWinsInTime = "r-winsInTime";
    public const string RaceEventWins = "r-raceEventWins";
    public const string VIPSubscribedData = "v-subscribed";
    public const string PassProgress = "w-progress";
}
