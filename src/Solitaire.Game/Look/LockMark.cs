namespace Solitaire.Look;

/// <summary>A padlock on the top right corner of its parent.</summary>
public sealed class LockMark : Box
{
    public LockMark(float size = 64)
        : base(Palette.Muted, Round) =>
        this.Sized(size).Floating().Dock(Anchor.TopRight, -10, -10).With(new Icon("lock", 0.58f * size));
}
