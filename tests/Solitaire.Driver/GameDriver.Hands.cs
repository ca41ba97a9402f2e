namespace Solitaire.Driver;

public sealed partial class GameDriver
{
    private const int DragSteps = 6;

    // Some things never come to rest, so a player aims at them after this long anyway.
    private const float SettleSeconds = 1.5f;

    private bool _isPressing;

    /// <summary>
    /// Clicks a node once it is there and at rest, scrolling to it if need be. It fails if the node stays hidden,
    /// covered, disabled or off the canvas.
    /// </summary>
    public GameDriver Tap(string path) => Click(Aim(path));

    /// <inheritdoc cref="Tap(string)"/>
    public GameDriver Tap(Node node) => Click(Aim(node));

    /// <summary>Two clicks on the same spot, a moment apart, whatever the first one does.</summary>
    public GameDriver DoubleTap(string path)
    {
        var point = Aim(path);
        return Click(point).Step(4).Click(point);
    }

    /// <summary>Whether a click could reach that node right now.</summary>
    public bool CanTap(string path) => Matches(path).Any(node => Reach(node) is not null);

    /// <summary>Clicks a point of the world, whatever is there.</summary>
    public GameDriver Click(Vector2 point) => Press(point).Release();

    /// <summary>Drags one node until its middle is over the middle of another.</summary>
    public GameDriver Drag(string path, string onto)
    {
        var grip = Aim(path);
        return Drag(grip, grip + Find(onto).WorldBounds.Center - Find(path).WorldBounds.Center);
    }

    public GameDriver Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Release();

    public GameDriver Press(Vector2 point)
    {
        App.MakeCurrent();
        App.Pointer.Move(point);
        App.Pointer.Press();
        _isPressing = true;
        return Step();
    }

    public GameDriver MoveTo(Vector2 point)
    {
        App.MakeCurrent();
        var from = App.Pointer.Position;
        for (var step = 1; step <= DragSteps; step++)
        {
            App.Pointer.Move(Vector2.Lerp(from, point, (float)step / DragSteps));
            Step();
        }
        return this;
    }

    public GameDriver Release()
    {
        App.MakeCurrent();
        App.Pointer.Release();
        App.Pointer.LeaveWindow();
        _isPressing = false;
        return Step();
    }

    /// <summary>Turns the wheel over a node. Negative notches move down a list.</summary>
    public GameDriver Wheel(string path, float notches)
    {
        App.Pointer.Move(Find(path).WorldBounds.Center);
        App.Pointer.Wheel(notches);
        App.Pointer.LeaveWindow();
        return Step();
    }

    /// <summary>Clicks a text field, replaces its text and presses Enter.</summary>
    public GameDriver Type(string path, string text)
    {
        var keyboard = Tap(path).App.Keyboard;
        while (keyboard.Focus is { Text.Length: > 0 })
            keyboard.Backspace();
        keyboard.Type(text);
        keyboard.Enter();
        return Step();
    }

    /// <summary>Waits as <see cref="Tap(string)"/> does, and gives the point that it would click.</summary>
    public Vector2 Aim(string path) => Aim(() => Matches(path), path);

    /// <inheritdoc cref="Aim(string)"/>
    public Vector2 Aim(Node node) => Aim(() => Sight.IsVisible(node) ? [node] : [], node.Name);

    private Vector2 Aim(Func<IEnumerable<Node>> candidates, string name)
    {
        Vector2? point = null;
        var (last, framesMoving) = (default((Rect, float)?), 0);
        if (TryWaitUntil(IsReady, Patience))
            return point!.Value;

        var nearest = candidates().FirstOrDefault();
        var why =
            nearest is null ? "is not visible"
            : !nearest.IsInteractable ? "is disabled"
            : App.Pointer.HitTest(nearest.WorldBounds.Center) is { } hit ? $"is covered by {Sight.PathOf(hit)}"
            : "is off the canvas, or takes no clicks";
        throw Failure($"\"{name}\" {why}.");

        bool IsReady()
        {
            (var node, point) = candidates()
                .Select(node => (node, point: Reach(node)))
                .FirstOrDefault(aim => aim.point is not null);
            if (point is null)
            {
                ScrollTo(candidates().FirstOrDefault());
                last = null;
                return false;
            }
            var pose = (node.WorldBounds, node.WorldOpacity);
            var isAtRest = pose == last || ++framesMoving > SettleSeconds / FrameSeconds;
            last = pose;
            return isAtRest;
        }
    }

    private Vector2? Reach(Node node) => node.IsInteractable ? Sight.ReachablePoint(App, node) : null;

    private static void ScrollTo(Node? node)
    {
        foreach (var list in node?.Lineage().Skip(1).OfType<ScrollView>() ?? [])
            list.Offset = list.OffsetOf(node!);
    }
}
