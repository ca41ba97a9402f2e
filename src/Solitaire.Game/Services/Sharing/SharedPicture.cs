/*
 * Composes the shared picture from card sprites on a 1200 by 800 table. The deal is fixed, so
 * separate calls, for the file and for the dialog, give the same layout. Coordinates start at the
 * centre, with y growing upwards.
 */
using Solitaire.Board.Cards;

namespace Solitaire.Services.Sharing;

/// <summary>The picture that goes with an invitation: a fresh deal without a move in sight.</summary>
public static class SharedPicture
{
    private const float Pitch = 156;
    private const float Overlap = 34;
    private const float TopRow = 250;
    private const float Tableau = 0;

    public static Sprite Draw()
    {
        var size = new Vector2(1200, 800);
        var back = Sprite.Load("cards/back");
        List<CollagePiece> pieces = [new(Sprite.Load("tables/default"), Rect.Centered(Vector2.Zero, size))];
        foreach (var (column, code) in "13H 4S 9D 12D 7H 2C 11H".Split(' ').Index())
        {
            // Column 0 gets one card and column 6 gets seven. Only the last is face up: in column
            // 2, depths 0 and 1 are backs and depth 2 is 9D, at y = -68.
            for (var depth = 0; depth <= column; depth++)
            {
                var face = depth < column ? back : CardFaceSet.Default[code];
                pieces.Add(Place(face, column, Tableau - depth * Overlap));
            }
            if (column < 4)
                pieces.Add(Place(Sprite.Load("board/slot-ace"), column, TopRow));
        }
        return Sprite.Collage(size, cornerRadius: 36, [.. pieces, Place(back, column: 6, TopRow)]);
    }

    /// <summary>
    /// Column 3 lies at x = 0, so columns 0 and 6 lie at -468 and 468.
    /// </summary>
    private static CollagePiece Place(Sprite card, int column, float y) =>
        new(card, Rect.Centered(new Vector2((column - 3) * Pitch, y), card.Size));
}
