namespace Solitaire.Look;

/// <summary>Stands in for a list that has nothing in it, and says why.</summary>
public sealed class EmptyNote : Column
{
    public EmptyNote(string icon, string why)
        : base(gap: 28)
    {
        (Width, Padding) = (DialogFrame.BodyWidth, 72);
        Add(new Icon(icon, 180) { Opacity = 0.7f }, new Label(why, TextStyle.Body.In(Palette.Muted)));
    }
}
