/*
 * Move, Press, Release and Wheel take input in world space, HitTest finds the node under the
 * pointer, and Nearest climbs from it to the handlers that Send calls. A press remembers its node
 * until Release or Cancel, so its outcome is judged from where it began: going beyond the
 * threshold makes it a drag, otherwise Release may click. Hover is worked out again on moves, on
 * leaving the window, and in Refresh when a redraw is due.
 */
namespace Solitaire.Engine.Input;

/// <summary>The mouse, as one finger. It turns the window's raw events into presses, clicks and drags.</summary>
public sealed class Pointer(App app)
{
    public const float DragThreshold = 10;

    private Vector2 _pressPosition;
    private Node? _pressedNode;
    /// <summary>
    /// Handlers that were sent OnPress and are still owed OnRelease.
    /// </summary>
    private IPressHandler[] _pressed = [];
    private IDragHandler? _dragged;
    private IHoverHandler? _hovered;
    private bool _isInWindow;
    /// <summary>
    /// Stays true until the next press, even if no handler took the drag, so coming back to the
    /// start neither clicks nor begins a second drag.
    /// </summary>
    private bool _hasLeftThePress;

    /// <summary>Raised when the button goes down anywhere, before any handler hears of it.</summary>
    public Signal Pressed { get; } = new();

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>It rests on something that would answer a click.</summary>
    public bool IsOverButton => _hovered is Button { ShowsState: true };

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        (Position, _isInWindow) = (position, true);
        if (IsDown && !_hasLeftThePress && Vector2.Distance(position, _pressPosition) > DragThreshold)
            BeginDrag();
        // A drag begun just above gets its first OnDrag in the same move, with only the last step
        // as delta: pressed at x 0 and moved to 6, then 12, it gets 6.
        Send(_dragged, handler => handler.OnDrag(Event(delta)));
        UpdateHover();
    }

    public void Press()
    {
        if (IsDown)
            return;
        (IsDown, _hasLeftThePress, _pressPosition) = (true, false, Position);
        // Comes before the hit test, so what a listener changes in the scene decides which node is
        // pressed.
        Pressed.Raise();
        _pressedNode = HitTest(Position);
        if (app.Keyboard.Focus != _pressedNode)
            app.Keyboard.Focus = null;
        _pressed = Nearest<IPressHandler>(_pressedNode);
        foreach (var pressed in _pressed)
            Send(pressed, handler => handler.OnPress(Event()));
    }

    public void Release()
    {
        // Gathered before Cancel, which clears the pressed node.
        var clicked = IsDown && !_hasLeftThePress ? Nearest<IClickHandler>(_pressedNode) : [];
        Cancel();
        // Only handlers found at both ends are clicked. Pressing one child of a button and
        // releasing on another still clicks it, as both climb to the same handler.
        foreach (var target in clicked.Intersect(Nearest<IClickHandler>(HitTest(Position))))
            Send(target, handler => handler.OnClick(Event()));
    }

    /// <summary>Ends the press, and any drag, without a click.</summary>
    public void Cancel()
    {
        // The state is cleared before any handler runs, so one that calls Cancel again does not
        // get a second OnEndDrag.
        var dragged = _dragged;
        (IsDown, _dragged, _pressedNode) = (false, null, null);
        EndPress();
        Send(dragged, handler => handler.OnEndDrag(Event()));
    }

    public void Wheel(float notches)
    {
        var isHandled = false;
        // A handler that throws leaves isHandled false, so the next node up is tried.
        foreach (var node in HitTest(Position)?.Lineage().Where(node => node.IsInteractable) ?? [])
            Send(isHandled ? null : node.Get<IWheelHandler>(), handler => isHandled = handler.OnWheel(notches));
    }

    public void LeaveWindow()
    {
        _isInWindow = false;
        UpdateHover();
    }

    /// <summary>The topmost hittable node at a point of the world.</summary>
    public Node? HitTest(Vector2 point)
    {
        app.UpdateLayout();
        // Outside the canvas, only nodes that cover the window can be hit.
        return HitTest(app.Root, point, isClipped: !Canvas.Bounds.Contains(point));
    }

    /// <summary>Keeps up with what has moved, appeared or gone under a pointer that stands still.</summary>
    internal void Refresh()
    {
        if (_dragged is SceneObject { IsEnabled: false })
            Cancel();
        if (app.NeedsDraw)
            UpdateHover();
    }

    private static Node? HitTest(Node node, Vector2 inParent, bool isClipped)
    {
        if (!node.Active || node.Concealed || node.IgnoresPointer || (!node.Hittable && node.Children.Count == 0))
            return null;
        // A node scaled to nothing has no inverse, so neither it nor its children can be hit.
        if (!Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;

        var point = Vector2.Transform(inParent, toLocal);
        var clipsChildren = isClipped || (node.Clips && !node.Bounds.Contains(point));
        // The last child counts as topmost, and children come before their parent.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point, clipsChildren) is { } hit)
                return hit;
        }
        return node.Hittable && (!isClipped || node.CoversWindow) && node.Bounds.Contains(point) ? node : null;
    }

    /// <summary>The handlers on the nearest node that has any, from <paramref name="hit"/> up, if that node is answering.</summary>
    private static T[] Nearest<T>(Node? hit, Func<T, bool>? filter = null)
    {
        foreach (var node in hit?.Lineage() ?? [])
        {
            var handlers = node
                .Components.Prepend<SceneObject>(node)
                .Where(candidate => candidate.IsEnabled)
                .OfType<T>()
                .Where(filter ?? (_ => true))
                .ToArray();
            // A node with handlers that is not interactable ends the search, so the click does not
            // fall through to an ancestor. Handlers that the filter refuses do not count, and the
            // climb goes on.
            if (handlers.Length > 0)
                return node.IsInteractable ? handlers : [];
        }
        return [];
    }

    private static void Send<T>(T? handler, Action<T> call)
        where T : class
    {
        if (handler is SceneObject { IsAlive: true })
            Log.GuardUncaught(() => call(handler));
    }

    private void BeginDrag()
    {
        _hasLeftThePress = true;
        EndPress();
        var direction = Position - _pressPosition;
        _dragged = Nearest<IDragHandler>(_pressedNode, handler => handler.AcceptsDrag(direction)).FirstOrDefault();
        Send(_dragged, handler => handler.OnBeginDrag(Event()));
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = [];
        foreach (var target in pressed)
            Send(target, handler => handler.OnRelease(Event()));
    }

    private void UpdateHover()
    {
        // Nothing is hovered while a handler is being dragged, so the hovered one is told false
        // when the drag begins.
        var hovered =
            _isInWindow && _dragged is null ? Nearest<IHoverHandler>(HitTest(Position)).FirstOrDefault() : null;
        if (hovered == _hovered)
            return;
        Send(_hovered, handler => handler.OnHover(false));
        Send(_hovered = hovered, handler => handler.OnHover(true));
    }

    private PointerEvent Event(Vector2 delta = default) => new(Position, _pressPosition, delta);
}
