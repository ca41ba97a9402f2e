/*
 * Opens the leaderboard and the achievements, and posts win totals for a player who is signed in.
 * A request to open while signed out leaves one subscription behind, which opens the leaderboard
 * after a successful sign-in.
 */
using Solitaire.Platform;
using Solitaire.Platform.Accounts;
using Solitaire.Shell;

namespace Solitaire.Services.Leaderboard;

/// <summary>The one leaderboard: games won in a lifetime.</summary>
public sealed class GPGHandler : SingletonInstance<GPGHandler>
{
    private IDisposable? _waitForSignIn;

    private static ILeaderboards Service => App.Current.Get<ILeaderboards>();
    private static string LeaderboardId => ServiceSettings.Current.LeaderboardId;

    /// <summary>For a player who is signed out, it opens when they have signed in.</summary>
    public void ShowLeaderBoards()
    {
        if (PlayGameManager.IsConnectedToGooglePlayServices)
        {
            Service.ShowLeaderboard(LeaderboardId);
            return;
        }
        // However often the player asks, only one subscription is held.
        _waitForSignIn ??= PlayGameManager.OnAuthenticationComplete.Subscribe(this, ManuallySignIn);
    }

    public void PostScore(int wins)
    {
        // A total that comes while signed out is dropped here, not queued.
        if (App.Current.Get<ISignIn>().IsAuthenticated)
            Report(wins).Forget();
    }

    public void ShowAchievementsUI() => Service.ShowAchievements();

    private static async Task Report(int wins)
    {
        if (!await Service.ReportScore(LeaderboardId, wins))
            Log.Error("Score Posting UnSuccessful");
    }

    private void ManuallySignIn(SignInStatus status)
    {
        // A failed sign-in keeps the subscription, so a later success still opens the leaderboard.
        if (status != SignInStatus.Success)
            return;
        _waitForSignIn?.Dispose();
        _waitForSignIn = null;
        ShowLeaderBoards();
    }
}
