namespace Solitaire.Platform.Accounts;

/// <summary>The signed-in player's scores with the game services.</summary>
public interface ILeaderboards
{
    /// <returns>False when it could not be posted.</returns>
    Task<bool> ReportScore(string leaderboardId, int score);

    void ShowLeaderboard(string leaderboardId);

    void ShowAchievements();
}
