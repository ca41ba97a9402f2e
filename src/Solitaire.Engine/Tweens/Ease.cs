/*
 * Wraps functions that map progress to eased progress, for tweens to evaluate at each step. Most
 * of the In curves are written out, and Out and InOut derive the others from them by mirroring.
 * Curve is different: it takes times in whatever unit its keys use and returns their values, which
 * is how Clip runs its tracks in seconds.
 */
namespace Solitaire.Engine.Tweens;

/// <summary>A curve over time from 0 to 1.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float Overshoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);

    /// <summary>
    /// Static properties are set in the order they are written, so each In curve must stay above
    /// those derived from it.
    /// </summary>
    public static Ease InSine { get; } = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static Ease OutSine { get; } = Out(InSine);
    public static Ease InOutSine { get; } = InOut(InSine);

    public static Ease InQuad { get; } = new(t => t * t);
    public static Ease OutQuad { get; } = Out(InQuad);
    public static Ease InOutQuad { get; } = InOut(InQuad);

    public static Ease InCubic { get; } = new(t => t * t * t);
    public static Ease OutCubic { get; } = Out(InCubic);
    public static Ease InOutCubic { get; } = InOut(InCubic);

    public static Ease InQuart { get; } = new(t => t * t * t * t);
    public static Ease OutQuart { get; } = Out(InQuart);
    public static Ease InOutQuart { get; } = InOut(InQuart);

    public static Ease InQuint { get; } = new(t => t * t * t * t * t);

    /// <summary>
    /// Dips below 0 before it rises, to about -0.09 at t = 0.5, so OutBack passes 1 before it
    /// settles.
    /// </summary>
    public static Ease InBack { get; } = new(t => t * t * (t + Overshoot * (t - 1)));
    public static Ease OutBack { get; } = Out(InBack);
    public static Ease InOutBack { get; } = InOut(InBack);

    public static Ease OutBounce { get; } = new(Bounce);

    /// <summary>A curve that eases from each key to the next, and holds its first and last values beyond them.</summary>
    public static Ease Curve(params (float Time, float Value)[] keys) =>
        new(t =>
        {
            // Finds the first key strictly later than t, so two keys at one time make a jump and
            // not a division by zero. For keys (0, 0), (1, 10) and (3, 20), t = 2 lies halfway
            // from the second to the third and gives 15.
            var next = Array.FindIndex(keys, key => key.Time > t);
            // 0 means that t is before the first key, and -1 that it is at or past the last.
            if (next <= 0)
                return keys[next == 0 ? 0 : ^1].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return float.Lerp(from.Value, to.Value, InOutSine.Evaluate((t - from.Time) / (to.Time - from.Time)));
        });

    /// <summary>
    /// Neither t nor the result is clamped.
    /// </summary>
    public float Evaluate(float t) => curve(t);

    /// <summary>
    /// Turns the curve half a turn about its middle: InQuad gives 0.25 at 0.5, so OutQuad gives
    /// 0.75.
    /// </summary>
    private static Ease Out(Ease ease) => new(t => 1 - ease.Evaluate(1 - t));

    /// <summary>
    /// Runs the curve at half size up to the middle, then its mirror image: InOutQuad gives 0.125
    /// at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static Ease InOut(Ease ease) =>
        new(t => t < 0.5f ? ease.Evaluate(2 * t) / 2 : 1 - ease.Evaluate(2 - 2 * t) / 2);

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        // The parabolas meet at a height of 1 where x is 1, 2 and 2.5, and the last ends there at
        // x = 2.75, which is t = 1.
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - middle) * (x - middle);
    }
}
