using System.Globalization;
using Solitaire.Board;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Settings;

namespace Solitaire.Shell.Themes;

/// <summary>The player's choice of face, back and background, by type.</summary>
public static class ThemeChoice
{
    public static string IdOf(CosmeticType type) =>
        (
            type switch
            {
                CosmeticType.FACE => GameSettings.Instance.CurrentCardSkinIndex,
                CosmeticType.BACK => GameSettings.Instance.CurrentCardBackIndex,
                _ => GameSettings.Instance.CurrentBackgroundIndex,
            }
        ).ToString(CultureInfo.InvariantCulture);

    public static bool IsPhoto(CosmeticType type) => IdOf(type) == CosmeticItem.PhotoId;

    /// <summary>Stores a choice and shows it.</summary>
    public static void Set(CosmeticType type, string id)
    {
        DataHandler.Instance.SetCosmeticIDByType(type, id);
        Show(type);
    }

    public static void Reset(CosmeticType type) => Set(type, DataHandler.GetDefaultIDByType(type));

    /// <summary>Brings whatever is on screen up to date with the stored choice.</summary>
    public static void Show(CosmeticType type)
    {
        if (type == CosmeticType.BG)
            UIManager.Live?.SwitchBackground();
        else
            BoardHandler.Live?.UpdateCardSkin();
        ThemeManager.Live?.OnLookChanged.Raise();
    }
}
