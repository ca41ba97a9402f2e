/*
 * Connects the game to the purchase service and keeps track of what can be bought and what the
 * player owns. OnCreate starts the platform's services without waiting for them; once that is over
 * and the product list is ready, RegisterProducts hands over the catalog, and the service answers
 * through OnInitialized or OnInitializeFailed. Success stores the controller, copies the offers
 * into the product list, and checks removed ads, VIP and the golden pass. Lookups by id go through
 * that controller and give null or a fallback until it exists.
 */
using Solitaire.Platform;
using Solitaire.Platform.Purchases;
using Solitaire.Shell;
using Solitaire.Store.Vip;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Store;

/// <summary>Stands between the game and the purchase service: prices, ownership, and a purchase from request to grant.</summary>
public sealed partial class StoreHandler : SingletonInstance<StoreHandler>, IStoreListener
{
    private const string k_Environment = "Production";
    private const float RemoveAdsCheckSeconds = 1;

    /// <summary>
    /// Set once the catalog has been handed over, so that a further call to RegisterProducts does
    /// nothing.
    /// </summary>
    private bool _hasRegistered;

    /// <summary>The platform's services have started, or failed to.</summary>
    public static bool IsInitialized => Run.Instance.HasStarted;
    public static bool IsPurchasingInitializeFailed => Run.Instance.HasFailed;
    public static Signal OnPurchasingInitializeFailed => Run.Instance.Failed;

    /// <summary>The service has been asked about the catalog, and has not answered yet.</summary>
    public static bool IsConnecting =>
        Live is { _hasRegistered: true, StoreController: null } && !IsPurchasingInitializeFailed;

    /// <summary>
    /// Needs at least one entry marked available, which OnInitialized does for the products that
    /// the store can sell.
    /// </summary>
    public static bool HasAnythingForSale => IsInitialized && Catalog.Products.Any(entry => entry.isAvailable);

    /// <summary>Null until the service has answered.</summary>
    public IStoreController? StoreController { get; private set; }

    private static ProductList Catalog => ProductList.Instance;
    private static IPurchaseService Service => App.Current.Get<IPurchaseService>();

    /// <summary>
    /// Null when there is no live handler or the service has not answered, so callers match on the
    /// result instead of checking first whether the store is ready.
    /// </summary>
    public static Product? GetProductRefFromCatalog(string id) => Live?.StoreController?.WithID(id);

    /// <summary>The price to put on a button, or "Unavailable".</summary>
    public static string PriceTextOf(string id) =>
        GetProductRefFromCatalog(id) is { availableToPurchase: true } product
            ? product.metadata.localizedPriceString
            : "Unavailable";

    /// <summary>A subscription counts while it runs, and a consumable for the rest of the run it was bought in.</summary>
    public static bool IsProductAlreadyPurchased(string id) =>
        GetProductRefFromCatalog(id) is { hasReceipt: true } product
        && (product.definition.type != ProductType.Subscription || Instance.StoreController!.IsSubscribed(product));

    public static void RestorePurchases()
    {
        // Without a controller there is nothing to restore through. The call is only logged, and
        // the player sees no message.
        if (Live?.StoreController is not { } store)
        {
            Log.Warning("RestorePurchases FAIL. Not initialized.");
            return;
        }

        store.RestoreTransactions(
            (succeeded, message) =>
            {
                // The service's own message goes to the log alone; the player gets one of two
                // fixed texts.
                if (!succeeded)
                    Log.Warning("RestorePurchases FAIL. result = " + message);
                MessagePop.ShowMessage(succeeded ? "Restore Purchases Succeeded!" : "Restore Purchases Failed!");
            }
        );
    }

    /// <summary>Tells the service of the catalog, once both are ready. Each calls it as it becomes so.</summary>
    public void RegisterProducts()
    {
        if (_hasRegistered || !IsInitialized || !Catalog.IsInitialized)
            return;
        // Set before Initialize, so that a call arriving while the service is still at work cannot
        // register the catalog twice.
        _hasRegistered = true;
        // An entry whose type matches no member of ProductType, as an integer cast to the enum may
        // not, is left out of what the service is told.
        var known = Catalog.Products.Where(entry => Enum.IsDefined(entry.type));
        Service.Initialize(this, [.. known.Select(entry => new ProductDefinition(entry.id, entry.type))]);
    }

    public void OnInitialized(IStoreController controller)
    {
        // Has to come first: the checks below look products up through StoreController, and while
        // it is null they would find no subscription and end the player's VIP and golden pass.
        StoreController = controller;
        foreach (var entry in Catalog.Products)
        {
            // A product that the store does not know or cannot sell keeps the price and
            // availability that its entry already had.
            if (controller.WithID(entry.id) is { availableToPurchase: true, metadata: var offer })
                (entry.price, entry.currencyCode, entry.isAvailable) = (
                    offer.localizedPriceString,
                    offer.isoCurrencyCode,
                    true
                );
        }

        // The ads check waits a second, while the two subscription checks run at once.
        this.After(RemoveAdsCheckSeconds, CheckRemoveAds).InRealTime();
        CheckVip();
        CheckGoldenPass();
    }

    public void OnInitializeFailed(string message)
    {
        Log.Warning(message);
        // Set before the signal is raised, so that a listener reading IsPurchasingInitializeFailed
        // or IsConnecting already sees the failure.
        Run.Instance.HasFailed = true;
        OnPurchasingInitializeFailed.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An instance that the base call has not left alive goes no further, so it neither
        // provides the purchase screens nor starts the services.
        if (!IsAlive)
            return;
        App.Current.Provide<IPurchaseScreens>(new PurchaseDialog.Screens());
        StartServices().Forget();
    }

    private static IEnumerable<MyProduct> EntriesOf(PackCategory category) =>
        Catalog.Products.Where(entry => entry.productCategory == category);

    private static bool IsSubscribedTo(MyProduct entry) =>
        entry.type == ProductType.Subscription && IsProductAlreadyPurchased(entry.id);

    private static void CheckVip()
    {
        // The highest tier among the running plans wins: with plans of specReward 1 and 2 both
        // running, tier ends as 2.
        var (isSubscribed, tier) = (false, 0);
        foreach (var plan in EntriesOf(PackCategory.Premium))
        {
            if (IsSubscribedTo(plan))
                (isSubscribed, tier) = (true, Math.Max(tier, plan.specReward));
            ReportPlan(plan.id, isSubscribed);
        }

        // The benefits are read on trial before the subscription is switched on. If that fails,
        // neither manager method is called, so a bad configuration does not count as a lapsed
        // subscription.
        if (!isSubscribed)
            VIPSubscriptionManager.IsNoLongerSubscribed();
        else if (Attempt(() => VIPSubscriptionManager.BenefitsFor((SubscriptionType)tier)) is not null)
            VIPSubscriptionManager.OnSubscribed((SubscriptionType)tier);
    }

    private static void CheckGoldenPass()
    {
        // Only the first entry of the category is looked at. With none in the list, the pass is
        // neither switched on nor off.
        if (EntriesOf(PackCategory.GoldenPass).FirstOrDefault() is not { } pass)
            return;
        if (IsSubscribedTo(pass))
            WESubscriptionManager.OnSubscribed();
        else
            WESubscriptionManager.IsNoLongerSubscribed();
    }

    /// <summary>Null, and a line in the log, when a receipt or the configuration makes no sense.</summary>
    private static T? Attempt<T>(Func<T> read)
        where T : class
    {
        // Only the listed exception types, and those derived from them, become null. Others pass
        // through to the caller.
        try
        {
            return read();
        }
        catch (Exception exception)
            when (exception is ArgumentException or FormatException or OverflowException or InvalidOperationException)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    private async Task StartServices()
    {
        try
        {
            await Service.StartServices(k_Environment);
        }
        catch (ServiceException exception)
        {
            Log.Warning(exception.Message);
        }
        // Reached after a ServiceException too, so the catalog is registered even when the
        // services failed to start. It must precede RegisterProducts, which returns at once while
        // IsInitialized is false.
        Run.Instance.HasStarted = true;
        RegisterProducts();
    }

    /// <summary>
    /// Holds the state behind the static members, so that they can be read without going through a
    /// handler.
    /// </summary>
    private sealed class Run : PerRun<Run>
    {
        public bool HasStarted { get; set; }
        public bool HasFailed { get; set; }
        public Signal Failed { get; } = new();
        public bool HasCheckedAds { get; set; }
        public bool AreAdsRemoved { get; set; }
        public Signal AdsRemoved { get; } = new();
    }
}
