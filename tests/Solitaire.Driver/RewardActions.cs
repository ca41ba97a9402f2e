using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Driver;

/// <summary>What the player owns, and the ways to collect it.</summary>
public static class RewardActions
{
    extension(GameDriver game)
    {
        public int Coins => game.App.Get<EconomyHandler>().Coins;
        public int Jokers => game.Boosters.Jokers;
        public int Wands => game.Boosters.Wands;
        public (int Jokers, int Wands, int Hints, int Undos) Boosters =>
            game.App.Get<InventoryHandler>().PowerUps is var owned
                ? (owned.jokers, owned.wands, owned.hints, owned.undo)
                : default;
        public int Level => game.App.Get<ProgressionManager>().CurrentLevel;
        public int Xp => game.App.Get<ProgressionManager>().CurrentXP;

        /// <summary>Waits until every coin and booster in the air has landed, and its callback has run.</summary>
        public GameDriver WaitForFlights() =>
            game.Step()
                .WaitUntil(
                    () => !CoinAnimation.Instance.IsAnimating && !BoosterCollection.Instance.IsAnimating,
                    "the rewards to land"
                );

        /// <summary>After a win: sits through the celebration, until the coins are on offer.</summary>
        public GameDriver WaitForWinReward() =>
            game.WaitUntil(() => game.CanTap("Claim multiplied"), "the win's coins", seconds: 60);

        /// <summary>After a win: takes the coins without an ad, and waits for the results or the journey map.</summary>
        public GameDriver ClaimWin() =>
            game.WaitForWinReward()
                .Tap(game.Sees("Claim plain") ? "Claim plain" : "Claim multiplied")
                .WaitUntilGone("Claim multiplied");

        /// <summary>Takes the win panel's new deal, and waits until it can be played.</summary>
        public GameDriver DealAgain() => game.Tap("WinPanelUI/New Deal").Step().WaitUntilReady();
    }
}
