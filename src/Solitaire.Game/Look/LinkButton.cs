/*
 * Sizes a button from its underlined label, so the target follows the text.
 */
namespace Solitaire.Look;

/// <summary>Underlined text with a full-sized target around it.</summary>
public sealed class LinkButton : Button
{
    private const float Margin = 24;

    private readonly Label _label;

    public LinkButton(string text, Color color, Action? onClick = null)
        : base(onClick)
    {
        this.Named(text).Sized(0, Buttons.SmallestTarget);
        _label = Add(
            new Label(text, TextStyle.Strong.In(color) with { Underline = true }).NoWiderThan(DialogFrame.BodyWidth)
        );
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    /// <summary>
    /// The margin counts on both sides of each axis: a label 200 wide and 40 high measures 248 by
    /// 88.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 given) => _label.Size + new Vector2(2 * Margin);
}
