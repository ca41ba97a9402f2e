/*
 * Keeps the best score of each leaderboard in one JSON file and passes it to the service screens
 * for display. Each call reads the file anew, so no scores are held in memory.
 */
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Accounts;

/// <summary>The local profile's best score on each leaderboard. There are no other players.</summary>
public sealed class LocalLeaderboards(DataFolder folder, ServiceSettings settings, ISignIn account) : ILeaderboards
{
    public const string Service = "leaderboard";
    public const string FileName = "account/leaderboards.json";

    private static IServiceScreens Screens => App.Current.Get<IServiceScreens>();

    public async Task<bool> ReportScore(string leaderboardId, int score)
    {
        try
        {
            // A ServiceException here means that the score is not written and the caller gets
            // false.
            await settings.Answer(Service);
        }
        catch (ServiceException)
        {
            return false;
        }

        var scores = ReadScores();
        // A best of 500 survives a report of 300; a board without an entry counts as 0.
        scores[leaderboardId] = Math.Max(score, scores.GetValueOrDefault(leaderboardId));
        return folder.WriteJson(FileName, scores);
    }

    /// <summary>
    /// Passes null, not 0, for a board without a score.
    /// </summary>
    public void ShowLeaderboard(string leaderboardId) =>
        Screens.ShowLeaderboard(account.PlayerId, ReadScores().TryGetValue(leaderboardId, out var best) ? best : null);

    public void ShowAchievements() => Screens.ShowAchievements();

    private Dictionary<string, int> ReadScores() => folder.ReadJson<Dictionary<string, int>>(FileName) ?? [];
}
