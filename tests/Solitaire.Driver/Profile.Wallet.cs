using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    public Profile WithCoins(int coins) => WithPref(EconomyHandler.CoinsKey, coins);

    /// <summary>Owns exactly these, and is owed none of a new player's.</summary>
    public Profile WithBoosters(int jokers = 0, int wands = 0, int hints = 0, int undos = 0) =>
        WithPref(InventoryHandler.FirstTimeKey, 0)
            .Having(_ =>
                new PowerUpsStats
                {
                    jokers = jokers,
                    wands = wands,
                    hints = hints,
                    undo = undos,
                }.SaveStats()
            );

    /// <summary>Has played and won that many games of draw one. The level is set apart, by <see cref="AtLevel"/>.</summary>
    public Profile WithWins(int wins) =>
        WithPref(StatsHandler.TotalWinCountKey, wins)
            .WithPref(StatsHandler.TotalGamesPlayedKey, wins)
            .Having(_ =>
            {
                foreach (var prefix in new[] { "cD1_", "bD1_" })
                {
                    Prefs.SetInt(prefix + nameof(Stats.gamesWon), wins);
                    Prefs.SetInt(prefix + nameof(Stats.gamesPlayed), wins);
                }
            });

    public Profile AtLevel(int level) =>
        WithPref(
            ProgressionManager.XpKey,
            Enumerable.Range(1, level - 1).Sum(ProgressionManager.GetXpRequiredForNextLevel)
        );
}
