/*
 * Relays between the platform and the two plug-ins that the game registers, with null plug-ins
 * answering until then. Calls such as Initialize and InitiatePurchase go straight to the current
 * purchase plug-in, and its callbacks come back as the events here, except a completed purchase,
 * which goes to the live-ops store tracking. The consumable list is separate:
 * LoadConsumableProducts fills it and GetConsumableProductData searches it, with no plug-in
 * involved.
 */
namespace Zarvo.Kelvo.Iap;

/// <summary>Stands between the hub and the game's two store plug-ins: the one that sells and the one that lists the goods.</summary>
public sealed class IapService(KelvoCore core) : ControllerBase
{
    /// <summary>
    /// Held here and fed from the plug-in, so code that took Products before the registration sees
    /// the later list through the same object.
    /// </summary>
    private readonly Variable<List<KelvoProduct>> _products = new([]);
    private IIapPlugin _iapPlugin = new NullIapPlugin();
    private List<ConsumableProduct> _consumableProducts = [];

    public delegate void InitializedCallback();

    public delegate void ProductDeliveredCallback(string productId);

    public delegate void ProductPurchasedCallback(IapPaymentInfo iapPaymentInfo);

    /// <summary>Applies one delivered product to the account, inside the account's transaction.</summary>
    public delegate void ProductProcessor(AccountData accountData, string productId);

    public event InitializedCallback? OnInitialized;

    public event ProductDeliveredCallback? OnProductDelivered;

    public IReadableData<List<KelvoProduct>> Products => _products;

    public IShopPlugin ShopPlugin { get; private set; } = new NullShopPlugin();

    public bool HasCustomerInfo => _iapPlugin.HasCustomerInfo;

    public void SetShopPlugin(IShopPlugin? shopPlugin)
    {
        // The type test tells whether a plug-in is registered already, because the property starts
        // as a null plug-in and is not null at any time.
        if (shopPlugin is null)
            KelvoAnalytics.ReportUnexpectedState("SetShopPlugin shopPlugin == null");
        else if (ShopPlugin is not NullShopPlugin)
            KelvoAnalytics.ReportUnexpectedState("SetShopPlugin _shopPlugin != null");
        else
            ShopPlugin = shopPlugin;
    }

    /// <summary>
    /// Takes the first real plug-in and keeps it. A null or a second one is reported and changes
    /// nothing, so the handlers below are attached once.
    /// </summary>
    public void SetIapPlugin(IIapPlugin? iapPlugin)
    {
        if (iapPlugin is null || _iapPlugin is not NullIapPlugin)
        {
            KelvoAnalytics.ReportUnexpectedState(iapPlugin is null ? "SetIapPlugin iapPlugin == null" : "SetIapPlugin _iapPlugin != null");
            return;
        }

        _iapPlugin = iapPlugin;
        Observe(iapPlugin.Products, products => _products.Value = products);
        iapPlugin.OnInitializedCallback += InvokeOnInitialized;
        iapPlugin.OnProductDeliveredCallback += InvokeOnProductDelivered;
        iapPlugin.OnProductPurchasedCallback += InvokeOnProductPurchased;
    }

    /// <summary>Starts the store with these products. The purchase plug-in must have registered by now.</summary>
    public void Initialize(Dictionary<string, ProductProcessor> consumableProducts) => _iapPlugin.Initialize(consumableProducts);

    public string GetPriceString(string productId) => _iapPlugin.GetPriceString(productId);

    public void InitiatePurchase(string productId) => _iapPlugin.InitiatePurchase(productId);

    /// <summary>
    /// Returns the first entry with this id, or null when none matches or nothing has been loaded
    /// yet.
    /// </summary>
    public ConsumableProduct? GetConsumableProductData(string productId) =>
        _consumableProducts.Find(product => product.ProductId == productId);

    /// <summary>
    /// Replaces the whole list, so a second load drops the products that it does not name.
    /// </summary>
    public void LoadConsumableProducts(List<Dictionary<string, object?>> products) =>
        _consumableProducts = products.ConvertAll(entry => new ConsumableProduct(entry));

    private void InvokeOnInitialized() => OnInitialized?.Invoke();

    private void InvokeOnProductDelivered(string productId) => OnProductDelivered?.Invoke(productId);

    /// <summary>
    /// Raises no event here: the payment goes to the live-ops store tracking alone.
    /// </summary>
    private void InvokeOnProductPurchased(IapPaymentInfo payment) => core.LiveOpsService.StoreTracking.ProductWasPurchased(payment);

    /// <summary>One completed purchase; <paramref name="OrderId"/> is the store's transaction id.</summary>
    public readonly record struct IapPaymentInfo(string Receipt, string ProductId, string Currency, float Price, string OrderId);
}
