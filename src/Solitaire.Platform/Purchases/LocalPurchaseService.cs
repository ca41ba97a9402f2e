/*
 * Sells from a shipped price list without charging, and records the last purchase of a product in
 * a JSON ledger. Initialize comes first: it stores the listener, loads ledger and products, then
 * hands this object over as the controller. A sale runs from InitiatePurchase through Sell and
 * TakePayment to the listener's ProcessPurchase, and stays uncompleted until
 * ConfirmPendingPurchase. Uncompleted entries are delivered again after connecting and after a
 * successful restore.
 */
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Purchases;

/// <summary>A shop that charges nothing. It keeps a ledger, because the game itself stores no ownership.</summary>
public sealed class LocalPurchaseService(DataFolder folder, ServiceSettings settings)
    : IPurchaseService,
        IStoreController
{
    /// <summary>The last purchase of each product, by its id. A consumable leaves it when it is completed.</summary>
    public const string LedgerFile = "account/purchases.json";

    private const float PaymentLimitSeconds = 10;

    private readonly Dictionary<string, Product> _products = [];
    private Dictionary<string, LedgerEntry> _ledger = [];
    private IStoreListener _listener = null!;

    private IReadOnlyDictionary<string, Listing> PriceList => field ??= Listing.ReadShipped();

    public Task StartServices(string environment) => settings.Answer("store");

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        Connect(products).Forget();
    }

    public Product? WithID(string id) => _products.GetValueOrDefault(id);

    /// <summary>
    /// A missing entry, or one without an end, compares as false, so only a subscription with time
    /// left passes.
    /// </summary>
    public bool IsSubscribed(Product product) => EntryOf(product)?.Ends > Clock.UtcNow;

    public void InitiatePurchase(Product product) => Sell(product).Forget();

    public void ConfirmPendingPurchase(Product product)
    {
        // Without an entry there is nothing to confirm, so confirming a consumable twice does no
        // harm.
        if (EntryOf(product) is not { } entry)
            return;
        // Removing the entry lets a consumable be sold again; the other types keep theirs as the
        // record of ownership.
        if (product.definition.type == ProductType.Consumable)
            _ledger.Remove(product.definition.id);
        else
            _ledger[product.definition.id] = entry with { IsCompleted = true };
        folder.WriteJson(LedgerFile, _ledger);
    }

    public void RestoreTransactions(Action<bool, string> onDone) => Restore(onDone).Forget();

    private static void HandReceipt(Product product, LedgerEntry entry) =>
        (product.receipt, product.transactionID) = (entry.ReceiptFor(product.definition.id), entry.OrderId);

    private async Task Connect(IReadOnlyList<ProductDefinition> definitions)
    {
        if (await FailureOf("store") is { } failure)
        {
            _listener.OnInitializeFailed(failure);
            return;
        }

        // The ledger must be loaded before the loop, which looks up entries to restore receipts.
        _ledger = folder.ReadJson<Dictionary<string, LedgerEntry>>(LedgerFile) ?? [];
        foreach (var definition in definitions.DistinctBy(definition => definition.id))
        {
            // An id without a listing still becomes a product, but one that is not available to
            // purchase.
            var product = new Product(definition, PriceList.GetValueOrDefault(definition.id)?.Metadata);
            _products[definition.id] = product;
            if (EntryOf(product) is { } entry)
                HandReceipt(product, entry);
        }
        // The listener gets the controller before any delivery, because it needs it to confirm
        // one.
        _listener.OnInitialized(this);
        DeliverUncompleted();
    }

    private async Task Sell(Product product)
    {
        if (await TakePayment(product) is { } refusal)
        {
            _listener.OnPurchaseFailed(product, refusal);
            return;
        }

        await Tasks.NextFrame();
        _listener.ProcessPurchase(product);
    }

    /// <summary>Null once the purchase is in the ledger.</summary>
    private async Task<PurchaseFailureReason?> TakePayment(Product product)
    {
        await Tasks.NextFrame();
        var id = product.definition.id;
        if (!PriceList.TryGetValue(id, out var listing))
            return PurchaseFailureReason.ProductUnavailable;
        // A completed subscription that has lapsed passes, and its new entry replaces the old one.
        if (IsHeld(product))
            return PurchaseFailureReason.DuplicateTransaction;

        // SetResult throws on a second call, so the screen must answer exactly once.
        var choice = new TaskCompletionSource<bool>();
        App.Current.Get<IPurchaseScreens>().Confirm(listing, choice.SetResult);
        if (!await choice.Task)
            return PurchaseFailureReason.UserCancelled;

        // The game takes no input during a payment, so one that never ends must be given up.
        var payment = FailureOf("purchase");
        if (await Task.WhenAny(payment, Tasks.Delay(PaymentLimitSeconds)) != payment)
            return PurchaseFailureReason.PurchasingUnavailable;
        if (await payment is not null)
            return PurchaseFailureReason.PaymentDeclined;

        var now = Clock.UtcNow;
        // Months are added before days, and a short month cuts the date: one month from 31 January
        // ends on the last day of February.
        var ends = product.definition.type == ProductType.Subscription ? listing.EndFrom(now) : default(DateTime?);
        var entry = new LedgerEntry($"LOCAL.{App.Current.Random.NextGuid():N}", now, ends);
        // The change is made to a copy, which replaces the ledger only once it is written. A
        // failed write thus leaves no purchase in memory that the disk lacks.
        var ledger = new Dictionary<string, LedgerEntry>(_ledger) { [id] = entry };
        if (!folder.WriteJson(LedgerFile, ledger))
            return PurchaseFailureReason.PurchasingUnavailable;

        _ledger = ledger;
        HandReceipt(product, entry);
        return null;
    }

    private async Task Restore(Action<bool, string> onDone)
    {
        var failure = await FailureOf("restore");
        // Deliveries precede the callback, so the listener has heard of them when onDone runs.
        if (failure is null)
            DeliverUncompleted();
        onDone(failure is null, failure ?? "");
    }

    private void DeliverUncompleted()
    {
        // The listener may confirm during this loop: that changes the ledger, not the products
        // being enumerated.
        foreach (var product in _products.Values.Where(product => EntryOf(product) is { IsCompleted: false }))
            _listener.ProcessPurchase(product);
    }

    private LedgerEntry? EntryOf(Product product) => _ledger.GetValueOrDefault(product.definition.id);

    /// <summary>Owned, running or still on its way: not to be sold again.</summary>
    private bool IsHeld(Product product) =>
        EntryOf(product) is { } entry
        && (!entry.IsCompleted || product.definition.type == ProductType.NonConsumable || IsSubscribed(product));

    /// <summary>
    /// Null means success. Only a ServiceException becomes a message; other exceptions pass
    /// through.
    /// </summary>
    private async Task<string?> FailureOf(string service)
    {
        try
        {
            await settings.Answer(service);
            return null;
        }
        catch (ServiceException exception)
        {
            return exception.Message;
        }
    }
}
