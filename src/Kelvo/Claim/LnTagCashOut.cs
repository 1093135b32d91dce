/*
 * Splits what the player entered into a name and an optional domain, refuses an empty name or a
 * foreign domain without a request, and otherwise posts the name with the configured domain
 * through the base class. Only the bare name is remembered for the wallet's next use. Refusals are
 * worded by ErrorCodeDescription or, where that has no text, by a general message with the code.
 */
namespace Zarvo.Kelvo.Claim;

/// <summary>Withdraws to a payment tag, which travels as a Lightning address on the brand's domain.</summary>
public sealed class LnTagCashOut(CashOutContext context)
    : LnCashOut(context, WalletUtility.WalletType.LnTag, jobName: "withdraw_prizes_lntag", reportName: "LnTag")
{
    /// <summary>
    /// Address codes are reworded for tags by swapping the prefix, so "lightning_address_not_found"
    /// looks up "ln_tag_not_found". Null means that the common list does not know the code either.
    /// </summary>
    public static string? ErrorCodeDescription(string errorCode, string tagName, string? tagBrand, string walletName) => errorCode switch
    {
        "lightning_address_already_in_use" or "lightning_address_not_found" or "lightning_address_malformed"
            or "lightning_address_disabled" or "lightning_address_service_error" =>
            Text(
                errorCode.Replace("lightning_address", "ln_tag"),
                ("walletName", walletName), ("tagBrand", tagBrand), ("tagName", tagName)),
        _ => CommonErrorDescription(errorCode, walletName),
    };

    public void PerformCashOut(WalletData wallet, LnTagMetadata metadata, string tagName)
    {
        var entered = tagName.Trim().TrimStart('$');
        // "$ann" gives ("ann", ""), and "ann@b@c" gives ("ann", "b@c"), because the split stops at
        // two parts.
        var (name, domain) = entered.Split('@', 2) is [var before, var after] ? (before, after.Trim()) : (entered, "");
        if (name == "")
            DisplayError(Text("empty_ln_tag", ("tagBrand", metadata.TagBrand)));
        else if (domain != "" && !domain.Equals(metadata.TagDomain, StringComparison.OrdinalIgnoreCase))
            DisplayError(Text("ln_tag_other_domain", ("address", Echo(entered)), ("tagBrand", metadata.TagBrand), ("walletName", wallet.Name)));
        else
            Withdraw(wallet, name, () => WithdrawTag($"{name}@{metadata.TagDomain}", wallet), refusal => Explain(refusal.ErrorCode ?? ""));

        void Explain(string errorCode) => DisplayError(ErrorCodeDescription(errorCode, name, metadata.TagBrand, wallet.Name)
            ?? Text("general_ln_tag_error", ("tagBrand", metadata.TagBrand), ("tagName", Echo(name)), ("errorCode", errorCode)));
    }

    /// <summary>
    /// Replaces the base choice without calling it, so the base class's wallet events are not
    /// logged for tags.
    /// </summary>
    protected override void LogWalletEvent(string walletId)
    {
        if (walletId == "cashapp")
            AnalyticsManager.LogClaimSatsWalletCashApp(EventsPlugin);
    }

    private Task<RequestDispatcher.RequestResult> WithdrawTag(string tagAddress, WalletData wallet) =>
        Post("/lightning/v0/rewards/withdraw/lightning-address", new WithdrawAddressBody(tagAddress, GameId, wallet.WalletId));
}
