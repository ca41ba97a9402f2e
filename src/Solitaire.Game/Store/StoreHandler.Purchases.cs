/*
 * Takes a purchase from the buyer's request to its confirmation with the store service. Begin
 * registers the request by product id and calls the service, whose answer arrives in
 * ProcessPurchase or OnPurchaseFailed. Deliveries are only queued there; OnUpdate settles them
 * once a table can take the rewards. Settle prepares an order, grants it unless its mark exists,
 * answers the request, saves and confirms. A delivery may also come with no request, from an
 * earlier run, and takes the same path.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;
using Solitaire.Store.Shop;
using Solitaire.Store.Vip;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Store;

// A purchase is checked, granted, saved and only then completed. Whatever stops it on the way, the service delivers it
// again, and the mark saved with the grant keeps it from being paid twice.
public sealed partial class StoreHandler
{
    /// <summary>
    /// Followed by the order's id, as in "iap_granted_T1". With another prefix, marks already
    /// stored would no longer be found, and a purchase granted but not yet confirmed would be
    /// granted again.
    /// </summary>
    internal const string GrantedKeyPrefix = "iap_granted_";
    private const string RewardSource = "iap";

    /// <summary>
    /// Keyed by product id, with one request at most for each. Begin adds an entry and Answer
    /// removes it.
    /// </summary>
    private readonly Dictionary<string, Request> _requests = [];
    /// <summary>
    /// Paid products that wait for CanGrant.
    /// </summary>
    private readonly Queue<Product> _deliveries = [];

    /// <summary>Paid for in an earlier run, and worth something only to the callback of a request: the wheel's spin.</summary>
    private readonly HashSet<Product> _unclaimed = [];

    /// <summary>
    /// Stays true from the accepted request until Answer, and so also while a delivery waits for a
    /// table.
    /// </summary>
    public static bool IsPurchaseUnderWay => Live is { _requests.Count: > 0 };

    // Boosters have nowhere to go without a table.
    private static bool CanGrant =>
        CurrentSceneHandler.Live is { CurrentSceneType: SceneTypes.Game }
        && BoardHandler.Live is { IsBoardReady: true }
        && !App.Current.Scenes.IsSwitching;

    /// <param name="source">A <see cref="PurchaseSource"/>.</param>
    public void InitiatePurchase(string myProductID, int source) => Begin(myProductID, source, new Request(null, null));

    /// <inheritdoc cref="InitiatePurchase(string, int)"/>
    /// <param name="onPurchased">
    /// Hears once how it ended, unless <paramref name="asker"/> has gone by then. A request that cannot start, or that
    /// finds the same product under way, is answered at once, as a failure. What it stores is saved together with the
    /// grant.
    /// </param>
    public void InitiatePurchase(string myProductID, int source, SceneObject asker, Action<bool> onPurchased) =>
        Begin(myProductID, source, new Request(asker, asker.Owned(onPurchased)));

    private void Begin(string myProductID, int source, Request request)
    {
        if (StoreController?.WithID(myProductID) is not { } product)
        {
            Log.Warning($"The purchase of {myProductID} cannot start: the store does not offer it now.");
            request.Refuse();
            return;
        }
        if (!product.availableToPurchase)
        {
            MessagePop.ShowMessage("Sorry, Unavailable!");
            request.Refuse();
            return;
        }
        // A second request for the same product is turned away through its own callback. Going
        // through Answer instead would remove the first request and leave its asker without a
        // result.
        if (!_requests.TryAdd(myProductID, request))
        {
            Log.Info($"A purchase of {myProductID} is under way already.");
            request.Refuse();
            return;
        }

        IAPLoadingUI.Live?.SetLoading(true);
        // This product is paid for already, so it goes back into the queue and the service is not
        // asked to charge again. The request just added is what lets Settle grant it this time.
        if (_unclaimed.Remove(product))
        {
            ProcessPurchase(product);
            return;
        }
        ReportRequest(product, source);
        StoreController.InitiatePurchase(product);
    }

    public void ProcessPurchase(Product product)
    {
        // The service may deliver a product again while it is still waiting, and one entry is
        // enough.
        if (!_deliveries.Contains(product))
            _deliveries.Enqueue(product);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        ReportFailure(product, reason);
        Answer(product, wasBought: false);
    }

    protected override void OnUpdate()
    {
        // CanGrant is read again before each delivery, as settling one may change the scene or the
        // board.
        while (_deliveries.Count > 0 && CanGrant)
            Settle(_deliveries.Dequeue());
    }

    /// <summary>Reads everything that could be wrong, so that the grant itself cannot stop half-way.</summary>
    private static Order Prepare(Product product)
    {
        var entry = Catalog.GetProductById(product.definition.id);
        var receipt = ReceiptData.Open(product.receipt);
        // Only these purchases have their reward text parsed into tokens. The three-day ad
        // removal, plain ad removal and subscriptions get an empty list, and Grant deals with them
        // by type and id.
        var paysTokens = entry.type switch
        {
            ProductType.Consumable => entry.id != IAPConstants.REMOVE_ADS_3_DAYS,
            ProductType.NonConsumable => IsSpecialPack(entry),
            _ => false,
        };
        // The result is not used. Asking here means that a plan whose benefits cannot be looked up
        // fails before anything is marked or granted.
        if (IsVipPlan(entry))
            VIPSubscriptionManager.BenefitsFor((SubscriptionType)entry.specReward);
        return new Order(product, entry, receipt, paysTokens ? ProductUtils.RewardParser2(entry.reward) : []);
    }

    /// <summary>
    /// REMOVE_ADS is left out even if it is listed under Special, so it pays no tokens and its
    /// specReward is not consulted.
    /// </summary>
    private static bool IsSpecialPack(MyProduct entry) =>
        entry
            is {
                type: ProductType.NonConsumable,
                productCategory: PackCategory.Special,
                id: not IAPConstants.REMOVE_ADS
            };

    private static bool IsVipPlan(MyProduct entry) =>
        entry
            is {
                type: ProductType.Subscription,
                id: IAPConstants.VIP_WEEKLY or IAPConstants.VIP_MONTHLY or IAPConstants.VIP_YEARLY
            };

    private static void Grant(Order order)
    {
        var entry = order.Entry;
        foreach (var token in order.Tokens)
            token.GiveReward(watchedAd: false, RewardSource, playSound: true);
        BoosterCollection.Live?.CreditInAdvance();

        // For a special pack specReward decides about ads: 0 removes them for good, 7 removes them
        // for seven days, and a negative number leaves them alone.
        if (RemovesAdsForGood(entry))
            RemoveAds();
        else if (
            entry is { type: ProductType.Consumable, id: IAPConstants.REMOVE_ADS_3_DAYS }
            || (IsSpecialPack(entry) && entry.specReward > 0)
        )
            ProcessTemporaryRemoveAds(entry.specReward, order.Receipt.orderId);
        else if (IsVipPlan(entry))
        {
            VIPSubscriptionManager.OnSubscribed((SubscriptionType)entry.specReward);
            // Counted before it is read back, so the reported number includes this purchase.
            Prefs.Increment(PlayerPrefsConstant.VIP_PURCHASE_COUNT);
            EventLogger.Instance.RecordPremiumSubscriptionPurchased(
                entry.id,
                Prefs.GetInt(PlayerPrefsConstant.VIP_PURCHASE_COUNT)
            );
        }
        else if (entry is { type: ProductType.Subscription, id: IAPConstants.GOLDEN_PASS })
        {
            EventLogger.Instance.RecordGoldenPassPurchaseCompleted();
            WESubscriptionManager.OnSubscribed();
        }
    }

    private void Settle(Product product)
    {
        // An order that cannot be prepared is answered as a failure, with no mark and no
        // confirmation, so a later delivery starts from the beginning.
        if (Attempt(() => Prepare(product)) is not { } order)
        {
            Answer(product, wasBought: false);
            return;
        }

        var mark = GrantedKeyPrefix + order.Id;
        // A mark means that the rewards were given, perhaps in a run that ended before confirming.
        // Such a delivery skips the grant and is only answered, saved and confirmed.
        if (!Prefs.HasKey(mark))
        {
            // A spin has no use without a living asker to receive it. It is set aside unmarked and
            // unconfirmed until Begin is called for the same product.
            if (order.Entry.id == IAPConstants.SPIN_WHEEL_1 && !IsAwaited(order.Entry.id))
            {
                _unclaimed.Add(product);
                Answer(product, wasBought: false);
                return;
            }
            Prefs.SetInt(mark, 1);
            AddRevenue(product);
            Grant(order);
            // Guarded, so that an error in reporting cannot keep the buyer from an answer or the
            // purchase from being confirmed.
            Log.Guard(() => ReportSuccess(order));
        }
        // Comes before the flush, so that whatever the callback stores is saved along with the
        // mark and the grant.
        Answer(product, wasBought: true);
        // Confirmed only once the save has succeeded. Confirming first could lose a paid grant if
        // the run ended in between, as the service would have no reason to deliver it again.
        if (Preferences.Instance.Flush())
            StoreController!.ConfirmPendingPurchase(product);
    }

    /// <summary>Someone is there to take what the request brings.</summary>
    private bool IsAwaited(string id) =>
        _requests.TryGetValue(id, out var request) && request.Asker is { IsAlive: true };

    private void Answer(Product product, bool wasBought)
    {
        // Removed before the callback runs, so the callback can ask for the same product again
        // without being refused as a duplicate.
        if (_requests.Remove(product.definition.id, out var request))
        {
            Log.Guard(() => request.OnPurchased?.Invoke(wasBought));
            IAPLoadingUI.Live?.SetLoading(false);
        }
        // Done even without a request, since a delivery from an earlier run can also change which
        // packs are on offer.
        VIPShopHandler.Live?.RedrawVipShop();
    }

    /// <summary>
    /// Both values are null for purchases begun without an asker, such as those from the shop's
    /// tiles.
    /// </summary>
    private sealed record Request(SceneObject? Asker, Action<bool>? OnPurchased)
    {
        public void Refuse() => Log.Guard(() => OnPurchased?.Invoke(false));
    }

    private sealed record Order(
        Product Product,
        MyProduct Entry,
        ReceiptPayloadData Receipt,
        IReadOnlyList<RewardData> Tokens
    )
    {
        /// <summary>
        /// Names the mark, so it has to come out the same at every delivery of one purchase.
        /// </summary>
        public string Id => Product.transactionID != "" ? Product.transactionID : Receipt.orderId;
    }
}
