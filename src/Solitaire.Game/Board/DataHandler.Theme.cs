/*
 * Resolves the chosen theme into the sprites that cards and the table draw. Each lookup goes
 * through ChosenPictures and falls back to a default picture when nothing is found, so CardPicture
 * always gets a face list and a back. Choices are written through SetCosmeticIDByType, which also
 * saves the settings.
 */
using Solitaire.Board.Cards;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Themes;

namespace Solitaire.Board;

public sealed partial class DataHandler
{
    public static IReadOnlyList<Sprite> CardSkinDefault => CardFaceSet.Default;
    public static Sprite CardBackDefault => Sprite.Load("cards/back");
    public static Sprite CardBgDefault => Sprite.Load("tables/default");

    /// <summary>The chosen faces, by deck index.</summary>
    public IReadOnlyList<Sprite> CurrentCardSkin => ChosenPictures(CosmeticType.FACE) ?? CardSkinDefault;

    /// <summary>
    /// Index 0 means the default back, whatever item is chosen. Otherwise the item's first sprite
    /// is used.
    /// </summary>
    public Sprite CurrentBackImage =>
        (GameSettings.Instance.CurrentCardBackIndex == 0 ? null : ChosenPictures(CosmeticType.BACK)?[0])
        ?? CardBackDefault;

    /// <summary>The player's photo, while that is the chosen back. It is drawn inside the rim of the default back.</summary>
    public Sprite? CustomBackImage => ThemeChoice.IsPhoto(CosmeticType.BACK) ? ImageImporter.CustomBackImage : null;

    /// <summary>
    /// A chosen photo that is null falls straight to the default table, not to a catalogue item.
    /// </summary>
    public Sprite BackgroundImage =>
        (ThemeChoice.IsPhoto(CosmeticType.BG) ? ImageImporter.CustomBGImage : ChosenPictures(CosmeticType.BG)?[0])
        ?? CardBgDefault;

    public static string GetDefaultIDByType(CosmeticType type) =>
        type switch
        {
            CosmeticType.FACE => $"{GameSettings.DefaultCardSkin}",
            CosmeticType.BACK => $"{GameSettings.DefaultCardBack}",
            CosmeticType.BG => $"{GameSettings.DefaultBackground}",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    public void SetCosmeticIDByType(CosmeticType type, string id)
    {
        GameSettings.Instance.SetCosmeticIDByType(type, id);
        GameSettings.Instance.SaveSettings();
    }

    /// <summary>
    /// Null when there is no live manager or no matching item, which is what triggers the callers'
    /// defaults.
    /// </summary>
    private static IReadOnlyList<Sprite>? ChosenPictures(CosmeticType type) =>
        CosmeticItemsManager.Live?.GetItemByIdStrict(ThemeChoice.IdOf(type), type)?.sprite;
}
