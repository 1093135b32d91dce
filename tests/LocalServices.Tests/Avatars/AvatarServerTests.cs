/*
 * Runs the avatar server through its requests: starters, spins, wearing, odds, the shop, the daily
 * offer and the daily bonus. AvatarsApp posts through Call and reads the bank account and owned
 * items straight from the cloud, so a reply can be compared with what was stored. The expected
 * amounts build on an opening balance of 4 spins and 20 cubes.
 */
using Pellora.LocalServices.Avatars;
using Pellora.LocalServices.Economy;

namespace Pellora.LocalServices.Tests;

public sealed class AvatarServerTests
{
    [Fact]
    public void A_newcomer_gets_offers_and_starters_but_owns_and_wears_nothing()
    {
        using var app = new AvatarsApp();

        Assert.Null(app.Get(AvatarServer.Address + "/avatar").Json["data"]);
        Assert.NotEmpty(app.Get(AvatarServer.Address + "/avatar-offers").Data["screens"]!.AsArray());
        Assert.Equal("body_3", (string?)app.Call("init").Data["avatars"]?["bodies"]?["initialBody3"]?["id"]);
        Assert.Empty(app.Owned(app.Catalogue.Bodies));

        app.Call("spin-avatar", new { currentAvatarSpins = 4 });
        // A repeated init must not refill the spins: 4 less the one used stays 3.
        app.Call("init");
        Assert.Equal(3, app.Account.AvatarSpins);
    }

    [Fact]
    public void A_spin_is_paid_once_and_the_first_one_is_worn()
    {
        using var app = new AvatarsApp();

        var first = app.Call("spin-avatar", new { currentAvatarSpins = 4 }).DataAs<Robot>();
        // The request states the balance the player believes in. After the first spin 3 are left,
        // so a repeat that still says 4 is refused and grants nothing.
        Assert.Equal(409, app.Call("spin-avatar", new { currentAvatarSpins = 4 }).Status);
        Assert.Equal([first.Body.Id], app.Owned(app.Catalogue.Bodies));
        Assert.True(first.Body.IsNew);

        // Each spin costs 10 cubes, so 20 pays for two and the third gets 402.
        Assert.Equal(
            [200, 200, 402], new[] { 20, 10, 0 }.Select(currentCubes => app.Call("cubes-spin-avatar", new { currentCubes }).Status));
        Assert.Equal((3, 0), (app.Account.AvatarSpins, app.Account.Cubes));
        // The later spins won other items, but the first body is still the one worn.
        Assert.Equal(first.Body.Id, app.Get(AvatarServer.Address + "/avatar").DataAs<Robot>().Body.Id);
    }

    [Fact]
    public void A_duplicate_is_not_new_and_keeps_its_first_date()
    {
        using var app = new AvatarsApp();
        var (pool, item) = (app.Catalogue.Screens, app.Catalogue.Screens.Winnable[4]);

        var acquired = app.Server.Grant(app.UserId, pool, item).CreatedAt;
        // Time must pass, or a rewritten date would equal the first one and go unnoticed.
        app.SkipTime(TimeSpan.FromHours(1));

        Assert.False(app.Server.Grant(app.UserId, pool, item).IsNew);
        Assert.Equal(acquired, app.Cloud.EconomyDatabase.Get<long>($"inventories/{app.UserId}/avatars/screens/{item.Id}/createdAt"));
    }

    /// <summary>
    /// body_2 and screen_1 pass although nothing was granted, so they are starters. One item that
    /// is not owned is enough to refuse the pair, and an id that looks like a path gets the same
    /// 403.
    /// </summary>
    [Theory]
    [InlineData("body_2", "screen_1", 200)]
    [InlineData("body_40", "screen_1", 403)]
    [InlineData("body_2", "screen_27", 403)]
    [InlineData("../bank", "screen_1", 403)]
    public void Only_starters_and_owned_items_can_be_worn(string bodyId, string screenId, int status)
    {
        using var app = new AvatarsApp();

        Assert.Equal(status, app.Call("avatar", new { bodyId, screenId, colorPaletteId = "theme_mint" }).Status);
        // A refused request must leave no avatar behind.
        Assert.Equal(status == 200, app.Server.AvatarOf(app.UserId) is not null);
    }

    [Fact]
    public void The_published_odds_are_the_ones_that_spins_follow()
    {
        using var app = new AvatarsApp();
        var pool = app.Catalogue.Bodies;
        // With all rare bodies owned, a rare draw can only be a duplicate, so the chance of a new
        // body is 1 less the rare odds. No screen is granted, so that chance stays 1.
        foreach (var item in pool.OfRarity("rare"))
            app.Server.Grant(app.UserId, pool, item);
        var odds = app.Get(AvatarServer.Address + "/avatar-probabilities").Data;

        // The fixed seed makes the draws repeatable. For 10,000 draws the standard deviation of a
        // share is at most 0.005, so the tolerance of 0.015 is at least three of them.
        var random = new Random(1);
        var draws = Enumerable.Range(0, 10_000).Select(_ => pool.Draw(random)).ToList();
        foreach (var (rarity, chance) in odds["bodyProbability"]!.AsObject())
            Assert.Equal((double)chance!, draws.Count(item => item.Rarity == rarity) / 10_000.0, 0.015);
        Assert.Equal(1, pool.Odds.Values.Sum(), 1e-9);
        Assert.Equal(1 - pool.Odds["rare"], (double)odds["newBodyProbability"]!, 1e-9);
        Assert.Equal(1, (double)odds["newScreenProbability"]!);
    }

    [Fact]
    public void The_shop_refuses_unaffordable_unknown_and_owned_items()
    {
        using var app = new AvatarsApp();
        Assert.Equal(402, Buy("screen_27"));

        // The screen costs 40: the opening 20 cubes were too few, and 20 + 80 - 40 leaves 60. The
        // refused orders cost nothing.
        app.Cloud.Get<Bank>().Credit(app.UserId, cubes: 80);
        Assert.Equal([404, 404, 200, 409], new[] { "nothing", "screen_2", "screen_27", "screen_27" }.Select(Buy));
        Assert.Equal(60, app.Account.Cubes);

        // Reads the balance anew for each order, so none is refused for stating an old one.
        int? Buy(string screenId) => app.Call("cubes-buy-screen", new { currentCubes = app.Account.Cubes, screenId }).Status;
    }

    [Fact]
    public void The_daily_offer_lasts_until_midnight_and_replaces_a_sold_bundle()
    {
        using var app = new AvatarsApp();
        var offer = app.Call("refresh-daily-avatars-offer").DataAs<DailyOffer>();
        // The same offer must come back after a restart, until it expires.
        app.Restart();
        Assert.Equal(Bodies(offer), Bodies(app.Call("refresh-daily-avatars-offer").DataAs<DailyOffer>()));

        var after = app.Call("cubes-buy-daily-avatar", new { currentCubes = 20, bundleId = "firstBundle" }).DataAs<DailyOffer>();
        Assert.Equal([Bodies(offer)[0]], app.Owned(app.Catalogue.Bodies));
        // False marks the sold bundle, which has a new body; the other two are unchanged.
        Assert.Equal([false, true, true], Bodies(offer).Zip(Bodies(after), string.Equals));

        // Fourteen hours carry the clock past midnight, so the old offer is gone with 410 and the
        // new one expires exactly one day later.
        app.SkipTime(TimeSpan.FromHours(14));
        Assert.Equal(410, app.Call("cubes-buy-daily-avatar", new { currentCubes = 5, bundleId = "firstBundle" }).Status);
        Assert.Equal(offer.ExpiresAt + TimeSpan.MillisecondsPerDay, app.Call("refresh-daily-avatars-offer").DataAs<DailyOffer>().ExpiresAt);

        // Bodies are compared by position, with firstBundle expected at index 0.
        static string[] Bodies(DailyOffer offer) => [.. offer.Bundles.Values.Select(bundle => bundle.Body.Id)];
    }

    [Fact]
    public void The_daily_bonus_needs_an_account_and_is_paid_once_a_day()
    {
        using var app = new AvatarsApp();
        Assert.Equal(409, Claim());

        app.Link();
        Assert.Equal([200, 409], new[] { Claim(), Claim() });
        app.SkipTime(TimeSpan.FromHours(14));
        Assert.Equal(200, Claim());
        // Two paid claims of 5 cubes on top of the opening 20.
        Assert.Equal(30, app.Account.Cubes);

        int Claim() => app.Call("claim-daily-vip-rewards").HttpStatus;
    }

    private sealed class AvatarsApp : LocalCloudApp
    {
        /// <summary>
        /// Looked up on each use, so it follows the cloud that the app currently holds.
        /// </summary>
        public AvatarServer Server => Cloud.Get<AvatarServer>();

        public AvatarCatalogue Catalogue => Server.Catalogue;

        public BankAccount Account => Cloud.Get<Bank>().Open(UserId);

        public ServerReply Call(string path, object? body = null) => Post($"{AvatarServer.Address}/{path}", body);

        public HashSet<string> Owned(ItemPool pool) => Server.Owned(UserId, pool);
    }
}
