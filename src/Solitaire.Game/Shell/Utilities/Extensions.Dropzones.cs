using Solitaire.Board.Cards;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Table;

namespace Solitaire.Shell.Utilities;

public static partial class Extensions
{
    private const int MaxChainLength = 100;

    /// <summary>Half the gap between two columns, so that no drop falls between them.</summary>
    private const float DropMargin = 4.25f;

    /// <summary>The root of the chain: the pile, unless the zone is a card that lies on none.</summary>
    public static IDropzone GetTopParent(this IDropzone zone)
    {
        var root = zone;
        for (var steps = 0; root.ParentDropzone is { } parent; steps++)
        {
            if (steps == MaxChainLength)
            {
                Log.Error($"Detected circular reference in {zone.GetCardName()}");
                break;
            }
            root = parent;
        }
        return root;
    }

    /// <summary>The end of the chain: its top card, or the zone itself when nothing lies on it.</summary>
    public static IDropzone GetBottomChild(this IDropzone zone) => zone.CardsAbove().LastOrDefault() ?? zone;

    public static IEnumerable<Card> CardsAbove(this IDropzone zone)
    {
        for (var card = zone.ChildDropzone; card is not null; card = card.ChildDropzone)
            yield return card;
    }

    public static bool IsChildZone(this IDropzone zone, IDropzone other) =>
        zone.CardsAbove().Any(card => card == other);

    public static CardData? GetCardName(this IDropzone zone) => (zone as Card)?.Data;

    public static string ConvertCardToSaveData(this Card card) =>
        card.IsFlipped ? card.GetCardName() : CardData.FaceDown(card.GetCardName());

    /// <summary>The zones under the top edge, then the centre, then the bottom edge of a card in hand; topmost first.</summary>
    public static List<IDropzone> GetOverlappingDropzone(this Card card)
    {
        var bounds = card.WorldBounds;
        var zones = BoardHandler
            .Instance.FindAll<IDropzone>()
            .Where(zone => zone != card && !card.IsChildZone(zone))
            .Reverse()
            .ToList();
        float[] heights = [bounds.Max.Y, bounds.Center.Y, bounds.Min.Y];
        return
        [
            .. heights
                .Select(y => new Vector2(bounds.Center.X, y))
                .SelectMany(point =>
                    zones.Where(zone => zone.TransformRef.WorldBounds.Inflate(DropMargin).Contains(point))
                )
                .Distinct(),
        ];
    }
}
