/*
 * Checks which journey the timeline makes current and how the event cards and countdown present
 * it. The first test sets a clock and asks JourneyUtils directly. The others launch a game,
 * replace the timeline by remote values or by editing the menu records, and read the labels on
 * screen.
 */
using System.Globalization;
using Solitaire.Features.Journey;
using Solitaire.Platform.Storage;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Tests.Features.Journey;

public sealed class JourneyScheduleTests
{
    /// <summary>
    /// The rows probe the edges: midnight itself is still too early for vintage and a minute later
    /// is not, while hawaii takes over exactly at midnight. The name "NULL" marks that nothing is
    /// running.
    /// </summary>
    [Theory]
    [InlineData("2024-08-09 00:00", "NULL")]
    [InlineData("2024-08-09 00:01", "vintage")]
    [InlineData("2024-08-11 23:59", "vintage")]
    [InlineData("2024-08-12 00:00", "hawaii")]
    [InlineData("2024-08-14 00:00", "NULL")]
    public void The_first_readable_entry_is_current_from_its_eve_to_its_end(string now, string expected)
    {
        using var app = new App(
            new SettableClock(DateTimeOffset.Parse($"{now}Z", CultureInfo.InvariantCulture)),
            seed: 1
        );
        // Two entries that give no usable dates are put first: one start is not a date, and the
        // other's length runs past the last possible date. Both must be skipped without stopping
        // the search.
        RemoteValues.Instance.JourneyTimelineCatalog =
        [
            new("undated", "soon", 9),
            new("endless", "1/1/2024", int.MaxValue),
            .. RemoteValues.Instance.JourneyTimelineCatalog,
        ];

        Assert.Equal(expected, JourneyUtils.GetCurrentEvent().name);
    }

    [Fact]
    public void The_shipped_journey_is_always_running()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney());
        Assert.Equal(
            ("49d 13h", "04/01/2027 00:00:00"),
            (
                game.Wait(1).MoveClock(TimeSpan.FromMinutes(1)).OpenMap().TextOf("Time left"),
                Prefs.GetString("journey_countdown")
            )
        );

        // This is far beyond the stored end date, yet vintage must still be current.
        game.Relaunch(after: TimeSpan.FromDays(1000));
        Assert.Equal("vintage", JourneyUtils.GetCurrentEvent().name);
    }

    [Fact]
    public void Event_cards_show_what_runs_and_what_is_coming_and_lead_to_the_map()
    {
        // Vintage runs three days from 9 February and so ends as hawaii starts, at midnight on the
        // 12th. That is why both cards show the same time. Hawaii is listed first here but must
        // appear second.
        JourneyTimelineData[] timeline = [new("hawaii", "2/12/2027", 5), new("vintage", "2/9/2027", 3)];
        using var game = GameDriver.Launch(
            Profile.New.OnJourney(levelsWon: 7).WithRemote("journey_timeline", timeline)
        );

        // Opening the list twice must not add its cards a second time, which the exact list of
        // labels would reveal.
        game.MoveClock(TimeSpan.FromSeconds(10))
            .OpenMap()
            .Tap("Events")
            .Tap("JourneyMainMenu/Close")
            .Wait(0.5f)
            .Tap("Events")
            .Wait(1);
        Assert.Equal(
            [
                "Journeys",
                "Vintage Voyage",
                "01d 13h 59m remaining",
                "Play",
                "7/70",
                "Hawaii",
                "Unlocks in 1d 13h 59m",
                "Coming soon",
            ],
            game.Visible<Label>()
                .Where(label => label.IsInside(game.Find<JourneyMainMenu>()))
                .Select(label => label.Text)
        );

        Assert.True(game.Tap("JourneyMainMenu/Play").Wait(0.5f).CanTap("Level 8"));
    }

    [Fact]
    public void A_list_that_has_grown_gets_only_the_missing_card()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney());
        game.OpenMap().Tap("Events").Tap("JourneyMainMenu/Close").Wait(0.5f);
        var records = JourneyController.journeyEventMenuDatas;
        // Gives the second record a dated event after the list was first built. Reopening must
        // keep the existing card and add one, making two.
        records[1] = records[1] with { journeyTimelineData = new("hawaii", "6/1/2027", 5) };

        Assert.Equal(2, game.Tap("Events").Wait(1).Find<JourneyMainMenu>().FindAll<JourneyEventUI>().Count());
    }

    [Fact]
    public void With_no_journey_running_there_are_no_cards_and_the_levels_can_still_be_played()
    {
        // This entry ended years ago. No countdown is stored for it, but the map and its first
        // level stay usable.
        JourneyTimelineData[] timeline = [new("vintage", "1/1/2020", 3)];
        using var game = GameDriver.Launch(Profile.New.OnJourney().WithRemote("journey_timeline", timeline));

        Assert.True(game.OpenMap().CanTap("Level 1"));
        game.Tap("Events").WaitFor("EmptyNote");

        Assert.Equal((false, false), (game.Sees<JourneyEventUI>(), Prefs.HasKey("journey_countdown")));
    }
}
