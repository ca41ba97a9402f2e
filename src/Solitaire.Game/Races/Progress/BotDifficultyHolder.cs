using Solitaire.Races.RemoteData;
using Solitaire.Shell.Utilities;

namespace Solitaire.Races.Progress;

/// <summary>One range of speeds for each bot of a race.</summary>
public sealed record BotDifficultyData(IReadOnlyList<RangedValue<float>> BotDifficulties);

/// <summary>How fast the bots of each difficulty are.</summary>
public sealed class BotDifficultyHolder : PerRun<BotDifficultyHolder>
{
    private Dictionary<string, BotDifficultyData> _difficulties = [];

    /// <exception cref="ArgumentException">Two records have the same name.</exception>
    public static void SetupDifficulty(IEnumerable<BotDifficultyRemoteData> records) =>
        Instance._difficulties = records.ToDictionary(
            record => record.difficulty,
            record => new BotDifficultyData(record.botDifficulties)
        );

    public static BotDifficultyData? GetDifficultyForType(string name) =>
        Instance._difficulties.GetValueOrDefault(name);
}
