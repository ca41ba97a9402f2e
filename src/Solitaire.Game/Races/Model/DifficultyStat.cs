using Solitaire.Platform.Storage;

namespace Solitaire.Races.Model;

/// <summary>How one race has gone since the player last switched races.</summary>
public readonly record struct DifficultyStat(int winCount, int loseCount)
{
    public DifficultyStat AddWin() => this with { winCount = Counts.Add(winCount, 1) };

    public DifficultyStat AddLoss() => this with { loseCount = Counts.Add(loseCount, 1) };
}
