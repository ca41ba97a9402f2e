namespace Solitaire.Driver;

/// <summary>What a player can see and reach.</summary>
public static class Sight
{
    private const float FaintestVisible = 0.02f;

    // The middle first, then the edges: a card in a column shows only its top, one in the waste only its side.
    private static readonly IReadOnlyList<float> Fractions = [0.5f, 0.94f, 0.1f, 0.75f, 0.25f, 0.04f];

    /// <summary>Shown on the canvas, or somewhere in a list that is. Other things may lie over it.</summary>
    public static bool IsVisible(Node node)
    {
        if (!node.IsEnabled || node.WorldOpacity < FaintestVisible)
            return false;
        if (node.Lineage().Any(outer => outer.Concealed || outer.Scale.X == 0 || outer.Scale.Y == 0))
            return false;
        var placed = node.Lineage().OfType<ScrollView>().LastOrDefault() ?? node;
        return placed.WorldBounds.Inflate(0.1f).Overlaps(Canvas.Bounds);
    }

    /// <summary>The nodes of a type, in drawing order, without looking into what is switched off.</summary>
    public static List<T> ActiveIn<T>(Node root)
        where T : Node
    {
        List<T> found = [];
        Look(root);
        return found;

        void Look(Node node)
        {
            if (!node.Active)
                return;
            if (node is T match)
                found.Add(match);
            for (var i = 0; i < node.Children.Count; i++)
                Look(node.Children[i]);
        }
    }

    /// <summary>A point at which the pointer would reach the node, or the control that it is part of.</summary>
    public static Vector2? ReachablePoint(App app, Node node)
    {
        var bounds = node.Bounds;
        var control = ControlOf(node);
        foreach (var across in Fractions)
        foreach (var up in Fractions)
        {
            var point = node.ToWorld(bounds.Min + bounds.Size * new Vector2(across, up));
            if (!Canvas.Bounds.Contains(point) || app.Pointer.HitTest(point) is not { } hit)
                continue;
            var isItsContent = control != node && (hit == node || hit.IsInside(node));
            if (isItsContent || (control is not null && ControlOf(hit) == control))
                return point;
        }
        return null;
    }

    public static string PathOf(Node node) =>
        string.Join('/', node.Lineage().Reverse().Skip(2).Select(outer => outer.Name));

    private static Node? ControlOf(Node node) =>
        node.Lineage().FirstOrDefault(outer => outer.Get<IPointerHandler>() is not null);
}
