/*
 * Captures the state of the running game in one record: running totals, the board, and the points
 * where a click would land. Take gathers all three in one call. TargetsIn walks the node tree down
 * from the root, and PointOn decides for each control whether a click can really reach it.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Store;

namespace Solitaire.Shell.Developer;

/// <summary>The game at one moment, for a tool that plays the real window from outside.</summary>
/// <param name="Totals">What the player has gained and done so far. None of them ever goes down.</param>
/// <param name="Targets">Whatever can be clicked.</param>
public sealed record Glimpse(Dictionary<string, int> Totals, SaveData Board, List<Glimpse.Target> Targets)
{
    // Of a card in a column, only the top edge shows.
    private const float NearTop = 0.44f;

    public static Glimpse Take() =>
        new(CountTotals(), BoardHandler.Instance.CaptureBoard(), [.. TargetsIn(App.Current.Root, "")]);

    /// <summary>
    /// A "had" total adds what is held to what has been used, and for some kinds what is still
    /// owed, so spending only moves an amount between terms. With 100 coins held, 20 owed and 50
    /// spent the total is 170; after spending 30 more it is 70 + 20 + 80, still 170.
    /// </summary>
    private static Dictionary<string, int> CountTotals()
    {
        var (wallet, owned) = (EconomyHandler.Instance, InventoryHandler.Instance.PowerUps);
        var stats = StatsHandler.Instance.BestStats;
        return new()
        {
            ["coins had"] = wallet.Coins + OwedRewards.Of(RewardType.Coin) + wallet.GetTotalCoinsSpent(),
            ["coins spent"] = wallet.GetTotalCoinsSpent(),
            ["jokers had"] = owned.jokers + OwedRewards.Of(RewardType.Joker) + stats.jokersUsed,
            ["jokers used"] = stats.jokersUsed,
            ["wands had"] = owned.wands + OwedRewards.Of(RewardType.Wand) + stats.magicWandsUsed,
            ["wands used"] = stats.magicWandsUsed,
            ["hints had"] = owned.hints + stats.totalHintCounter,
            ["undos used"] = stats.totalUndoCounter,
            ["purchases"] = Preferences.Instance.Keys.Count(key => key.StartsWith(StoreHandler.GrantedKeyPrefix)),
            ["games played"] = stats.gamesPlayed,
            ["games won"] = stats.gamesWon,
            ["experience"] = Prefs.GetInt(ProgressionManager.XpKey),
        };
    }

    private static IEnumerable<Target> TargetsIn(Node node, string outerPath)
    {
        // Ends the walk for the whole branch, so nothing below an inactive node is listed even if
        // it is active itself.
        if (!node.Active)
            yield break;
        // Names are joined from the root down, as in "/Root/Panel/Button". Siblings that share a
        // name share a path, so a path need not be unique.
        var path = $"{outerPath}/{node.Name}";
        if (node.IsInteractable && node.Get<IPointerHandler>() is not null && PointOn(node) is { } point)
            yield return new Target(path, point.X, point.Y);
        foreach (var target in node.Children.SelectMany(child => TargetsIn(child, path)))
            yield return target;
    }

    /// <summary>
    /// Tries the centre first, then a point nearer the top edge for controls whose middle is
    /// covered. On a card 100 high that second point is 44 above the centre, 6 short of the edge.
    /// </summary>
    private static Vector2? PointOn(Node control)
    {
        var bounds = control.WorldBounds;
        foreach (var point in new[] { bounds.Center, bounds.Center + new Vector2(0, bounds.Size.Y * NearTop) })
        {
            var reached = App.Current.Pointer.HitTest(point)?.Lineage();
            // The first handler found from the hit node outwards must be this control. A hit on a
            // plain label inside a button therefore counts, while a hit on another control lying
            // over it does not.
            if (reached?.FirstOrDefault(outer => outer.Get<IPointerHandler>() is not null) == control)
                return Canvas.Bounds.Contains(point) ? point : null;
        }
        return null;
    }

    public sealed record Target(string Path, float X, float Y);
}
