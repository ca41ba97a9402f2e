/*
 * Puts the ad nodes into the table, banner strip, HUD, panels and popups of a game scene in one
 * call. The board must already have its place, since its sibling index is read here.
 */
using Solitaire.Ads.Curtain;
using Solitaire.Ads.House;
using Solitaire.Ads.MidGame;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Ads;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Ads;

/// <summary>The places that ads have in the game scene.</summary>
public static class AdPlacements
{
    private const float AboveFirstPrompt = 530;
    private const float AbovePrompts = 600;

    public static void AddTo(TableScene scene)
    {
        // AdsHandler later shows this popup or votes that it isn't needed.
        QueueBasedPopupHandler.Instance.Join(QueueBasedPopupType.RemoveAds);
        scene.Table.Add(new AdinMoPlacementInitiator().Pin(Anchor.Bottom, y: AboveFirstPrompt)).SiblingIndex =
            BoardHandler.Instance.SiblingIndex;
        TableHud.Instance.BannerStrip.Add(new AdSlot(AdFormat.Banner));
        scene.Hud.Add(new MidGameInsHandler(), new MidGameInsUI().Dock(Anchor.BottomLeft, y: AbovePrompts));
        // Sent behind the panels already there, so that it doesn't cover them.
        scene.Panels.Add(new AdSlot(AdFormat.Rectangle)).SendToBack();
        scene.Popups.Add(new RewardedInterstiatialUiPanelManager());
    }
}
