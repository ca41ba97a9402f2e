/*
 * Turns a pointer position into a value from 0 to 1 and draws it as a filled track with a knob. A
 * press is handled as a drag, so the knob jumps to the pointer at once. OnDrag and Draw share the
 * Track rectangle, which keeps the knob under the pointer.
 */
namespace Solitaire.Engine.Widgets;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track.</summary>
public class Slider : Node, IPressHandler, IDragHandler
{
    private const float TrackHeight = 20;
    private const float KnobRadius = 30;

    private readonly Color _track;
    private readonly Color _fill;

    public Slider(Color track, Color fill) => (_track, _fill, Hittable) = (track, fill, true);

    /// <summary>Raised when the player moves it, not by setting <see cref="Value"/>.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set => SetVisual(ref field, Math.Clamp(value, 0, 1));
    }

    /// <summary>
    /// Shorter than the slider by a knob radius at each end, so the knob stays inside at 0 and 1. A
    /// width of 260 leaves a track of 200.
    /// </summary>
    private Rect Track => Rect.Centered(Bounds.Center, new Vector2(Width - 2 * KnobRadius, TrackHeight));

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var before = Value;
        Value = (ToLocal(pointer.Position).X - Track.Min.X) / Track.Width;
        // Value has been clamped by now, so dragging on past an end raises nothing more.
        if (Value != before)
            Changed.Raise(Value);
    }

    protected internal override void Draw(Painter painter)
    {
        var track = Track;
        var knob = track.Min.X + track.Width * Value;
        painter.Box(track, Box.Round, _track);
        painter.Box(track with { Max = track.Max with { X = knob } }, Box.Round, _fill);
        painter.Circle(track.Center with { X = knob }, KnobRadius, _fill);
    }
}
