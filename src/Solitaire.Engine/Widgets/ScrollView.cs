/*
 * Moves one content node along a single axis inside a clipped view. Dragging, the wheel, glides
 * and coasting all go through Offset, whose setter clamps the value, moves the content, places the
 * thumb and raises Scrolled. OnLateUpdate measures the speed of a drag from the change in Offset
 * per frame, and spends that speed as coasting after the release. A glide and coasting would pull
 * Offset two ways, so ScrollTo and OnBeginDrag call Stop first.
 */
namespace Solitaire.Engine.Widgets;

/// <summary>A window onto larger content, moved by dragging or the wheel. A side left at 0 fits the content.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;
    private const float GlideSeconds = 0.18f;
    private const float SpeedKeptAfterASecond = 0.05f;
    private const float StoppingSpeed = 20;
    private const float FlickSeconds = 0.12f;
    private const float ThumbWidth = 8;

    private readonly bool _sideways;
    private readonly Box _thumb = new(new Color(128, 134, 150, 130), Box.Round);
    private Tween? _glide;
    private float _glideTarget;
    private float _speed;
    private float _offsetLastFrame;

    public ScrollView(Node content, bool sideways = false)
    {
        (_sideways, Hittable, Clips) = (sideways, true, true);
        Content = Add(content.Dock(sideways ? Anchor.Left : Anchor.Top));
        Add(_thumb.Dock(Anchor.TopRight).Hidden());
    }

    public Node Content { get; }
    public Signal Scrolled { get; } = new();
    public bool IsDragged { get; private set; }

    /// <summary>Above 0, it comes to rest on a multiple of this.</summary>
    public float SnapStep { get; set; }

    /// <summary>
    /// Content that is smaller than the view gives 0, which holds Offset at 0.
    /// </summary>
    public float MaxOffset => MathF.Max(0, Along(Content.Size - Size));

    /// <summary>How far the content has been moved from its top, or left, end.</summary>
    public float Offset
    {
        // Scrolling on moves the content up (positive Y) or to the left (negative X), so the
        // sideways sign is turned round to keep Offset at 0 or above.
        get => _sideways ? -Content.Position.X : Content.Position.Y;
        set
        {
            var offset = Math.Clamp(value, 0, MaxOffset);
            if (offset == Offset)
                return;
            Content.Position = _sideways ? new Vector2(-offset, 0) : new Vector2(0, offset);
            PlaceThumb();
            Scrolled.Raise();
        }
    }

    public Tween ScrollTo(float offset, float seconds = GlideSeconds, Ease? ease = null)
    {
        Stop();
        _glideTarget = Math.Clamp(offset, 0, MaxOffset);
        return _glide = this.Animate(Offset, _glideTarget, seconds, value => Offset = value, ease ?? Ease.OutQuad)
            .InRealTime();
    }

    /// <summary>The offset that brings something in the content to the middle of the view.</summary>
    public float OffsetOf(Node target)
    {
        // The positions read below are right only once pending layout has been done.
        Host?.UpdateLayout();
        // Y points up: a target 100 below the middle gives -100, so the offset grows by 100. The
        // result is not clamped here, but ScrollTo and Offset do that.
        var fromMiddle = ToLocal(target.WorldBounds.Center) - Bounds.Center;
        return Offset + (_sideways ? fromMiddle.X : -fromMiddle.Y);
    }

    /// <summary>Ends any glide or coasting.</summary>
    public void Stop()
    {
        _glide?.Cancel();
        _speed = 0;
    }

    /// <summary>
    /// A sideways view takes only a drag that is more horizontal than vertical; an upright one
    /// takes any direction.
    /// </summary>
    public bool AcceptsDrag(Vector2 direction) => !_sideways || MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        (IsDragged, _offsetLastFrame) = (true, Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Converting both ends of the movement and subtracting gives the distance in the view's
        // own units, whatever its scale on screen.
        var moved = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        Offset += _sideways ? -moved.X : moved.Y;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragged = false;
        // A flick counts for at most half a step. With a step of 200, a release at 30 with speed
        // 1000 gives 30 + 100 = 130, which snaps to 200, where a slow release goes back to 0.
        // ScrollTo then clears the speed, so a snapping view doesn't coast.
        if (SnapStep > 0)
            ScrollTo(Snap(Offset + Math.Clamp(_speed * FlickSeconds, -SnapStep / 2, SnapStep / 2)));
    }

    public bool OnWheel(float notches)
    {
        var isInsideList = _sideways && Parent!.Lineage().OfType<ScrollView>().Any();
        if (MaxOffset == 0 || isInsideList)
            return false;
        // Counting from the target of a running glide lets quick notches add up: two notches of -1
        // from 0 aim at 160, then 320, however far the first glide has got.
        var from = _glide is { IsDone: false } ? _glideTarget : Offset;
        ScrollTo(SnapStep > 0 ? Snap(from - MathF.Sign(notches) * SnapStep) : from - notches * WheelStep);
        return true;
    }

    protected override void OnLateUpdate()
    {
        var delta = Time.RealDelta;
        if (IsDragged && delta > 0)
        {
            // Half the old speed and half the new evens out jerky frames, and lets the speed die
            // away while the pointer is held still.
            _speed = float.Lerp(_speed, (Offset - _offsetLastFrame) / delta, 0.5f);
            _offsetLastFrame = Offset;
        }
        else if (MathF.Abs(_speed) > StoppingSpeed)
        {
            Offset += _speed * delta;
            // The power of delta makes the slowing independent of the frame rate: a speed of 1000
            // is down to 50 after one second.
            _speed *= MathF.Pow(SpeedKeptAfterASecond, delta);
        }
    }

    protected override Vector2 MeasureContent(Vector2 given) => Content.Size;

    protected override void Arrange()
    {
        // Assigning Offset to itself clamps it again after a change of size. The setter returns
        // early if nothing moved, so the thumb is placed separately below.
        Offset = Offset;
        PlaceThumb();
    }

    private void PlaceThumb()
    {
        _thumb.Active = !_sideways && MaxOffset > 1;
        if (!_thumb.Active)
            return;
        // The thumb is to the view as the view is to the content, but at least 64 high: a view of
        // 600 over 2400 gives 150.
        _thumb.Size = new Vector2(ThumbWidth, MathF.Max(Height * Height / Content.Height, 8 * ThumbWidth));
        // Runs from 0 at the top to thumb height less view height at the end, such as 150 - 600 =
        // -450. The check above keeps MaxOffset from being 0 here.
        _thumb.At(-ThumbWidth / 2, (_thumb.Height - Height) * Offset / MaxOffset);
    }

    private float Along(Vector2 size) => _sideways ? size.X : size.Y;

    private float Snap(float offset) => MathF.Round(offset / SnapStep) * SnapStep;
}
