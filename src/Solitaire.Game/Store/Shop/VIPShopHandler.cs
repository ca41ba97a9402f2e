/*
 * Runs the shop page over a table scene. AddTo ties two signals to Show, which opens the page or
 * returns the one already live. Enabling the page pauses the timer, sets the store menu state and
 * builds the sections in the configured order; disabling it undoes the state and, if the opener
 * asked for it, resumes the timer. Settled purchases and the removal of ads come back through
 * RedrawVipShop.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;
using Solitaire.Shell.Timers;

namespace Solitaire.Store.Shop;

/// <summary>The shop. It holds nothing of its own: every purchase has its sections built again.</summary>
public sealed class VIPShopHandler : Page
{
    private const int AlternateNoAdsVariant = 1;

    private readonly Column _content = new(gap: 44);
    private bool _timerRestartRequired;

    private VIPShopHandler()
        : base("Shop")
    {
        Frame.Corner.Add(new CoinCounter());
        Body.Add(_content);
    }

    public static VIPShopHandler? Live => App.Current.Find<VIPShopHandler>();

    /// <summary>
    /// Both openers show the same page, but only the coins button asks for the timer to run again
    /// on closing.
    /// </summary>
    public static void AddTo(TableScene scene)
    {
        PlayMenuUIManager.Instance.onShopOpen.Subscribe(scene, () => Show(scene));
        EconomyHandler.Instance.onCoinsButtonClicked.Subscribe(
            scene,
            () => Show(scene).OpenedAndRequiresTimerRestart()
        );

        var plus = new Box(Palette.Green, Box.Round) { Border = (Color.White, 3) }
            .Sized(42)
            .With(new Icon("plus", 24));
        // Single requires exactly one coin counter in the wallet and throws otherwise. The plus
        // carries the component that hides it when nothing is for sale.
        TableHud
            .Instance.Wallet.FindAll<CoinCounter>()
            .Single()
            .Add(plus.Pin(Anchor.BottomLeft, 84, 14).With(new DisableWhenNoShopAvailable()));
    }

    /// <summary>For an opener over a running game, whose clock the shop stops.</summary>
    public void OpenedAndRequiresTimerRestart() => _timerRestartRequired = true;

    /// <summary>
    /// Throws the old sections away and builds new ones, because ownership and availability are
    /// read only while a section is being built.
    /// </summary>
    public void RefreshVipShop()
    {
        DestroyShop();
        var order = RemoteConfigConstants.IAPOrderData;
        foreach (var category in order.PackOrder)
        {
            // A category without a section ends the loop. The sections already added stay, and
            // those later in the order are not built.
            if (SectionFor(category, order.NoAdsVariant) is not { } section)
            {
                Log.Error($"The shop has no section for {category}.");
                break;
            }
            // The section joins the page before Init, which may destroy it again if it has nothing
            // to show.
            _content.Add(section).Init(category);
        }

        // Looks for buttons and not for sections, since a section can be there with nothing to
        // press. The VIP banner is a button too, so it alone keeps the note away.
        if (!_content.FindAll<Button>().Any())
            _content.Add(new EmptyNote("shop", "The shop is closed just now. Please come back later."));
    }

    public void RedrawVipShop()
    {
        // An inactive page needs no redraw, because OnEnable builds the sections afresh.
        if (Active)
            RefreshVipShop();
    }

    public void DestroyShop() => _content.DestroyChildren();

    protected override void OnCreate()
    {
        // Lets Live find this page. Show relies on it when it returns Live straight after opening.
        App.Current.Provide(this);
        // A plan bought from the shop's own entry, or the start check, changes what is on offer.
        StoreHandler.OnRemoveAdsPurchased.Subscribe(this, RedrawVipShop);
    }

    protected override void OnEnable()
    {
        Timer.Instance.PauseTimer();
        GameStateManager.EnableMenuState(MenuStates.STORE);
        GameFlowEvents.Instance.OnScreenChanged.Raise(
            new("VIP_SCREEN", "default", GameFlowEvents.ScreenChangeType.Popup)
        );
        EventLogger.Instance.RecordVipVisit(EventLogger.Instance.GetBasicData());
        RefreshVipShop();
    }

    protected override void OnDisable()
    {
        GameStateManager.DisableMenuState(MenuStates.STORE);
        // The flag is set by the opener after Show has returned, so it is read here and not in
        // OnEnable.
        if (_timerRestartRequired)
            Timer.Instance.ResumeTimer();
    }

    private static VIPShopHandler Show(TableScene scene)
    {
        if (Live is null)
            new VIPShopHandler().OpenOnce(scene.Panels);
        return Live!;
    }

    private static PackUISectionBase? SectionFor(PackCategory category, int noAdsVariant) =>
        category switch
        {
            PackCategory.RemoveAds => new RemoveAdsPackSectionUI(isStacked: noAdsVariant == AlternateNoAdsVariant),
            PackCategory.Special => new SpecialPackSectionUI(),
            PackCategory.Coins or PackCategory.Wand or PackCategory.Joker or PackCategory.Hint =>
                new SimplePackSectionUI(),
            _ => null,
        };
}
