namespace Solitaire.Races.Model;

/// <summary>An edge of the race chain. The one from no race is the way in.</summary>
public abstract record StateCondition(string FromRace, string ToRace, int WinLossType, int Amount)
{
    public abstract bool CanMoveTo();
}

/// <summary>Opens once the race that it leaves has been won that often, or lost more often than that.</summary>
public sealed record GoalBasedStateCondition(string FromRace, string ToRace, int WinLossType, int Amount)
    : StateCondition(FromRace, ToRace, WinLossType, Amount)
{
    private const int Wins = 0;
    private const int Losses = 1;

    public override bool CanMoveTo() =>
        WinLossType switch
        {
            Wins => RaceStatsHolder.GetRaceStat(FromRace).winCount >= Amount,
            Losses => RaceStatsHolder.GetRaceStat(FromRace).loseCount > Amount,
            _ => false,
        };
}
