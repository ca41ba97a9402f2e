/*
 * Wraps PlayMenuChild in a panel and ties it to the state of the game. On showing, it pauses the
 * timer, decides which tiles are present and then offers each tile to the features through
 * PlayMenuUIManager; on hiding, it resumes the timer. Closing should go through ClosePanel, which
 * lets the child play its exit before the panel is hidden.
 */
using Solitaire.Gameplay.Unlocks;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Transitions;
using Solitaire.Store;
using Solitaire.Store.Vip;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Shell.Menu;

/// <summary>The home menu, over the table. The game clock stands still while it is open.</summary>
public sealed partial class PlayMenuUI : UIPanel
{
    private readonly PlayMenuChild _child;
    /// <summary>
    /// Taken when the menu is shown, so ClosePanel goes by how this opening began, even if the
    /// controller's flag has changed since.
    /// </summary>
    private bool _animatingThisSession;

    public PlayMenuUI()
        : base(PanelType.PlayMenu)
    {
        // The child has an entry and an exit of its own.
        Transition = new TransitionUI { InDuration = 0, OutDuration = 0 };
        Portrait = _child = Add(new PlayMenuChild(this));
    }

    private static PlayMenuUIManager Manager => PlayMenuUIManager.Instance;

    public void ClosePanel()
    {
        if (_animatingThisSession)
        {
            // A player who leaves instead of trying the new feature must not find the menu dimmed next time.
            ForceButtonController.Instance.MarkOnBoardingDone();
            ForceButtonController.Instance.onOnboardingComplete.Raise();
        }
        AudioManager.Instance.PlayMenuTap();
        // The panel is hidden only when the child's exit has finished. Hiding it directly would
        // cut that exit off, since the panel's own transition lasts 0 seconds.
        _child.HideThisPanel(HidePanel);
    }

    public void ShowNewDealBoosterNudge()
    {
        ClosePanel();
        Manager.ShowNewDealNudge();
    }

    protected override void OnSwitchPanel(bool isLandscape) { }

    protected override void OnShownCallback()
    {
        _animatingThisSession = ForceButtonController.Instance.isPlayingAnimation;
        Timer.Instance.PauseTimer();
        Timer.Instance.IsMenuOpen = true;

        _child[MenuEntry.Gifts].Active = CommonDataSetter.CommonData.ShowDailyRewards;
        _child[MenuEntry.WatchAndEarn].Active = WEManager.IsInitialized && WEManager.PassInfo.AllowShown;
        _child[MenuEntry.Shop].Active = StoreHandler.HasAnythingForSale;
        CheckOffers();
        // A purchase made while the menu is open updates the offers without reopening it.
        StoreHandler.OnRemoveAdsPurchased.Subscribe(this, CheckOffers);
        // Comes after the presence checks, so that a feature has the last word on its tile. Race
        // and Garage are built hidden and are not shown by the lines above, so they depend on this
        // step.
        foreach (var tile in _child.Tiles)
            Manager.OnTileBuilt(tile);
    }

    protected override void OnHiddenCallback()
    {
        Timer.Instance.IsMenuOpen = false;
        Timer.Instance.ResumeTimer();
    }

    private static bool Owns(string product) => StoreHandler.IsProductAlreadyPurchased(product);

    /// <summary>
    /// A subscriber sees neither offer. For anyone else VIP stays, while No Ads goes once either of
    /// the two products is owned.
    /// </summary>
    private void CheckOffers()
    {
        var isVip = VIPSubscriptionManager.IsSubscribed;
        _child[MenuEntry.Vip].Active = !isVip;
        _child[MenuEntry.RemoveAds].Active =
            !isVip && !Owns(IAPConstants.STARTER_PACK_KINGS) && !Owns(IAPConstants.REMOVE_ADS);
    }
}
