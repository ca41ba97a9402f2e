/*
 * Checks how events raised on the GameFlowEvents hub turn into tracked events in the Event sink.
 * The constructor adds the handler that does the translating, so each test only raises an event
 * and reads the sink.
 */
using Solitaire.Analytics;
using Solitaire.Platform.Analytics;
using Solitaire.Store;
using static Solitaire.Analytics.GameFlowEvents;

namespace Solitaire.Tests.Analytics;

public sealed class EventAnalyticsTests : AnalyticsTest
{
    /// <summary>
    /// These two blocks of keys are appended to many events, and the last test checks where they
    /// go.
    /// </summary>
    private const string Level = "LEVEL_NUMBER LEVEL_TYPE LEVEL_ATTEMPT";
    private const string Inventory = "HINT_BALANCE WAND_BALANCE UNDO_BALANCE JOKER_BALANCE COINS_BALANCE";

    public EventAnalyticsTests() => App.Persistent.Add(new TDAnalyticsHandler());

    private static GameFlowEvents Hub => GameFlowEvents.Instance;
    /// <summary>
    /// Skips the first event, which is there before a test raises anything and carries no keys.
    /// </summary>
    private static string Tracked => string.Join(' ', Sink.Event.EventNames().Skip(1));

    /// <summary>
    /// An empty result means that the screen is not tracked: Rating counts as a popup but not as a
    /// full screen. A race screen shown as a popup gives two events.
    /// </summary>
    [Theory]
    [InlineData("VIP_SCREEN", ScreenChangeType.Popup, "VIP_VISIT")]
    [InlineData("HelpBox", ScreenChangeType.Popup, "HELP_VIEW")]
    [InlineData("Rating", ScreenChangeType.Popup, "POP_UP")]
    [InlineData("Rating", ScreenChangeType.Fullscreen, "")]
    [InlineData("Theme_2", ScreenChangeType.Fullscreen, "THEME_OPEN")]
    [InlineData("RaceScreen", ScreenChangeType.Popup, "POP_UP RACE_SCREEN_VIEW")]
    public void A_screen_is_tracked_by_its_name_and_kind(string name, ScreenChangeType type, string events)
    {
        Hub.OnScreenChanged.Raise(new(name, "source", type));

        Assert.Equal(events, Tracked);
    }

    /// <summary>
    /// Every row both adds and removes one. Earning an undo leaves no event, while using one does.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.COINS, "COINS_EARN COINS_SPEND")]
    [InlineData(ResourceType.JOKER, "BOOSTER_EARN BOOSTER_USE")]
    [InlineData(ResourceType.UNDO, "BOOSTER_USE")]
    public void A_resource_is_tracked_by_its_kind(ResourceType type, string events)
    {
        Hub.OnResourceAdded.Raise(new(type, "gift", 1, ""));
        Hub.OnResourceRemoved.Raise(new(type, "button", 1, ""));

        Assert.Equal(events, Tracked);
    }

    [Fact]
    public void Only_a_vip_product_is_a_vip_purchase()
    {
        var pack = new IAPDetails("order", "pack", 4.99m, "USD", false, "A pack", "");

        Hub.OnIAPComplete.Raise(pack);
        Hub.OnIAPComplete.Raise(pack with { iapID = IAPConstants.VIP_MONTHLY });
        Hub.OnIAPFailed.Raise(pack with { isFailed = true, description = "UserCancelled", source = null });

        Assert.Equal("IAP_PURCHASE IAP_PURCHASE VIP_PURCHASE IAP_FAIL", Tracked);
        // A completed purchase still carries the failure key, filled with "unknown".
        Assert.Equal("unknown", Sink.Event.Events("IAP_PURCHASE")[0]["FAIL_REASON"]);
        Assert.Equal("UserCancelled", Sink.Event.Events("IAP_FAIL")[0]["FAIL_REASON"]);
    }

    [Fact]
    public void The_blocks_follow_an_events_own_keys()
    {
        Hub.OnBoardingStep.Raise(new("tutorial", 2));
        Hub.OnResourceAdded.Raise(new(ResourceType.WAND, "gift", 1, ""));
        Hub.OnRaceComplete.Raise(new("race", 1, 600, "easy", "won"));

        // The order of the blocks is part of the check: a booster event puts the inventory before
        // the level, a race result the other way round. The first, empty entry is the event sent
        // at the start.
        Assert.Equal(
            [
                "",
                $"TYPE STEP SESSION_TIME {Level}",
                $"BOOSTER SOURCE AMOUNT {Inventory} {Level}",
                $"RACE_ID RACE_RESULT {Level} {Inventory}",
            ],
            Sink.Event.Events().Select(sent => sent.Keys)
        );
    }
}
