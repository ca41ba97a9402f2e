/*
 * Sorts packs into kinds, by which ProductList filters them and names the booster packs.
 */
namespace Solitaire.Store;

public enum PackCategory
{
    /// <summary>
    /// As the zero value, this is what a pack row without a category gets.
    /// </summary>
    Special,
    Coins,
    Joker,
    Wand,
    RemoveAds,
    Hint,
    Premium,
    Other,
    GoldenPass,
}
