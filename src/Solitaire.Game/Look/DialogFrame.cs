namespace Solitaire.Look;

/// <summary>The face of every dialog and popup: a cream card under a ribbon. It is as tall as its content.</summary>
public sealed class DialogFrame : Node
{
    /// <summary>The room that there is in <see cref="Body"/>.</summary>
    public const float BodyWidth = 860;

    private const float TallestFrame = Canvas.Height - 60;
    private const float RibbonOverhang = 66;

    private readonly Column _stack = new();
    private readonly Node _top = new Node().Sized(BodyWidth, RibbonOverhang);
    private readonly Ribbon _ribbon;

    public DialogFrame(string title, Action close, Tone? ribbon = null)
    {
        var card = new Column { Padding = new Insets(50, 124, 50, 60) }
            .With(Body)
            .OnCream();
        _ribbon = card.Add(new Ribbon(title, ribbon).Floating().Pin(Anchor.Top));
        CloseButton = card.Add(
            new IconButton("close", Tone.White, close).Named("Close").Floating().Pin(Anchor.TopRight, -28, -20)
        );
        Add(_stack.With(_top, card, Footer));
    }

    /// <summary>The content, from the top down. Labels wrap in it.</summary>
    public Column Body { get; } = new(gap: 36) { Width = BodyWidth };

    /// <summary>On the dark below the card, for a link or a note.</summary>
    public Column Footer { get; } = new(gap: 12) { Width = BodyWidth, Padding = new Insets(0, 36, 0, 0) };

    public Button CloseButton { get; }

    public string Title
    {
        get => _ribbon.Text;
        set => _ribbon.Text = value;
    }

    /// <summary>Stands an icon above the ribbon, in turning rays.</summary>
    public Icon Illustrate(string icon) => Illustrate(new Icon(icon, 280));

    /// <summary>Stands any picture above the ribbon, in turning rays.</summary>
    public T Illustrate<T>(T picture)
        where T : Node
    {
        const float HiddenByRibbon = 16;
        _top.DestroyChildren();
        _top.Height = RibbonOverhang + picture.Height - HiddenByRibbon;
        _top.Add(new Rays(1000).Pin(Anchor.Top, y: -picture.Height / 2));
        return _top.Add(picture.Dock(Anchor.Top));
    }

    protected override Vector2 MeasureContent(Vector2 given) => _stack.Size * _stack.Scale;

    protected override void Arrange() => _stack.Scaled(MathF.Min(1, TallestFrame / _stack.Height));
}
