using System.Security.Cryptography;
using Key = NBitcoin.Key;
using Pellora.LocalServices.Auth;
using Pellora.LocalServices.Profiles;

namespace Pellora.LocalServices.Prizes;

/// <summary>Plays the wallet apps on the device: they hold a balance, make invoices, redeem LNURLs and link their address.</summary>
public sealed class WalletApps(LocalCloud cloud) : LocalService(cloud)
{
    /// <summary>Where the wallets' download and help pages are.</summary>
    private const string Site = "https://wallets.pellora.invalid/";

    private static readonly TimeSpan InvoiceLifetime = TimeSpan.FromMinutes(10);

    private readonly Table<Holding> _holdings = new(cloud, "walletHolding");
    private readonly Table<Invoice> _invoices = new(cloud, "walletInvoice");
    private readonly Table<NodeSecret> _node = new(cloud, "walletNode");
    private readonly Table<Link> _links = new(cloud, "walletLink");
    private readonly Lazy<List<string>> _usuallyInstalled = new(() => Seed.Load<List<string>>("CashOut/installed"));

    public override void MapRoutes(Router router) => router.Post(Hosts.Backend + "/api/v0/lnaddress/create", call =>
    {
        var request = call.Body<LinkRequest>();
        if (request.GameId != GameId || Get<WalletDirectory>().Find(request.WalletId) is null)
            throw new Refusal(400, "The game or the wallet is not known.");
        var code = NewId();
        _links.Put(code, new Link(call.UserId, request.WalletId), call.UserId);
        return Reply.Ok(new LinkUrl("//link/" + code));
    });

    public override string? InstalledAppFor(string url) => AppFor(url)?.Name;

    public override bool OpenUrl(string url)
    {
        var isSite = url.StartsWith(Site, StringComparison.Ordinal);
        if ((isSite ? Get<WalletDirectory>().Find(url[Site.Length..]) : AppFor(url)) is not { } wallet)
            return false;

        var pages = new WalletPages(wallet, this, Get<WithdrawalServer>());
        if (!IsInstalled(wallet))
            pages.OpenDownload();
        else if (url.Split('/') is [_, "", "lnurl", var lnurl])
            pages.OpenLnurl(lnurl, Cloud.Game.GameName);
        else if (url.Split('/') is [_, "", "link", var code])
            pages.OpenLink(code, Cloud.Game.GameName);
        else
            pages.OpenHome(NameOf(Get<LocalAuth>().CurrentUser?.UserId));
        return true;
    }

    public bool IsInstalled(Wallet wallet) =>
        (Settings<CashOutSettings>().InstalledWallets ?? _usuallyInstalled.Value).Contains(wallet.Id) || HoldingOf(wallet.Id).WasDownloaded;

    public void Install(Wallet wallet) => _holdings.Put(wallet.Id, HoldingOf(wallet.Id) with { WasDownloaded = true });

    public long BalanceOf(string walletId) => HoldingOf(walletId).Sats;

    /// <summary>The name under which the wallet knows the player: it is their tag, and the first part of their address.</summary>
    public string NameOf(string? userId) => (userId is null ? null : Get<ProfileServer>().NameOf(userId)) ?? "player";

    /// <summary>The public key of the Lightning node behind all the wallets, which signs their invoices.</summary>
    public string NodeId => NodeKey.PubKey.ToHex();

    /// <summary>Makes an invoice that can be paid once: for what the player can claim now, or for any amount when that is nothing.</summary>
    public string CreateInvoice(string walletId)
    {
        var preimage = new byte[32];
        App.Random.NextBytes(preimage);
        var paymentHash = SHA256.HashData(preimage);
        var userId = Get<LocalAuth>().CurrentUser?.UserId;
        var sats = userId is null ? 0 : Get<RewardLedger>().Claimable(userId);
        var wallet = Get<WalletDirectory>().Find(walletId);

        _invoices.Put(Convert.ToHexStringLower(paymentHash), new Invoice(walletId));
        return LightningInvoice.Create(
            LightningInvoice.Regtest,
            sats > 0 ? sats * 1000 : null,
            DateTimeOffset.FromUnixTimeMilliseconds(Now),
            InvoiceLifetime,
            paymentHash,
            $"Play sats for {wallet?.Name ?? walletId}",
            NodeKey);
    }

    /// <summary>Gives the wallet's address to the player who asked for that link. A code works once.</summary>
    public void CompleteLink(Wallet wallet, string code) => Cloud.Store.Transact(() =>
    {
        if (_links.Find(code) is not { } link || link.WalletId != wallet.Id)
            return;
        _links.Delete(code);
        Get<WalletDirectory>().Remember(link.UserId, new(wallet.Id, "lnaddress", $"{NameOf(link.UserId)}@{wallet.Domain}"));
    });

    /// <summary>The wallets' own invoice with this payment hash.</summary>
    internal Invoice? FindInvoice(string paymentHash) => _invoices.Find(paymentHash);

    /// <summary>Takes a payment, unless it is for an invoice that has been paid before.</summary>
    internal bool TryReceive(string walletId, long sats, string? paymentHash)
    {
        if (paymentHash is not null)
        {
            if (FindInvoice(paymentHash) is not { IsPaid: false } invoice)
                return false;
            _invoices.Put(paymentHash, invoice with { IsPaid = true });
        }

        var holding = HoldingOf(walletId);
        _holdings.Put(walletId, holding with { Sats = holding.Sats + sats });
        if (Get<WalletDirectory>().Find(walletId) is { } wallet)
            Cloud.Store.AfterCommit(() => App.Post(() => App.Scenes.Persist(new WalletReceipt(wallet, sats))));
        return true;
    }

    private Holding HoldingOf(string walletId) => _holdings.Find(walletId) ?? new Holding();

    private Wallet? AppFor(string url) => url.Split(':')[0] is var scheme
        ? Get<WalletDirectory>().Wallets.FirstOrDefault(wallet => (scheme == "lightning" || scheme == wallet.Id) && IsInstalled(wallet))
        : null;

    internal sealed record Invoice(string WalletId, bool IsPaid = false);

    // Made on first use from the engine's random numbers, so that every data folder has a node of its own.
    private Key NodeKey => Cloud.Store.Transact(() =>
    {
        if (_node.Find("key") is { } stored)
            return new Key(Convert.FromHexString(stored.Secret));
        var secret = new byte[32];
        App.Random.NextBytes(secret);
        _node.Put("key", new NodeSecret(Convert.ToHexStringLower(secret)));
        return new Key(secret);
    });

    internal sealed record NodeSecret(string Secret);

    internal sealed record Holding(long Sats = 0, bool WasDownloaded = false);

    internal sealed record Link(string UserId, string WalletId);

    internal sealed record LinkUrl(string Url);

    internal sealed record LinkRequest(string GameId, string WalletId);
}
