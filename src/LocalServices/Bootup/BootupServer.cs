/*
 * Builds the boot-up record afresh for each request and sends it to the client with its private
 * values encrypted. Other services call Record directly, because they compare against the plain
 * values. Changed settings therefore affect them and the client alike.
 */
using Pellora.LocalServices.Purchases;

namespace Pellora.LocalServices.Bootup;

/// <summary>Answers the boot-up check with the seeded record, as changed by the settings.</summary>
public sealed class BootupServer(LocalCloud cloud) : LocalService(cloud)
{
    private static readonly string[] PrivateKeys =
        ["twitterConsumerKey", "twitterConsumerSecret", "googleWebClientId", "vettoBaseUrl", "esportsBaseUrl", "dealerBaseUrl"];

    public override void MapRoutes(Router router) => router.Get(Hosts.Backend + "/api/v0/bootup", Answer, Access.Public);

    /// <summary>The record in force, with its private values still in the clear.</summary>
    public JsonObject Record()
    {
        var record = Seed.Load<JsonObject>("bootup");
        record["serverTime"] = Now;
        record["products"] = ServerJson.ToNode(
            Product.Catalogue().Select(product => new ProductCubes(product.ProductId, product.Cubes, product.FirstPurchaseBonusCubes)).ToList());
        // Merged last, so the overrides can also replace serverTime and products, which were set
        // just above.
        ServerJson.Merge(record, Settings<BootupSettings>().Overrides);
        return record;
    }

    private Reply Answer(Call call)
    {
        if (call.Query("gameId") != GameId)
            throw new Refusal(404, "No game has this id.");

        var record = Record();
        foreach (var key in PrivateKeys)
        {
            // Keys that are missing, null or empty stay as they are; only a value with text is
            // replaced by its encrypted form.
            if (record[key]?.ToString() is { Length: > 0 } plain)
                record[key] = SaltedCipher.Encrypt(plain, Cloud.Game.PlayPassphrase);
        }

        return Reply.Ok(record);
    }

    internal sealed record ProductCubes(string ProductId, long Cubes, long FirstPurchaseBonusCubes);
}
