using Solitaire.Board.Cards;

namespace Solitaire.Shell.Themes;

/// <summary>Makes an item's small picture out of its art, so that a pack need not carry one.</summary>
internal static class Thumbnails
{
    private const float FanDegrees = 7;

    // A table's scene lies low, where the cards leave it in view.
    private const float SceneDepth = 0.82f;

    private static Vector2 Size => new(240);

    /// <summary>A number card and a court card, fanned.</summary>
    public static Sprite OfFaces(CardFaceSet faces) =>
        Sprite.Collage(
            Size,
            cornerRadius: 0,
            new(faces["7S"], Rect.Centered(new(-36, 0), CardPicture.CardSize * 0.95f), FanDegrees),
            new(faces["12H"], Rect.Centered(new(36, 0), CardPicture.CardSize * 0.95f), -FanDegrees)
        );

    public static Sprite OfBackground(Sprite table)
    {
        var whole = Canvas.Size * (Size.X / Canvas.Width);
        var lift = (SceneDepth - 0.5f) * (whole.Y - Size.Y);
        return Sprite.Collage(Size, cornerRadius: 22, new CollagePiece(table, Rect.Centered(new(0, lift), whole)));
    }
}
