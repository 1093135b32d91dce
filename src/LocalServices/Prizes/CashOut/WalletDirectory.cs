/*
 * Publishes the wallets and the payout state in the default database, and answers for the other
 * services which wallets exist. Start writes the seeded configuration once and then the payout
 * state; a later change of settings rewrites only the payout state. A used wallet is reported by
 * the update route or by WalletApps when an address is linked, and both end in Remember.
 */
using Pellora.LocalServices.Profiles;

namespace Pellora.LocalServices.Prizes;

/// <summary>Publishes which wallets there are and whether payouts are on, and remembers which ones each player has used.</summary>
public sealed class WalletDirectory(LocalCloud cloud) : LocalService(cloud)
{
    private readonly Lazy<JsonObject> _configuration = new(() => Seed.Load<JsonObject>("CashOut/wallets"));
    /// <summary>
    /// The key of each seed entry becomes the wallet's Id, whatever the entry itself says.
    /// </summary>
    private readonly Lazy<List<Wallet>> _wallets = new(() =>
        [.. Seed.Load<Configuration>("CashOut/wallets").SupportedWallets.Select(entry => entry.Value with { Id = entry.Key })]);

    public IReadOnlyList<Wallet> Wallets => _wallets.Value;

    /// <summary>
    /// Gives null for a null or unknown id, which callers use as their check of a request. The
    /// match is case-sensitive.
    /// </summary>
    public Wallet? Find(string? walletId) => _wallets.Value.Find(wallet => wallet.Id == walletId);

    public override void MapRoutes(Router router) => router.Post(Hosts.Backend + "/api/v0/user/wallet/update", call =>
    {
        var used = call.Body<UsedWallet>();
        if (Find(used.WalletId) is null || used.WalletType is not ("lnurl" or "lnaddress" or "lntag" or "lninvoice"))
            throw new Refusal(400, "There is no such wallet.");
        Remember(call.UserId, used);
        return Reply.Ok();
    });

    public override void Start()
    {
        DefaultDatabase.Set($"games/{GameId}/settings/wallets", _configuration.Value);
        SettingsChanged();
    }

    public override void SettingsChanged()
    {
        var minutes = Settings<CashOutSettings>().OfflineMinutes;
        var payouts = Seed.Load<JsonObject>("CashOut/payouts");
        payouts["online"] = minutes == 0;
        // With 30 offline minutes this is Now plus 1,800,000 ms, and with 0 it is just Now. The
        // minutes count anew from each call.
        payouts["reactivateTimestamp"] = Now + minutes * TimeSpan.MillisecondsPerMinute;
        DefaultDatabase.Set($"games/{GameId}/settings/prizePayoutConfig", payouts);
    }

    /// <summary>
    /// The path ends in the wallet's id, so a later use of the same wallet replaces its earlier
    /// record.
    /// </summary>
    internal void Remember(string userId, UsedWallet used) => DefaultDatabase.Set(
        $"{ProfileServer.PathOf(userId)}/usedWallets/{used.WalletId}",
        new RememberedWallet(used.WalletType, Now, used.LightningAddress, used.TagName));

    internal sealed record UsedWallet(string WalletId, string WalletType, string? LightningAddress = null, string? TagName = null);

    internal sealed record RememberedWallet(string Type, long LastUsed, string? LightningAddress, string? TagName);

    internal sealed record Configuration(Dictionary<string, Wallet> SupportedWallets);
}
