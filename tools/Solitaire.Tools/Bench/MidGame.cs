namespace Solitaire.Tools.Bench;

/// <summary>The table that is measured: a regular player's game under way, with a long column to drag and no greeting over it.</summary>
internal static class MidGame
{
    public const string Column = "13H";
    public const string Playable = "1S";

    public static Profile Profile =>
        Profile
            .New.WithWins(12)
            .WithTuning(new { ShowDailyRewards = false, RequireRaceOnboarding = false })
            .Playing(
                Boards.Of(
                    "13H 12S 11D 10C 9D 8S 7H|1S|?9S ?6D 5C 4H|?2S ?3S 12D 11C 10H|?4S ?5S ?6S 13S|?7S ?10S ?11S 8H 7C 6H|?4C ?8C ?13C 12C",
                    foundations: "3C 2D 1H",
                    waste: "9C 11H 5D"
                )
            );
}
