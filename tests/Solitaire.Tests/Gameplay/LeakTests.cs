/*
 * Checks that no node of a deal outlives two further deals, by keeping only weak references to its
 * scene and listing those still alive after a collection.
 */
using System.Runtime.CompilerServices;
using Solitaire.Shell.Scenes;

namespace Solitaire.Tests.Gameplay;

public sealed class LeakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_of_a_deal_stays_in_memory_two_deals_later(bool isWon)
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithWins(12));
        var deal = Watch(game, isWon);

        game.GiveUp().GiveUp();
        GC.Collect();

        Assert.Empty(deal.Select(node => node.Target).OfType<Node>().Select(node => node.Name));
    }

    /// <summary>
    /// Kept out of line so that its locals, such as the scene, cannot keep nodes alive during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Watch(GameDriver game, bool isWon)
    {
        var scene = game.Find<GameScene>();
        if (isWon)
            game.WinQuickly().ClaimWin();
        List<WeakReference> nodes = [.. scene.FindAll<Node>().Select(node => new WeakReference(node))];
        if (isWon)
            game.DealAgain();
        return nodes;
    }
}
