/*
 * Stacks two labels on a fixed-height tile and exposes the lower one.
 */
namespace Solitaire.Look;

/// <summary>A number under its caption, on a white tile.</summary>
public sealed class StatTile : Column
{
    private const float Margin = 16;

    public StatTile(string caption, string value, float width = 272)
        : base(gap: 8)
    {
        // Replaces OnTile's padding of 28, so that the value may be 240 wide on a 272 tile.
        this.Sized(width, 180).OnTile().Padding = Margin;
        Add(new Label(caption, TextStyle.Caption));
        Value = Add(new Label(value, TextStyle.Number).NoWiderThan(width - 2 * Margin));
    }

    public Label Value { get; }
}
