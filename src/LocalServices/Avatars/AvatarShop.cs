/*
 * Sells single premium items and the bundles of a daily offer that is stored for each player. The
 * refresh route returns the running offer or makes a new one that lasts until the next UTC
 * midnight. Purchases go through AvatarServer, which takes the cubes and adds the items to the
 * inventory. A sold bundle is replaced at once within the same offer.
 */
namespace Pellora.LocalServices.Avatars;

/// <summary>Sells premium screens and palettes, and each player's three bundles of the day.</summary>
public sealed class AvatarShop(LocalCloud cloud) : LocalService(cloud)
{
    private readonly Table<DailyOffer> _dailyOffers = new(cloud, "avatarOffer");

    private AvatarServer Avatars => Get<AvatarServer>();

    private AvatarCatalogue Catalogue => Avatars.Catalogue;

    public override void MapRoutes(Router router)
    {
        // Sends the stored offer as it is, or null if the player has none. Only the refresh route
        // creates one.
        router.Get(AvatarServer.Address + "/avatar-offers", call => Reply.Ok(new Offers(
            Catalogue.Terms.SpinPriceCubes, Catalogue.Screens.Premium, Catalogue.Palettes.Premium, _dailyOffers.Find(call.UserId))));
        // Repeated calls return the same offer until it expires, so refreshing does not reroll the
        // bundles.
        router.Post(
            AvatarServer.Address + "/refresh-daily-avatars-offer", call => Reply.Ok(RunningOffer(call.UserId) ?? NewOffer(call.UserId)));
        router.Post(AvatarServer.Address + "/cubes-buy-screen", call =>
        {
            var (cubes, id) = call.Body<ScreenOrder>();
            return BuyItem(call.UserId, Catalogue.Screens, id, cubes);
        });
        router.Post(AvatarServer.Address + "/cubes-buy-color-palette", call =>
        {
            var (cubes, id) = call.Body<PaletteOrder>();
            return BuyItem(call.UserId, Catalogue.Palettes, id, cubes);
        });
        router.Post(AvatarServer.Address + "/cubes-buy-daily-avatar", call => BuyBundle(call.UserId, call.Body<BundleOrder>()));
    }

    private Reply BuyItem(string userId, ItemPool pool, string id, long cubesSeen)
    {
        // Matches only an item that exists and has a price, so one without PriceCubes is refused
        // like an unknown id.
        if (pool.Find(id) is not { PriceCubes: { } price } item)
            throw new Refusal(404, "That item is not for sale.");
        // Checked before payment, because Grant would accept an owned item without complaint and
        // the cubes would be spent for nothing.
        if (Avatars.Owned(userId, pool).Contains(id))
            throw new Refusal(409, "That item is already owned.");

        Avatars.PayCubes(userId, price, cubesSeen);
        return Reply.Ok(Avatars.Grant(userId, pool, item));
    }

    private Reply BuyBundle(string userId, BundleOrder order)
    {
        var offer = RunningOffer(userId) ?? throw new Refusal(410, "The daily offer has expired.");
        var bundle = offer.Bundles.GetValueOrDefault(order.BundleId) ?? throw new Refusal(404, "There is no such bundle.");
        Avatars.PayCubes(userId, bundle.PriceCubes, order.CurrentCubes);
        // The items are granted before NewBundle picks the replacement, which prefers items that
        // the player does not own. Parts already owned are left as they are; the price stays the
        // same.
        Avatars.Grant(userId, Catalogue.Bodies, bundle.Body);
        Avatars.Grant(userId, Catalogue.Screens, bundle.Screen);
        Avatars.Grant(userId, Catalogue.Palettes, bundle.ColorPalette);

        // The client cannot show a bundle as sold, so another takes its place.
        offer.Bundles[order.BundleId] = NewBundle(userId, Catalogue.Terms.Bundles[order.BundleId]);
        // The new bundle was put into the loaded offer, so the offer has to be stored again. Its
        // ExpiresAt does not change.
        _dailyOffers.Put(userId, offer, owner: userId);
        return Reply.Ok(offer);
    }

    private DailyOffer? RunningOffer(string userId) => _dailyOffers.Find(userId) is { } offer && offer.ExpiresAt > Now ? offer : null;

    private DailyOffer NewOffer(string userId)
    {
        // Integer division drops the time of day. With 86,400,000 ms to a day, 200,000,000 gives
        // day 2, and the offer ends at 3 × 86,400,000 = 259,200,000. Exactly at midnight, the
        // result is the following midnight.
        var midnight = (Now / TimeSpan.MillisecondsPerDay + 1) * TimeSpan.MillisecondsPerDay;
        var offer = new DailyOffer(midnight, Catalogue.Terms.Bundles.ToDictionary(tier => tier.Key, tier => NewBundle(userId, tier.Value)));
        _dailyOffers.Put(userId, offer, owner: userId);
        return offer;
    }

    private Bundle NewBundle(string userId, BundleTier tier)
    {
        var (body, screen, palette) = Catalogue.Assemble(pool =>
        {
            var owned = Avatars.Owned(userId, pool);
            var items = pool.OfRarity(tier.Rarity);
            // OfRarity returns a new array, so shuffling it does not disturb the order of the
            // pool, on which Starters depends.
            App.Random.Shuffle(items);
            // Takes the first item in shuffled order that is not owned, or a random owned one if
            // the player has them all. Each pool needs at least one winnable item of the tier's
            // rarity, as items[0] is read in either case.
            return items.FirstOrDefault(item => !owned.Contains(item.Id), items[0]);
        });
        return new(body, screen, palette, tier.PriceCubes);
    }

    internal sealed record ScreenOrder(long CurrentCubes, string ScreenId);

    internal sealed record PaletteOrder(long CurrentCubes, string ColorPaletteId);

    internal sealed record BundleOrder(long CurrentCubes, string BundleId);

    internal sealed record Offers(long AvatarSpinPriceCubes, AvatarItem[] Screens, AvatarItem[] ColorPalettes, DailyOffer? DailyAvatarOffer);
}
