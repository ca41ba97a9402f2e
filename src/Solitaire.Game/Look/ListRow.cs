namespace Solitaire.Look;

/// <summary>A white row of a list: an icon, a title with a note under it, and a control or a value at the far end.</summary>
public class ListRow : Row
{
    private const float Gap = 24;

    public ListRow(Node? icon, string title, Node? end = null, string note = "", float width = PageFrame.BodyWidth)
        : base(Gap)
    {
        (Width, MinSize, Padding) = (width, new Vector2(0, 128), new Insets(32, 16));
        Title = Texts.Add(new Label(title, TextStyle.Strong.Left));
        Note = Texts.Add(new Label(note, TextStyle.Small.Left) { Active = note != "" });
        this.OnTile().With(new[] { icon, Texts, end }.OfType<Node>());
    }

    /// <summary>The middle of the row. A progress bar can go in it too.</summary>
    public Column Texts { get; } = new(gap: 6) { Align = Anchor.Left };
    public Label Title { get; }
    public Label Note { get; }

    /// <summary>A row whose switch is named after it.</summary>
    public static ListRow Toggle(
        Node? icon,
        string title,
        bool isOn,
        Action<bool> onChange,
        float width = PageFrame.BodyWidth
    ) => new(icon, title, new Switch(isOn, onChange).Named(title), width: width);

    /// <summary>A row that leads somewhere: all of it is a button.</summary>
    public static Button Link(Node? icon, string title, Action onClick, float width = PageFrame.BodyWidth) =>
        Button.Of(title, new ListRow(icon, title, new Icon("arrow-right", 44, Palette.Slate), width: width), onClick);

    protected override void Arrange()
    {
        Texts.Width = Width - Padding.Total.X - Items.Where(item => item != Texts).Sum(item => item.Width + Gap);
        Title.MaxSize = Note.MaxSize = new Vector2(Texts.Width, float.PositiveInfinity);
        base.Arrange();
    }
}
