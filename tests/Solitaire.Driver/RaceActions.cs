using Solitaire.PlayerData.Statistics;
using Solitaire.Races;
using Solitaire.Races.UI;

namespace Solitaire.Driver;

/// <summary>Joining a race, and seeing it through.</summary>
public static class RaceActions
{
    extension(GameDriver game)
    {
        public GameDriver OpenRace() => game.Tap("Race icon");

        public GameDriver CloseLeaderboard() =>
            game.Tap("RaceLeaderboardUI/Close").WaitUntilGone(nameof(RaceLeaderboardUI));

        /// <summary>Joins the race on offer, and returns to the table.</summary>
        public GameDriver JoinRace() =>
            (game.Sees<RaceOnboardingUI>() ? game : game.OpenRace()).Tap("RaceOnboardingUI/Start").CloseLeaderboard();

        /// <summary>Adds to the lifetime wins, without playing them.</summary>
        public GameDriver AddWins(int wins)
        {
            StatsHandler.Instance.BestStats.gamesWon += wins;
            StatsHandler.Instance.SaveStats();
            return game.Step();
        }

        /// <summary>Reaches the joined race's goal, opens the leaderboard, and waits until it has ended the race.</summary>
        public GameDriver FinishRace() => game.AddWins(RaceManager.ActiveRace!.goal.Value).OpenRace().WaitForRaceEnd();

        public GameDriver WaitForRaceEnd() => game.WaitUntil(() => RaceManager.ActiveRaceID == "", "the race to end");

        public GameDriver ClaimRace() => game.Tap("RaceLeaderboardUI/Claim").WaitUntilGone(nameof(RaceLeaderboardUI));
    }
}
