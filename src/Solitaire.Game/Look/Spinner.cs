using Solitaire.Shell.Effects;

namespace Solitaire.Look;

/// <summary>Says that something is being waited for.</summary>
public sealed class Spinner : Icon
{
    public Spinner(float size = 120, Color? color = null)
        : base("spinner", size, color) => Attach(new LoopRotation(-360));
}
