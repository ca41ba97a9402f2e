using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Races.Model;
using Solitaire.Races.Progress;
using Solitaire.Races.RemoteData;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Timers;
using Solitaire.Store;

namespace Solitaire.Races;

/// <summary>
/// Puts a set of races in force: the normal one, or the seasonal event's while that is live and not yet completed.
/// </summary>
public sealed class RaceEventManager : PerRun<RaceEventManager>
{
    public const string RaceEventWinKey = "race_event_win";

    private const string EndScreenKey = "win_screen_event";

    private bool _isActive;

    public enum LastRaceResult
    {
        Win,
        Loss,
        None,
    }

    /// <summary>Once set it outlasts the event's dates, until the end popup is closed or the game is.</summary>
    public static bool IsRaceEventActiveThisSession => Instance._isActive;

    /// <summary>Of the last event race in this run.</summary>
    public LastRaceResult lastRaceResult { get; set; } = LastRaceResult.None;

    public bool HasUserParticipatedIn4thJulyEvent => Schedule.HasUserParticipatedInEvent(EventID);

    public bool IsRaceEventLive => Schedule.IsEventLive(EventID);

    /// <summary>An event that names no races has the built-in ones. An unreadable one has none, and is complete.</summary>
    public RaceEventData CurrentRaceEventData =>
        CurrentEvent?.eventConfig is { } text ? Json.ReadOr(text, new RaceEventData()) : BuiltInRaces.Seasonal;

    public bool HasShownEndScreen
    {
        get => Prefs.GetBool(EndScreenKey + EventID);
        private set => Prefs.SetBool(EndScreenKey + EventID, value);
    }

    public bool IsEndScreenDue =>
        HasUserParticipatedIn4thJulyEvent && !HasShownEndScreen && (!IsRaceEventLive || HasCompletedEvent());

    /// <summary>The place reached in each event race that was won, in the order they were run.</summary>
    public int[] WinSequence => [.. GetRacePositions().Values];

    private static EventManager Schedule => EventManager.Instance;
    private static EventData? CurrentEvent => Schedule.EventDataList is [var first, ..] ? first : null;
    private static string? EventID => CurrentEvent?.eventID;
    private static SaveMetadata PositionsKey => new(SavingConstants.RaceEventWins, "-");

    public void MarkParticipation() => Schedule.SetUserIsParticipating(EventID);

    public int GetCurrentRaceWinCount() => Prefs.GetInt(RaceEventWinKey + EventID);

    public bool HasCompletedEvent() =>
        GetCurrentRaceWinCount() >= CurrentRaceEventData.RaceEventMiscData.WinsRequiredForEnd;

    public void UpdateWinCount(int position, string activeRace)
    {
        if (!_isActive)
            return;
        Prefs.Increment(RaceEventWinKey + EventID);
        SaveRacePositions(position, activeRace);
    }

    /// <summary>Takes the normal races. An empty text, or a set that cannot be run, leaves them as they were.</summary>
    public void SetRaceEventDataFromFirebase(string text)
    {
        SaveSystem.RecoverFromFile();
        var values = RemoteValues.Instance;
        if (Json.ReadOr(text, values.NormalRaceData) is var normal && TryApply(normal))
            values.NormalRaceData = normal;
        else
            TryApply(values.NormalRaceData);

        if (IsRaceEventLive && !HasCompletedEvent() && TryApply(CurrentRaceEventData.RaceCommonData))
            BeginEvent();
    }

    /// <summary>The event is over for this player, and the normal races return.</summary>
    public void RecalculateRaceEventData()
    {
        TryApply(RemoteValues.Instance.NormalRaceData);
        _isActive = false;
        HasShownEndScreen = true;
        RaceStatsHolder.ResetAllStats();
        RaceManager.Instance.Recalculate();
    }

    private static OrderedDictionary<string, int> GetRacePositions() =>
        SaveSystem.GetData<OrderedDictionary<string, int>>(PositionsKey) ?? [];

    /// <summary>A race that is won again keeps its first result.</summary>
    private static void SaveRacePositions(int position, string activeRace)
    {
        var positions = GetRacePositions();
        if (positions.TryAdd(activeRace, position))
            SaveSystem.AppendToSave(PositionsKey, positions, forceSave: true);
    }

    /// <summary>All of the set comes into force, or none of it.</summary>
    private static bool TryApply(ConsolidatedRaceData set)
    {
        try
        {
            set.Validate();
            var races = set.Conditions.ToDictionary(
                race => race.raceID,
                race => race.ToLocalGoalBasedData(ParseRewards)
            );
            BotDifficultyHolder.SetupDifficulty(set.BotDifficultyData);
            StateConditionCalculator.InitSolitaire(set.ActivateConditions);
            RaceManager.SetMisData(set.MiscData);
            (RemoteValues.Instance.ConsolidatedRaceData, RemoteValues.Instance.GoalBasedRaceDatas) = (set, races);
            return true;
        }
        catch (Exception fault) when (fault is ArgumentException or FormatException or OverflowException)
        {
            Log.Error($"A set of races cannot be run: {fault.Message}");
            return false;
        }
    }

    private static RaceRewardData[] ParseRewards(string text) =>
        ProductUtils.BrevantoGamesRewardDataParser(text, token => new RaceRewardData(token));

    private void BeginEvent()
    {
        _isActive = true;
        if (!HasUserParticipatedIn4thJulyEvent)
        {
            // Whatever is stored under these races is from an earlier time that the event was held.
            RaceManager.ForgetRaces(RemoteConfigConstants.GoalBasedRaceDatas.Keys);
            SaveSystem.DeleteOfType(SavingConstants.RaceEventWins);
            SaveSystem.DumpToFile();
        }
        TimerHandler.Instance.AddNewTimer(TimerHandler.RaceEventTimerKey, CurrentEvent!.endDate);
    }
}
