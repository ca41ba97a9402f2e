using Solitaire.PlayerData.Statistics;
using Solitaire.Races;
using Solitaire.Races.RemoteData;
using Solitaire.Races.UI;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Utilities;

namespace Solitaire.Driver;

public static class Racing
{
    extension(Profile profile)
    {
        /// <summary>Has just the wins that races ask for, and no coins or boosters. No invitation comes by itself.</summary>
        public Profile ReadyToRace =>
            profile
                .Unlocked.WithoutAds.WithoutPaywall.WithWins(3)
                .WithCoins(0)
                .WithBoosters()
                .WithTuning(new { RequireRaceOnboarding = false });

        /// <summary>Starts on the second day of a seasonal event.</summary>
        public Profile InRaceEvent => profile with { Date = new(2027, 3, 2, 10, 0, 0, TimeSpan.Zero) };

        public Profile WithRaces(ConsolidatedRaceData races) =>
            profile.WithRemote(RemoteConfigConstants.RACE_DATA, races);
    }

    extension(ConsolidatedRaceData races)
    {
        /// <summary>The same races, with bots of exactly these speeds at every difficulty.</summary>
        public ConsolidatedRaceData Against(params float[] speeds) =>
            races with
            {
                BotDifficultyData =
                [
                    .. races.BotDifficultyData.Select(bots =>
                        bots with
                        {
                            botDifficulties = [.. speeds.Select(speed => new RangedValue<float>(speed, speed))],
                        }
                    ),
                ],
            };

        /// <summary>The same races, with the leaderboard that pays from a chest.</summary>
        public ConsolidatedRaceData WithChests() =>
            races with
            {
                MiscData = races.MiscData with { continueButtonVariant = 0 },
            };

        public ConsolidatedRaceData Paying(string rewards) =>
            races with
            {
                Conditions =
                [
                    .. races.Conditions.Select(race => race with { rewardStrings = [rewards, rewards, rewards] }),
                ],
            };
    }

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
