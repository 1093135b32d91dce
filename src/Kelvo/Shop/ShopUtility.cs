/*
 * Turns a store receipt into a backend delivery request, with one method for each platform store.
 * Each method unpacks what its store's receipt holds, adds the game, platform and product ids, and
 * hands the body to the shared Post with a fresh call for the bearer token. Nothing is caught
 * here, so parsing and token failures reach the caller, and the raw request result is returned for
 * the caller to interpret.
 */
namespace Zarvo.Kelvo.Shop;

/// <summary>The delivery calls of the two platform stores, and the receipts they start from.</summary>
public static class ShopUtility
{
    public static async Task<RequestDispatcher.RequestResult> DeliverPlayProduct(KelvoCore core, string productId, string receipt)
    {
        // Each layer is text that has to be parsed again: the receipt yields Payload, that yields
        // Json, and that yields the purchase token. This happens before the bearer token is
        // fetched, so a receipt that fails to parse costs no token call.
        var payload = Json.Parse<GooglePlayPayload>(Json.Parse<GooglePlayReceipt>(receipt).Payload ?? "");
        var purchaseToken = Json.Parse<GooglePlayJson>(payload.Json ?? "").PurchaseToken;
        var config = core.KelvoConfig;
        var body = new DeliverPlayProductBody(config.GameId, config.PlatformId, productId, App.Identifier, purchaseToken);
        return await Post(core, "deliver-play-product", await core.AuthControl.FetchBearerToken(), body);
    }

    public static async Task<RequestDispatcher.RequestResult> DeliverAppleProduct(KelvoCore core, string productId, string receipt)
    {
        var bearerToken = await core.AuthControl.FetchBearerToken();
        // One parse is enough here. Payload is forwarded as it stands in the body's Receipt field.
        var (payload, transactionId) = Json.Parse<AppleReceipt>(receipt);
        var body = new DeliverAppleProductBody(core.KelvoConfig.GameId, core.KelvoConfig.PlatformId, productId, transactionId, payload);
        return await Post(core, "deliver-apple-product", bearerToken, body);
    }

    private static Task<RequestDispatcher.RequestResult> Post(KelvoCore core, string action, string bearerToken, object body) =>
        core.RequestDispatcher.Execute(
            RequestDispatcher.Request.Post($"{core.KelvoConfig.BackendUrl}/api/v0/shop/{action}", bearerToken, body));

    // This receipt is JSON text inside JSON text inside JSON text.
    internal sealed record GooglePlayReceipt(string? Payload);

    internal sealed record GooglePlayPayload(string? Json);

    internal sealed record GooglePlayJson(string? PurchaseToken);

    internal sealed record AppleReceipt(string? Payload, string? TransactionId);

    internal sealed record DeliverPlayProductBody(
        string GameId, string PlatformId, string ProductId, string PackageName, string? PurchaseToken);

    internal sealed record DeliverAppleProductBody(
        string GameId, string PlatformId, string ProductId, string? TransactionId, string? Receipt);
}
