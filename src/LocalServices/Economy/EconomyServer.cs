/*
 * Answers the economy's web requests and supplies the configuration that Bank and DuelServer also
 * use. The handlers check their conditions first, then move balances through Bank, and finally
 * record in the database or the table what blocks a repeat. A condition that is not met ends the
 * request with a Refusal.
 */
namespace Pellora.LocalServices.Economy;

/// <summary>Serves the economy's configuration, sells bolts for cubes, and hands out free bolts and the cubes for ads.</summary>
public sealed class EconomyServer(LocalCloud cloud) : LocalService(cloud)
{
    private const string AdPlacement = "ad_claim_cube";

    /// <summary>
    /// Outlasts the list of watched ads in the database, from which old entries are dropped, so an
    /// ad cannot pay again later.
    /// </summary>
    private readonly Table<WatchedAd> _paidAds = new(cloud, "paidAd");

    /// <summary>
    /// Loaded on first use and then kept for the life of the service.
    /// </summary>
    public EconomyConfig Config => field ??= Seed.Load<EconomyConfig>("Economy/client-config");

    /// <summary>The game cuts the times it reads to whole seconds; deadlines count from here so that both ends agree on them.</summary>
    internal static long ThisSecond => Now - Now % 1000;

    private Bank Bank => Get<Bank>();

    public override void MapRoutes(Router router)
    {
        router.Get(Hosts.Economy + "/client-config", _ => Reply.Ok(Config));
        router.Post(Hosts.Economy + "/inventory/cubes-buy-bolts", BuyBolts);
        router.Post(Hosts.Economy + "/inventory/claim-free-bolts", call => ClaimBolts(call, Config.FreeBolts.Amount, "nextFreeBoltsAt"));
        router.Post(Hosts.Economy + "/inventory/claim-vip-bolts", call => ClaimBolts(call, Config.FreeBolts.BonusForVip, "nextVipBoltsAt"));
        router.Post(Hosts.Economy + "/inventory/ad-claim-cube", ClaimCube);
    }

    private Reply BuyBolts(Call call)
    {
        var order = call.Body<BoltOrder>();
        var product = Config.BoltProducts.GetValueOrDefault(order.BoltProductId) ?? throw new Refusal(404, "There is no such bolt pack.");

        // The balance that the player saw never counts as money, but a repeated order gives itself away by it.
        if (order.CurrentCubes != Bank.Open(call.UserId).Cubes)
            throw new Refusal(409, "The balance has changed since the order was made.");

        // The debit throws if the cubes do not suffice, so bolts are credited after payment alone.
        // The account from the credit already shows the reduced cubes.
        Bank.Debit(call.UserId, cubes: product.PriceCubes);
        var account = Bank.Credit(call.UserId, bolts: product.Amount);
        return Reply.Ok(new Balances(account.Cubes, account.Bolts));
    }

    /// <summary>
    /// Free and VIP bolts share the cooldown's length but not its clock: the key gives each its own
    /// time, so claiming one does not delay the other.
    /// </summary>
    private Reply ClaimBolts(Call call, long amount, string nextClaimKey)
    {
        var nextClaimPath = $"{Bank.PathOf(call.UserId)}/{nextClaimKey}";
        if (EconomyDatabase.Get<long>(nextClaimPath) > Now)
            throw new Refusal(429, "These bolts are not ready yet.");

        var account = Bank.Credit(call.UserId, bolts: amount);
        // Counts from the whole second: at 12,345,678 with a cooldown of 60,000, the next claim
        // opens at 12,405,000.
        var nextClaimAt = ThisSecond + Config.FreeBolts.Cooldown;
        EconomyDatabase.Set(nextClaimPath, nextClaimAt);
        return Reply.Ok(new Dictionary<string, long> { ["bolts"] = account.Bolts, [nextClaimKey] = nextClaimAt });
    }

    private Reply ClaimCube(Call call)
    {
        var ad = new WatchedAd(call.Body<AdClaim>().AdId, AdPlacement, ThisSecond);
        var receipt = $"{call.UserId}/{ad.AdId}";
        // A repeated report of a paid ad succeeds without a second cube. This comes before the
        // limit, so a retry is not refused when its own ad has filled the window.
        if (_paidAds.Contains(receipt))
            return Reply.Ok();

        var path = Bank.PathOf(call.UserId) + "/watchedAds";
        // An ad stops counting at the exact moment its duration is over. With a limit of 3 and two
        // ads still inside, this one pays and the next is refused.
        var inWindow = (EconomyDatabase.Get<Dictionary<string, WatchedAd>>(path) ?? [])
            .Where(entry => entry.Value.WatchedAt + Config.CubeForAd.RefreshDuration > Now)
            .ToDictionary();
        if (inWindow.Count >= Config.CubeForAd.MaxAdsInRefreshDuration)
            throw new Refusal(429, "No more ads pay for now.");

        Bank.Credit(call.UserId, cubes: 1);
        inWindow[NewId()] = ad;
        // Writes back the filtered entries and the new one, which also clears expired ads from the
        // database.
        EconomyDatabase.Set(path, inWindow);
        _paidAds.Put(receipt, ad, call.UserId);
        return Reply.Ok();
    }

    internal sealed record BoltOrder(long CurrentCubes, string BoltProductId);

    internal sealed record AdClaim(string AdId);

    internal sealed record WatchedAd(string AdId, string PlacementId, long WatchedAt);

    internal sealed record Balances(int Cubes, int Bolts);
}
