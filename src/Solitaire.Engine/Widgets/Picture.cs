namespace Solitaire.Engine.Widgets;

public enum PictureFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Fills the rectangle, keeping its shape and losing what is over.</summary>
    Cover,
    Stretch,
}

public enum PictureFill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite. Without a size it has the sprite's; with one side given, the other keeps its shape.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    private const int RadialSteps = 8;

    /// <param name="art">The name of a file in assets/art, without its extension.</param>
    public Picture(string art)
        : this(Sprite.Load(art)) { }

    public Sprite? Sprite
    {
        get;
        set => SetLayout(ref field, value);
    } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    public PictureFit Fit
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Above 0, only the sprite's middle is stretched, and an edge this wide keeps its size.</summary>
    public float Slice { get; init; }

    public PictureFill FillKind { get; init; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetVisual(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    protected override Vector2 MeasureContent(Vector2 given) =>
        Sprite is null ? Vector2.Zero
        : given.X != 0 ? Sprite.Size * (given.X / Sprite.Size.X)
        : given.Y != 0 ? Sprite.Size * (given.Y / Sprite.Size.Y)
        : Sprite.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount == 0)
            return;
        if (FillAmount < 1)
            DrawPart(painter, Sprite);
        else
            DrawWhole(painter, Sprite);
    }

    private void DrawPart(Painter painter, Sprite sprite) =>
        painter.Within(FilledRegion(Bounds), () => DrawWhole(painter, sprite));

    private void DrawWhole(Painter painter, Sprite sprite)
    {
        var bounds = Bounds;
        if (Slice > 0)
        {
            painter.SlicedSprite(sprite, bounds, Slice, Tint);
            return;
        }
        if (Fit == PictureFit.Contain)
        {
            var room = bounds.Size / sprite.Size;
            bounds = Rect.Centered(bounds.Center, sprite.Size * MathF.Min(room.X, room.Y));
        }
        painter.Sprite(sprite, bounds, Tint, crop: Fit == PictureFit.Cover);
    }

    private Vector2[] FilledRegion(Rect bounds)
    {
        if (FillKind == PictureFill.Horizontal)
        {
            var right = bounds.Min.X + bounds.Width * FillAmount;
            return [bounds.Min, new(right, bounds.Min.Y), new(right, bounds.Max.Y), new(bounds.Min.X, bounds.Max.Y)];
        }
        if (FillKind == PictureFill.Vertical)
        {
            var top = bounds.Min.Y + bounds.Height * FillAmount;
            return [bounds.Min, new(bounds.Max.X, bounds.Min.Y), new(bounds.Max.X, top), new(bounds.Min.X, top)];
        }
        var rim = Enumerable
            .Range(0, RadialSteps + 1)
            .Select(step => MathF.Tau * FillAmount * step / RadialSteps)
            .Select(angle => bounds.Center + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * bounds.Size.Length());
        return [bounds.Center, .. rim];
    }
}
