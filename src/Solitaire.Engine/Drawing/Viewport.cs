namespace Solitaire.Engine.Drawing;

/// <summary>How the canvas sits in a window of so many pixels: as large as fits, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => MathF.Min(Width / Canvas.Width, Height / Canvas.Height);

    /// <summary>The whole window, in canvas units.</summary>
    public Vector2 WindowSize => new Vector2(Width, Height) / PixelsPerUnit;

    public Rect Pixels => new(Vector2.Zero, new Vector2(Width, Height));
    internal Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelsPerUnit;
}
