using System.Text.RegularExpressions;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Themes;

namespace Solitaire.PlayerData.Cloud;

/// <summary>Which themes the player owns.</summary>
public sealed partial class ThemeSaveDataHandler : ICloudData
{
    public string GetSaveName() => "ThemeClaimedStatus";

    public object GetSaveData()
    {
        // A theme whose pack has not arrived in this run is owned all the same, and must stay in the document.
        var keys = CosmeticItemsManager
            .Instance.GetAllItems()
            .Select(CosmeticItemsManager.OwnedKey)
            .Union(Preferences.Instance.Keys.Where(key => OwnedFlag().IsMatch(key)));
        return new ThemeSaveData(keys.ToDictionary(key => key, key => Prefs.GetInt(key) == 1));
    }

    public bool HandleData(string document)
    {
        if (!Json.TryRead(document, out ThemeSaveData? data))
            return false;
        foreach (var (key, isOwned) in data.ThemesClaimed?.Where(flag => OwnedFlag().IsMatch(flag.Key)) ?? [])
            Prefs.SetInt(key, isOwned ? 1 : 0);
        return true;
    }

    [GeneratedRegex(@"\Aitem(FACE|BACK|BG)_[0-9]+\z")]
    private static partial Regex OwnedFlag();

    internal sealed record ThemeSaveData(Dictionary<string, bool>? ThemesClaimed);
}
