/*
 * Builds the top bar as a row of three captioned figures and lets other code show, hide or extend
 * them. The numbers are written elsewhere, by ScoreCounter and CounterHandler, both created here.
 * Hiding a figure switches off its whole element, caption included.
 */
using Solitaire.Board.Scoring;
using Solitaire.Shell;

namespace Solitaire.Gameplay.Table;

/// <summary>The score, time and moves of the top bar, which shrinks around those that are shown.</summary>
public sealed class InGameStatsController : SceneSingleton<InGameStatsController>
{
    private static readonly Vector2 ValueSize = new(220, 56);

    private readonly Node _scoreElement;
    private readonly Node _timerElement;
    private readonly Node _movesElement;
    private bool _isTimeLocked;

    public InGameStatsController()
    {
        var counters = Add(new CounterHandler());
        _scoreElement = Element("SCORE", new ScoreCounter().Named("Score"));
        _timerElement = Element("TIME", counters.TimeLabel);
        _movesElement = Element("MOVES", counters.MovesLabel);
        Add(
            new Row { _scoreElement, _timerElement, _movesElement }
                .Sized(0, 104)
                .On(new Box(Palette.Glass, Box.Round), new Insets(32, 0))
                .Dock(Anchor.TopRight)
        );
    }

    public enum Part
    {
        Moves,
        Timer,
        Score,
    }

    /// <summary>
    /// The lock holds back the time only; score and moves can still be switched after
    /// SetTimeLocked.
    /// </summary>
    public void SetActive(Part part, bool active)
    {
        if (part == Part.Score)
            _scoreElement.Active = active;
        else if (part == Part.Moves)
            _movesElement.Active = active;
        else if (!_isTimeLocked)
            _timerElement.Active = active;
    }

    /// <summary>
    /// The newcomer takes the time's index in the row, which is 1 as built, between score and
    /// moves. Parent is set because the constructor puts the time in that row.
    /// </summary>
    public void AddBesideTime(Node element) =>
        _timerElement.Parent!.Add(element).SiblingIndex = _timerElement.SiblingIndex;

    /// <summary>The time stays shown or hidden, as it is now, for the rest of the deal.</summary>
    public void SetTimeLocked() => _isTimeLocked = true;

    /// <summary>
    /// Value and element share a fixed width of 220, so a longer number does not widen the bar.
    /// </summary>
    private static Node Element(string caption, Node value) =>
        new Node
        {
            new Label(caption, TextStyle.Caption.Sized(26).OnDark).At(0, 26),
            value.Sized(ValueSize.X, ValueSize.Y).At(0, -18),
        }.Sized(ValueSize.X, 104);
}
