using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Driver;

/// <summary>What the player owns, and the ways to collect it.</summary>
public static class Earnings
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
    }
}
