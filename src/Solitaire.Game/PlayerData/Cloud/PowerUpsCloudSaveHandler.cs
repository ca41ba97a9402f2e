/*
 * Packs boosters, coin totals and onboarding flags into one record for the cloud, and writes them
 * back on a restore. Numbers are read from and written to Prefs directly, while boosters go
 * through PowerUpsStats and flags through their own getters and setters. Numbers are replaced, but
 * flags are only ever added.
 */
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using static Solitaire.PlayerData.Storage.PlayerPrefsConstant;

namespace Solitaire.PlayerData.Cloud;

/// <summary>Boosters, coins, and which features have been introduced.</summary>
public sealed class PowerUpsCloudSaveHandler : ICloudData
{
    public string GetSaveName() => "Inventory";

    public object GetSaveData()
    {
        // The boosters travel as JSON text inside the JSON document, so HandleData has to parse
        // twice.
        var boosters = new PowerUpsStats();
        boosters.LoadStats();
        return new PowerupsCloudData(
            Json.Write(boosters),
            Prefs.GetInt(EconomyHandler.CoinsKey),
            Prefs.GetInt(TOTAL_COINS_EARNED),
            Prefs.GetInt(TOTAL_COINS_SPENT),
            new[] { PowerUpType.Wand, PowerUpType.Joker }.ToDictionary(type => $"{type}", IsBoosterOnboardingDone),
            Enum.GetValues<ButtonType>().ToDictionary(type => $"{type}", GetForceButtonOnboardingDone)
        );
    }

    public bool HandleData(string document)
    {
        if (!Json.TryRead(document, out PowerupsCloudData? data))
            return false;
        // The boosters are parsed before the first write, so that a false result leaves everything
        // as it was. An empty or null text is accepted: the boosters stay, and the rest is still
        // restored.
        if (Json.TryRead(data.PowerUpStats, out PowerUpsStats? boosters))
            boosters.SaveStats();
        else if (!string.IsNullOrEmpty(data.PowerUpStats))
            return false;

        // The document's number replaces the local one and is not added to it: 500 here and 300
        // there leaves 300.
        Prefs.SetInt(EconomyHandler.CoinsKey, data.Coins);
        Prefs.SetInt(TOTAL_COINS_EARNED, data.TotalCoinsEarned);
        Prefs.SetInt(TOTAL_COINS_SPENT, data.TotalCoinsSpent);
        MarkDone<PowerUpType>(data.PowerupsOnboardingStatus, SetBoosterOnboardingDone);
        MarkDone<ButtonType>(data.ForcedOnbStatus, SetForceButtonOnboardingDone);
        return true;
    }

    // A flag is never cleared, or the player would be shown again what they have seen here.
    private static void MarkDone<T>(Dictionary<string, bool>? flags, Action<T> mark)
        where T : struct, Enum
    {
        // Goes through the enum and not the document's keys, so names unknown to this build are
        // passed over. With Wand true and Joker false, only Wand is marked; a null dictionary
        // marks nothing.
        foreach (var member in Enum.GetValues<T>().Where(member => flags?.GetValueOrDefault($"{member}") == true))
            mark(member);
    }

    internal sealed record PowerupsCloudData(
        string? PowerUpStats,
        int Coins,
        int TotalCoinsEarned,
        int TotalCoinsSpent,
        Dictionary<string, bool>? PowerupsOnboardingStatus,
        Dictionary<string, bool>? ForcedOnbStatus
    );
}
