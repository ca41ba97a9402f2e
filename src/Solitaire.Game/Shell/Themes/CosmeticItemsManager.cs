using Solitaire.Board;
using Solitaire.Board.Cards;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;
using Solitaire.Services.RemoteConfig;
using RewardType = Solitaire.Features.DailyGifts.DailyRewards.RewardType;

namespace Solitaire.Shell.Themes;

/// <summary>The catalog of themes, and which of them the player owns.</summary>
public sealed partial class CosmeticItemsManager : SingletonInstance<CosmeticItemsManager>
{
    private readonly List<CosmeticItem> _cosmeticItems = [];

    /// <summary>Every item that has arrived so far, in the order of arrival.</summary>
    public IReadOnlyList<CosmeticItem> GetAllItems() => _cosmeticItems;

    public List<CosmeticItem> GetItemsByType(CosmeticType type) => _cosmeticItems.FindAll(item => item.type == type);

    /// <exception cref="KeyNotFoundException">No item has that id.</exception>
    public CosmeticItem GetItemById(string id) =>
        FindItem(id) ?? throw new KeyNotFoundException($"There is no theme \"{id}\".");

    public CosmeticItem? FindItem(string id) => _cosmeticItems.Find(item => item.id == id);

    /// <summary>The item to draw for a chosen id, or else the type's default. Null while even that has not arrived.</summary>
    public CosmeticItem? GetItemByIdStrict(string id, CosmeticType type)
    {
        if (FindDrawable(id, type) is { } chosen)
            return chosen;

        // The choice may be a photo, or in a bundle that is yet to come: only one that is surely gone is replaced.
        var defaultId = DataHandler.GetDefaultIDByType(type);
        if (HasEveryBundle && id != CosmeticItem.PhotoId && id != defaultId)
            DataHandler.Instance.SetCosmeticIDByType(type, defaultId);
        return FindDrawable(defaultId, type);
    }

    /// <summary>The preference key of an item's owned flag. The cloud save uses the same.</summary>
    public static string OwnedKey(CosmeticItem item) => $"item{item.type}_{item.id}";

    public bool GetItemBoughtStatus(string id) => GetItemBoughtStatus(GetItemById(id));

    public bool GetItemBoughtStatus(CosmeticItem item) => Prefs.GetInt(OwnedKey(item)) == 1;

    public bool UnlockItem(string id)
    {
        MarkItemAsBought(GetItemById(id), 1);
        return true;
    }

    public void MarkItemAsBought(CosmeticItem item, int value)
    {
        Prefs.SetInt(OwnedKey(item), value);
        Prefs.Flush();
        CloudSaveManager.Instance.SaveAllData().Forget();
        CloudSaveManager.Instance.UpdateLocalSave();
    }

    /// <summary>An unowned item for a daily gift, or coins and no id when the player owns them all.</summary>
    public (RewardType Type, string Id) GetUnclaimedRewardIndex(RewardType kind)
    {
        var background =
            kind == RewardType.BG
                ? Unowned().FirstOrDefault(item => item.type == CosmeticType.BG && HasPrice(item))
                : null;
        // A free item is everybody's, whether or not it has been marked as owned.
        return (background ?? Unowned().FirstOrDefault(item => ListedCost(item.id) != 0)) switch
        {
            null => (RewardType.COINS, ""),
            { type: CosmeticType.FACE } face => (RewardType.FACE, face.id),
            { type: CosmeticType.BACK } back => (RewardType.BACK, back.id),
            var other => (RewardType.BG, other.id),
        };
    }

    /// <summary>The id of a random unowned item that is not free, or "".</summary>
    public string GetAnyUnclaimedItem() =>
        Unowned().Where(HasPrice).ToList() is { Count: > 0 } items ? Rng.Shared.Pick(items).id : "";

    /// <summary>What remote configuration asks for an item, or null when it does not list it.</summary>
    internal static int? ListedCost(string id) =>
        RemoteConfigConstants.CosmeticItemsCatalog.FirstOrDefault(entry => entry?.id == id)?.cost;

    private static bool HasPrice(CosmeticItem item) => ListedCost(item.id) is not (null or 0);

    private IEnumerable<CosmeticItem> Unowned() => _cosmeticItems.Where(item => !GetItemBoughtStatus(item));

    private CosmeticItem? FindDrawable(string id, CosmeticType type) =>
        FindItem(id) is { } item
        && item.type == type
        && (type != CosmeticType.FACE || item.sprite.Count >= CardData.DeckSize)
            ? item
            : null;
}
