/*
 * Takes an invoice from the clipboard, posts it through the base class's job and turns a refusal
 * into an alert. The clipboard is read once, at the tap, so the request and any error text name
 * the same invoice even if the clipboard changes while the job waits.
 */
namespace Zarvo.Kelvo.Claim;

/// <summary>Withdraws by having the backend pay the invoice that is on the clipboard.</summary>
public sealed class LnInvoiceCashOut(CashOutContext context)
    : LnCashOut(context, WalletUtility.WalletType.LnInvoice, jobName: "withdraw_prizes_lninvoice", reportName: "LnInvoice")
{
    /// <summary>
    /// Null, for a missing code or one not listed here, makes the caller fall back to the general
    /// text with the backend's own message.
    /// </summary>
    public static string? ErrorCodeDescription(string? errorCode, string lnInvoice) => errorCode switch
    {
        "invoice_expired" or "incorrect_invoice_amount" or "invoice_was_invalid" => Text(errorCode, ("lnInvoice", Echo(lnInvoice))),
        _ => null,
    };

    public void PerformCashOut(WalletData wallet)
    {
        // Wallets copy an invoice also as a "lightning:" link, or with a line break after it.
        var invoice = LightningInvoice.WithoutScheme(App.Clipboard ?? "");
        // An empty invoice stops here, before the base class marks a withdrawal as running.
        if (invoice == "")
            DisplayError(Text("empty_lninvoice"));
        else
            Withdraw(wallet, userInput: "", () => WithdrawInvoice(invoice, wallet), Explain);

        void Explain(WithdrawResult refusal) => DisplayError(ErrorCodeDescription(refusal.ErrorCode, invoice)
            ?? Text("general_lninvoice_error", ("lnInvoice", Echo(invoice)), ("errorMessage", refusal.Message)));
    }

    protected override void LogWalletEvent(string walletId)
    {
        if (walletId == "pouch")
            AnalyticsManager.LogClaimSatsWalletPouch(EventsPlugin);
    }

    private Task<RequestDispatcher.RequestResult> WithdrawInvoice(string lnInvoice, WalletData wallet) =>
        Post("/lightning/v0/rewards/withdraw/invoice", new WithdrawInvoiceBody(lnInvoice, GameId, wallet.WalletId));
}
