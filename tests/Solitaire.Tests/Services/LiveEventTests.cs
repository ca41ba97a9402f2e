/*
 * Checks when an event counts as live and how long taking part in it is remembered, by giving
 * EventManager a list of events and setting the calendar or restarting.
 */
using Solitaire.Services.RemoteConfig;
using Solitaire.Tests.Platform;

namespace Solitaire.Tests.Services;

public sealed class LiveEventTests : PlatformTest
{
    /// <summary>
    /// Has no eventID, so it is looked up by null. The dates are Unix seconds.
    /// </summary>
    private static readonly EventData Race = new()
    {
        eventName = "Race",
        startDate = 100,
        endDate = 200,
    };

    /// <summary>
    /// Both ends belong to the event: 100 and 200 are live, 99 and 201 are not.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(200, true)]
    [InlineData(201, false)]
    public void An_event_is_live_from_its_first_second_to_its_last(long now, bool isLive)
    {
        EventManager.Instance.SetEventData([Race]);
        Calendar.UtcNow = DateTimeOffset.FromUnixTimeSeconds(now);

        Assert.Equal(
            (isLive, false),
            (EventManager.Instance.IsEventLive(null), EventManager.Instance.IsEventLive("other"))
        );
    }

    [Fact]
    public void Taking_part_outlasts_a_restart_but_not_a_change_of_dates()
    {
        EventManager.Instance.SetEventData([Race]);
        EventManager.Instance.SetUserIsParticipating(null);

        Restart();
        // The second event shares the name and start but has its own id and a later end, so having
        // joined the first must not count for it. An unknown id gives false and no error.
        EventManager.Instance.SetEventData([Race, Race with { eventID = "later", endDate = 300 }]);

        Assert.Equal(
            [true, false, false],
            new[] { null, "later", "missing" }.Select(EventManager.Instance.HasUserParticipatedInEvent)
        );
    }
}
