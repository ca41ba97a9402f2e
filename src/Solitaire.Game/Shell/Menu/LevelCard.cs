/*
 * Builds the card once with empty texts, and fills it from the progression and statistics
 * singletons when SetLevelUI is called. It listens for no changes, so the figures are those of the
 * last call; PlayMenuChild makes that call each time it is shown.
 */
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Texts;

namespace Solitaire.Shell.Menu;

/// <summary>The player's level, rank, experience and wins, at the top of the play menu.</summary>
public sealed class LevelCard : Node
{
    private const float Margin = 44;
    private const float TextLeft = 232;

    private readonly Label _levelNumber = new Label("", TextStyle.Heading.OnDark).NoWiderThan(136);
    private readonly Label _levelNumber2 = new Label("", TextStyle.Small).NoWiderThan(110);
    private readonly Label _levelTitle = new Label("", TextStyle.Number).NoWiderThan(480);
    private readonly Label _dealsWon = new Label("", TextStyle.Small).NoWiderThan(210);
    /// <summary>
    /// Starts at 232 and so ends at 816, which is 14 short of the widest next-level label, whose
    /// left edge is at 984 - 44 - 110 = 830.
    /// </summary>
    private readonly ProgressBar _levelSlider = new(584);

    public LevelCard() =>
        this.Sized(PlayMenuChild.PanelWidth, 212)
            .OnCream()
            .With(
                new Box(Palette.Blue, Box.Round) { Lip = (Palette.BlueDark, 6) }
                    .Sized(156)
                    .Dock(Anchor.Left, Margin, 2)
                    .With(_levelNumber),
                _levelTitle.Dock(Anchor.Left, TextLeft, 40),
                _dealsWon.Dock(Anchor.Right, -Margin, 36),
                _levelSlider.Dock(Anchor.Left, TextLeft, -42),
                _levelNumber2.Dock(Anchor.Right, -Margin, -42)
            );

    public void SetLevelUI()
    {
        var progress = ProgressionManager.Instance;
        var level = progress.CurrentLevel;
        // The same pair sets the bar and its caption: 30 gained of 100 required fills it to 30 of
        // 100 and reads "30/100".
        var (gained, required) = (
            progress.GetXpGainedForNextLevel(),
            ProgressionManager.GetXpRequiredForNextLevel(level)
        );
        var wins = StatsHandler.Instance.CombinedWinCount;
        _levelNumber.Text = $"Lvl {level}";
        // Names the level being worked towards: at level 7 the badge reads "Lvl 7" and this label
        // "Lvl 8".
        _levelNumber2.Text = $"Lvl {level + 1}";
        _levelTitle.Text = TextTable.Gameplay.Of(progress.GetCurrentRankTitle());
        _levelSlider.Showing(gained, required).Text = $"{gained}/{required}";
        // Only exactly 1 takes the singular, so a new player reads "0 wins".
        _dealsWon.Text = wins == 1 ? "1 win" : $"{wins} wins";
    }
}
