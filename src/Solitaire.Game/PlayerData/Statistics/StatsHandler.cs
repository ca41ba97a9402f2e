using Solitaire.Shell;

namespace Solitaire.PlayerData.Statistics;

// Switched off.
public sealed class StatsHandler : SceneSingleton<StatsHandler>
{
    public Stats CurrentStats { get; } = new();

    public int SetupNewCumulativeVegasScore() => 0;

    public int AddCumulativeVegasScore(int amount) => 0;
}
