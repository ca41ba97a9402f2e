namespace Solitaire.Look;

/// <summary>A white tile with an icon over a caption, as in the menu.</summary>
public class TileButton : Button
{
    public TileButton(string caption, string icon, Action? onClick = null)
        : base(onClick)
    {
        this.Named(caption).Sized(280, 248).OnTile();
        Icon = Add(new Icon(icon, 140).At(0, 30));
        Caption = Add(new Label(caption, TextStyle.Strong).Dock(Anchor.Bottom, y: 22));
        Dot = Add(new RedDot().Pin(Anchor.TopRight, -30, -30).Hidden());
    }

    public Icon Icon { get; }
    public Label Caption { get; }

    /// <summary>Activate it when something waits behind the tile.</summary>
    public RedDot Dot { get; }

    protected override void Arrange() => Caption.NoWiderThan(Width - 24);
}
