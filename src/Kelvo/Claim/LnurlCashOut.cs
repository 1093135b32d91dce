namespace Zarvo.Kelvo.Claim;

/// <summary>Withdraws by asking for an LNURL and handing it to the wallet's app, which redeems it.</summary>
public sealed class LnurlCashOut(CashOutContext context)
    : LnCashOut(context, WalletUtility.WalletType.Lnurl, jobName: "withdraw_prizes_lnurl", reportName: "LNURL")
{
    public void PerformCashOut(WalletData wallet, LnurlMetadata metadata) => Withdraw(
        wallet,
        userInput: "",
        () => CreateLNUrl(wallet),
        onRefused: refusal => TLog.Error("LNURL Error: $" + refusal.Message),
        onAccepted: data => WalletLinks.Open(metadata.LnurlPath.Replace("{{LNURL}}", data.Lnurl)));

    private Task<RequestDispatcher.RequestResult> CreateLNUrl(WalletData wallet) =>
        Post("/lightning/v0/rewards/withdraw/sats", new WithdrawSatsBody("prize.gameId", GameId, wallet.WalletId));
}
