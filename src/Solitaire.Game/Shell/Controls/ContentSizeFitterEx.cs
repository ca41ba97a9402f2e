namespace Solitaire.Shell.Controls;

/// <summary>Keeps the sides of its node that fit their content between two limits.</summary>
public sealed class ContentSizeFitterEx(Vector2 sizeMin = default, Vector2? sizeMax = null) : Component
{
    protected override void OnCreate() => (Node.MinSize, Node.MaxSize) = (sizeMin, sizeMax ?? new Vector2(1920, 1080));
}
