/*
 * Withdraws to a Lightning address that the player enters, and starts the linking of an address
 * held by a wallet's app. PerformCashOut checks the address on the device and only then hands the
 * request to the inherited Withdraw, with a callback that explains a refusal. PerformLinkWallet
 * schedules a job that asks the backend for a link and opens it in the wallet's app. Both report
 * their failures through DisplayError.
 */
using System.Text.Json;

namespace Zarvo.Kelvo.Claim;

/// <summary>Withdraws to a Lightning address, and links the address of a wallet's app to the player.</summary>
public sealed class LnAddressCashOut(CashOutContext context)
    : LnCashOut(context, WalletUtility.WalletType.LnAddress, jobName: "withdraw_prizes_lnaddress", reportName: "LnAddress")
{
    private bool _isLinking;

    /// <summary>
    /// The listed codes have texts that name the address. A null result means that no text is
    /// known, and PerformCashOut then shows a general error with the code in it.
    /// </summary>
    public static string? ErrorCodeDescription(string errorCode, string lightningAddress, string walletName) => errorCode switch
    {
        "lightning_address_already_in_use" or "lightning_address_not_found" or "lightning_address_malformed"
            or "lightning_address_disabled" or "lightning_address_service_error" =>
            Text(errorCode, ("walletName", walletName), ("address", lightningAddress)),
        _ => CommonErrorDescription(errorCode, walletName),
    };

    public void PerformCashOut(WalletData wallet, LnAddressMetadata metadata, string lightningAddress)
    {
        // Trimmed once at the start, so that the same text is checked, sent and shown in errors.
        // An empty address or an unsupported domain never gets as far as the backend.
        var address = lightningAddress.Trim();
        if (address == "")
            DisplayError(Text("empty_ln_address"));
        else if (!metadata.SupportsDomain(address))
            DisplayError(Text("invalid_ln_address", ("address", Echo(address))));
        else
            Withdraw(wallet, address, () => WithdrawAddress(address, wallet), refusal => Explain(refusal.ErrorCode ?? ""));

        void Explain(string errorCode) => DisplayError(ErrorCodeDescription(errorCode, address, wallet.Name)
            ?? Text("general_lightning_address_error", ("address", Echo(address)), ("errorCode", errorCode)));
    }

    /// <summary>Sends the player to the wallet's app. The address arrives later, in the profile.</summary>
    public void PerformLinkWallet(WalletData wallet, LnAddressMetadata metadata)
    {
        var scheme = metadata.UrlSchemePath?.Replace("//", "") ?? "";
        if (scheme == "")
            ExplainMissingApp();
        else if (!_isLinking)
        {
            // After any job that is running; a second tap meanwhile asks for nothing more.
            _isLinking = true;
            Jobs.Schedule("link_lnaddress", async () =>
            {
                try
                {
                    await Link();
                }
                finally
                {
                    // Cleared however the job ends; if a failure left it set, later taps would do
                    // nothing.
                    _isLinking = false;
                }
            });
        }

        void ExplainMissingApp() => DisplayError(Text("cannot_detect_scheme", ("urlScheme", scheme), ("walletName", wallet.Name)));

        async Task Link()
        {
            var result = await LinkLnAddress(wallet);
            Envelope<LNAddressLinkData>? reply;
            try
            {
                reply = ReadReply<Envelope<LNAddressLinkData>>(result);
            }
            catch (JsonException exception)
            {
                KelvoAnalytics.LogException(exception);
                // An unreadable reply joins the failure branch below, so the player gets the same
                // message as for a refusal.
                reply = null;
            }

            // Success alone is not enough: without Data there is no link to open. The status goes
            // to analytics, while the player sees just the wallet's name in a general text.
            if (reply is not { IsSuccess: true, Data: { } link })
            {
                KelvoAnalytics.ReportUnexpectedState(
                    reply is null ? "Failure to link lnaddress, result is null" : $"Failure link lnaddress: {reply.Status}");
                DisplayError(Text("link_failed", ("walletName", wallet.Name)));
                return;
            }

            // The app may be there although the device does not say so, so the link is tried anyway.
            if (!UtilityPlugin.CanOpenUrl(scheme + "//"))
                ExplainMissingApp();
            WalletLinks.Open(scheme + link.Url);
        }
    }

    private Task<RequestDispatcher.RequestResult> WithdrawAddress(string lightningAddress, WalletData wallet) =>
        Post("/lightning/v0/rewards/withdraw/lightning-address", new WithdrawAddressBody(lightningAddress, GameId, wallet.WalletId));

    private Task<RequestDispatcher.RequestResult> LinkLnAddress(WalletData wallet) =>
        Post("/api/v0/lnaddress/create", new WalletLinkBody(GameId, wallet.WalletId));
}
