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
    public IReadOnlyList<Sprite> CurrentCardSkin => CardSkinDefault;

    public Sprite CurrentBackImage => CardBackDefault;

    /// <summary>The player's photo, while that is the chosen back. It is drawn inside the rim of the default back.</summary>
    public Sprite? CustomBackImage => null;

    public Sprite BackgroundImage => CardBgDefault;

    public static string GetDefaultIDByType(CosmeticType type) =>
        type switch
        {
            CosmeticType.FACE => "0",
            CosmeticType.BACK => "49",
            CosmeticType.BG => "8",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    public void SetCosmeticIDByType(CosmeticType type, string id)
    {
        GameSettings.Instance.SetCosmeticIDByType(type, id);
        GameSettings.Instance.SaveSettings();
    }
}
