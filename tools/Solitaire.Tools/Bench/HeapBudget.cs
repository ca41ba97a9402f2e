/*
 * Looks for memory that piles up from deal to deal in one game. The heap after 20 deals sets the
 * limit for the heap after 500: 50 MB early on would allow 55 MB.
 */
using Solitaire.Gameplay.Table;

namespace Solitaire.Tools.Bench;

internal static class HeapBudget
{
    private const int Few = 20;
    private const int Many = 500;
    private const double AllowedGrowth = 1.1;

    public static IEnumerable<Budget> Measure()
    {
        using var game = GameDriver.Launch(MidGame.Profile);
        // Must be read before the other deals, which go on in the same game and so number only
        // 480.
        var early = HeapAfter(game, Few);
        yield return new Budget(
            $"live heap after {Many} deals",
            HeapAfter(game, Many - Few),
            early * AllowedGrowth,
            "MB"
        );
    }

    private static double HeapAfter(GameDriver game, int deals)
    {
        for (var deal = 0; deal < deals; deal++)
        {
            RestartLevel.OnClickFromButton();
            game.WaitUntilReady();
        }
        // Forget comes before the forced collection, so what it lets go of is not counted as live.
        game.Forget();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
