using Solitaire.Platform;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.Board.Deals;

/// <summary>Chooses the level of fresh deals by the win streak: the longer it is, the harder they get.</summary>
public sealed class DifficultyDeterminer
{
    public const int NoLevel = -1;

    private const int HighestLevel = 3;
    private const int NoLimit = -1;

    private DifficultyLevels _table = new([new(0, 15, 3), new(15, 30, 0), new(30, 35, 1), new(35, NoLimit, 2)]);

    public int DetermineDifficulty() => LevelFor(StatsHandler.Instance.CurrentStats.currentStreak);

    public int LevelFor(int streak) =>
        _table.difficultyLevels?.FirstOrDefault(
            row => streak >= row.Min && (row.Max == NoLimit || streak < row.Max),
            new(0, 0, NoLevel)
        )
            is { Level: >= 0 and <= HighestLevel and var level }
            ? level
            : NoLevel;

    /// <summary>A text that cannot be read changes nothing.</summary>
    public void FromJson(string json) => _table = Json.ReadOr(json, _table);

    public string ToJson() => Json.Write(_table, indented: true);

    /// <summary>The level for streaks from <paramref name="Min"/> up to, but not including, <paramref name="Max"/>.</summary>
    internal readonly record struct DifficultyConfig(int Min, int Max, int Level);

    internal sealed record DifficultyLevels(DifficultyConfig[]? difficultyLevels);
}
