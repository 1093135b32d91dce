using Pellora.LocalServices.Economy;

namespace Pellora.LocalServices.Purchases;

/// <summary>Grants the goods of a paid purchase, once for each purchase token.</summary>
public sealed class DeliveryServer(LocalCloud cloud) : LocalService(cloud)
{
    private readonly Table<Delivery> _deliveries = new(cloud, "delivery");

    public override void MapRoutes(Router router) => router.Post(Hosts.Backend + "/api/v0/shop/deliver-play-product", Deliver);

    private Reply Deliver(Call call)
    {
        var order = call.Body<Order>();
        if (order.GameId != GameId || order.PackageName != App.Identifier)
            throw Refusal.Http(400, "The purchase is of another game.");
        if (Get<LocalStore>().ProductPaidWith(order.PurchaseToken) != order.ProductId || Product.Find(order.ProductId) is not { } product)
            throw Refusal.Http(400, "The store knows no such purchase.");

        // The device confirms a purchase only after this reply, so a repeat must succeed, whoever is signed in by then.
        if (!_deliveries.Contains(order.PurchaseToken))
        {
            _deliveries.Put(order.PurchaseToken, new Delivery(call.UserId, Now));
            Grant(call.UserId, product);
        }

        return Reply.Ok(new JsonObject());
    }

    /// <summary>The cubes that a purchase of the product grants this user now, with the bonus of a first purchase.</summary>
    public long CubesFor(string userId, Product product)
    {
        var earlier = DefaultDatabase.Get<Dictionary<string, Purchased>>(AccountOf(userId) + "/purchasedProducts") ?? [];
        var isFirst = earlier.Values.All(purchase => purchase.ProductId != product.ProductId);
        return product.Cubes + (isFirst ? product.FirstPurchaseBonusCubes : 0);
    }

    private string AccountOf(string userId) => $"users/{userId}/games/{GameId}/account/bank";

    private void Grant(string userId, Product product)
    {
        var account = AccountOf(userId);
        Get<Bank>().Credit(userId, bolts: product.Bolts, cubes: CubesFor(userId, product), spins: product.AvatarSpins);
        if (product.OneTimeOfferKey is { } offer)
            EconomyDatabase.Set($"{Bank.PathOf(userId)}/usedOneTimeOffers/{offer}", true);

        var key = NewId();
        DefaultDatabase.Set($"{account}/purchasedProducts/{key}", new Purchased(product.ProductId, Now));
        DefaultDatabase.Set($"{account}/productsToProcess/{key}", new ToProcess(product.ProductId, 0));
    }

    internal sealed record Order(string GameId, string ProductId, string PackageName, string PurchaseToken);

    internal sealed record Delivery(string UserId, long DeliveredAt);

    internal sealed record ToProcess(string ProductId, int HardCurrency);

    internal sealed record Purchased(string? ProductId, long PurchasedAt);
}
