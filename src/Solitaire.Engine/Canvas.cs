namespace Solitaire.Engine;

/// <summary>The space that the game is laid out in. Its centre is the world's origin, and y points up.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => Rect.Centered(Vector2.Zero, Size);
}
