/*
 * Supplies the pieces of today's wheel, from the save if it is still current and fits the drop
 * table, or else by a new draw that is saved at once. Amounts, chances and colours are looked up
 * in the remote tables on each build, so a change there shows on a recovered wheel too. Both ways
 * end in PieceOf, which also swaps a theme that can no longer be won for coins.
 */
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Themes;
using static Solitaire.Features.Wheel.SpinRewardTypes;

namespace Solitaire.Features.Wheel;

/// <summary>Makes the day's pieces from the rarity table and the drop table, and makes them again from the save.</summary>
public static class SpinTheWheelUtilities
{
    /// <summary>
    /// The theme id of a theme slot that pays coins instead.
    /// </summary>
    private const string NoTheme = "error";

    /// <summary>
    /// Replaces the reward only: the chance and the colour still come from the rarity of the
    /// theme's slot.
    /// </summary>
    private static readonly SpinRewardData InPlaceOfTheme = new(Coins, 100, "common");

    private static SpinRewardData[] DropTable => RemoteConfigConstants.spinTheWheelRemoteDropRateData;

    public static IReadOnlyList<WheelPiece> GetTodaysPieces() =>
        (SavedWheel.IsOutdated ? null : RecoverData()) ?? GenerateNewGachaData();

    public static RarityData? GetRarityData(string rarity) =>
        Array.Find(RemoteConfigConstants.rarityData, row => row.rarity == rarity);

    public static Sprite GetUIDataForRewardType(string rewardType) =>
        Icon.Load(
            rewardType switch
            {
                Coins => "coins-small",
                Wand or Joker => rewardType,
                Hints => "hint",
                Theme => "themes",
                Free => "wheel",
                _ => "gift",
            }
        );

    /// <summary>Draws and saves a new wheel. A slot whose rarity has run out of rows is left out.</summary>
    public static List<WheelPiece> GenerateNewGachaData()
    {
        // Lists each rarity once per slot, so counts of 3 and 2 give five entries. A negative
        // count would make Repeat throw, and more entries than the table has rows could not be
        // filled.
        var rarities = RemoteConfigConstants
            .rarityData.SelectMany(row => Enumerable.Repeat(row, Math.Clamp(row.numberOfSlots, 0, DropTable.Length)))
            .ToList();
        Rng.Shared.Shuffle(rarities);

        List<SpinRewardData> unused = [.. DropTable];
        List<SpinSaveElement> slots = [];
        List<WheelPiece> pieces = [];
        foreach (var rarity in Enumerable.Reverse(rarities))
        {
            if (unused.FindAll(row => row.rarity == rarity.rarity) is not [_, ..] rows)
                continue;

            // A row is drawn once at most: a rarity with 3 slots but 2 rows gives 2 pieces.
            var drop = Rng.Shared.Pick(rows);
            unused.Remove(drop);
            var slot = new SpinSaveElement(
                drop.rewardType,
                drop.rarity,
                themeId: drop.rewardType == Theme ? PickTheme() : ""
            );
            slots.Add(slot);
            pieces.Add(PieceOf(slot, drop, rarity));
        }

        // Slots are saved in the order of the pieces, so a recovered wheel has the same layout.
        SavedWheel.SaveSpinConfigData(slots);
        return pieces;
    }

    /// <summary>The saved wheel with the amounts of the present drop table, or null if that no longer fits it.</summary>
    public static List<WheelPiece>? RecoverData()
    {
        if (SavedWheel.GetSavedData() is not { } saved)
            return null;

        List<WheelPiece> pieces = [];
        foreach (var slot in saved.Slots)
        {
            // One slot without a matching row voids the whole saved wheel, and GetTodaysPieces
            // then draws another.
            if (
                Array.Find(DropTable, row => row.rewardType == slot.rewardType && row.rarity == slot.rarity)
                is not { } drop
            )
                return null;
            pieces.Add(PieceOf(slot, drop, GetRarityData(slot.rarity)));
        }

        return pieces;
    }

    private static string PickTheme() =>
        CosmeticItemsManager.Instance.GetAnyUnclaimedItem() is { Length: > 0 } id ? id : NoTheme;

    /// <summary>
    /// Null for an id that is missing or unknown, and for a theme the player already owns.
    /// </summary>
    private static CosmeticItem? UnownedTheme(string? id) =>
        CosmeticItemsManager.Instance.FindItem(id ?? "") is { } item
        && !CosmeticItemsManager.Instance.GetItemBoughtStatus(item)
            ? item
            : null;

    /// <summary>
    /// Ownership is checked on each build, so a theme bought since the draw turns into 100 coins
    /// with the coin icon. The chance is 0 for a claimed slot or one without a rarity row.
    /// </summary>
    private static WheelPiece PieceOf(SpinSaveElement slot, SpinRewardData drop, RarityData? rarity)
    {
        var theme = drop.rewardType == Theme ? UnownedTheme(slot.themeId) : null;
        var hasFallenBack = drop.rewardType == Theme && theme is null;
        var reward = hasFallenBack ? InPlaceOfTheme : drop;
        return new WheelPiece
        {
            RewardData = reward,
            Icon = theme?.thumbnail ?? GetUIDataForRewardType(reward.rewardType),
            ThemeId = hasFallenBack ? NoTheme : theme?.id ?? "",
            ThemeName = theme?.name ?? "",
            Chance = slot.claimed ? 0 : rarity?.chancePercentage ?? 0,
            IsClaimed = slot.claimed,
            BackgroundColor = Color.Parse(rarity?.colorHex ?? "") ?? Color.Clear,
        };
    }
}
