/*
 * Supplies the texts for the bitcoin wallet card, with a subtitle that depends on whether a fiat
 * wallet is recommended as well.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The recommended wallet for keeping prizes as bitcoin.</summary>
public sealed class BitcoinRecommendedWalletController(PlacedWallet placed, bool hasRecommendedFiatWallet, string? sponsoredQuote)
    : RecommendedWalletController(placed, AnalyticsManager.WalletPlacementName.BtcRecommended)
{
    public override string Title => Text("recommended_wallet_title");

    public override string Subtitle =>
        Text(hasRecommendedFiatWallet ? "recommended_wallet_subtitle" : "default_recommended_wallet_subtitle");

    public bool HasRecommendedFiatWallet => hasRecommendedFiatWallet;
    /// <summary>
    /// A null quote means there is none to show; the property below replaces it so that the label
    /// gets a string.
    /// </summary>
    public bool ShowSponsoredQuote => sponsoredQuote is not null;
    public string SponsoredQuote => sponsoredQuote ?? "";
}
