/*
 * Supplies two complete race sets in code, a normal one and a seasonal one, in the same shape as
 * the remote data, so both pass through the same validation in RaceEventManager. WinFive, Leg and
 * Bots fill in what the entries share. Races, chain edges and bot groups refer to one another only
 * by id and difficulty strings, which have to match exactly.
 */
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Utilities;

namespace Solitaire.Races.RemoteData;

/// <summary>The race sets that hold until remote configuration names others.</summary>
public static class BuiltInRaces
{
    private const string Wins = StatsHandler.TotalWinCountKey;
    private const int Hour = 3600;

    /// <summary>
    /// Builds a new set on each read, so a change made to one result does not reach the next. Two
    /// wins of Win5_E lead to Win5_M and one win there leads to Win5_H, while the type 1 edges lead
    /// back down a step on losses. Win5_E has no edge for losses and Win5_H none for wins, so there
    /// the chain stays put and offers the same race again. The cooldown of 900 seconds is 15
    /// minutes.
    /// </summary>
    public static ConsolidatedRaceData Normal =>
        new()
        {
            Conditions = [WinFive("Win5_E", "easy"), WinFive("Win5_M", "medium"), WinFive("Win5_H", "hard")],
            ActivateConditions =
            [
                new("", "Win5_E"),
                new("Win5_E", "Win5_M", WinType: 0, Amount: 2),
                new("Win5_M", "Win5_H", WinType: 0, Amount: 1),
                new("Win5_H", "Win5_M", WinType: 1, Amount: 0),
                new("Win5_M", "Win5_E", WinType: 1, Amount: 0),
            ],
            BotDifficultyData =
            [
                Bots("easy", new(0.5f, 0.75f), new(0.6f, 1), new(0.7f, 0.85f), new(0.3f, 0.75f)),
                Bots("medium", new(0.5f, 1), new(0.7f, 1.2f), new(0.9f, 1.4f), new(0.6f, 1.1f)),
                Bots("hard", new(0.8f, 1.2f), new(1, 1.5f), new(1.2f, 1.8f), new(0.9f, 1.4f)),
            ],
            MiscData = new(coolDown: 900, continueButtonVariant: 1, showRaceIconOnHomeScreen: true),
        };

    /// <summary>
    /// Ten legs in a line, also built anew on each read. Range(1, 9) yields the edges 1 to 2 up to
    /// 9 to 10, each opening after one win because WinType is left at 0. No edge counts losses, so
    /// a lost leg is offered again. WinsRequiredForEnd equals the number of legs; adding or
    /// removing one means changing the range and that number too.
    /// </summary>
    public static RaceEventData Seasonal =>
        new()
        {
            RaceCommonData = new()
            {
                Conditions =
                [
                    Leg(1, "New York Race", goal: 1, hours: 5, "easy", ["1W", "1J", "1H"], goalShown: 5),
                    Leg(2, "Texas Race", goal: 7, hours: 7, "easy", ["1W", "1J", "1H"]),
                    Leg(3, "California Race", goal: 10, hours: 10, "medium", ["3W", "2W", "1W"]),
                    Leg(4, "Florida Race", goal: 12, hours: 12, "medium", ["3J", "2J", "1J"]),
                    Leg(5, "Illinois Race", goal: 15, hours: 15, "medium", ["2W,2J", "1W,1J", "1W"]),
                    Leg(6, "Alaska Race", goal: 18, hours: 18, "hard", ["2W,2J,2H", "1W,1J,1H", "1W,1J"]),
                    Leg(7, "Hawaii Race", goal: 20, hours: 20, "hard", ["3W,3J,3H", "2W,2J,2H", "1W,1J,1H"]),
                    Leg(8, "Arizona Race", goal: 25, hours: 24, "hard", ["5W,5J,5H", "3W,3J,3H", "2W,2J,2H"]),
                    Leg(9, "Louisiana Race", goal: 25, hours: 24, "hard", ["7W,7J,7H", "5W,5J,5H", "3W,3J,3H"]),
                    Leg(10, "Independence Race 10", goal: 25, hours: 24, "hard", ["7W,7J,7H", "5W,5J,5H", "3W,3J,3H"]),
                ],
                ActivateConditions =
                [
                    new("", LegId(1)),
                    .. Enumerable
                        .Range(1, 9)
                        .Select(leg => new ActivateStateRemoteData(LegId(leg), LegId(leg + 1), Amount: 1)),
                ],
                BotDifficultyData =
                [
                    Bots("easy", new(2, 3), new(2.1f, 2.9f), new(2.2f, 2.8f), new(2.3f, 2.7f)),
                    Bots("medium", new(3, 4), new(3.1f, 3.9f), new(3.2f, 3.8f), new(3.3f, 3.7f)),
                    Bots("hard", new(4, 5), new(4.1f, 4.9f), new(4.2f, 4.8f), new(4.3f, 4.7f)),
                ],
                MiscData = new(coolDown: 0, continueButtonVariant: 1, showRaceIconOnHomeScreen: true),
            },
            RaceEventMiscData = new()
            {
                AllowCloseButton = true,
                WinAffirmingSentences = ["Great job! Keep the momentum going!", "Race complete! Next level awaits!"],
                LoseAffirmingSentences = ["So close! Try again, champion!", "Almost there! One more try!"],
                WinsRequiredForEnd = 10,
            },
        };

    /// <summary>
    /// The goal of 5 is repeated in the cosmetic text, so the two have to change together.
    /// </summary>
    private static RaceRemoteData WinFive(string id, string difficulty) =>
        new()
        {
            enabled = true,
            raceID = id,
            prefConditions = new Dictionary<string, int> { [Wins] = 3 },
            rewardStrings = ["500C", "300C", "200C"],
            goalPref = Wins,
            goalValue = 5,
            maxtime = 24 * Hour,
            difficultyType = difficulty,
            iconKey = "icn_race1",
            cosmeticData = new("Race Event", "`race_title`Beat 5 Levels before others and win Amazing Rewards!", "1"),
        };

    /// <summary>
    /// Each reward string stands for one paid place, and commas separate several rewards within it.
    /// Hours become seconds, so 5 gives a maxtime of 18000.
    /// </summary>
    private static RaceRemoteData Leg(
        int number,
        string title,
        int goal,
        int hours,
        string difficulty,
        string[] rewards,
        int? goalShown = null
    ) =>
        new()
        {
            enabled = true,
            raceID = LegId(number),
            rewardStrings = rewards,
            goalPref = Wins,
            goalValue = goal,
            maxtime = hours * Hour,
            difficultyType = difficulty,
            iconKey = $"icn_race{number}",
            cosmeticData = new(title, $"Win {goalShown ?? goal} Games in a row", $"{number}"),
        };

    /// <summary>
    /// Both the legs and their edges take ids from here, and joined races are saved under them.
    /// After a change of format, a saved id would no longer be found and CalculateRace would wipe
    /// the race state.
    /// </summary>
    private static string LegId(int number) => $"independence_{number}";

    /// <summary>
    /// The order of the speeds carries no meaning, since RacingBots shuffles the bots it draws. It
    /// also clamps their progress to the range 0 to 1, so no speed carries a bot past the goal.
    /// </summary>
    private static BotDifficultyRemoteData Bots(string difficulty, params RangedValue<float>[] speeds) =>
        new() { difficulty = difficulty, botDifficulties = speeds };
}
