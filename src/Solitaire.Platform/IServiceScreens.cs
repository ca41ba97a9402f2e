namespace Solitaire.Platform;

/// <summary>The screens that a phone's system and store would show. A task ends when its screen has closed.</summary>
public interface IServiceScreens
{
    void ShowShareSheet(string file, string subject, string text);

    /// <param name="score">Null when the player has posted none.</param>
    void ShowLeaderboard(string playerId, int? score);

    void ShowAchievements();

    Task ShowReview();

    Task ShowUpdate();
}
