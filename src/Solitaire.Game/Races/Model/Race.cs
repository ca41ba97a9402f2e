using Solitaire.Races.RemoteData;

namespace Solitaire.Races.Model;

/// <summary>A contest against the clock and a few bots: add so many to a stored counter before the time is up.</summary>
public abstract class Race
{
    public const int PaidPlaces = 3;

    public required bool enabled { get; init; }
    public required string raceID { get; init; }
    public required ActivateCondition activateCondition { get; init; }

    /// <summary>The rewards of each place, the first place first.</summary>
    public required IReadOnlyList<IReadOnlyList<RaceRewardData>> rewardDatas { get; init; }

    /// <summary>The counter, and by how much it has to grow.</summary>
    public required (string Key, int Value) goal { get; init; }

    /// <summary>In seconds.</summary>
    public required int maxTime { get; init; }
    public required string difficultyType { get; init; }
    public required LeaderBoardType leaderBoardType { get; init; }
    public required RaceCosmeticData raceCosmeticData { get; init; }

    public bool CanActivate() => enabled && activateCondition.CanActivate();

    public abstract bool GoalCompleted();

    /// <summary>Starts to count, or goes on from what is stored.</summary>
    public abstract void ActivateRace();
}
