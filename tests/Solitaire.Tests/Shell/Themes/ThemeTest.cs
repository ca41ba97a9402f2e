using Solitaire.Board.Cards;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Themes;
using Solitaire.Store.Vip;

namespace Solitaire.Tests.Shell.Themes;

public abstract class ThemeTest
{
    protected const string BackgroundKey = "s_currentBackgroundIndex";
    protected const string FaceKey = "s_currentCardSkinIndex";
    protected const string BackKey = "s_currentCardBackIndex";

    protected static CosmeticItemsManager Catalog => CosmeticItemsManager.Instance;

    /// <summary>The ids of the chosen background, face and back.</summary>
    protected static string Choices =>
        string.Join(' ', new[] { CosmeticType.BG, CosmeticType.FACE, CosmeticType.BACK }.Select(ThemeChoice.IdOf));

    protected static IEnumerable<CardPicture> CardsOnTable => BoardHandler.Instance.FindAll<CardPicture>();

    protected static Sprite? TableOf(GameDriver game) => ((Picture)game.Find("Background")).Sprite;

    protected static Sprite PictureOf(string id, int index = 0) => Catalog.GetItemById(id).sprite[index];

    /// <summary>A player whose membership stays unknown until <see cref="ReportMembership"/>.</summary>
    protected static Profile Unreported => Profile.New.WithFault("store", ServiceFault.Hang);

    /// <summary>The store answers whether the player is a member.</summary>
    protected static void ReportMembership(bool isMember)
    {
        if (isMember)
            VIPSubscriptionManager.OnSubscribed(SubscriptionType.TIER_1);
        else
            VIPSubscriptionManager.IsNoLongerSubscribed();
    }

    /// <summary>The popups that are asked for from now on.</summary>
    protected static List<PanelType> WatchPopups()
    {
        List<PanelType> asked = [];
        PopupUIManager.Instance.OnShowPopup.Subscribe(PopupUIManager.Instance, asked.Add);
        return asked;
    }
}
