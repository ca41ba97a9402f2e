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

    public static Node Of(PackCategory category, int place) =>
        category == PackCategory.Coins
            ? new Icon(CoinHeaps[Math.Min(place, CoinHeaps.Count - 1)], Side)
            : Fan(category.ToString().ToLowerInvariant(), Math.Min(place + 1, LargestFan));

    private static Node Fan(string icon, int count)
    {
        var (size, spread) = count > 3 ? (150, 62) : (136, 48);
        var fan = new Node { new Picture("effects/glow") { Tint = Palette.GoldLight }.Sized(Side + 16 * count) }.Sized(
            Side
        );
        // From the outside in, so that the middle one is on top.
        foreach (var offset in Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f).OrderByDescending(Math.Abs))
            fan.Add(new Icon(icon, size).At(offset * spread, 6 - 5 * offset * offset).Turned(-offset * FanDegrees));
        return fan;
    }
}
