/*
 * Supplies the inline card for a wallet that is paid by tag. A TagInput stands between the field
 * and the cash-out: it provides the field's text, hears each change and turns the submitted input
 * into the tag that is paid.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A sponsored wallet with a field for a payment tag.</summary>
public sealed class ClaimSponsoredInlineLnTagWalletController(ClaimService claimService, WalletData wallet, LnTagMetadata metadata)
    : IClaimSponsoredInlineWalletController
{
    private readonly LnTagCashOut _cashOut = new(claimService.CashOutContext);
    /// <summary>
    /// Starts from the tag name stored for this wallet in the player's profile.
    /// </summary>
    private readonly TagInput _tag = new(claimService.CashOutContext.CloudProfile.UsedWallets.Value.WalletTagName(wallet.WalletId));

    public WalletData Wallet => wallet;
    public string Instructions => KelvoStrings.Get("claim_panel.send_lntag", ("tagBrand", metadata.TagBrand));
    public string InputPlaceholder => KelvoStrings.Get("claim_panel.enter_lntag", ("tagBrand", metadata.TagBrand));
    public IObservable<string> LastUsedInput => _tag.Text;
    public IObservable<WalletAvailability> Availability => claimService.AvailabilityOf(wallet.WalletId);

    /// <summary>
    /// Unlike the address version, each edit must reach the TagInput, which in turn feeds the field
    /// through LastUsedInput.
    /// </summary>
    public void InputFieldChanged(string text) => _tag.Changed(text);

    public void ClaimPrizes(string input)
    {
        claimService.UpdateLastWalletUsed(wallet);
        _cashOut.PerformCashOut(wallet, metadata, _tag.Claimed(input));
    }
}
