namespace Solitaire.Races.UI;

/// <summary>The lanes of the leaderboard, side by side under the finish line.</summary>
public sealed class RaceTrack : Box
{
    private const float Margin = 20;
    private const float FinishY = -52;

    public RaceTrack(IEnumerable<Racer> racers, int goal, bool isSeasonal)
        : base(isSeasonal ? Palette.Navy : Palette.GreenDark, 36)
    {
        Lanes =
        [
            .. racers
                .OrderBy(racer => racer.Lane)
                .Select(BotFillUIBase (racer) => isSeasonal ? new BotFillUIFighter(racer) : new BotFillUI(racer)),
        ];
        this.Sized(DialogFrame.BodyWidth, BotFillUIBase.LaneHeight + 116)
            .Add(
                new Row().With(Lanes).Dock(Anchor.Bottom, y: Margin),
                GoalHighlight.Sized(DialogFrame.BodyWidth - Margin, 84).Pin(Anchor.Top, y: FinishY),
                new Picture("races/finish-line").Pin(Anchor.Top, y: FinishY),
                new Pill(goal == 1 ? "1 win" : $"{goal} wins", Tone.Gold, height: 64).Pin(Anchor.Top, y: FinishY),
                Hint.At(0, 120)
            );
    }

    /// <summary>From left to right.</summary>
    public IReadOnlyList<BotFillUIBase> Lanes { get; }

    /// <summary>Lights the finish line up. It starts transparent.</summary>
    public Node GoalHighlight { get; } = new Box(Palette.Pink, 28) { Opacity = 0 };

    /// <summary>Lies across the lanes, so it is for while they are empty. It starts transparent.</summary>
    public Node Hint { get; } = new Pill("Win games to move up!", Tone.Cream) { Opacity = 0 };
}
