using Solitaire.Races.Model;

namespace Solitaire.Races.RemoteData;

public sealed record RaceRemoteData
{
    public bool enabled { get; init; }
    public string raceID { get; set; } = "";

    /// <summary>Stored counters and the least value that each must have before the race is offered.</summary>
    public IReadOnlyDictionary<string, int>? prefConditions { get; init; }

    /// <summary>The reward tokens of each place, the first place first.</summary>
    public IReadOnlyList<string> rewardStrings { get; set; } = [];

    /// <summary>The stored counter whose growth is the race's progress.</summary>
    public string goalPref { get; set; } = "";
    public int goalValue { get; init; }

    /// <summary>In seconds.</summary>
    public int maxtime { get; init; }
    public string difficultyType { get; set; } = "";
    public int leaderboardType { get; init; }
    public string? title { get; init; }
    public string? description { get; init; }
    public string? iconKey { get; init; }
    public RaceCosmeticData cosmeticData { get; set; } = new();

    /// <param name="converter">Reads the reward text of one place.</param>
    public GoalBasedRace ToLocalGoalBasedData(Func<string, RaceRewardData[]> converter) =>
        new()
        {
            enabled = enabled,
            raceID = raceID,
            activateCondition = new PrefActivateCondition(prefConditions ?? new Dictionary<string, int>()),
            rewardDatas = [.. rewardStrings.Select(converter)],
            goal = (goalPref, goalValue),
            maxTime = maxtime,
            difficultyType = difficultyType,
            leaderBoardType = (LeaderBoardType)leaderboardType,
            raceCosmeticData = cosmeticData,
        };
}
