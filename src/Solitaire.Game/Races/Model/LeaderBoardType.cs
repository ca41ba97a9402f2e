/*
 * Lists what a race's leaderboard can go by: wins alone.
 */
namespace Solitaire.Races.Model;

public enum LeaderBoardType
{
    Wins,
}
