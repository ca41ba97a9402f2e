using Solitaire.Shell.Effects;

namespace Solitaire.Look;

/// <summary>A hand that keeps tapping. Its position is that of its fingertip.</summary>
public sealed class PointingHand : Picture
{
    public PointingHand()
        : base("effects/hand")
    {
        Pivot = new Vector2(0.365f, 0.96f);
        this.Sized(170).Floating().Turned(20).With(new OptimizedLoopingScale(0.35f, animationDuration: 0.75f));
    }
}
