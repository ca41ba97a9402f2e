namespace Solitaire.Gameplay.Table;

/// <summary>A button of the bottom bar: an icon over its name. A <see cref="Badge"/> goes on the icon.</summary>
public class BarButton : Button
{
    public BarButton(string name, string icon, Action onClick)
        : base(onClick)
    {
        this.Named(name).Sized(200, 182);
        Icon = Add(new Icon(icon, 104).At(0, 22));
        Add(new Label(name, TextStyle.Strong.Sized(30).OnDark).NoWiderThan(190).At(0, -56));
    }

    public Icon Icon { get; }
}
