using Solitaire.Shell;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Table;

/// <summary>Writes the move count and the time. The top bar places its two labels.</summary>
public sealed class CounterHandler : SceneSingleton<CounterHandler>
{
    /// <summary>The style of the top bar's three figures: the score, the time and the moves.</summary>
    internal static TextStyle Style => TextStyle.Heading.Sized(46).OnDark;

    internal Label MovesLabel { get; } = new("0", Style) { Name = "Moves", Wraps = false };
    internal Label TimeLabel { get; } = new(MyUtils.ConvertSecondsToTimeStr(0), Style) { Name = "Time", Wraps = false };

    public void ChangeMoves(string text) => MovesLabel.Text = text;

    public void ChangeTime(string text) => TimeLabel.Text = text;
}
