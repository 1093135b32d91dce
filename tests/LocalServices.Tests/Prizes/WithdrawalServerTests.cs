/*
 * Follows prizes out of the game by the three withdrawal routes: a Lightning address, an invoice
 * and an LNURL. An accepted request locks the wallets and records a transaction, and the payment
 * settles only after the clock has moved on or the game has restarted. The tests therefore post a
 * request, advance time, and then read the transaction, the rewards and the wallet balance.
 * Refused requests are recognised by the error code in the reply's JSON.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Tests;

public sealed class WithdrawalServerTests
{
    private const string Withdraw = Hosts.Backend + "/lightning/v0/rewards/withdraw/";
    /// <summary>
    /// Long enough for a payment to settle in these tests. Balances and transaction states are
    /// checked only after at least this much time.
    /// </summary>
    private static readonly TimeSpan Payment = TimeSpan.FromSeconds(4);

    [Fact]
    public void A_withdrawal_pays_what_has_not_expired_once_even_when_it_is_repeated_or_the_game_quits()
    {
        using var app = new PrizesApp();
        // These 7 sats have expired eight days later, so only 100 + 250 = 350 are paid out.
        app.Grant(7);
        app.SkipTime(TimeSpan.FromDays(8));
        app.Grant(100);
        app.Grant(250);

        Assert.Equal(350, (int?)ToAddress(app).Data["sats"]);
        // The first withdrawal is still under way, so a second one is refused instead of paying
        // twice.
        Assert.Equal("transaction_pending", ErrorCode(ToAddress(app)));
        Assert.True(app.IsLocked);
        app.ReturnAfter(Payment);

        Assert.False(app.IsLocked);
        Assert.Equal("zero_balance", ErrorCode(ToAddress(app)));
        // Expiry is not written as a status: the expired reward still reads Available, yet the
        // balance above is zero.
        Assert.Equal([Reward.Available, Reward.Withdrawn, Reward.Withdrawn], app.Rewards.Select(reward => reward.Status));
        Assert.Equal(350, app.Wallets.BalanceOf("fernpay"));
        Assert.Equal(350, app.Cloud.DefaultDatabase.Get<long>($"users/{app.UserId}/profile/withdrawnSats"));
    }

    [Fact]
    public void A_failed_payment_gives_the_prize_back_even_if_it_expired_meanwhile()
    {
        using var app = new PrizesApp(new { cashOut = new { outcome = "failure" } });
        app.Grant(100);
        var id = ToAddress(app);

        // Thirty days is well past the life of a reward, as the eight days in the first test show.
        // The failed payment must still return the prize, and the new withdrawal below gets all
        // 100 sats.
        app.ReturnAfter(TimeSpan.FromDays(30));

        Assert.Equal("payment_failed", StatusOf(app, id));
        Assert.Equal(0, app.Wallets.BalanceOf("fernpay"));
        Assert.Equal(100, (int?)ToAddress(app).Data["sats"]);
    }

    [Fact]
    public void Another_players_prize_is_out_of_reach()
    {
        using var app = new PrizesApp();
        var owner = app.UserId;
        app.Grant(100);
        app.SignInAsNewUser();

        Assert.Equal("zero_balance", ErrorCode(ToAddress(app)));
        // Naming the owner's id in the match must not select the owner's rewards. The request is
        // refused for its field, before any balance is considered.
        Assert.Equal("missing_params", ErrorCode(app.Post(
            Withdraw + "sats", new { matchedField = "userId", matchedValue = owner, app.GameId, walletId = "kestrel" })));
        Assert.Equal(401, app.Send("POST", Withdraw + "sats", new { }, token: null).HttpStatus);
    }

    [Fact]
    public void Setting_the_clock_back_does_not_leave_the_wallets_locked()
    {
        using var app = new PrizesApp();
        app.Grant(100);
        ToAddress(app);

        // The payment was begun two days later than the clock now reads. It must still settle at
        // the restart, or the lock would hold until the clock caught up.
        app.ReturnAfter(TimeSpan.FromDays(-2));

        Assert.Equal((false, 100), (app.IsLocked, app.Wallets.BalanceOf("fernpay")));
    }

    /// <summary>
    /// In turn: a space in the address, a host that no wallet serves, and a wallet id shaped like a
    /// path.
    /// </summary>
    [Theory]
    [InlineData("me me@fernpay.example", "fernpay", "lightning_address_malformed")]
    [InlineData("me@not.fernpay.example", "fernpay", "lightning_address_not_found")]
    [InlineData("me@fernpay.example", "../other", "missing_params")]
    public void A_refusal_keeps_the_prize(string address, string walletId, string errorCode)
    {
        using var app = new PrizesApp();
        app.Grant(100);

        var reply = ToAddress(app, address, walletId);

        // The HTTP status stays 200 for a refusal, and the 400 stands in the reply's body.
        Assert.Equal((200, 400, errorCode), (reply.HttpStatus, reply.Status, ErrorCode(reply)));
        Assert.Equal((Reward.Available, false), (app.Rewards[0].Status, app.IsLocked));
    }

    [Fact]
    public void An_invoice_is_paid_once_and_only_while_it_is_fresh()
    {
        using var app = new PrizesApp();
        var invoice = app.Wallets.CreateInvoice("marlin");
        ServerReply Pay(string pr) => app.Post(Withdraw + "invoice", new { pr, app.GameId, walletId = "marlin" });

        // The same invoice is sent twice, each time with a new prize of 100 sats. The second
        // request is accepted at first, and only its transaction ends as already paid, so that
        // reward is marked WithdrawFailed and the wallet stays at 100.
        foreach (var status in new[] { "payment_success", "invoice_already_paid" })
        {
            app.Grant(100);
            var reply = Pay(invoice);
            app.SkipTime(Payment);
            Assert.Equal(status, StatusOf(app, reply));
        }

        Assert.Equal([Reward.Withdrawn, Reward.WithdrawFailed], app.Rewards.Select(reward => reward.Status));
        Assert.Equal(100, app.Wallets.BalanceOf("marlin"));
        Assert.Equal("invoice_was_invalid", ErrorCode(Pay("lnsim1")));
        app.SkipTime(TimeSpan.FromHours(1));
        Assert.Equal("invoice_expired", ErrorCode(Pay(invoice)));
    }

    [Fact]
    public void Only_the_wallets_own_invoices_for_the_prizes_are_paid_and_each_refusal_says_why()
    {
        using var app = new PrizesApp();
        app.Grant(100);
        var invoice = app.Wallets.CreateInvoice("marlin");
        // Makes a fresh regtest invoice signed with the example key, so its network and age are
        // fine and only the payee differs from the local wallets' node. It is dated by the app's
        // clock, since the real time could make it look expired.
        string Stranger(int[]? features = null) => LightningInvoice.Create(LightningInvoice.Regtest, null,
            DateTimeOffset.FromUnixTimeMilliseconds(App.Clock.UnixMilliseconds), TimeSpan.FromMinutes(10), new byte[32], "Elsewhere",
            new NBitcoin.Key(Convert.FromHexString(LightningExamples.ExampleKey)), features);
        ServerReply Pay(string pr) => app.Post(Withdraw + "invoice", new { pr, app.GameId, walletId = "marlin" });

        Assert.Equal(
            (LightningInvoice.Regtest, 100_000L, app.Wallets.NodeId),
            LightningInvoice.Parse(invoice) is { } made ? (made.Network, made.AmountMsat, made.PayeeNodeId) : default);
        (string Invoice, string ErrorCode, string Message)[] refused =
        [
            (LightningExamples.Donation, "invoice_wrong_network", "asks for real bitcoin"),
            (LightningExamples.OnTestnet, "invoice_wrong_network", "for another network"),
            (Stranger(), "invoice_unknown_payee", "from a wallet outside local play"),
            (Stranger(features: [100]), "invoice_unknown_payee", "from a wallet outside local play"),
            ("lnsim1", "invoice_was_invalid", "not a Lightning invoice"),
        ];
        foreach (var (pr, errorCode, message) in refused)
        {
            var reply = Pay(pr);
            Assert.Equal(errorCode, ErrorCode(reply));
            Assert.Contains(message, (string?)reply.Json["message"]);
        }

        // The balance is now 105, so the invoice made for 100 no longer fits. A new one for 105 is
        // paid, even when pasted in upper case with the scheme and stray white space.
        app.Grant(5);
        Assert.Equal("incorrect_invoice_amount", ErrorCode(Pay(invoice)));
        Assert.Equal(105, (int?)Pay($" lightning:{app.Wallets.CreateInvoice("marlin").ToUpperInvariant()}\n").Data["sats"]);
    }

    [Fact]
    public void An_lnurl_that_lapses_unlocks_the_wallets_and_cannot_be_redeemed_later()
    {
        using var app = new PrizesApp();
        var server = app.Cloud.Get<WithdrawalServer>();
        app.Grant(100);
        var request = new { matchedField = "prize.gameId", matchedValue = app.GameId, walletId = "kestrel" };
        string Offer() => $"{app.Post(Withdraw + "sats", request).Data["lnurl"]}";

        var lapsed = Offer();
        Assert.StartsWith(Hosts.Backend + "/lightning/v0/lnurlw/", Lnurl.Decode(lapsed)?.AbsoluteUri);
        // When the offer's lifetime has run out, the lock goes without any call from the wallet,
        // and a new offer can be made.
        app.SkipTime(WithdrawalServer.LnurlLifetime);
        Assert.False(app.IsLocked);
        var fresh = Offer();
        // A fresh offer for the same prize is open at this moment, and the old LNURL must not be
        // able to use it.
        Assert.False(server.Redeem(lapsed));
        app.SkipTime(Payment);
        Assert.Equal(0, app.Wallets.BalanceOf("kestrel"));

        server.Redeem(fresh);
        // Declining after redeeming must change nothing, because the payment is already on its
        // way.
        server.Decline(fresh);
        app.SkipTime(Payment);
        Assert.Equal((100, Reward.Withdrawn), (app.Wallets.BalanceOf("kestrel"), app.Rewards[0].Status));
    }

    private static ServerReply ToAddress(PrizesApp app, string lightningAddress = "me@fernpay.example", string walletId = "fernpay") =>
        app.Post(Withdraw + "lightning-address", new { lightningAddress, app.GameId, walletId });

    private static string? ErrorCode(ServerReply reply) => (string?)reply.Json["errorCode"];

    /// <summary>
    /// Finds the transaction by the id in the accepted reply, reading as the client does. Single
    /// throws unless exactly one matches, so a refused reply cannot pass unnoticed.
    /// </summary>
    private static object? StatusOf(PrizesApp app, ServerReply accepted) =>
        app.Await(app.Documents.GetAsync(new DocumentQuery("transactions")))
            .Single(transaction => transaction.Id == (string?)accepted.Data["transactionId"]).Fields["status"];
}
