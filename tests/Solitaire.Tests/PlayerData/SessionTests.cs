/*
 * Checks how session lengths are measured and kept: a session's seconds are stored while it runs,
 * and the next launch puts them at the front of a list of three.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Sessions;

namespace Solitaire.Tests.PlayerData;

public sealed class SessionTests
{
    /// <summary>
    /// A last session of 0 adds nothing. The average leaves out zeros and drops the fraction: 120
    /// and 95 give 107, and 95 and 310 give 202. A list that cannot be read counts as empty.
    /// </summary>
    [Theory]
    [InlineData(120, "95,0,310", "120,95,0", 107)]
    [InlineData(0, "95,0,310", "95,0,310", 202)]
    [InlineData(7, "garbage", "7,0,0", 7)]
    [InlineData(0, "", "", 0)]
    public void The_last_session_joins_the_list_at_launch(int last, string before, string after, int average)
    {
        using var game = GameDriver.Launch(Profile.New.WithPref("lastSession", last).WithPref("last3Sessions", before));

        Assert.Equal((after, average), (Prefs.GetString("last3Sessions"), SessionTracker.Instance.AverageSessionTime));
    }

    [Fact]
    public void Launches_are_counted_and_only_time_in_the_foreground()
    {
        using var game = GameDriver.Launch().SetFocus(false);
        // Time already counted during the launch is the base for the sum below.
        var before = Prefs.GetInt("lastSession");

        // The 5 seconds without focus do not count, and of the 3.5 with it only 3 whole seconds
        // do.
        game.Wait(5).SetFocus(true).Wait(3.5f).Relaunch();

        Assert.Equal((2, $"{before + 3},0,0"), (SessionCounter.SessionCount, Prefs.GetString("last3Sessions")));
    }
}
