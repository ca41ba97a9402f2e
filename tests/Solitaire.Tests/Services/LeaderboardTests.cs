/*
 * Plays through a launched game to check that wins reach the leaderboard, and that the dialog
 * opens only for a signed-in player.
 */
using Solitaire.Platform.Accounts;
using Solitaire.Services.Leaderboard;
using Solitaire.Shell;

namespace Solitaire.Tests.Services;

public sealed class LeaderboardTests
{
    [Fact]
    public void A_win_posts_the_whole_count_and_it_is_kept()
    {
        // Four earlier wins and one more make five, so the total is posted and not the single win.
        // The relaunch shows that it was stored.
        using var game = GameDriver.Launch(Profile.New.Unlocked.SignedIn.WithWins(4));

        game.WinQuickly().Wait(1).Relaunch().OpenFromMenu("Ranking");

        Assert.Contains("5 wins", game.TextOf("LeaderboardDialog"));
    }

    [Fact]
    public void Presses_while_signed_out_open_it_once_after_the_sign_in_with_nothing_posted()
    {
        using var game = GameDriver.Launch();
        // Posted while signed out, so it is dropped and not kept for later: the dialog still says
        // that nothing is posted.
        GPGHandler.Instance.PostScore(3);

        game.OpenFromMenu("Settings").Tap("Leaderboard").Tap("Leaderboard");
        Assert.False(game.Sees<MessagePop>() || game.Sees<LeaderboardDialog>());
        // A cancelled sign-in must not open the dialog, but it leaves the request waiting for the
        // next sign-in.
        PlayGameManager.Instance.ProcessAuthentication(SignInStatus.Canceled);
        Assert.False(game.Wait(1).Sees<LeaderboardDialog>());

        PlayGameManager.Instance.ManuallySignIn();
        Assert.Contains("Nothing is posted yet", game.TextOf("LeaderboardDialog"));
        game.Tap("LeaderboardDialog/OK");
        // The two presses made one request, and opening the dialog used it up, so a further
        // sign-in opens nothing.
        PlayGameManager.Instance.ManuallySignIn();
        Assert.False(game.Wait(1).Sees<LeaderboardDialog>());
    }

    [Fact]
    public void A_failed_post_is_logged()
    {
        using var game = GameDriver.Launch(Profile.New.SignedIn.WithFault(LocalLeaderboards.Service));

        game.WinQuickly().Wait(1);

        Assert.Contains(game.Logged, line => line.Message == "Score Posting UnSuccessful");
    }
}
