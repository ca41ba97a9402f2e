namespace Solitaire.PlayerData.Levels;

/// <summary>The experience that the report of a win lists for each feat.</summary>
public static class XpRewardsConstants
{
    public const int WIN_A_GAME = 5;
    public const int BEST_SCORE = 10;
    public const int NEW_BEST_MOVES = 10;
    public const int NEW_BEST_TIME = 10;
    public const int CURRENT_STREAK_UPTO_2 = 5;
    public const int CURRENT_STREAK_UPTO_6 = 10;
    public const int CURRENT_STREAK_UPTO_9 = 25;
    public const int CURRENT_STREAK_ABOVE_9 = 30;
}
