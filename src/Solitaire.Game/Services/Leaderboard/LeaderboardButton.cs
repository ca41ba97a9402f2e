namespace Solitaire.Services.Leaderboard;

/// <summary>What a button that leads to the leaderboard does.</summary>
public static class LeaderboardButton
{
    public static void Show() => GPGHandler.Instance.ShowLeaderBoards();
}
