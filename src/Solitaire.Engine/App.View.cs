namespace Solitaire.Engine;

public sealed partial class App
{
    // Nested layouts that size each other settle within a few passes.
    private const int MaxLayoutPasses = 12;

    private bool _needsLayout;
    private bool _isArranging;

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

    /// <summary>Sizes worked out by the last pass can be trusted: nothing has changed, or the next pass is under way.</summary>
    internal bool IsLayoutCurrent => _isArranging || !_needsLayout;

    /// <summary>Brings rows, columns and fitted sizes up to date now. It is done at the end of each frame anyway.</summary>
    public void UpdateLayout()
    {
        if (_isArranging)
            return;
        _isArranging = true;
        for (var pass = 0; _needsLayout && pass < MaxLayoutPasses; pass++)
        {
            _needsLayout = false;
            Root.ArrangeTree();
        }
        _isArranging = false;
    }

    internal void InvalidateLayout() => _needsLayout = NeedsDraw = true;
}
