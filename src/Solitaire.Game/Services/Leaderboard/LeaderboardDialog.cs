/*
 * Builds its whole content in the constructor from the player id and the posted total, and shows
 * either a note or a single row.
 */
namespace Solitaire.Services.Leaderboard;

/// <summary>The wins that the local profile has posted.</summary>
public sealed class LeaderboardDialog : Dialog
{
    public LeaderboardDialog(string playerId, int? wins)
        : base("Leaderboard")
    {
        Frame.Illustrate("trophy");
        // Only null means that nothing is posted. A total of 0 gets a row with "0 wins", and 1
        // gets the singular.
        Body.Add(
            wins is null
                ? new EmptyNote("leaderboard", "Nothing is posted yet. Your next win posts your total.")
                : new ListRow(
                    new Icon("medal", 96),
                    "You",
                    new Label(wins == 1 ? "1 win" : $"{wins} wins", TextStyle.Heading),
                    note: playerId,
                    DialogFrame.BodyWidth
                ),
            new Label("This leaderboard is kept on your computer, so there is nobody else on it.", TextStyle.Small),
            Button.Primary("OK", Close)
        );
    }
}
