namespace Solitaire.Engine;

internal sealed class FrameTime
{
    // After a stall the game carries on from where it was rather than jumping ahead.
    private const float LongestFrame = 1 / 3f;

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(float realSeconds, bool isSuspended)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = isSuspended ? 0 : MathF.Min(realSeconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
