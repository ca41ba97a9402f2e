using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Races.Model;
using Solitaire.Races.Progress;
using Solitaire.Races.RemoteData;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Timers;

namespace Solitaire.Races;

/// <summary>
/// Decides which race is offered, joins it, judges it and ends it. A race stays joined until the leaderboard has shown
/// how it went; then comes a cooldown, and then the next race of the chain.
/// </summary>
public sealed partial class RaceManager : SceneSingleton<RaceManager>
{
    /// <summary>The place of a racer who has none yet.</summary>
    public const int NoPosition = 99;

    private long? _polledCoolDownEnd;

    /// <summary>The race that the join popup offers. Empty when there is none.</summary>
    public static string AvailableRaceID
    {
        get => Run.Instance.Available;
        private set => Run.Instance.Available = value;
    }

    /// <summary>The race that the player has joined. Empty when there is none.</summary>
    public static string ActiveRaceID
    {
        get => Run.Instance.Active;
        private set => Run.Instance.Active = value;
    }

    /// <summary>The seconds of rest after a race.</summary>
    public static int coolDownTime => Run.Instance.CoolDownTime;

    public static GoalBasedRace? AvailableRace => Races.GetValueOrDefault(AvailableRaceID);
    public static GoalBasedRace? ActiveRace => Races.GetValueOrDefault(ActiveRaceID);

    /// <summary>Raised whenever the state of the races has been worked out anew.</summary>
    public static Signal onInitialized => Run.Instance.Initialized;

    /// <summary>Raised with the player's place, from 0.</summary>
    public static Signal<int> onPlayerPositionUpdated => Run.Instance.PositionUpdated;

    /// <summary>The state has been worked out at least once on this deal.</summary>
    public bool HasInitialized { get; private set; }

    /// <summary>The joined race is over, and its result has to be shown.</summary>
    public bool requireRacePopupThisSession { get; private set; }

    private static IReadOnlyDictionary<string, GoalBasedRace> Races => RemoteConfigConstants.GoalBasedRaceDatas;
    private static RaceEventManager Event => RaceEventManager.Instance;
    private static bool IsEventActive => RaceEventManager.IsRaceEventActiveThisSession;

    private static SaveMetadata ActiveRaceKey => new(SavingConstants.ActiveRaceData, "-");
    private static SaveMetadata CoolDownKey => new(SavingConstants.RaceCoolDown, "-");
    private static SaveMetadata PreviousRaceKey => new(SavingConstants.PreviousRace, "-");

    private static string PreviousRace => SaveSystem.GetData<string>(PreviousRaceKey) ?? "";
    private static string JoinedRace => SaveSystem.GetData<string>(ActiveRaceKey) ?? ActiveRaceID;

    /// <summary>What is stored is the cooldown's start.</summary>
    private static long CoolDownEnd => SaveSystem.GetData<long>(CoolDownKey) + coolDownTime;

    public static void SetMisData(RaceMiscRemoteData misc) => Run.Instance.CoolDownTime = misc.coolDown;

    public static bool CheckIfCoolDownPeriod() => CoolDownEnd >= Clock.UnixSeconds;

    public static float GetPlayerProgress(string raceId) => RaceGoalTracker.GetNormalizedProgress(raceId);

    /// <summary>A race is over when its time is up, or as soon as anybody has reached the goal.</summary>
    public static RaceWonStatus CheckRaceIfWon(string raceId, RacingBots bots, out int position)
    {
        position = bots.CountAheadOfPlayer();
        var isPaid = position < Race.PaidPlaces;
        if (RaceGoalTracker.GetRace(raceId)!.IsRaceTimeUp())
            return isPaid ? RaceWonStatus.TimeUpWon : RaceWonStatus.TimeUpLost;
        if (bots.GetNormalizedBotProgresses().Append(GetPlayerProgress(raceId)).Max() >= 1)
            return isPaid ? RaceWonStatus.Won : RaceWonStatus.Lost;
        position = NoPosition;
        return RaceWonStatus.none;
    }

    /// <summary>Starts the chain afresh if the joined or the last race is one of these.</summary>
    public static void ForgetRaces(IEnumerable<string> raceIds)
    {
        if (!raceIds.Intersect([PreviousRace, JoinedRace]).Any())
            return;
        RaceStatsHolder.ResetAllStats();
        Wipe();
    }

    public void CalculateRacePosition()
    {
        if (ActiveRace is { } race)
            onPlayerPositionUpdated.Raise(new RacingBots(race).CountAheadOfPlayer());
    }

    /// <summary>Resumes the joined race, and finds the one to offer.</summary>
    /// <returns>Whether the joined race is over, and its result waits to be shown.</returns>
    public bool CalculateRace()
    {
        var isCoolingDown = Races.Count > 0 && CheckIfCoolDownPeriod();
        _polledCoolDownEnd = isCoolingDown ? CoolDownEnd : null;
        SetRaceTimer(_polledCoolDownEnd);

        var wasReset = false;
        if (!isCoolingDown)
        {
            // A race that is no longer configured is dropped, as when the seasonal event begins or ends.
            string[] known = [PreviousRace, JoinedRace, AvailableRaceID];
            wasReset = known.Any(id => id != "" && !Races.ContainsKey(id));
            if (wasReset)
                Wipe();
            SaveSystem.DeleteOfType(SavingConstants.RaceCoolDown);
            FollowChain();
            SaveSystem.DumpToFile();
        }
        Announce();
        return !isCoolingDown && !wasReset && requireRacePopupThisSession;
    }

    public void Recalculate() => CalculateRace();

    /// <summary>Joins the available race.</summary>
    public void ActivateRace()
    {
        if (AvailableRace is not { } race)
            return;
        if (PreviousRace != "" && PreviousRace != race.raceID)
        {
            RaceStatsHolder.ResetAllStats();
            SaveSystem.DeleteOfType(SavingConstants.PreviousRace);
        }
        RaceReports.RecordStart(race);
        StatsHandler.Instance.IncrementRaceGamesPlayed();
        ActivateRace(race);
    }

    public void WinCurrentRace(int position)
    {
        if (IsEventActive)
        {
            Event.UpdateWinCount(position, ActiveRaceID);
            Event.lastRaceResult = RaceEventManager.LastRaceResult.Win;
        }
        RaceStatsHolder.WonRace(ActiveRaceID);
    }

    public void LoseCurrentRace()
    {
        if (IsEventActive)
            Event.lastRaceResult = RaceEventManager.LastRaceResult.Loss;
        RaceStatsHolder.LostRace(ActiveRaceID);
    }

    public void EndRace()
    {
        SetCoolDown();
        RaceGoalTracker.EndRace(ActiveRaceID);
        LeaveRace();
        CalculateRace();
    }

    protected override void OnStart()
    {
        RacePrize.PayUnpaid();
        FirebaseInitializer.WhenFetched(this, CheckRaceAndShowPopup);
    }

    protected override void OnLateUpdate()
    {
        RaceGoalTracker.GetRace(ActiveRaceID)?.RecordProgressInTime();
        if (_polledCoolDownEnd < Clock.UnixSeconds)
            CalculateRace();
    }

    private static void SetRaceTimer(long? end)
    {
        TimerHandler.Instance.RemoveTimer(TimerHandler.RaceTimerKey);
        if (end is not null)
            TimerHandler.Instance.AddNewTimer(TimerHandler.RaceTimerKey, end.Value);
    }

    private static void SetCoolDown()
    {
        if (!IsEventActive || Event.CurrentRaceEventData.RaceEventMiscData.AllowCooldown)
            SaveSystem.AppendToSave(CoolDownKey, Clock.UnixSeconds);
        SaveSystem.AppendToSave(PreviousRaceKey, ActiveRaceID);
    }

    private static void LeaveRace()
    {
        AvailableRaceID = ActiveRaceID = "";
        SaveSystem.DeleteOfType(SavingConstants.ActiveRaceData);
        SaveSystem.DeleteOfType(SavingConstants.BotData);
        SaveSystem.DeleteOfType(SavingConstants.RaceUIData);
        SaveSystem.DeleteOfType(SavingConstants.RaceInitialValues);
        SaveSystem.DumpToFile();
    }

    private static void Wipe()
    {
        RaceGoalTracker.EndAllRaces();
        SaveSystem.DeleteOfType(SavingConstants.RaceCoolDown);
        SaveSystem.DeleteOfType(SavingConstants.PreviousRace);
        LeaveRace();
    }

    /// <summary>While no edge opens, the race that the chain stands on is offered again.</summary>
    private void FollowChain()
    {
        var from = PreviousRace != "" ? PreviousRace : AvailableRaceID;
        if (Races.GetValueOrDefault(JoinedRace) is { } joined && joined.CanActivate())
        {
            ActivateRace(joined);
            from = joined.raceID;
        }
        var next = StateConditionCalculator.GetNextRaces(from)?[0] ?? from;
        if (Races.GetValueOrDefault(next)?.CanActivate() == true)
            AvailableRaceID = next;
    }

    /// <summary>Starts it, or resumes it from what is stored.</summary>
    private void ActivateRace(Race race)
    {
        ActiveRaceID = race.raceID;
        race.ActivateRace();
        SetRaceTimer(RaceGoalTracker.GetRace(race.raceID)!.GetEndTime());
        SaveSystem.AppendToSave(ActiveRaceKey, race.raceID, forceSave: true);
        if (CheckRaceIfWon(race.raceID, new RacingBots(race), out _) != RaceWonStatus.none)
            requireRacePopupThisSession = true;
        Announce();
        Prefs.SetInt(PlayerPrefsConstant.HAS_JOINED_ONE_RACE, 0);
    }

    private void Announce()
    {
        HasInitialized = true;
        onInitialized.Raise();
    }

    private sealed class Run : PerRun<Run>
    {
        public int CoolDownTime { get; set; } = 35;
        public string Available { get; set; } = "";
        public string Active { get; set; } = "";
        public Signal Initialized { get; } = new();
        public Signal<int> PositionUpdated { get; } = new();
    }
}
