/*
 * Checks the limited race event, whose races `independence_1` to `independence_10` take the place
 * of the normal `Win5_` races while it runs. The tests play through `GameDriver`, jump in time by
 * relaunching at a later date, and then compare the race on offer with the race that is active.
 * Where popups were closed along the way, `AssertQueueIsFree` checks that the popup queue still
 * moves on.
 */
using Solitaire.Races;
using Solitaire.Races.UI;
using Solitaire.Shell.PopupQueue;

namespace Solitaire.Tests.Races;

public sealed class RaceEventTests
{
    private static readonly TimeSpan ToNextEvent = TimeSpan.FromDays(92);
    private static readonly TimeSpan PastThisEvent = TimeSpan.FromDays(21);

    private static Profile Entrant => Profile.New.ReadyToRace.InRaceEvent;

    [Fact]
    public void Ten_won_races_complete_the_event_and_the_next_one_starts_afresh()
    {
        using var game = GameDriver.Launch(Entrant);

        for (var leg = 1; leg <= 10; leg++)
        {
            // The next race is on offer right after the claim; the loop moves no clock, so the
            // event has no cooldown between races.
            Assert.Equal($"independence_{leg}", RaceManager.AvailableRaceID);
            game.JoinRace().FinishRace().ClaimRace();
        }
        Assert.Equal(10, game.Find<RaceEventEndPopup>().FindAll<MedalIconSwitcher>().Count());
        game.Tap("RaceEventEndPopup/Continue").Wait(1);
        Assert.Equal("Win5_E", RaceManager.AvailableRaceID);
        Assert.Equal((29, 31, 24, 0), game.Boosters);

        // The end popup is shown once, and a relaunch must not bring it back while the finished
        // event's dates still run.
        Assert.False(game.Relaunch().Wait(2).Sees<RaceEventEndPopup>());
        Assert.Equal("Win5_E", RaceManager.AvailableRaceID);

        game.Relaunch(after: ToNextEvent);
        Assert.Equal(
            ("independence_1", 0),
            (RaceManager.AvailableRaceID, RaceEventManager.Instance.WinSequence.Length)
        );
    }

    [Fact]
    public void A_lost_race_is_offered_again_at_once()
    {
        using var game = GameDriver.Launch(Entrant);

        // The player wins nothing in these four hours, so the opponents take the race.
        game.JoinRace().Relaunch(after: TimeSpan.FromHours(4)).WaitForRaceEnd().CloseLeaderboard();

        Assert.Matches("Try again, champion!|One more try!", game.Wait(1).TextOf(nameof(RaceOnboardingUI)));
        game.JoinRace();
        Assert.Equal("independence_1", RaceManager.ActiveRaceID);
        AssertQueueIsFree(game);
    }

    [Fact]
    public void An_event_that_ran_out_shows_its_medals_and_gives_way_to_the_normal_races()
    {
        using var game = GameDriver.Launch(Entrant);
        // One race is won and a second is left running, so the event ends with one medal and an
        // active race that has to be dropped.
        game.JoinRace().FinishRace().ClaimRace().JoinRace();

        game.Relaunch(after: PastThisEvent);

        Assert.Single(game.Find<RaceEventEndPopup>().FindAll<MedalIconSwitcher>());
        game.Tap("RaceEventEndPopup/Close");
        Assert.Equal(("Win5_E", ""), (RaceManager.AvailableRaceID, RaceManager.ActiveRaceID));
        AssertQueueIsFree(game);
    }

    [Fact]
    public void A_player_who_stays_away_until_the_next_event_starts_that_at_its_first_race()
    {
        using var game = GameDriver.Launch(Entrant);
        game.JoinRace().FinishRace().ClaimRace().JoinRace();

        game.Relaunch(after: ToNextEvent);

        // The unfinished second race of the old event must not carry over, either as the active
        // race or as the place to resume from.
        Assert.Equal(("independence_1", ""), (RaceManager.AvailableRaceID, RaceManager.ActiveRaceID));
    }

    [Fact]
    public void A_race_that_the_event_displaced_has_its_full_time_when_it_is_joined_again()
    {
        // Two days earlier the event has not begun, so the race joined here is the normal one. The
        // event then displaces it.
        using var game = GameDriver.Launch(Entrant with { Date = Entrant.Date.AddDays(-2) });
        game.JoinRace().Relaunch(after: TimeSpan.FromDays(2));
        Assert.Equal(("independence_1", ""), (RaceManager.AvailableRaceID, RaceManager.ActiveRaceID));

        game.Relaunch(after: PastThisEvent).OpenRace().Tap("Start").Wait(6);

        // Were the first start time kept, 23 days would have passed and the race would end at
        // once. Being active after six seconds shows that its time began anew.
        Assert.Equal("Win5_E", RaceManager.ActiveRaceID);
    }

    private static void AssertQueueIsFree(GameDriver game)
    {
        // A popup that was closed without giving up its turn would block this one, and the wait
        // would not be met.
        var next = new QueueBasedPopupSimple();
        QueueBasedPopupHandler.Instance.RequestGameDealtPopup(next, QueueBasedPopupType.RaceLeaderboard);
        game.WaitUntil(() => next.IsShown, "the queue to move on");
    }
}
