namespace Solitaire.Look;

/// <summary>Hides the table behind a full screen, and keeps the pointer from it.</summary>
public sealed class Backdrop : Box
{
    public Backdrop()
        : base(Palette.Night) => this.FillWindow().Hittable = true;

    /// <summary>One that darkens towards the bottom, for a screen that has no sheet over it.</summary>
    public static Backdrop Shaded() => new() { FadesTo = Palette.Dim.WithAlpha(1) };
}
