using Solitaire.Shell;

namespace Solitaire.Services.Leaderboard;

// Switched off.
public sealed class GPGHandler : SingletonInstance<GPGHandler>
{
    public void ShowLeaderBoards() { }

    public void PostScore(int score) { }
}
