namespace Solitaire.Features.Wheel;

/// <summary>A prize on the wheel: its icon over its amount.</summary>
public sealed class WheelPieceUI : Node
{
    private const float ShakeDegrees = 15;
    private const float DiscScale = 1.1f;
    private const float IconScale = 0.86f;

    private readonly Icon _iconImage;

    public WheelPieceUI(WheelPiece piece, Vector2 size)
    {
        (Piece, Size) = (piece, size);

        // A dark disc lets every icon stand out, whatever the colour of its slice.
        var disc = Add(new Box(Palette.Navy.WithAlpha(0.8f), Box.Round).Sized(DiscScale * size.X));
        _iconImage = disc.Pin(Anchor.Top, y: -size.X / 2).Add(new Icon(piece.Icon, IconScale * size.X));
        var style = TextStyle.Number.Sized(28).OnDark with { Outline = Palette.Navy };
        Add(new Label(piece.SliceCaption, style).NoWiderThan(size.X).Dock(Anchor.Top, y: -DiscScale * size.X));
    }

    public WheelPiece Piece { get; }
    public Vector2 IconPosition => _iconImage.WorldPosition;

    /// <summary>The side of the icon as it appears on the canvas.</summary>
    public float IconSize => Vector2.Distance(_iconImage.ToWorld(new Vector2(_iconImage.Width, 0)), IconPosition);

    public void ShakeAnimate() =>
        _iconImage.Play(
            new Clip().Rotation(_iconImage, (0, 0), (0.1f, ShakeDegrees), (0.2f, -ShakeDegrees), (0.3f, 0))
        );
}
