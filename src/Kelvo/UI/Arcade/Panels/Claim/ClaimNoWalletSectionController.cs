/*
 * Derives the two wallet recommendations, and the flag that hides them, from each offer that
 * WalletOffer.Follow emits. The values are set in one callback, in an order that the bitcoin card
 * relies on.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Wallets to install, for a device that has none to claim with.</summary>
public sealed class ClaimNoWalletSectionController : ControllerBase
{
    private readonly Variable<BitcoinRecommendedWalletController?> _bitcoin = new(null);
    private readonly Variable<FiatRecommendedWalletController?> _fiat = new(null);
    private readonly Variable<bool> _deviceHasLightningWallets = new(false);

    public ClaimNoWalletSectionController(KelvoCore core, KelvoServices services, string sponsoredQuote) =>
        Observe(WalletOffer.Follow(core, services), offer =>
        {
            // The sponsor flag is read once for each offer, and a null quote tells the bitcoin
            // card that there is none to show.
            var quote = services.SponsorService.CanEnableCashAppSponsor.Value ? sponsoredQuote : null;
            // This must be set before the bitcoin controller is made, which is told whether a fiat
            // recommendation exists.
            _fiat.Value = offer.FiatRecommended is { } fiat ? new(fiat) : null;
            _bitcoin.Value = offer.BitcoinRecommended is { } bitcoin ? new(bitcoin, _fiat.Value is not null, quote) : null;
            _deviceHasLightningWallets.Value = offer.InlineWallet is not null || offer.UsableWallets.Any();
        });

    public IReadableData<BitcoinRecommendedWalletController?> BitcoinRecommendedWallet => _bitcoin;
    public IReadableData<FiatRecommendedWalletController?> FiatRecommendedWallet => _fiat;
    public IReadableData<bool> DeviceHasLightningWallets => _deviceHasLightningWallets;
}
