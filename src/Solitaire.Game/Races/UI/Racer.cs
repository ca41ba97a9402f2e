using Solitaire.Races.Model;
using Solitaire.Races.Progress;

namespace Solitaire.Races.UI;

/// <summary>One racer as the screens show it.</summary>
/// <param name="Progress">The share of the goal that it has reached.</param>
/// <param name="Position">Its place, from 0. A racer with no wins has none.</param>
public sealed record Racer(int Lane, bool IsPlayer, string Name, Sprite Picture, int Wins, float Progress, int Position)
{
    public const int Lanes = 5;

    /// <summary>Everybody in a joined race, the leader first. Those who are level keep the order of their lanes.</summary>
    public static Racer[] Standings(Race race, RacingBots bots)
    {
        var wins = bots.GetBotProgress().ToList();
        wins.Insert(RaceCosmeticDirectory.PlayerLane, RaceGoalTracker.GetProgress(race.raceID));
        var pictures = RaceCosmeticDirectory.GetShuffledBotImages(race.raceID);
        var names = RaceCosmeticDirectory.GetShuffledBotNames(race.raceID, Lanes);
        return
        [
            .. Enumerable.Range(0, Math.Min(Lanes, wins.Count)).OrderByDescending(lane => wins[lane]).Select(InLane),
        ];

        Racer InLane(int lane, int rank)
        {
            var isPlayer = lane == RaceCosmeticDirectory.PlayerLane;
            return new(
                lane,
                isPlayer,
                isPlayer ? "You" : names[lane],
                pictures[lane],
                wins[lane],
                (float)wins[lane] / race.goal.Value,
                wins[lane] > 0 ? rank : RaceManager.NoPosition
            );
        }
    }
}
