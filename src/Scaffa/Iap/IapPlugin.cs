/*
 * Takes a purchase through the store, the shop service and the player's account. Initialize
 * registers the consumables, and the store answers through OnInitialized with the Controller that
 * InitiatePurchase and OnUpdate depend on. ProcessPurchase schedules Deliver, while OnUpdate
 * separately watches the account's ProductsToProcess and schedules Process for an entry it finds
 * there. InitiatePurchase starts the work named PurchaseWorkId, which blocks input until
 * OnPurchaseFailed, a failed Deliver or Process ends it.
 */
namespace Scaffa.Iap;

/// <summary>
/// The game's purchases. One goes from the store to the backend for delivery, is only then confirmed to the store,
/// and ends when its entry in the account has been processed.
/// </summary>
public sealed class IapPlugin : Node, IIapPlugin, IStoreListener
{
    public const string PurchaseWorkId = "purchase";

    private readonly Variable<List<KelvoProduct>> _products = new([]);
    /// <summary>
    /// Keys of the account entries already handed to Process. They are not taken out again, so this
    /// node schedules one job per entry, even if the entry is still in the account at the next
    /// scan.
    /// </summary>
    private readonly HashSet<string> _processingStarted = [];
    private Dictionary<string, IapService.ProductProcessor> _processors = [];
    /// <summary>
    /// The account that OnUpdate last scanned to the end without finding work. While LocalData
    /// equals it, the scan is skipped.
    /// </summary>
    private AccountData? _settledAccount;

    public IReadableData<List<KelvoProduct>> Products => _products;

    public bool HasCustomerInfo { get; private set; }

    public IapService.InitializedCallback? OnInitializedCallback { get; set; }

    public IapService.ProductDeliveredCallback? OnProductDeliveredCallback { get; set; }

    public IapService.ProductPurchasedCallback? OnProductPurchasedCallback { get; set; }

    /// <summary>Null until the store is ready.</summary>
    public IStoreController? Controller { get; private set; }

    private static KelvoSDK Sdk => KelvoSDK.Instance;

    public void Initialize(Dictionary<string, IapService.ProductProcessor> consumableProducts)
    {
        // Both OnUpdate and Process look products up here by id; an entry whose id is missing is
        // left waiting in the account.
        _processors = consumableProducts;
        var definitions = _processors.Keys.Select(id => new ProductDefinition(id, StoreProductType.Consumable));
        App.Get<IStoreModule>().Initialize(this, [.. definitions]);
    }

    public string GetPriceString(string productId) =>
        _products.Value.Find(product => product.ProductId == productId)?.LocalizedPriceString ?? "";

    public void InitiatePurchase(string productId)
    {
        KelvoAnalytics.LogEvent("initiate_purchase", "product_id", productId);
        if (Controller is null)
            return;

        // Started after the Controller check, because a purchase that never reaches the store
        // would leave input blocked with nothing to end the work.
        Sdk.WorksInProgress.OnWorkStart(PurchaseWorkId, "", showIndicatorDelay: 0, blockInput: true);
        Controller.InitiatePurchase(productId);
    }

    public void OnInitialized(IStoreController controller)
    {
        Controller = controller;
        // CreateKelvoProduct gives null for a product without metadata, and OfType drops those
        // nulls. The list is set before the callback so that its listener finds the products in
        // place.
        _products.Value = [.. controller.Products.Select(CreateKelvoProduct).OfType<KelvoProduct>()];
        OnInitializedCallback?.Invoke();
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null) =>
        KelvoAnalytics.ReportUnexpectedState(message is null ? $"{reason}" : $"{reason}, {message}");

    public void OnCustomerInfoReceived() => HasCustomerInfo = true;

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        // Scheduled, never just run: the player has paid, whatever other job is under way.
        Sdk.JobRunner.Schedule("deliver_purchase", () => Deliver(product));
        // Pending keeps the purchase open at the store until Deliver confirms it.
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // Ended before the reason is looked at, so that a cancelled purchase releases input too,
        // though it is neither logged nor shown as an error.
        Sdk.WorksInProgress.OnWorkEnd(PurchaseWorkId);
        if (reason == PurchaseFailureReason.UserCancelled)
            return;

        KelvoAnalytics.LogEvent("purchase_failed", [new("product_id", product.Definition.StoreSpecificId), new("reason", $"{reason}")]);
        Sdk.ShowFatalError(GetPurchaseFailureReasonString(reason));
    }

    protected override void OnCreated() => App.Scenes.Persist(this);

    protected override void OnStart() => Sdk.IapService.SetIapPlugin(this);

    protected override void OnUpdate(float deltaTime)
    {
        if (Controller is null || Sdk.JobRunner.IsBusy || Sdk.CloudAccount.LocalData == _settledAccount)
            return;

        var account = Sdk.CloudAccount.LocalData;
        var waiting = account.Bank.ProductsToProcess;
        foreach (var key in waiting.Keys)
        {
            // Add comes last on purpose: a key is recorded only once its product is known to have
            // a processor.
            if (waiting.OptionalProduct(key)?.ProductId is { } id && _processors.ContainsKey(id) && _processingStarted.Add(key))
            {
                Sdk.JobRunner.Schedule("process_purchased_product", () => Process(key, id));
                // Leaves _settledAccount as it was, so a later idle update scans again. With
                // entries a and b waiting, one update schedules a, a later one b, and the next
                // finds nothing new and settles.
                return;
            }
        }

        _settledAccount = account;
    }

    private static KelvoProduct? CreateKelvoProduct(StoreProduct product) => product.Metadata is not { } metadata
        ? null
        : new(product.Definition.Id, metadata.LocalizedPriceString, (float)metadata.LocalizedPrice, product.Definition.Type switch
        {
            StoreProductType.Consumable => KelvoProduct.ProductType.Consumable,
            StoreProductType.NonConsumable => KelvoProduct.ProductType.NonConsumable,
            _ => throw new ArgumentOutOfRangeException(nameof(product)),
        });

    private static string GetPurchaseFailureReasonString(PurchaseFailureReason reason) => reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => "Purchasing is not available.",
        PurchaseFailureReason.ExistingPurchasePending => "Existing purchase pending.",
        PurchaseFailureReason.ProductUnavailable => "Product is not available.",
        PurchaseFailureReason.SignatureInvalid => "Signature validation failed.",
        PurchaseFailureReason.UserCancelled => "Purchase cancelled.",
        PurchaseFailureReason.PaymentDeclined => "Payment was declined.",
        PurchaseFailureReason.DuplicateTransaction => "Transaction already processed.",
        PurchaseFailureReason.Unknown => "Cannot connect to the Google server, please check your internet connection.",
        _ => "Unknown error.",
    };

    private async Task Deliver(StoreProduct product)
    {
        try
        {
            await Sdk.ShopService.DeliverProduct(product.Definition.StoreSpecificId, product.Receipt);
        }
        catch
        {
            // After a failure the work ends here and the purchase stays unconfirmed. After a
            // success it stays open, for Process to end.
            Sdk.WorksInProgress.OnWorkEnd(PurchaseWorkId);
            throw;
        }

        Controller?.ConfirmPendingPurchase(product);
        // A product without metadata is reported with an empty currency and a price of 0.
        var (currency, price) = (product.Metadata?.IsoCurrencyCode ?? "", (float)(product.Metadata?.LocalizedPrice ?? 0));
        OnProductPurchasedCallback?.Invoke(new(product.Receipt, product.Definition.Id, currency, price, product.TransactionId));
        AttributionAnalytics.TrackPurchase(product);
    }

    private async Task Process(string key, string productId)
    {
        try
        {
            await Sdk.CloudAccount.RunTransaction(ApplyOnce, "");
            OnProductDeliveredCallback?.Invoke(productId);
        }
        finally
        {
            // In a finally block, so that input is released even when the transaction throws.
            Sdk.WorksInProgress.OnWorkEnd(PurchaseWorkId);
        }

        bool ApplyOnce(AccountData account)
        {
            // Looks again inside the transaction, since the entry may have gone since OnUpdate saw
            // it. The processor's changes and the removal of the entry belong to the same
            // transaction; splitting them could grant a product twice or lose it.
            if (account.Bank.ProductsToProcess.OptionalProduct(key) is null)
                return false;

            _processors[productId](account, productId);
            account.Bank.ProductsToProcess.Remove(key);
            return true;
        }
    }
}
