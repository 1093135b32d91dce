/*
 * Turns each new wallet offer into three values for the section's view: an inline wallet, a
 * sponsored card and the list of supported wallets. The constructor subscribes Show to
 * WalletOffer.Follow, and Show recomputes all three from the same offer, so a wallet shown inline
 * is neither on the card nor in the list. The flags and the sponsored title are mapped from these
 * values, while the quote setting, payout state and heading are passed on or mapped from the
 * services.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The wallets that the player can claim with, led by the sponsored one.</summary>
public sealed class ClaimLightningWalletSectionController : ControllerBase
{
    private readonly KelvoServices _services;
    private readonly Variable<ClaimSponsoredWalletController?> _sponsoredCard = new(null);
    private readonly Variable<IClaimSponsoredInlineWalletController?> _inlineWallet = new(null);
    private readonly Variable<IReadOnlyList<WalletCellController>> _supportedWallets = new([]);

    public ClaimLightningWalletSectionController(KelvoCore core, KelvoServices services, string sponsoredQuote)
    {
        _services = services;
        SponsoredQuote = sponsoredQuote;
        Observe(WalletOffer.Follow(core, services), Show);
    }

    public string SponsoredQuote { get; }
    public IReadOnlyList<string> SponsorCheckboxQuotes { get; } = SponsorService.GenerateSponsoredCheckboxQuotes();
    public IReadableData<ClaimSponsoredWalletController?> SponsoredWalletController => _sponsoredCard;
    public IReadableData<IClaimSponsoredInlineWalletController?> SponsoredInlineWalletController => _inlineWallet;
    public IReadableData<IReadOnlyList<WalletCellController>> SupportedWallets => _supportedWallets;
    public IObservable<bool> HasSupportedWallets => _supportedWallets.Map(wallets => wallets.Count > 0);
    public IObservable<bool> HasInlineSponsoredWallet => _inlineWallet.Map(wallet => wallet is not null);

    /// <summary>
    /// Only the pair (false, false) gives false. An inline wallet beside an empty list, which is
    /// (false, true), still counts as a wallet on the device.
    /// </summary>
    public IObservable<bool> DeviceHasLightningWallets =>
        HasSupportedWallets.CombineLatest(HasInlineSponsoredWallet).Map(has => has is not (false, false));

    /// <summary>The card only advertises a wallet that the device lacks; one that it has is among the others.</summary>
    public IObservable<bool> HasSponsoredWallet => _sponsoredCard.Map(card => card is { CanClaim: false });

    /// <summary>
    /// Without a card the walletName argument is null, but HasSponsoredWallet is then false as
    /// well, so the title matters only while that flag is true.
    /// </summary>
    public IObservable<string> SponsoredWalletTitle =>
        _sponsoredCard.Map(card => KelvoStrings.Get("claim_panel.try_wallet", ("walletName", card?.Wallet.Name)));

    public IObservable<bool> ShowSponsoredQuote => _services.SponsorService.CanEnableCashAppSponsor;
    public IObservable<bool> PayoutsOnline => _services.CloudSettings.PayoutsOnline;
    public IObservable<string> DisabledPayoutsDescription => _services.CloudSettings.DisabledPayoutsDescription;

    /// <summary>The section's heading, which tells of a payment while there is one. The subtitle is empty otherwise.</summary>
    public IObservable<(string Title, string Subtitle)> Heading =>
        _services.CloudPrizes.TransactionObserver.ProcessingTransactionState.Map(state => state switch
        {
            TransactionObserver.ClaimState.Processing => (Text("processing_title"), Text("processing_subtitle")),
            TransactionObserver.ClaimState.ExtendedWait => (Text("extended_wait_title"), Text("extended_wait_subtitle")),
            _ => (Text("lightning_wallets_title"), ""),
        });

    private static string Text(string key) => KelvoStrings.Get("claim_panel." + key);

    private void Show(WalletOffer offer)
    {
        var claims = _services.ClaimService;
        // The metadata type decides which field the wallet gets. Metadata that is neither an
        // address nor a tag, or is missing, leaves inline null, and the sponsored wallet then goes
        // to the card below.
        IClaimSponsoredInlineWalletController? inline = offer.InlineWallet is not { } wallet ? null : offer.MetadataOf(wallet) switch
        {
            LnAddressMetadata address => new ClaimSponsoredInlineLnAddressWalletController(claims, wallet, address),
            LnTagMetadata tag => new ClaimSponsoredInlineLnTagWalletController(claims, wallet, tag),
            _ => null,
        };
        _inlineWallet.Value = inline;
        // The card is filled only when no inline controller was made, which keeps the sponsored
        // wallet from being offered in both forms.
        _sponsoredCard.Value = inline is null && offer.Sponsored is { } sponsored ? new(claims, sponsored) : null;
        // The inline wallet is taken out by its id: usable wallets a, b and c with b inline leave
        // a and c. With no inline wallet the id compared against is null, so the usable wallets
        // stay in the list.
        _supportedWallets.Value = [.. offer.UsableWallets.Where(cell => cell.WalletId != inline?.Wallet.WalletId)];
    }
}
