/*
 * Lays an icon and its amount label out in one inner row or column, whose gap and text size follow
 * from the icon's size, and takes that layout's size as its own.
 */
namespace Solitaire.Look;

/// <summary>The one way that a reward is shown: its icon with its amount, beside it or under it.</summary>
public sealed class RewardView : Node
{
    private readonly Layout _content;

    public RewardView(string icon, string amount, float size = 104, bool stacked = false)
        : this(Icon.Load(icon), amount, size, stacked) { }

    public RewardView(Sprite icon, string amount, float size = 104, bool stacked = false)
    {
        _content = Add<Layout>(stacked ? new Column(gap: 0.04f * size) : new Row(gap: 0.14f * size));
        Icon = _content.Add(new Icon(icon, size));
        // At the default size of 104 this gives 64 beside the icon and 40 under it, unless
        // SmallestSize is larger.
        var textSize = MathF.Max(TextStyle.SmallestSize, MathF.Round((stacked ? 0.38f : 0.62f) * size));
        Amount = _content.Add(new Label(amount, TextStyle.Number.Sized(textSize)) { Wraps = false });
    }

    public Icon Icon { get; }
    public Label Amount { get; }

    public RewardView OnDark()
    {
        Amount.Color = Color.White;
        return this;
    }

    protected override Vector2 MeasureContent(Vector2 given) => _content.Size;
}
