/*
 * Plays the device's store for the game's purchase code. Initialize prices the products and hands
 * the listener a Till, through which the game starts and confirms purchases. Buying records a
 * Purchase by Pay and offers it to the listener, with a receipt that carries the token;
 * DeliveryServer checks that token through ProductPaidWith before it grants goods. A purchase
 * stays due in the table until confirmed, and is offered again at the next Initialize.
 */
using System.Globalization;
using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices.Purchases;

/// <summary>The device's store. It takes no money, but keeps a purchase open from payment until the game confirms it.</summary>
public sealed class LocalStore(LocalCloud cloud) : LocalService(cloud), IStoreModule
{
    private readonly Table<Purchase> _purchases = new(cloud, "store-purchase");

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) => App.Post(() =>
    {
        if (Settings<StoreSettings>().FailInitializationWith is { } reason)
        {
            listener.OnInitializeFailed(reason);
            return;
        }

        // ToDictionary throws on a repeated key, so product ids in the catalogue must be unique.
        var prices = Product.Catalogue().ToDictionary(product => product.ProductId, product => PriceTag(product.Price));
        // A product that the catalogue lacks is still listed, but with null metadata, and an
        // attempt to buy it fails as unavailable.
        var priced = products.Select(product => new StoreProduct(product, prices.GetValueOrDefault(product.Id)));
        var till = new Till(this, listener, [.. priced]);
        listener.OnInitialized(till);
        listener.OnCustomerInfoReceived();
        // Comes last, since the listener needs its controller before it can process and confirm
        // purchases left open by an earlier run.
        Unconfirmed().ForEach(till.Offer);
    });

    /// <summary>The id of the product that this token proves a payment for, if any.</summary>
    public string? ProductPaidWith(string purchaseToken) => _purchases.Find(purchaseToken)?.ProductId;

    /// <summary>Records a payment and gives its token.</summary>
    public string Pay(string productId)
    {
        var purchase = new Purchase(NewSecret(), productId, "LOCAL." + NewId());

        // Being due is what marks a purchase as unconfirmed.
        _purchases.Put(purchase.Token, purchase, dueAt: 0);
        return purchase.Token;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on any device: 4.9 becomes "$4.90".
    /// </summary>
    private static StoreProductMetadata PriceTag(decimal price) =>
        new(price.ToString("$0.00", CultureInfo.InvariantCulture), "USD", price);

    // What the delivery will grant: a first purchase of a product brings its bonus cubes too.
    private string Goods(Product product)
    {
        // The bonus depends on a user's earlier purchases, so with nobody signed in only the
        // product's own cubes are shown.
        var cubes = Get<LocalAuth>().CurrentUser is { } user ? Get<DeliveryServer>().CubesFor(user.UserId, product) : product.Cubes;
        (long Amount, string Name)[] goods = [(cubes, "cube"), (product.Bolts, "bolt"), (product.AvatarSpins, "spin")];
        // Amounts of zero are left out: 1,200 cubes, no bolts and 1 spin read "1,200 cubes, 1
        // spin".
        return string.Join(", ", goods.Where(good => good.Amount > 0).Select(good =>
            string.Create(CultureInfo.InvariantCulture, $"{good.Amount:N0} {good.Name}{(good.Amount == 1 ? "" : "s")}")));
    }

    private List<Purchase> Unconfirmed() => _purchases.Due();

    /// <summary>
    /// Being offline takes precedence over the failure chosen in the settings. Null lets the
    /// purchase go ahead.
    /// </summary>
    private PurchaseFailureReason? ForcedFailure() =>
        Cloud.IsOffline ? PurchaseFailureReason.Unknown : Settings<StoreSettings>().FailPurchaseWith;

    internal sealed record Purchase(string Token, string ProductId, string TransactionId)
    {
        public string Receipt()
        {
            // The receipt is JSON inside JSON: the details are serialised to a string, that string
            // is wrapped in the payload, and the payload is a string again. A reader has to parse
            // three times to reach the token.
            var details = ServerJson.Serialize(new ReceiptDetails(TransactionId, ProductId, Token));
            return new JsonObject { ["Store"] = "Local", ["Payload"] = ServerJson.Serialize(new ReceiptPayload(details)) }.ToJsonString();
        }
    }

    internal sealed record ReceiptDetails(string OrderId, string ProductId, string PurchaseToken);

    internal sealed record ReceiptPayload(string Json);

    private sealed class Till(LocalStore store, IStoreListener listener, List<StoreProduct> products) : IStoreController
    {
        public IReadOnlyList<StoreProduct> Products => products;

        public void InitiatePurchase(string productId) => App.Post(() =>
        {
            // The listener's failure call needs a product, so an unknown id gets a made-up one
            // without a price, which the next test rejects.
            var product = Find(productId) ?? new StoreProduct(new(productId, StoreProductType.Consumable), null);
            if (product.Metadata is not { } price || Product.Find(productId) is not { } goods)
                listener.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
            else if (store.Unconfirmed().Exists(purchase => purchase.ProductId == productId))
                listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            else
                new StandInDialog(goods.Title, () => listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled))
                    .Fact("You get", store.Goods(goods))
                    .Fact("Price", price.LocalizedPriceString)
                    .Text("This store is make-believe. You will not be charged.")
                    .Button("Buy", () => Buy(product))
                    .CancelButton()
                    .Open();
        });

        public void ConfirmPendingPurchase(StoreProduct product)
        {
            // Storing the purchase again without a due time takes it off the unconfirmed list. The
            // record itself remains, so its token still proves the payment. A repeated
            // confirmation finds nothing and does nothing.
            if (store.Unconfirmed().Find(purchase => purchase.TransactionId == product.TransactionId) is { } purchase)
                store._purchases.Put(purchase.Token, purchase);
        }

        public void Offer(Purchase purchase)
        {
            // A purchase whose product the game did not list this time stays unconfirmed, ready
            // for a later run that lists it.
            if (Find(purchase.ProductId) is not { } product)
                return;

            var paid = product with { Receipt = purchase.Receipt(), TransactionId = purchase.TransactionId };
            // Any result but Complete leaves the purchase open, for the game to confirm once the
            // goods are delivered.
            if (listener.ProcessPurchase(paid) == PurchaseProcessingResult.Complete)
                ConfirmPendingPurchase(paid);
        }

        private StoreProduct? Find(string productId) => products.Find(product => product.Definition.Id == productId);

        private void Buy(StoreProduct product)
        {
            // Checked when the player presses Buy and before Pay, so a forced failure leaves no
            // payment on record.
            if (store.ForcedFailure() is { } reason)
                listener.OnPurchaseFailed(product, reason);
            else if (store._purchases.Find(store.Pay(product.Definition.Id)) is { } purchase)
                Offer(purchase);
        }
    }
}
