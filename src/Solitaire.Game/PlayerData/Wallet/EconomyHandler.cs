using Solitaire.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Shell;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Menu;
using static Solitaire.Analytics.GameFlowEvents;

namespace Solitaire.PlayerData.Wallet;

/// <summary>The coin wallet. It keeps no copy of the balance, so a cloud restore has nothing to refresh.</summary>
public sealed class EconomyHandler : SingletonInstance<EconomyHandler>
{
    public const string CoinsKey = "Coins";
    public const int HINT_COST = 5;

    public int Coins
    {
        get => Prefs.GetInt(CoinsKey);
        private set => Prefs.SetInt(CoinsKey, value);
    }

    /// <summary>Raised after every credit and debit.</summary>
    public Signal OnCoinsUpdated { get; } = new();

    /// <summary>The player has clicked the coin counter on the table.</summary>
    public Signal onCoinsButtonClicked { get; } = new();

    public int GetTotalCoinsEarned() => Prefs.GetInt(PlayerPrefsConstant.TOTAL_COINS_EARNED);

    public int GetTotalCoinsSpent() => Prefs.GetInt(PlayerPrefsConstant.TOTAL_COINS_SPENT);

    public bool HasEnoughCoins(int price) => Coins >= price;

    /// <summary>Credits a whole reward, and announces it.</summary>
    public void AddCoins(int value, bool watchedAd, string source, bool playSound)
    {
        if (IsRefused(value, "coins", source))
            return;
        if (playSound)
            AudioManager.Live?.PlayCoinEarn();
        AnnounceReward(value, source);
        AddCoins(value, watchedAd, source);
    }

    /// <summary>Credits coins in silence: a part of a reward that has been announced already.</summary>
    public void AddCoins(int value, bool watchedAd, string source)
    {
        if (IsRefused(value, "coins", source))
            return;
        SetTotalCoinsEarned(value);
        Coins = Counts.Add(Coins, value);
        UpdatedCoinsUI();
        EventLogger.Instance.RecordCoinsEarned(value, watchedAd, source);
        OnCoinsUpdated.Raise();
    }

    /// <summary>Never refuses, and can leave a debt: ask <see cref="HasEnoughCoins"/> first.</summary>
    public void RemoveCoins(int value, string source)
    {
        GameFlowEvents.Instance.OnResourceRemoved.Raise(new(ResourceType.COINS, source, value, source));
        SetTotalCoinsSpent(value);
        Coins = Counts.Add(Coins, -(long)value);
        EventLogger.Instance.RecordCoinsSpent(value, source);
        AudioManager.Live?.PlayCoinSpend();
        UpdatedCoinsUI();
        OnCoinsUpdated.Raise();
    }

    public void UpdatedCoinsUI() => UIManager.Live?.UpdateCoinsUI(Coins);

    public void OnCoinsButtonClicked() => onCoinsButtonClicked.Raise();

    /// <summary>A reward is a count: one below zero would take away, so it pays nothing, and is reported.</summary>
    internal static bool IsRefused(int amount, string what, string source)
    {
        if (amount >= 0)
            return false;
        Log.Error($"A reward of {amount} {what} from {source} was refused: a reward is a count.");
        return true;
    }

    internal static void AnnounceReward(int coins, string source) =>
        GameFlowEvents.Instance.OnResourceAdded.Raise(new(ResourceType.COINS, source, coins, source), CoinFailure);

    private void SetTotalCoinsEarned(int value)
    {
        var total = Counts.Add(GetTotalCoinsEarned(), value);
        AdjustSetup.Instance.RecordTotalCoinsEarned(total);
        Prefs.SetInt(PlayerPrefsConstant.TOTAL_COINS_EARNED, total);
    }

    private void SetTotalCoinsSpent(int value) =>
        Prefs.SetInt(PlayerPrefsConstant.TOTAL_COINS_SPENT, Counts.Add(GetTotalCoinsSpent(), value));
}
