namespace Solitaire.Look;

/// <summary>Says, from the top right corner of its parent, that something is waiting there.</summary>
public sealed class RedDot : Box
{
    public RedDot()
        : base(Palette.Red, Round)
    {
        Border = (Color.White, 3);
        this.Sized(38).Floating().Pin(Anchor.TopRight, -12, -12);
    }
}
