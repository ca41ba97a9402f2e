namespace Solitaire.Engine;

public partial class Node
{
    private Vector2 _givenSize;
    private bool _isMeasuring;

    /// <summary>The part of the parent that it hangs on. Where the two anchors differ, it stretches with the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of its own rectangle that it is placed by, and turned and scaled about.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>From its anchor to its pivot.</summary>
    public Vector2 Position
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => SetVisual(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees anticlockwise. It reads back from 0 to 360.</summary>
    public float Rotation
    {
        get;
        set => SetVisual(ref field, (value % 360 + 360) % 360);
    }

    /// <summary>From 0 to 1. It fades everything below it too, and has no effect on the pointer.</summary>
    public float Opacity
    {
        get;
        set => SetVisual(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Its size. A side left at 0 fits the content, in nodes that have any: labels, pictures, layouts.</summary>
    public Vector2 Size
    {
        get => CoversWindow ? Host?.WindowSize ?? Canvas.Size : FitToContent(GivenSize);
        set => SetLayout(ref _givenSize, value - AnchorSpan);
    }

    public float Width
    {
        get => Size.X;
        set => Size = GivenSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = GivenSize with { Y = value };
    }

    /// <summary>The least size of a side that fits its content.</summary>
    public Vector2 MinSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The greatest size of a side that fits its content.</summary>
    public Vector2 MaxSize
    {
        get;
        set => SetLayout(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>It is as large as the window, and is drawn beyond the canvas. For backgrounds and dimming.</summary>
    public bool CoversWindow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>A row, column or grid that holds it leaves it where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>From its parent's pivot to its own.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>From the centre of the canvas to its pivot.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Its rectangle, measured from its pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect WorldBounds => Bounds.Transform(WorldMatrix);
    public float WorldOpacity => Opacity * (Parent?.WorldOpacity ?? 1);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The size it was given, with 0 for a side that fits the content.</summary>
    protected internal Vector2 GivenSize => AnchorSpan + _givenSize;

    private Vector2 AnchorSpan =>
        Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var offset = Parent is null ? Vector2.Zero : Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot;
            return offset == Vector2.Zero ? offset : Parent!.Size * offset;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing answers with its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Hangs it on a part of its parent, <paramref name="extraSize"/> larger than that part.</summary>
    public void Stretch(Vector2 anchorMin, Vector2 anchorMax, Vector2 extraSize)
    {
        (AnchorMin, AnchorMax) = (anchorMin, anchorMax);
        SetLayout(ref _givenSize, extraSize);
    }

    /// <summary>The size that its content needs. A side of <paramref name="given"/> is 0 when it is free.</summary>
    protected virtual Vector2 MeasureContent(Vector2 given) => Vector2.Zero;

    /// <summary>Places its children, after they have placed theirs. It runs whenever any layout may have changed.</summary>
    protected virtual void Arrange() { }

    /// <summary>Stores a value that only changes how the node is drawn.</summary>
    protected void SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    /// <summary>Stores a value that may change sizes or places.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Revision++;
        if (IsEnabled)
            Host!.InvalidateLayout();
    }

    /// <summary>Asks for the node to be drawn again. Whatever <see cref="Draw"/> reads must call this when it changes.</summary>
    protected void Invalidate()
    {
        Revision++;
        if (IsEnabled)
            Host!.NeedsDraw = true;
    }

    internal void ArrangeTree()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Active)
                _children[i].ArrangeTree();
        }
        try
        {
            Arrange();
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }

    private Vector2 FitToContent(Vector2 given)
    {
        // Content that stretches with this node asks for its size in turn, and gets the given one.
        if (_isMeasuring || (given.X != 0 && given.Y != 0))
            return given;
        _isMeasuring = true;
        var content = Vector2.Clamp(MeasureContent(given), MinSize, MaxSize);
        _isMeasuring = false;
        return new Vector2(given.X != 0 ? given.X : content.X, given.Y != 0 ? given.Y : content.Y);
    }

    private void PlaceAt(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent!.WorldMatrix, out var toParent))
            return;
        var local = world * toParent;
        LocalPosition = local.Translation;

        // Rounding must not creep into a scale or an angle that the move leaves as it was.
        var basis = local with { M31 = 0, M32 = 0 } - LocalMatrix with { M31 = 0, M32 = 0 };
        if (new Vector4(basis.M11, basis.M12, basis.M21, basis.M22).Length() < 1e-4f)
            return;
        var width = new Vector2(local.M11, local.M12).Length();
        if (width == 0)
            return;
        Rotation = MathF.Round(float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11)), 3);
        Scale = new Vector2(MathF.Round(width, 4), MathF.Round(local.GetDeterminant() / width, 4));
    }
}
