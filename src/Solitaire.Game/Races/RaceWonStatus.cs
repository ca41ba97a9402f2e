namespace Solitaire.Races;

/// <summary>How a race stands. Any of the paid places is a win.</summary>
public enum RaceWonStatus
{
    none,
    TimeUpWon,
    TimeUpLost,
    Lost,
    Won,
}
