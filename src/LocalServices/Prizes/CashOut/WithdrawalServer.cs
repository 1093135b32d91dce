using System.Text.RegularExpressions;
using Pellora.LocalServices.Profiles;

namespace Pellora.LocalServices.Prizes;

/// <summary>
/// Pays rewards out to the simulated wallets. A user has one payment at a time; it is accepted in one transaction and ended in
/// another, at a stored time, so whenever the game stops each reward ends up either paid once or claimable again.
/// </summary>
public sealed partial class WithdrawalServer(LocalCloud cloud) : LocalService(cloud)
{
    /// <summary>How long a wallet has to redeem an LNURL before the rewards become claimable again.</summary>
    public static readonly TimeSpan LnurlLifetime = TimeSpan.FromSeconds(50);

    private const string Withdraw = Hosts.Backend + "/lightning/v0/rewards/withdraw/";

    private readonly Table<Payment> _payments = new(cloud, "payment");
    private readonly DocumentCollection<Transaction> _transactions = new(cloud, "transactions");

    /// <summary>Raised with the user and the sats, inside the transaction that pays them.</summary>
    public event Action<string, long>? Withdrawn;

    public override void MapRoutes(Router router)
    {
        router.Post(Withdraw + "sats", WithdrawByLnurl);
        router.Post(Withdraw + "lightning-address", WithdrawToAddress);
        router.Post(Withdraw + "invoice", PayInvoice);
    }

    public override long NextDue => _payments.NextDue;

    public override void CatchUp() => _payments.Due().ForEach(End);

    // The wallet app that was offered an LNURL closed with the game, so nobody can take the offer any more.
    public override void Start()
    {
        _payments.All().FindAll(payment => payment.Lnurl is not null).ForEach(End);
        SettingsChanged();
    }

    // A clock that was set back would keep the wallets locked until it had caught up again.
    public override void SettingsChanged() => _payments.All().FindAll(payment => payment.AcceptedAt > Now).ForEach(End);

    /// <summary>The sats that an LNURL is good for; null once it has been redeemed or has lapsed.</summary>
    public long? OfferedBy(string lnurl) => Unredeemed(lnurl)?.Sats;

    /// <summary>Starts the payment behind an LNURL; false if it is no longer on offer.</summary>
    public bool Redeem(string lnurl) => Answer(lnurl, payment => Schedule(payment with { Lnurl = null }, Duration));

    /// <summary>Gives the rewards behind an LNURL back at once.</summary>
    public void Decline(string lnurl) => Answer(lnurl, End);

    private TimeSpan Duration => TimeSpan.FromSeconds(Settings<CashOutSettings>().PaymentSeconds);

    private static Refusal Refuse(string errorCode, string message) => new(400, message) { ErrorCode = errorCode };

    [GeneratedRegex(@"^[a-z0-9._+-]{1,64}@(?<domain>[a-z0-9-]+(\.[a-z0-9-]+)+)\z", RegexOptions.IgnoreCase)]
    private static partial Regex AddressPattern { get; }

    private Reply WithdrawByLnurl(Call call)
    {
        var request = call.Body<Request>();
        var wallet = Admit(call, request with { GameId = request.MatchedField == "prize.gameId" ? request.MatchedValue : null });
        var lnurl = Lnurl.Encode(new Uri($"{Hosts.Backend}/lightning/v0/lnurlw/{NewId()}?k1={NewSecret()}"));
        return Accept(call.UserId, wallet, lnurl);
    }

    private Reply WithdrawToAddress(Call call)
    {
        var request = call.Body<Request>();
        var wallet = Admit(call, request);
        if (AddressPattern.Match(request.LightningAddress ?? "") is not { Success: true } address)
            throw Refuse("lightning_address_malformed", "That is not a Lightning address.");
        if (!wallet.Domain.Equals(address.Groups["domain"].Value, StringComparison.OrdinalIgnoreCase))
            throw Refuse("lightning_address_not_found", $"{wallet.Name} has no such address.");
        return Accept(call.UserId, wallet);
    }

    private Reply PayInvoice(Call call)
    {
        var request = call.Body<Request>();
        Admit(call, request);
        var apps = Get<WalletApps>();
        if (LightningInvoice.Parse(request.Pr ?? "") is not { } invoice)
            throw Refuse("invoice_was_invalid", "This is not a Lightning invoice.");
        if (invoice.Network != LightningInvoice.Regtest)
            throw Refuse("invoice_wrong_network", invoice.Network == "bc"
                ? "This invoice asks for real bitcoin, and local play pays only play sats to its own wallets."
                : "This invoice is for another network than the one of local play, which pays only its own wallets.");
        if (invoice.PayeeNodeId != apps.NodeId || apps.FindInvoice(invoice.PaymentHash) is not { } made
            || Get<WalletDirectory>().Find(made.WalletId) is not { } wallet)
            throw Refuse("invoice_unknown_payee", "This invoice is from a wallet outside local play, which pays only its own wallets.");
        if (invoice.RequiresUnknownFeature)
            throw Refuse("invoice_unknown_feature", "It asks for a feature of the network that local play does not have.");
        if (invoice.ExpiresAt.ToUnixTimeMilliseconds() < Now)
            throw Refuse("invoice_expired", "The invoice has expired.");

        // A paid invoice is found out when it is paid again, as the network would.
        var claimable = Get<RewardLedger>().Claimable(call.UserId);
        if (!made.IsPaid && claimable > 0 && invoice.AmountMsat is { } msat && msat != claimable * 1000)
            throw Refuse("incorrect_invoice_amount", $"The invoice asks for {msat / 1000} sats, and the prizes are {claimable} sats.");
        return Accept(call.UserId, wallet, invoice: invoice.PaymentHash);
    }

    /// <summary>The checks that hold for every kind of withdrawal.</summary>
    private Wallet Admit(Call call, Request request)
    {
        var settings = Settings<CashOutSettings>();
        if (request.GameId != GameId || Get<WalletDirectory>().Find(request.WalletId) is not { } wallet)
            throw Refuse("missing_params", "The game or the wallet is not known.");
        if (settings.RefuseWith is { } errorCode)
            throw Refuse(errorCode, $"{SettingsFile.Name} asks for this refusal.");
        if (settings.OfflineMinutes > 0)
            throw Refuse("payouts_offline", "Payouts are switched off.");
        if (_payments.Contains(call.UserId))
            throw Refuse("transaction_pending", "Another withdrawal is still under way.");
        return wallet;
    }

    private Reply Accept(string userId, Wallet wallet, string? lnurl = null, string? invoice = null)
    {
        var (rewardIds, sats) = Get<RewardLedger>().Reserve(userId);
        if (sats == 0)
            throw Refuse("zero_balance", "There is nothing to withdraw.");

        var payment = new Payment(NewId(), userId, wallet.Id, rewardIds, sats, Now, Settings<CashOutSettings>().Outcome, lnurl, invoice);
        Schedule(payment, lnurl is null ? Duration : LnurlLifetime);
        _transactions.Put(payment.TransactionId, new Transaction("pending", sats), userId);
        DefaultDatabase.Set(CurrentTransactionPath(userId), new CurrentTransaction(payment.TransactionId));
        return Reply.Ok(new Started(payment.TransactionId, sats, lnurl));
    }

    private void End(Payment payment)
    {
        var (userId, sats) = (payment.UserId, payment.Sats);
        var status = payment switch
        {
            { Lnurl: not null } => "lnurl_not_redeemed",
            { Outcome: PaymentOutcome.Failure } => "payment_failed",
            { Outcome: PaymentOutcome.InvoiceAlreadyPaid } => "invoice_already_paid",
            _ => Get<WalletApps>().TryReceive(payment.WalletId, sats, payment.Invoice) ? "payment_success" : "invoice_already_paid",
        };
        _payments.Delete(userId);
        _transactions.Put(payment.TransactionId, new Transaction(status, sats), userId);
        DefaultDatabase.Remove(CurrentTransactionPath(userId));
        if (status != "payment_success")
        {
            Get<RewardLedger>().Release(payment.RewardIds, payment.AcceptedAt);
            return;
        }

        Get<RewardLedger>().MarkPaid(payment.RewardIds);
        DefaultDatabase.Set($"{ProfileServer.PathOf(userId)}/hasCashedOut/{GameId}", true);
        DefaultDatabase.Increment($"{ProfileServer.PathOf(userId)}/withdrawnSats", sats);
        Withdrawn?.Invoke(userId, sats);
    }

    private void Schedule(Payment payment, TimeSpan wait) =>
        _payments.Put(payment.UserId, payment, payment.UserId, dueAt: Now + (long)wait.TotalMilliseconds);

    private bool Answer(string lnurl, Action<Payment> answer) => Cloud.Store.Transact(() =>
    {
        if (Unredeemed(lnurl) is not { } payment)
            return false;
        answer(payment);
        return true;
    });

    private Payment? Unredeemed(string lnurl) =>
        _payments.All().Find(payment => string.Equals(payment.Lnurl, lnurl, StringComparison.OrdinalIgnoreCase));

    private static string CurrentTransactionPath(string userId) => $"users/{userId}/wallet/currentTransaction";

    /// <summary>The members of all three kinds of request.</summary>
    internal sealed record Request(
        string? WalletId = null,
        string? GameId = null,
        string? MatchedField = null,
        string? MatchedValue = null,
        string? LightningAddress = null,
        string? Pr = null);

    /// <summary>A payment under way, stored by user. It keeps its LNURL until a wallet redeems it; an invoice is named by its hash.</summary>
    internal sealed record Payment(
        string TransactionId,
        string UserId,
        string WalletId,
        List<string> RewardIds,
        long Sats,
        long AcceptedAt,
        PaymentOutcome Outcome,
        string? Lnurl,
        string? Invoice);

    internal sealed record Transaction(string Status, long Sats);

    internal sealed record CurrentTransaction(string TransactionId);

    internal sealed record Started(string TransactionId, long Sats, string? Lnurl);
}
