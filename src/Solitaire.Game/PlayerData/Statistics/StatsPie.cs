/*
 * Draws a percentage as a ring with its caption above and its figures below. AnimatePie restarts
 * the whole animation on each call, and the nested Ring redraws from its Share, which runs from 0
 * to 1.
 */
namespace Solitaire.PlayerData.Statistics;

/// <summary>A share of the games played, as a ring that grows into view and then fills.</summary>
public sealed class StatsPie : Column
{
    private const float Diameter = 170;
    private const float Seconds = 1;

    private readonly Ring _ring;
    private readonly Label _text = new Label("", TextStyle.Strong).NoWiderThan(420);

    public StatsPie(string caption, Color color)
        : base(gap: 10)
    {
        this.Named(caption).Sized(466, 0).OnTile().Padding = 20;
        _ring = new Ring(color).Sized(Diameter);
        Add(new Label(caption, TextStyle.Caption), new Node().Sized(Diameter).With(_ring), _text);
    }

    public void AnimatePie(int percentage, int games)
    {
        _text.Text = $"{percentage}% ( {games} )";
        // Tweens left from an earlier call would go on changing the scale, opacity and share that
        // are set back to zero next.
        _ring.CancelTweens();
        (_ring.Scaled(0).Opacity, _ring.Share) = (0, 0);
        _ring.ScaleTo(1, Seconds, Ease.OutSine);
        _ring
            .FadeTo(1, Seconds, Ease.OutSine)
            .Then(() => _ring.Animate(0, percentage / 100f, Seconds, share => _ring.Share = share, Ease.OutSine));
    }

    private sealed class Ring(Color color) : Node
    {
        private const float HoleShare = 0.55f;

        public float Share
        {
            get;
            set => SetVisual(ref field, value);
        }

        protected override void Draw(Painter painter)
        {
            // Later shapes cover earlier ones, so the white centre comes last and turns the disc
            // into a ring. A share of 0.25 sweeps -90 degrees; a full one colours the base disc
            // itself.
            var (center, radius) = (Bounds.Center, Width / 2);
            painter.Circle(center, radius, Share >= 1 ? color : Palette.Line);
            painter.Wedge(center, radius, from: 90, sweep: -360 * Share, color);
            painter.Circle(center, HoleShare * radius, Color.White);
        }
    }
}
