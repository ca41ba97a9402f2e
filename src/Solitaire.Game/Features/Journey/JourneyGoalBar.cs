/*
 * Draws a level's number, its goal and an optional counter on one bar. The constructor fixes the
 * number, the other two are set from outside, and Arrange gives the goal the width that the
 * counter leaves.
 */
namespace Solitaire.Features.Journey;

/// <summary>The level's number, its goal and, if it has one, its counter.</summary>
public sealed class JourneyGoalBar : Box
{
    public const float BarWidth = 912;
    public const float BarHeight = 104;

    /// <summary>
    /// The number's disc ends at 12 + 80 = 92, which leaves a gap of 20 before the text.
    /// </summary>
    private const float TextLeft = 112;
    private const float Margin = 16;

    private readonly Label _description = new Label("", TextStyle.Strong.OnDark).Named("Goal");
    private readonly Pill _counter = new Pill("", Tone.Cream, height: 68).Named("Goal counter");

    public JourneyGoalBar(int levelNumber)
        : base(Color.Hex(0x0B1220), Round)
    {
        Border = (Palette.Gold, 3);
        var number = new Label($"{levelNumber}", TextStyle.Heading.Sized(40));
        this.Sized(BarWidth, BarHeight)
            .With(
                new Box(Palette.Gold, Round).Sized(80).Dock(Anchor.Left, 12).With(number),
                _description,
                _counter.Dock(Anchor.Right, -Margin)
            );
    }

    public string Description
    {
        set => _description.Text = value;
    }

    /// <summary>Without one, the goal has the whole bar.</summary>
    public string? Counter
    {
        set => (_counter.Text, _counter.Active) = (value ?? "", value is not null);
    }

    /// <summary>
    /// A counter 150 wide keeps 32 + 150 = 182 clear on the right, and a hidden one only 32.
    /// </summary>
    protected override void Arrange() =>
        _description.Fill(TextLeft, 12, 2 * Margin + (_counter.Active ? _counter.Width : 0), 12);
}
