namespace Solitaire.Look;

/// <summary>The face of every full-screen page: a title bar over a cream sheet, whose middle scrolls.</summary>
public sealed class PageFrame : Node
{
    /// <summary>The room that there is in <see cref="Header"/>, <see cref="Body"/> and <see cref="Footer"/>.</summary>
    public const float BodyWidth = 960;

    private const float BarHeight = 176;
    private const float Margin = 32;

    private readonly Label _title;

    public PageFrame(string title, Action close)
    {
        this.Fill();
        Add(new Backdrop());
        var bar = Add(new Node().Sized(Canvas.Width, BarHeight).Dock(Anchor.Top));
        _title = bar.Add(new Label(title, TextStyle.Title.OnDark).NoWiderThan(500));
        Corner = bar.Add(new Row(gap: 16).Dock(Anchor.Left, Margin));
        CloseButton = bar.Add(Button.Close(close).Dock(Anchor.Right, -Margin));

        var sheet = Add(new Node().Fill(20, BarHeight, 20, Margin).OnCream());
        Scroll = sheet.Add(new ScrollView(Body).Fill());
        sheet.Add(Header.Dock(Anchor.Top, y: -Margin), Footer.Dock(Anchor.Bottom, y: Margin));
    }

    /// <summary>The left end of the title bar, 250 wide: for the coin count or an info button.</summary>
    public Row Corner { get; }

    /// <summary>Stays above the scrolling part: for tabs.</summary>
    public Column Header { get; } = new(gap: 24) { Width = BodyWidth };

    /// <summary>The content, from the top down. Labels wrap in it.</summary>
    public Column Body { get; } = new(gap: 28) { Width = BodyWidth, Padding = new Insets(0, 20) };

    /// <summary>Stays below the scrolling part: for the main action.</summary>
    public Column Footer { get; } = new(gap: 24) { Width = BodyWidth };

    public ScrollView Scroll { get; }
    public Button CloseButton { get; }

    public string Title
    {
        get => _title.Text;
        set => _title.Text = value;
    }

    protected override void Arrange() => Scroll.Fill(0, RoomFor(Header), 0, RoomFor(Footer));

    private static float RoomFor(Column fixedPart) =>
        fixedPart.Height > 0 ? fixedPart.Height + 1.5f * Margin : 0.75f * Margin;
}
