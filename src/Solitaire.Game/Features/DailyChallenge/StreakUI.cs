/*
 * Draws the streak as a label, a bar and one round mark for each stop. The constructor lays these
 * out once, and HitStreak repaints them for a given streak. Both place things through FillAt, so
 * the bar's end meets the centre of the last mark reached.
 */
namespace Solitaire.Features.DailyChallenge;

/// <summary>The way to the streak's reward: a bar that stops at one, two, three and five days.</summary>
public sealed class StreakUI : Node
{
    private const float BarWidth = 560;
    private const float BarX = -130;
    private const float BarY = -46;
    private static readonly IReadOnlyList<int> Stops = [1, 2, 3, DailyChallengeHandler.StreakDays];

    private readonly ProgressBar _fillBar = new(BarWidth, 28, Tone.Gold);
    private readonly Label _days = new("", TextStyle.Heading.Sized(44).Left);
    private readonly List<Box> _marks = [];

    public StreakUI()
    {
        this.Sized(PageFrame.BodyWidth, 216).OnTile();
        Add(
            new Row(gap: 14) { new Icon("flame", 72), _days }.Dock(Anchor.TopLeft, 36, -20),
            _fillBar.At(BarX, BarY),
            new Row(gap: 20)
            {
                new RewardView("joker", $"+{DailyChallengeHandler.StreakJokers}", stacked: true),
                new RewardView("wand", $"+{DailyChallengeHandler.StreakWands}", stacked: true),
            }.Dock(Anchor.Right, -32)
        );
        foreach (var (index, days) in Stops.Index())
        {
            var mark = new Box(Palette.Line, Box.Round).Sized(68).With(new Label($"{days}", TextStyle.Strong));
            // The bar is centred on BarX, hence the -0.5. The mark at index 1 sits at -130 + 560 *
            // (1/3 - 1/2), about -223.
            _marks.Add(Add(mark.At(BarX + BarWidth * (FillAt(index) - 0.5f), BarY)));
        }
    }

    public void HitStreak(int streak)
    {
        _days.Text = streak == 0 ? $"Win {Stops[^1]} days in a row" : $"{streak} day streak";
        foreach (var (mark, days) in _marks.Zip(Stops))
            mark.Color = streak >= days ? Palette.Gold : Palette.Line;
        // The bar moves only from stop to stop: a streak of 4 has passed three stops, so it fills
        // to index 2, or 2/3.
        _fillBar.Value = FillAt(Stops.Count(days => streak >= days) - 1);
    }

    private static float FillAt(int stop) => stop / (Stops.Count - 1f);
}
