/*
 * Checks the state of a running game and leads it back to a playable table. Visit calls
 * CheckCardsAndBalances after each act and FindTheWayBackToPlay at intervals; Monkey also calls
 * CheckTheWheel during a spin. A broken rule is thrown as game.Failure, which ends the visit.
 * Random source and diary are shared with Monkey, so an extra draw here changes what follows.
 */
using Solitaire.Board.Cards;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Tools.Soak;

/// <summary>What must hold whatever has been done to the game.</summary>
internal sealed class Invariants(GameDriver game, Rng random, Action<string> write)
{
    private const int MostTries = 150;
    private const float QueuePatience = 80;

    /// <summary>
    /// In order of preference: PressAWayOut takes the first name that has a button.
    /// </summary>
    private static readonly IReadOnlyList<string> WaysOut =
    [
        "Close Without Reward",
        "Close",
        "Back",
        "Skip",
        "Cancel",
        "New Deal",
    ];

    public void CheckCardsAndBalances()
    {
        // The var pattern always matches and only names the boosters for the next line. Zero is a
        // valid balance.
        if (
            InventoryHandler.Live is not null
            && game.Boosters is var owned
            && new[] { game.Coins, owned.Jokers, owned.Wands, owned.Hints, owned.Undos }.Min() < 0
        )
            throw game.Failure($"A balance is negative: {game.Coins} coins, boosters {owned}.");
        if (game.IsTableInReach && !CurrentSceneHandler.IsTutorial && !game.Board().HasWholeDeck())
            throw game.Failure($"The table does not hold each card once: {game.Layout()}");
        // Unlike the check above, this one holds in the tutorial too.
        if (
            game.IsTableInReach
            && BoardHandler.Instance.FindAll<Card>().CountBy(card => card.Name).Any(count => count.Value > 1)
        )
            throw game.Failure("A card is on the table twice.");
        CheckTheWheel(game);
    }

    /// <summary>A slot of the wheel that has been won is not drawn again while another is still to be won.</summary>
    public static void CheckTheWheel(GameDriver game)
    {
        foreach (var wheel in game.Visible<PrizeWheel>())
            if (
                wheel.DrawnPiece?.Piece is { IsClaimed: true } drawn
                && wheel.wheelUIPieces.Any(view => !view.Piece.IsClaimed)
            )
                throw game.Failure(
                    $"The wheel is turning to slot {drawn.Index}, {drawn.RewardData.rewardType}, which was won already."
                );
    }

    /// <summary>Closes what is open, by the obvious buttons first and then by any, until cards can be played.</summary>
    public void FindTheWayBackToPlay()
    {
        write("look for the way back to play");
        for (var tries = 0; !game.IsTableInReach; tries++)
        {
            // Tested before the press, so tries 0 to 149 have gone by when it gives up.
            if (tries == MostTries)
                throw game.Failure("There is no way back to play.");
            // A game that waits for the network is right to wait.
            if (tries == MostTries / 2)
                ServiceSettings.Current.Offline = false;
            // Tries 3, 7, 11 and so on press a random button, to break out of a circle in which
            // the obvious ones lead nowhere.
            PressAWayOut(anyWillDo: tries % 4 == 3);
            game.Wait(1);
        }

        // A table in reach is not enough: the queue may still await a popup, which gets 80 s to
        // answer. A queue no longer alive counts as done.
        var queue = QueueBasedPopupHandler.Live;
        if (queue is not null && !game.TryWaitUntil(() => !queue.IsAlive || !queue.Awaited.Any(), QueuePatience))
            throw game.Failure($"The popup queue never heard from {string.Join(", ", queue.Awaited)}.");
    }

    private void PressAWayOut(bool anyWillDo)
    {
        var buttons = game.Buttons();
        // Ordered by WaysOut first and, within one name, from the last button listed to the first.
        var obvious = WaysOut.SelectMany(name => buttons.Where(button => button.Node.Name == name).Reverse()).ToList();
        if (buttons.Count == 0)
            return;
        var (node, point) = obvious.Count > 0 && !anyWillDo ? obvious[0] : random.Pick(buttons);
        write($"  click {Sight.PathOf(node)}");
        game.Click(point);
    }
}
