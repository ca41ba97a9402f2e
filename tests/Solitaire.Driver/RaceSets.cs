using Solitaire.Races.RemoteData;
using Solitaire.Shell.Utilities;

namespace Solitaire.Driver;

/// <summary>Variations on a set of races, for <see cref="Profile.WithRaces"/>.</summary>
public static class RaceSets
{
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
}
