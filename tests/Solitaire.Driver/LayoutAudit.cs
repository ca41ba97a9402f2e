/*
 * Inspects the screen as it stands and yields a message for each layout fault. Run gathers the
 * visible labels, and the buttons that show state and have a reachable point, then spreads the
 * findings of four checks into one collection, so the result is a snapshot. Overlaps and both
 * Check methods share the same tolerance in canvas measurements.
 */
using Solitaire.Shell.Transitions;

namespace Solitaire.Driver;

/// <summary>Finds what is wrong with the screen as it stands.</summary>
public static class LayoutAudit
{
    private const float SmallestTarget = 96;
    /// <summary>
    /// Slack for rounding: a button side of 94 still passes as 96, and a corner may lie 2 outside
    /// the canvas.
    /// </summary>
    private const float Tolerance = 2;

    public static IEnumerable<string> Run(GameDriver game)
    {
        var buttons = game.Visible<Button>()
            .Where(button => button.ShowsState && Sight.ReachablePoint(game.App, button) is not null)
            .ToList();
        return
        [
            .. game.Visible<Label>().SelectMany(Check),
            .. buttons.SelectMany(Check),
            .. Overlaps(buttons),
            .. Trails(game),
        ];
    }

    // Labels and pictures keep to their rectangles, unless they are cut off.
    private static IEnumerable<string> Trails(GameDriver game) =>
        from node in game.Visible<Node>()
        where node is not (Label or Picture) && Renderer.Overdraws(node)
        select $"Drawn out of bounds: {Sight.PathOf(node)}";

    private static IEnumerable<string> Check(Label label)
    {
        if (label.Text == "")
            yield break;
        var name = $"\"{label.PlainText}\" in {Sight.PathOf(label.Parent!)}";
        if (label.IsCutOff)
            yield return $"Cut off: {name}";
        if (label.Style.Size < TextStyle.SmallestSize)
            yield return $"Too small to read: {name}";
        if (IsOffCanvas(label, label.TextBounds))
            yield return $"Off the canvas: {name}";
    }

    private static IEnumerable<string> Check(Button button)
    {
        if (IsOffCanvas(button, button.Bounds))
            yield return $"Off the canvas: {Sight.PathOf(button)}";
        if (MathF.Min(button.Width, button.Height) < SmallestTarget - Tolerance)
            yield return $"Too small to hit: {Sight.PathOf(button)}";
    }

    /// <summary>
    /// Skipping past the lower button's index compares each pair once. Buttons nested in the lower
    /// one are exempt, and shrinking one side lets edges intrude by up to 2.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<Button> buttons) =>
        from lower in buttons
        from upper in buttons.Skip(buttons.IndexOf(lower) + 1)
        where !upper.IsInside(lower) && ShownPart(lower).Inflate(-Tolerance).Overlaps(ShownPart(upper))
        select $"Overlapping: {Sight.PathOf(lower)} and {Sight.PathOf(upper)}";

    private static bool IsOffCanvas(Node node, Rect local) =>
        !node.Lineage().Any(outer => outer.Clips || IsMoving(outer))
        && new[] { local.Min, local.Max }.Any(corner =>
            !Canvas.Bounds.Inflate(Tolerance).Contains(node.ToWorld(corner))
        );

    /// <summary>
    /// A tween on the persistent node does not count, or everything beneath it would escape the
    /// canvas check.
    /// </summary>
    private static bool IsMoving(Node node) =>
        node.Get<Transition>() is { InBetweenTransition: true } || (node.IsTweening && node != App.Current.Persistent);

    /// <summary>
    /// Clipping ancestors cut the bounds down, so a scrolled-away part cannot overlap anything.
    /// </summary>
    private static Rect ShownPart(Node node) =>
        node.Lineage()
            .Where(outer => outer.Clips)
            .Aggregate(node.WorldBounds, (part, outer) => part.Intersect(outer.WorldBounds));
}
