/*
 * Draws a golden rim with a ring of bulbs, of which every second one is lit. A routine started
 * with the node advances a beat, and the beat's parity decides which half is lit. While it is not
 * running the beat stands still and all bulbs are dark.
 */
namespace Solitaire.Features.Wheel;

/// <summary>The wheel's golden rim, whose bulbs light up in turns.</summary>
public sealed class CarnivalLights : Node
{
    private const int Bulbs = 24;
    private const float BulbRadius = 8;
    private const float RimWidth = 36;
    private const float BlinkSeconds = 0.4f;

    private int _beat;

    /// <summary>
    /// The rim is added on both sides: an inner diameter of 600 gives 672.
    /// </summary>
    public CarnivalLights(float innerDiameter) => this.Sized(innerDiameter + 2 * RimWidth);

    public bool IsRunning
    {
        get;
        set => SetVisual(ref field, value);
    } = true;

    protected override void OnStart() => StartRoutine(Blink());

    protected override void Draw(Painter painter)
    {
        var radius = Width / 2;
        painter.Circle(Bounds.Center, radius, Palette.Gold);
        painter.Circle(Bounds.Center, radius - 5, Palette.RedDark);
        painter.Circle(Bounds.Center, radius - RimWidth + 5, Palette.Gold);
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            // Bulbs stand 15 degrees apart, and the half step puts the first at 7.5 degrees from
            // the vertical axis.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (bulb + 0.5f) / Bulbs);
            var place = Bounds.Center + new Vector2(sin, cos) * (radius - RimWidth / 2);
            // On beat 0 the even bulbs are lit, on beat 1 the odd ones. The even number of bulbs
            // keeps the pattern unbroken where the ring closes.
            var isLit = IsRunning && (bulb + _beat) % 2 == 0;
            if (isLit)
                painter.Circle(place, 1.6f * BulbRadius, Palette.GoldLight.WithAlpha(0.35f));
            painter.Circle(place, BulbRadius, isLit ? Palette.Cream : Palette.GoldDark);
        }
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            if (IsRunning)
                SetVisual(ref _beat, _beat + 1);
        }
    }
}
