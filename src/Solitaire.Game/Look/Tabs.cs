/*
 * Lays out one button per caption in equal widths, over a single knob that marks the choice. A
 * click goes through Choose, which sets Selected, slides the knob and raises Changed. Setting
 * Selected directly recolours the labels and places the knob at once, without a slide.
 */
namespace Solitaire.Look;

/// <summary>A row of choices of which one is lit: the tabs of a page, or the options of a setting.</summary>
public sealed class Tabs : Box
{
    private const float Inset = 8;

    private readonly Box _knob = new(Palette.Blue, Round);
    private readonly List<Label> _labels = [];

    public Tabs(IReadOnlyList<string> captions, Action<int>? onChange = null, float width = PageFrame.BodyWidth)
        : base(Palette.Line, Round)
    {
        var tab = new Vector2((width - 2 * Inset) / captions.Count, Buttons.SmallestTarget);
        // The knob gets its size before the loop, because CenterOf measures in knob widths.
        this.Sized(width, tab.Y).With(_knob.Sized(tab.X, tab.Y - 2 * Inset));
        foreach (var (index, caption) in captions.Index())
        {
            var button = Add(
                new Button(() => Choose(index)) { Name = caption, Size = tab }.At(CenterOf(index, captions.Count), 0)
            );
            _labels.Add(button.Add(new Label(caption, TextStyle.Strong).NoWiderThan(tab.X - 4 * Inset)));
        }
        // Comes after the loop, because the setter needs the labels and their count.
        Selected = 0;
        if (onChange is not null)
            Changed.Subscribe(this, onChange);
    }

    /// <summary>Raised by a click on another tab, not by setting <see cref="Selected"/>.</summary>
    public Signal<int> Changed { get; } = new();

    public int Count => _labels.Count;

    public int Selected
    {
        get;
        set
        {
            field = value;
            _knob.CancelTweens();
            _knob.At(CenterOf(value, Count), 0);
            foreach (var (index, label) in _labels.Index())
                label.Color = index == value ? Color.White : Palette.Navy;
        }
    }

    /// <summary>
    /// Offsets are from the middle of the row: three tabs 200 wide lie at -200, 0 and 200.
    /// </summary>
    private float CenterOf(int index, int count) => (index - (count - 1) / 2f) * _knob.Width;

    private void Choose(int index)
    {
        if (index == Selected)
            return;
        // The setter puts the knob at its new place, so the old one is kept and restored for the
        // slide to start from.
        var from = _knob.Position;
        Selected = index;
        _knob.At(from.X, from.Y).MoveToX(CenterOf(index, Count), seconds: 0.12f, Ease.OutQuad);
        Changed.Raise(index);
    }
}
