namespace Solitaire.Engine;

/// <summary>An upright rectangle, from its lower-left to its upper-right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public float Area => Width * Height;

    public static Rect Centered(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => Intersect(other).Area > 0;

    /// <summary>The part that both cover. It has no area when they lie apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The rectangle around both. One without any area does not count.</summary>
    public Rect Union(Rect other) =>
        Area == 0 ? other
        : other.Area == 0 ? this
        : new Rect(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Offset(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The upright rectangle around this one after it has been moved, scaled and turned.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Centered(Vector2.Transform(Center, matrix), reach * 2);
    }
}
