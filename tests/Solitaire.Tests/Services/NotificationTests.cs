/*
 * Checks which local reminders are planned and which are shown as cards inside the game. Plan
 * reads the pending schedule as text, and OpenEveryCard opens cards one after another and returns
 * their categories. The tests launch a profile, play or move the clock, and often relaunch later
 * so that planned reminders have been missed. The expected times rest on a game clock that starts
 * at 10:00 on the 10th. Tests that look at cards turn ClosesInterruptions off, so that the driver
 * leaves them open.
 */
using Solitaire.Features.DailyGifts;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Notifications;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Notifications;

namespace Solitaire.Tests.Services;

public sealed class NotificationTests
{
    private const string Delivered = "PUSH_NOTIFICATION_SEND";

    /// <summary>
    /// One line per pending reminder, such as "RACE_ENDED 11 10:00": category, day and time. It is
    /// read from the current game at each use, so it also follows a relaunch.
    /// </summary>
    private static List<string> Plan =>
        [
            .. App
                .Current.Get<LocalNotifications>()
                .Scheduled.Select(one => $"{CategoryOf(one)} {one.FireTime:dd HH:mm}"),
        ];

    private static string CategoryOf(Notification notification) =>
        Json.Read<NotificationManager.IntentData>(notification.IntentData)!.cat;

    /// <summary>
    /// Waits before each look, because the next card comes only after the one before it is gone.
    /// Opening a card sets LastIntentData, from which the category is taken.
    /// </summary>
    private static List<string> OpenEveryCard(GameDriver game)
    {
        List<string> categories = [];
        while (game.Wait(1).Sees<NotificationCard>())
        {
            game.Tap("NotificationCard/Open");
            categories.Add(NotificationManager.LastIntentData!.cat);
        }
        return categories;
    }

    [Fact]
    public void A_win_replaces_the_plan_with_one_for_a_winner()
    {
        using var game = GameDriver.Launch(Profile.New.WithPref("bD3_gamesPlayed", 3));
        Assert.DoesNotContain(Plan, one => one.StartsWith("ONE_WIN"));

        game.WinQuickly();

        // The time is the last eight characters, as in "10 10:06". Exactly five lines, all of them
        // for a winner, show that the earlier plan was removed and not added to.
        Assert.Equal(["10 10:06", "10 14:00", "10 18:00", "10 22:00", "11 10:00"], Plan.Select(one => one[^8..]));
        Assert.All(Plan, one => Assert.StartsWith("ONE_WIN", one));
    }

    [Fact]
    public void The_rolling_reminder_never_comes_in_play_and_waits_for_a_player_who_has_left()
    {
        using var game = GameDriver.Launch(Profile.New with { ClosesInterruptions = false });
        // Goes a minute at a time, so that a card appearing at any point of the hour in play would
        // be seen.
        for (var minute = 0; minute < 61; minute++)
            Assert.False(game.MoveClock(TimeSpan.FromMinutes(1)).Step(2).Sees<NotificationCard>());
        Assert.Empty(Sink.App.Events(Delivered));

        // The player has to be away while the six minutes pass. The card is then met on return.
        game.SetFocus(false).MoveClock(TimeSpan.FromMinutes(6)).Wait(10).SetFocus(true).Wait(1);

        Assert.True(game.Sees<NotificationCard>());
        Assert.Single(Sink.App.Events(Delivered));
        // An ignored card goes away by itself and must not count as opened, so there is no intent
        // data.
        Assert.False(game.Wait(7).Sees<NotificationCard>());
        Assert.Null(NotificationManager.LastIntentData);
    }

    [Fact]
    public void The_latest_missed_one_of_each_kind_is_shown_at_the_next_start_and_a_click_is_acted_on()
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithWins(7) with { ClosesInterruptions = false });
        // Set up twice on purpose: the reminder may still give only one card.
        NotificationManager.Instance.SetupDailyRewardsNotification();
        NotificationManager.Instance.SetupDailyRewardsNotification();

        game.Relaunch(after: TimeSpan.FromHours(9));
        var opened = OpenEveryCard(game);

        Assert.Equal(["RACE_REACH_LEVEL", "daily_reward_cat", "FOUR_NINE_WINS"], opened);
        Assert.Equal(opened, Sink.App.Events("PUSH_NOTIFICATION_APP_OPEN").Select(sent => sent["category"]));
        // Four were delivered though three cards came, so delivery is counted apart from what is
        // shown.
        Assert.Equal(4, Sink.App.Events(Delivered).Count);
        Assert.True(NotificationManager.Instance.dailyRewardNotificationClicked);
        // Reminders once shown are used up, and another start does not bring them back.
        Assert.False(game.Relaunch().Wait(1).Sees<NotificationCard>());
        // Planned anew from the start at 19:00, nine hours after the first, and so due a day
        // later.
        Assert.Equal("RACE_REACH_LEVEL_NOT_STARTED 11 19:00", Assert.Single(Plan, one => one.StartsWith("RACE")));
    }

    [Fact]
    public void An_opened_gift_box_is_followed_by_a_reminder_that_opens_the_next_without_an_ad()
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked).WaitForThemes();
        // The driver closes interruptions until the box has been opened, and from then on leaves
        // the card alone.
        game.OpenFromMenu("Gifts").Tap("Box 2").WaitForFlights().ClosesInterruptions = false;
        Assert.Contains("daily_reward_cat 10 14:00", Plan);

        // Five hours lead past the reminder of 14:00, so it is met as a missed one at this start.
        game.Relaunch(after: TimeSpan.FromHours(5));
        game.WaitUntil(() => game.Texts.Contains(NotificationConstants.DailyReward.title), "the reminder");
        game.Tap("NotificationCard/Open").Tap("Box 1").Wait(1);

        Assert.Equal((2, false), (DailyRewards.Instance.OpenedCount, game.SeesAd));
    }

    [Fact]
    public void A_card_can_be_reached_over_the_offer_of_an_update()
    {
        var profile = Profile.New.WithServices(services => services.Update = new(true, 3));
        using var game = GameDriver.Launch(profile with { ClosesInterruptions = false });

        // The offer stays open while the card is tapped, so the tap works only if the card lies
        // above it.
        game.Relaunch(after: TimeSpan.FromHours(1)).WaitFor("Update Available").Tap("NotificationCard/Open");

        Assert.Equal("FIRST_SESSION", NotificationManager.LastIntentData?.cat);
    }

    [Fact]
    public void A_joined_race_has_its_reminders_also_after_a_restart()
    {
        using var game = GameDriver.Launch(Profile.New.ReadyToRace).JoinRace();
        var races = Plan.FindAll(one => one.StartsWith("RACE"));
        // All times follow from joining at 10:00 a race that lasts a day: six hours in, one hour
        // before the end, at the end, and a day after it.
        Assert.Equal(
            [
                "RACE_JOINED_INACTIVE_6H 10 16:00",
                "RACE_1HR_REMAINING 11 09:00",
                "RACE_ENDED 11 10:00",
                "RACE_INACTIVE 12 10:00",
            ],
            races
        );

        game.Relaunch();

        // The restart may neither lose nor double the reminders, nor shift their times.
        Assert.Equal(races, Plan.FindAll(one => one.StartsWith("RACE")));
    }

    [Fact]
    public void A_finished_race_leaves_only_the_reminder_of_the_next()
    {
        using var game = GameDriver.Launch(Profile.New.ReadyToRace);

        game.JoinRace().FinishRace().ClaimRace();

        // The cooldown takes fifteen minutes from 10:00. The reminders of the race itself must be
        // gone.
        Assert.Equal(["RACE_COOLDOWN_OVER 10 10:15"], Plan.FindAll(one => one.StartsWith("RACE")));
    }

    [Fact]
    public void A_player_who_comes_back_after_the_race_is_not_urged_to_catch_up()
    {
        using var game = GameDriver.Launch(Profile.New.ReadyToRace with { ClosesInterruptions = false });
        // After 25 hours the race of 24 is over. The reminders to play on were missed as well, but
        // only the one about the end still makes sense.
        game.JoinRace().Relaunch(after: TimeSpan.FromHours(25));

        var opened = OpenEveryCard(game);

        Assert.Equal(["RACE_ENDED"], opened.FindAll(category => category.StartsWith("RACE")));
    }

    [Fact]
    public void The_end_of_a_race_cooldown_is_counted_from_its_stored_start()
    {
        using var game = GameDriver.Launch(
            Profile
                .New.WithPref(PlayerPrefsConstant.HAS_JOINED_ONE_RACE, 0)
                .Having(_ =>
                    SaveSystem.AppendToSave(
                        new(SavingConstants.RaceCoolDown, "-"),
                        Clock.UnixSeconds - 300,
                        forceSave: true
                    )
                )
        );

        Assert.Contains("RACE_COOLDOWN_OVER 10 10:10", Plan);
    }

    [Theory]
    [InlineData(true, PermissionStatus.Allowed, 6)]
    [InlineData(false, PermissionStatus.Denied, 0)]
    public void Permission_is_asked_once_and_nothing_is_planned_without_it(
        bool isGiven,
        PermissionStatus status,
        int planned
    )
    {
        var winner = Profile.New.WithPref(PlayerPrefsConstant.NOTIF_ELIGIBLE_FROM_NEXT_SESSION, 1);
        // The fault on the notification service stands for a refusal by the player.
        using var game = GameDriver.Launch(isGiven ? winner : winner.WithFault(LocalNotifications.Service));

        NotificationManager.Instance.SetupDailyRewardsNotification();

        Assert.Equal((status, planned), (NotificationManager.CurrentPermissionStatus, Plan.Count));
        // Holds in both cases: a refusal also counts as having been asked.
        Assert.Equal(1, Prefs.GetInt(PlayerPrefsConstant.NOTIF_PERMISSION_REQUESTED));
    }

    /// <summary>
    /// The first pair is cut-off JSON and an empty record. The second is valid JSON with null
    /// entries and a record that is not JSON at all. Either way the usual five must be planned.
    /// </summary>
    [Theory]
    [InlineData("{", "{}")]
    [InlineData("""{ "Pending": { "1": null }, "Unseen": [null] }""", "nonsense")]
    public void Damaged_records_do_not_stop_the_plan(string schedule, string record)
    {
        using var game = GameDriver.Launch(
            Profile.New.WithFile(LocalNotifications.FileName, schedule).WithPref("five_min_id", record)
        );

        Assert.Equal(5, Plan.Count);
    }
}
