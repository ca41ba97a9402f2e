/*
 * Exercises campaign attribution end to end: the initializer that asks for a record in up to three
 * attempts, the fetcher that polls an HTTP service by id, and the milestone events and deep links
 * of AdjustSetup. The constructor calls Listen, which collects announced records and fetch errors
 * in two lists. A test then sets the service settings, starts the initializer or the fetcher,
 * moves time on with Run, and compares the lists with what Sink received. Faults, host and timeout
 * have to be set before the start they are meant to affect.
 */
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Attribution;
using Solitaire.Services.Attribution;
using Solitaire.Services.Startup;
using Solitaire.Shell.Connectivity;
using Solitaire.Tests.Analytics;
using Solitaire.Tests.Platform;
using Reply = Solitaire.Tests.Platform.LoopbackServer.Reply;

namespace Solitaire.Tests.Services;

public sealed class AttributionTests : AnalyticsTest
{
    /// <summary>
    /// An answer the fetcher accepts: success is true and a network object is present. Its two
    /// names must come out as Network "Net" and Campaign "Spring".
    /// </summary>
    private static readonly Reply Found = new(
        200,
        """{"success":true,"network":{"network_name":"Net","campaign_name":"Spring"}}"""
    );

    /// <summary>
    /// Belongs to the test and not to the app, so it survives Restart and holds the announcements
    /// of both runs in order.
    /// </summary>
    private readonly List<AttributionRecord> _announced = [];
    private readonly List<string> _fetchErrors = [];

    public AttributionTests() => Listen();

    private static ServiceSettings Settings => ServiceSettings.Current;
    /// <summary>
    /// The stage of each step event in the order sent, read from Sink afresh at each use.
    /// </summary>
    private static IEnumerable<object?> Steps => Sink.App.Events("attribution_step").Select(sent => sent["stage"]);

    [Fact]
    public void The_campaign_is_announced_once_and_remembered_for_a_run_without_the_service()
    {
        Settings.Attribution.Campaign = "spring";
        Start(new AdjustInitializer());
        Run(80);
        Assert.Equal("spring", Assert.Single(_announced).Campaign);
        Assert.Equal("spring", Sink.App.UserProperty("UA_network"));

        // The initializer is not started again, so the second announcement can come only from the
        // stored record. Listen has to be repeated, because the restart ends the earlier
        // subscriptions.
        Restart();
        Listen();
        AttributionManager.SyncAttribution();

        // The list holds one record per run, and the second must equal the first by value.
        Assert.Equal([_announced[0], _announced[0]], _announced);
    }

    // A full-screen ad stops game time; the tuning, which waits for this record, must come all the same.
    [Theory]
    [InlineData(ServiceFault.Fail, false)]
    [InlineData(ServiceFault.Hang, false)]
    [InlineData(ServiceFault.Fail, true)]
    public void Without_an_answer_it_tries_three_times_and_then_announces_an_empty_record(
        ServiceFault fault,
        bool underAnAd
    )
    {
        Settings.Faults["attribution"] = fault;
        Start(new AdjustInitializer());
        // Held to the end of the test, so each attempt falls under the ad. Without an ad the
        // variable is null, which a using declaration accepts.
        using var ad = underAnAd ? App.Suspend() : null;

        // Asking again while the first request is still running must add neither attempts nor
        // announcements. The steps below would otherwise show more than one round.
        AttributionManager.SyncAttribution();
        AttributionManager.SyncAttribution();
        // Stops just short of giving up, and the two that follow go just past it. Together they
        // pin the moment of the empty record from both sides.
        Run(69);
        Assert.Empty(_announced);
        Run(2);

        Assert.Equal(["attempt_1", "attempt_2", "attempt_3", "failed"], Steps);
        Assert.Equal([new()], _announced);
        Assert.Equal("failed", Sink.App.UserProperty("attribution_status"));
    }

    [Fact]
    public void Offline_it_gives_up_at_the_first_check_and_tries_again_when_the_network_is_back()
    {
        (Settings.Offline, Settings.Faults["attribution"]) = (true, ServiceFault.Hang);
        // The hanging service would never answer, but it is not even asked: the first round leaves
        // "failed" with no "attempt_1" before it.
        Start(new AdjustInitializer());
        AttributionManager.SyncAttribution();
        Run(6);

        (Settings.Offline, Settings.Faults["attribution"]) = (false, ServiceFault.None);
        // The return of the network alone starts the second round. The empty record announced
        // before is not final, so listeners hear a second one with the network filled in.
        ContinuousInternetChecker.InternetConnectionChanged.Raise(true);
        Run(20);

        Assert.Equal(["failed", "attempt_1"], Steps);
        Assert.Equal([null, "Organic"], _announced.Select(record => record.Network));
    }

    [Fact]
    public void The_makers_service_is_polled_by_each_id_in_turn_through_bad_answers()
    {
        // One reply for each request, in this order. Only the fifth is usable, so the fetcher has
        // to get past an unknown id, a server error, a refusal and a body that is not JSON.
        using var server = new LoopbackServer(
            new(404),
            new(503),
            new(200, """{"success":false}"""),
            new(200, "<html>"),
            Found
        );
        Settings.Attribution.Host = server.Address;

        AttributionFetcher.Instance.StartFetchingAttribution("a/b", "device");
        Run(60);

        // The last three without the final one are the third and fourth requests, which show the
        // two ids taking turns. The slash in "a/b" must be escaped, or it would split the path.
        Assert.Equal(5, server.Requests.Count);
        Assert.Equal(
            ["GET /attribution/network/adjust/a%2Fb", "GET /attribution/network/device/device"],
            server.Requests.TakeLast(3).Take(2).Select(request => request.Line)
        );
        // Only the text before the colon is compared. The 404 leaves no entry: it counts as "not
        // found yet" and not as an error.
        Assert.Equal(
            ["HTTP 503", "Invalid response format", "Parse error"],
            _fetchErrors.Select(error => error.Split(':')[0])
        );
        Assert.Equal([new() { Network = "Net", Campaign = "Spring" }], _announced);
    }

    [Fact]
    public void Polling_a_silent_service_ends_after_twelve_attempts()
    {
        // Accepts requests without answering, so each attempt can end only by the timeout,
        // shortened here to keep twelve of them quick. With a null first id the device id alone is
        // polled.
        using var server = new LoopbackServer(Reply.Silence);
        Settings.Attribution.Host = server.Address;
        AttributionFetcher.Instance.Timeout = TimeSpan.FromMilliseconds(20);

        AttributionFetcher.Instance.StartFetchingAttribution(null, "device");
        Run(90);

        Assert.Equal(
            [.. Enumerable.Repeat("HTTP 0: Request timeout", 12), "Attribution not found after 12 attempts"],
            _fetchErrors
        );
    }

    [Fact]
    public void A_late_answer_of_the_makers_service_overrules_the_record_without_a_second_announcement()
    {
        using var server = new LoopbackServer(Found);
        Settings.Attribution.Host = server.Address;

        // Starting the initializer also starts the polling, since a host is set. Its own answer,
        // "Organic", is announced first. The polled one then replaces the stored data and the user
        // property, but listeners are not called again.
        Start(new AdjustInitializer());
        Run(20);

        Assert.Equal("Organic", Assert.Single(_announced).Network);
        Assert.Equal(("Net", "Spring"), (AdjustSetup.AttributionData!.Network, Sink.App.UserProperty("UA_campaign")));
    }

    [Fact]
    public void Milestones_are_tracked_at_their_exact_values_under_their_tokens()
    {
        var setup = AdjustSetup.Instance;
        // An event that has a token is sent under it, so the milestone of 75 wins shows up as
        // "abc123" below.
        Settings.Attribution.EventTokens["WIN_COUNT_75"] = "abc123";

        // 0 and 11 lie beside a milestone and must send nothing, as a milestone counts only at its
        // exact value. The purchase calls after the loop add no event to the expected list either.
        foreach (var wins in new[] { 0, 10, 11, 25, 75 })
            setup.RecordNormalGameWin(wins);
        setup.RecordThresholdedAdImpressionCount("UA_ZEVO_10_AD_WATCH");
        setup.RecordThresholdedIAPRevenue("UA_ZEVO_TOTAL_IAP_7_USD");
        setup.RecordCustomIAPEvent(setup.RecordCoinsIAP(3), "id", "name", "USD", 1, "order", "token", 1);

        Assert.Equal(["WIN_COUNT_10", "GAME_WIN_10", "abc123", "_10_AD_WATCH_IST_RV"], Sink.Attribution.EventNames());
        // Counts the milestones from 0 to 10,999, so a change to the rule that adds or drops one
        // in that range is noticed.
        Assert.Equal(53, Enumerable.Range(0, 11_000).Count(AdjustSetup.IsWinMilestone));
    }

    [Theory]
    [InlineData("zevo://journey", true)]
    [InlineData("zevo://shop", false)]
    [InlineData("journey", false)]
    public void A_link_to_a_feature_also_asks_for_home(string link, bool isRequested)
    {
        AdjustSetup.Instance.ReceiveDeepLink(link);

        Assert.Equal(
            (isRequested, isRequested),
            (AdjustSetup.RequestDeepLinkToHome, AdjustSetup.RequestDeepLinkToJourney)
        );
    }

    /// <summary>
    /// Starts the platform before subscribing. It must run before whatever is to be heard, and once
    /// more after each Restart.
    /// </summary>
    private void Listen()
    {
        StartAppPlatform();
        AdjustSetup.OnAttributionReceived.Subscribe(App.Persistent, _announced.Add);
        AttributionFetcher.Instance.OnAttributionError.Subscribe(App.Persistent, _fetchErrors.Add);
    }
}
