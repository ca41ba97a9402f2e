namespace Solitaire.Look;

/// <summary>A full-screen page that belongs to no manager.</summary>
public class Page : PlacedPanel
{
    public Page(string title) => Frame = Add(new PageFrame(title, OnCloseClicked));

    public PageFrame Frame { get; }
    public Column Body => Frame.Body;
}
