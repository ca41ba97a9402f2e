/*
 * Turns a pack's category and zero-based place into a picture: a ready-made heap for coins,
 * otherwise a fan of place + 1 icons drawn into one sprite, each stopping at its largest size.
 */
namespace Solitaire.Store.Shop;

/// <summary>The picture on a pack of one item, which grows with the pack's place in its section.</summary>
public static class PackArt
{
    private const float Side = 180;
    private const int LargestFan = 5;
    private const float FanDegrees = 16;

    private static readonly IReadOnlyList<string> CoinHeaps =
    [
        "coins-small",
        "coins-medium",
        "coins-large",
        "coins-chest",
    ];

    /// <summary>
    /// The lowercased enum name is also the icon's name, so Wand loads "wand". Place 7 gives
    /// coins-chest, or a fan of five.
    /// </summary>
    public static Node Of(PackCategory category, int place) =>
        category == PackCategory.Coins
            ? new Icon(CoinHeaps[Math.Min(place, CoinHeaps.Count - 1)], Side)
            : Fan(category.ToString().ToLowerInvariant(), Math.Min(place + 1, LargestFan));

    // One picture, because a list full of turned ones scrolls slowly in software.
    private static Node Fan(string icon, int count)
    {
        var (size, spread) = count > 3 ? (150, 62) : (136, 48);
        var glow = Rect.Centered(Vector2.Zero, new Vector2(Side + 16 * count));
        // For three icons the offsets are -1, 0 and 1, so x is -48, 0, 48, y is 1, 6, 1 and the
        // turn is 16, 0, -16 degrees. The middle icon comes last in the list.
        var fromTheOutsideIn =
            from i in Enumerable.Range(0, count)
            let offset = i - (count - 1) / 2f
            orderby Math.Abs(offset) descending
            let place = Rect.Centered(new Vector2(offset * spread, 6 - 5 * offset * offset), new Vector2(size))
            select new CollagePiece(Icon.Load(icon), place, -offset * FanDegrees);

        var fan = Sprite.Collage(
            glow.Size + new Vector2((count - 1) * spread, 0),
            cornerRadius: 0,
            [new CollagePiece(Sprite.Load("effects/sunburst"), glow), .. fromTheOutsideIn]
        );
        return new Node { new Picture(fan) }.Sized(Side);
    }
}
