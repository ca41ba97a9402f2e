/*
 * Shows the statistics of one draw mode as two pies and five rows of tiles, opened by either of
 * the two signals that AddTo subscribes to. The constructor only lays out the page; the numbers
 * come from UpdateStats, which runs on opening, on a change of tab and after a reset. UpdateStats
 * reads the current set from StatsHandler and keeps the draw mode in a field, so that a reset
 * clears the tab on view. Each run of it also records a view for analytics, under the source that
 * the page was opened with.
 */
using Solitaire.Analytics;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.States;
using Solitaire.Shell.Utilities;

namespace Solitaire.PlayerData.Statistics;

/// <summary>The statistics screen: the set that the player can reset, for one draw mode at a time.</summary>
public sealed class StatsPanelUI : Page
{
    // Where the screen was opened from, as analytics numbers it.
    private const int FromMenu = 0;
    private const int FromShortcutOrWin = 1;

    private const float TileGap = 18;

    private readonly StatsPie _pieWin = new("WON", Palette.Green);
    private readonly StatsPie _pieLoss = new("LOST", Palette.Red);
    private readonly Column _numbers = new(gap: 12);
    private readonly int _source;
    private DrawMode _currentDrawMode;

    private StatsPanelUI(int source, DrawMode drawMode)
        : base("Statistics")
    {
        (_source, _currentDrawMode) = (source, drawMode);
        // The tab's index is cast straight to DrawMode and back, so the captions must stay in the
        // order of that enum's values.
        Frame.Header.Add(
            new Tabs(["Draw 1", "Draw 3"], tab => UpdateStats((DrawMode)tab)) { Selected = (int)drawMode }
        );
        Body.Add(new Row(gap: 28).With(_pieWin, _pieLoss), _numbers, Button.Link("Reset statistics", AskToReset));
    }

    /// <summary>
    /// Looked up at each use, and relies on a GameScene being there whenever the page or its reset
    /// dialog opens.
    /// </summary>
    private static GameScene Scene => App.Current.Scenes.Find<GameScene>()!;

    public static void AddTo(TableScene scene)
    {
        PlayMenuUIManager.Instance.onStatsOpen.Subscribe(scene, () => OnOpenStatsPanel(FromMenu));
        UIManager.Instance.onStatsBtnClicked.Subscribe(scene, () => OnOpenStatsPanel(FromShortcutOrWin));
    }

    protected override void OnOpening()
    {
        AudioManager.Instance.PlayMenuTap();
        UpdateStats(_currentDrawMode);
    }

    protected override void OnClosing() => AudioManager.Instance.PlayMenuTap();

    protected override void OnEnable() => GameStateManager.EnableMenuState(MenuStates.STATS);

    protected override void OnDisable() => GameStateManager.DisableMenuState(MenuStates.STATS);

    /// <summary>Opens it on the draw mode in play.</summary>
    private static void OnOpenStatsPanel(int source)
    {
        // A page that is already among the panels stays as it is, with its tab and its source, and
        // no second one is built.
        if (!Scene.Panels.Children.OfType<StatsPanelUI>().Any())
            new StatsPanelUI(source, SettingsManager.Instance.DrawMode).OpenOnce(Scene.Panels);
    }

    private static IEnumerable<Node> Section(string title, params (string Caption, object Value)[] numbers)
    {
        // The tiles and the gaps between them fill the body exactly: n tiles have n - 1 gaps, so
        // one gap is added before the division and taken off each share. With a body of 900, three
        // tiles would be 918 / 3 - 18 = 288 wide, and 3 * 288 + 2 * 18 = 900.
        var width = (PageFrame.BodyWidth + TileGap) / numbers.Length - TileGap;
        yield return new Label(title, TextStyle.Strong.Left).Sized(PageFrame.BodyWidth - 2 * TileGap, 52);
        yield return new Row(TileGap)
            .Named(title)
            .With(
                numbers.Select(number =>
                    new StatTile(number.Caption, $"{number.Value}", width).Named(number.Caption).Sized(width, 134)
                )
            );
    }

    private void UpdateStats(DrawMode drawMode)
    {
        EventLogger.Instance.RecordStatsView((int)drawMode, EventLogger.Instance.GetBasicData(), _source);
        GameFlowEvents.Instance.OnStatsView.Raise();
        _currentDrawMode = drawMode;

        var stats = StatsHandler.Instance.FetchCurrentStats(drawMode);
        _pieWin.AnimatePie(stats.WinPercentage, stats.gamesWon);
        _pieLoss.AnimatePie(stats.LossPercentage, stats.lostGames);
        // The tiles are built with fixed text, so they are replaced and not updated; without this
        // the new rows would join the old ones.
        _numbers.DestroyChildren();
        // The win rate is a whole percentage with fixed decimals after it, so 43 reads 43.00%. The
        // average time is a plain 0 while no time has been added up.
        _numbers.Add([
            .. Section(
                "Games",
                ("PLAYED", stats.gamesPlayed),
                ("WON", stats.gamesWon),
                ("WIN RATE", $"{stats.WinPercentage}.00%")
            ),
            .. Section(
                "Wins",
                ("STREAK", stats.currentStreak),
                ("BEST STREAK", stats.longestStreak),
                ("WITHOUT UNDO", stats.winsWithoutUndo)
            ),
            .. Section(
                "Score",
                ("BEST", stats.bestStandardScore),
                ("AVERAGE", PerWin(stats.totalStandardScore)),
                ("VEGAS BEST", stats.bestVegasCumulativeScore)
            ),
            .. Section(
                "Winning moves",
                ("FEWEST", stats.fewestMoves),
                ("AVERAGE", PerWin(stats.totalMoves)),
                ("TOTAL", stats.totalMoves)
            ),
            .. Section(
                "Winning time",
                ("FASTEST", MyUtils.ConvertSecondsToTimeStr(stats.fastestTime)),
                ("AVERAGE", stats.totalTime == 0 ? "0" : MyUtils.ConvertSecondsToTimeStr(PerWin(stats.totalTime))),
                ("TOTAL", MyUtils.ConvertSecondsToTimeStr(stats.totalTime))
            ),
        ]);

        // Whole division drops the remainder, so 500 moves over 3 wins average 166. With no wins
        // it gives 0, where the division would throw.
        int PerWin(int total) => stats.gamesWon == 0 ? 0 : total / stats.gamesWon;
    }

    private void AskToReset()
    {
        var dialog = new Dialog("Start Over?").Named("Reset dialog");
        // The combined action runs from left to right: the numbers are reset and redrawn, then the
        // dialog closes.
        dialog.Body.Add(
            new Label("The numbers on this tab go back to zero. Your level and your badges stay.", TextStyle.Body),
            new Row(gap: 40)
            {
                Button.Secondary("Keep", dialog.Close),
                Button.Danger("Reset", ResetStats + (Action)dialog.Close),
            }
        );
        dialog.OpenOnce(Scene.Popups);
    }

    /// <summary>
    /// Clears the current set only; the lifetime set of the same draw mode keeps its values. The
    /// page does not follow changes in the set, so UpdateStats has to run after the reset to show
    /// the zeros.
    /// </summary>
    private void ResetStats()
    {
        EventLogger.Instance.RecordStatsReset((int)_currentDrawMode, EventLogger.Instance.GetBasicData());
        GameFlowEvents.Instance.OnStatsReset.Raise();
        StatsHandler.Instance.ResetStats(_currentDrawMode);
        UpdateStats(_currentDrawMode);
    }
}
