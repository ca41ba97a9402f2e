/*
 * Checks the rules of the races without playing: which race follows which, how far the bots have
 * come, when a race ends and in what place, and which configurations are refused. `Run` sets up a
 * race with fixed bot speeds and moves the clock, and the tests then ask for the outcome. Bot wins
 * follow from goal x elapsed share of the time x speed, rounded down.
 */
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Races;
using Solitaire.Races.Model;
using Solitaire.Races.Progress;
using Solitaire.Races.RemoteData;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Utilities;
using Solitaire.Tests.Platform;

namespace Solitaire.Tests.Races;

public sealed class RaceRulesTests : PlatformTest
{
    private const int Day = 86400;

    /// <summary>
    /// In order: text that is no JSON, a null condition, an unknown reward letter, an amount that
    /// is no number, a letter without amount, an amount without letter, two bots instead of four,
    /// no bot data, and the same condition twice.
    /// </summary>
    public static TheoryData<string> BrokenSets =>
        [
            "not json",
            """{ "Conditions": [null] }""",
            Json.Write(BuiltInRaces.Normal.Paying("5X")),
            Json.Write(BuiltInRaces.Normal.Paying("manyC")),
            Json.Write(BuiltInRaces.Normal.Paying("C")),
            Json.Write(BuiltInRaces.Normal.Paying("5")),
            Json.Write(BuiltInRaces.Normal.Against(1, 1)),
            Json.Write(BuiltInRaces.Normal with { BotDifficultyData = [] }),
            Json.Write(
                BuiltInRaces.Normal with
                {
                    Conditions = [BuiltInRaces.Normal.Conditions[0], BuiltInRaces.Normal.Conditions[0]],
                }
            ),
        ];

    /// <summary>
    /// `Win5_E` needs two wins to lead on, `Win5_M` just one. With one win and one loss `Win5_M`
    /// leads up to `Win5_H`, as the edge for wins is tried first. Null means that no edge is open
    /// yet.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, "Win5_E")]
    [InlineData("Win5_E", 1, 5, null)]
    [InlineData("Win5_E", 2, 0, "Win5_M")]
    [InlineData("Win5_M", 1, 1, "Win5_H")]
    [InlineData("Win5_M", 0, 1, "Win5_E")]
    [InlineData("Win5_H", 9, 0, null)]
    [InlineData("Win5_H", 0, 1, "Win5_M")]
    public void The_first_open_edge_leads_to_the_next_race(string from, int wins, int losses, string? next)
    {
        // An empty text leaves no event running, so the normal races are the ones looked up.
        RaceEventManager.Instance.SetRaceEventDataFromFirebase("");
        for (var win = 0; win < wins; win++)
            RaceStatsHolder.WonRace(from);
        for (var loss = 0; loss < losses; loss++)
            RaceStatsHolder.LostRace(from);

        Assert.Equal(next, StateConditionCalculator.GetNextRaces(from)?[0]);
    }

    /// <summary>
    /// Half a day at speed 1.5 is 5 x 0.5 x 1.5 = 3.75, so 3 wins, or 2 if the player also has 3. A
    /// clock set back gives 0. Nine days count as one, so speed 0.75 still gives 3, and 7.5 is cut
    /// to the goal of 5.
    /// </summary>
    [Theory]
    [InlineData(Day / 2, 0, 1.5f, 3)]
    [InlineData(Day / 2, 3, 1.5f, 2)]
    [InlineData(Day / 2, 0, 0.1f, 0)]
    [InlineData(-Day, 0, 1.5f, 0)]
    [InlineData(9 * Day, 0, 0.75f, 3)]
    [InlineData(9 * Day, 0, 1.5f, 5)]
    public void A_bot_goes_by_the_clock_and_gives_way_in_a_tie(int seconds, int playerWins, float speed, int botWins) =>
        Assert.Equal([botWins], Run(seconds, playerWins, [speed]).GetBotProgress());

    /// <summary>
    /// Places count from 0, and 0 to 2 are paid. At exactly one day the race still runs; a second
    /// later it is over. In the second case the bots have 4, 4, 3 and 1; the 3 ties with the player
    /// and gives way, so two are ahead. In the last case the bots reach the goal too, but the tie
    /// goes to the player.
    /// </summary>
    [Theory]
    [InlineData(Day, 3, new[] { 0.9f, 0.9f, 0.5f, 0.3f }, RaceWonStatus.none, RaceManager.NoPosition)]
    [InlineData(Day + 1, 3, new[] { 0.9f, 0.9f, 0.7f, 0.3f }, RaceWonStatus.TimeUpWon, 2)]
    [InlineData(Day + 1, 1, new[] { 0.9f, 0.7f, 0.5f, 0.3f }, RaceWonStatus.TimeUpLost, 3)]
    [InlineData(Day + 1, 0, new[] { 0.5f, 0, 0, 0 }, RaceWonStatus.TimeUpWon, 1)]
    [InlineData(Day / 2, 2, new[] { 2f, 0.5f, 0.5f, 0.5f }, RaceWonStatus.Won, 1)]
    [InlineData(Day / 2, 1, new[] { 2f, 2, 2, 2 }, RaceWonStatus.Lost, 4)]
    [InlineData(Day / 2, 5, new[] { 2f, 2, 2, 2 }, RaceWonStatus.Won, 0)]
    public void A_race_ends_at_the_goal_or_the_deadline_and_pays_three_places(
        int seconds,
        int playerWins,
        float[] speeds,
        RaceWonStatus status,
        int place
    ) =>
        Assert.Equal(
            (status, place),
            (RaceManager.CheckRaceIfWon("race", Run(seconds, playerWins, speeds), out var position), position)
        );

    [Fact]
    public void Bots_that_are_level_ahead_of_the_player_each_take_a_place() =>
        Assert.Equal(4, Run(Day / 2, playerWins: 1, [1.3f, 1.3f, 1.3f, 1.3f]).CountAheadOfPlayer());

    [Theory]
    [MemberData(nameof(BrokenSets))]
    public void A_set_that_cannot_be_run_leaves_the_built_in_races(string text)
    {
        RaceEventManager.Instance.SetRaceEventDataFromFirebase(text);

        // Both the lookup by ID and the whole set are compared, so a half-applied configuration
        // would show.
        Assert.Equal(["Win5_E", "Win5_M", "Win5_H"], RemoteConfigConstants.GoalBasedRaceDatas.Keys);
        Assert.Equal(Json.Write(BuiltInRaces.Normal), Json.Write(RemoteConfigConstants.ConsolidatedRaceData));
    }

    /// <summary>A day's race to five wins, which the player has made at once.</summary>
    private static RacingBots Run(int seconds, int playerWins, float[] speeds)
    {
        // The order matters. The race is added before the wins so that they count as growth, and
        // they are recorded before the clock moves, as wins made after the deadline would not
        // count.
        var progress = RaceGoalTracker.AddRace("race", "wins", goalValue: 5, Day);
        Prefs.SetInt("wins", playerWins);
        progress.RecordProgressInTime();
        ((SettableClock)App.Current.Calendar).UtcNow += TimeSpan.FromSeconds(seconds);
        // A range with equal ends leaves nothing to chance, so the speed is exact.
        return new RacingBots("race", speeds.Select(speed => new RangedValue<float>(speed, speed)));
    }
}
