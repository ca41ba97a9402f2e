using System.Globalization;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.WinPanel;

/// <summary>The figures of the game just won, the records among them, and how many players it beat.</summary>
public sealed class WinResults : Node
{
    private const float PulseSeconds = 0.5f;
    private const float CrownSize = 84;
    private const float RowHeight = 132;

    private readonly Node _progressHighlight;
    private readonly Icon _crown = new("crown", CrownSize);

    /// <param name="gift">Goes under the line about the players beaten.</param>
    public WinResults(Node gift)
    {
        var stats = StatsHandler.Instance.FetchCurrentStatsForWinPanel();
        var (score, moves, time) = (stats[0], stats[1], stats[2]);
        var beaten = CalculatePercentageOfPlayersBeaten(time.Value).ToString("0.00", CultureInfo.InvariantCulture);
        var line = new Label($"You beat <b>{beaten}%</b> of players!", TextStyle.Body.Sized(44));
        _progressHighlight = new Column().With(new Row(gap: 20) { _crown, line });
        Add(
            new Row(gap: 22)
            {
                Tile("SCORE", $"{score.Value}", score.IsNewBest),
                Tile("TIME", IntToTime(time.Value), time.IsNewBest),
                Tile("MOVES", $"{moves.Value}", moves.IsNewBest),
            },
            new Column(gap: 16) { _progressHighlight.Named("Players beaten"), gift }.Dock(Anchor.Top, y: -112)
        );
    }

    /// <summary>It is flattery: nobody else's games are known.</summary>
    public static float CalculatePercentageOfPlayersBeaten(int timeInSec) =>
        timeInSec switch
        {
            <= 60 => Rng.Shared.Range(97.1f, 99.5f),
            <= 120 => Rng.Shared.Range(91f, 97f),
            <= 240 => Rng.Shared.Range(85f, 90f),
            <= 600 => Rng.Shared.Range(80f, 85f),
            _ => Rng.Shared.Range(67f, 80f),
        };

    public static string IntToTime(int time) => MyUtils.ConvertSecondsToTimeStr(time);

    /// <summary>Where the panel has rows to spare, the crown moves above its line and grows into them.</summary>
    public void TakeUp(int freeRows)
    {
        if (freeRows <= 0)
            return;
        _progressHighlight.Add(_crown.Sized(freeRows * RowHeight)).SendToBack();
        _crown.Sparkle(_crown.Width);
    }

    public void Pulse() =>
        _progressHighlight
            .ScaleTo(1.2f, PulseSeconds, Ease.InBack)
            .Then(() => _progressHighlight.ScaleTo(1, PulseSeconds, Ease.OutBack));

    private static StatTile Tile(string caption, string value, bool isNewBest)
    {
        var tile = new StatTile(caption, value).Named($"{caption} tile");
        return isNewBest ? tile.With(Pill.Tag("NEW BEST")) : tile;
    }
}
