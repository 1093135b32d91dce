/*
 * Tests the delivery of bought cubes. LocalStore.Pay issues a purchase token, the delivery route
 * exchanges it for cubes, and the buyer's balance is read straight from the economy database.
 * Delivery must be repeatable without paying again, since a client may report the same purchase
 * twice.
 */
using Pellora.LocalServices.Economy;
using Pellora.LocalServices.Purchases;

namespace Pellora.LocalServices.Tests;

public sealed class DeliveryServerTests
{
    private const string Url = Hosts.Backend + "/api/v0/shop/deliver-play-product";
    private const string Cubes = "com.zarvogames.solitaire.40cubes";

    [Fact]
    public void A_token_pays_once_and_only_the_first_purchase_brings_the_bonus()
    {
        using var app = new LocalCloudApp();
        var token = app.Cloud.Get<LocalStore>().Pay(Cubes);
        var buyer = app.UserId;
        // The bank is opened first, so that its opening balance is not mistaken for delivered
        // cubes.
        var before = OpenBank(app);

        Assert.Equal(200, Deliver(app, Cubes, token));
        Assert.Equal(200, Deliver(app, Cubes, token));
        // The first purchase brings 40 cubes and a bonus of 10, and the repeated delivery adds
        // none. The second purchase brings only its 40, which makes 90.
        Assert.Equal(before + 50, CubesOf(app, buyer));
        Deliver(app, Cubes, app.Cloud.Get<LocalStore>().Pay(Cubes));
        Assert.Equal(before + 90, CubesOf(app, buyer));
        var toProcess = app.Cloud.DefaultDatabase.Get($"users/{buyer}/games/{app.GameId}/account/bank/productsToProcess");
        // Three deliveries leave two entries, one per token.
        Assert.Equal(2, toProcess?.AsObject().Count);

        var other = app.SignInAsNewUser();
        // A token spent by one player brings another nothing.
        Deliver(app, Cubes, token);
        Assert.Equal(0, CubesOf(app, other));
    }

    [Fact]
    public void Nothing_is_delivered_without_a_payment_for_that_very_product()
    {
        using var app = new LocalCloudApp();
        var token = app.Cloud.Get<LocalStore>().Pay(Cubes);

        Assert.Equal(400, Deliver(app, Cubes, "made up"));
        // The token was paid for the 40-cube pack, so it cannot fetch a dearer one.
        Assert.Equal(400, Deliver(app, "com.zarvogames.solitaire.3800cubes", token));
        Assert.Equal(401, app.Send("POST", Url, Order(app, Cubes, token), token: null).HttpStatus);
        Assert.Equal(0, CubesOf(app, app.UserId));
    }

    private static object Order(LocalCloudApp app, string productId, string purchaseToken) =>
        new { app.GameId, productId, PackageName = App.Identifier, purchaseToken };

    private static int Deliver(LocalCloudApp app, string productId, string token) => app.Post(Url, Order(app, productId, token)).HttpStatus;

    private static long OpenBank(LocalCloudApp app)
    {
        app.Cloud.Get<Bank>().Open(app.UserId);
        return CubesOf(app, app.UserId);
    }

    private static long CubesOf(LocalCloudApp app, string userId) =>
        app.Cloud.EconomyDatabase.Get<long>($"inventories/{userId}/bank/cubes");
}
