namespace Solitaire.Shell.Controls;

/// <summary>Keeps a fitted node a margin away from both sides of the screen.</summary>
public sealed class ContentSizeFitterSetMax(ContentSizeFitterEx contentSizeFitterEx, float padding) : Component
{
    public void SetMax()
    {
        var fitted = contentSizeFitterEx.Node;
        fitted.MaxSize = fitted.MaxSize with { X = Canvas.Width - 2 * padding };
    }

    protected override void OnStart() => SetMax();
}
