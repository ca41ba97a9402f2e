namespace Solitaire.Look;

/// <summary>Dims the whole window behind a dialog, and keeps the pointer from what lies below.</summary>
public sealed class Dimmer : Box
{
    public Dimmer()
        : base(Palette.Dim) => this.FillWindow().Hittable = true;
}
