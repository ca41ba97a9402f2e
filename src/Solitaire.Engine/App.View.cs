namespace Solitaire.Engine;

public sealed partial class App
{
    // Nested layouts that size each other settle within a few passes.
    private const int MaxLayoutPasses = 8;

    /// <summary>Something has changed since the last picture was drawn.</summary>
    public bool NeedsDraw { get; set; } = true;

    /// <summary>The window in canvas units: at least the canvas, and centred on it.</summary>
    public Vector2 WindowSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
        }
    } = Canvas.Size;

    internal bool NeedsLayout { get; private set; }

    /// <summary>Brings rows, columns and fitted sizes up to date now. It is done at the end of each frame anyway.</summary>
    public void UpdateLayout()
    {
        for (var pass = 0; NeedsLayout && pass < MaxLayoutPasses; pass++)
        {
            NeedsLayout = false;
            Root.ArrangeTree();
        }
    }

    internal void InvalidateLayout() => NeedsLayout = NeedsDraw = true;
}
