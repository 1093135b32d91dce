namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A wallet that the player is advised to install.</summary>
public abstract class RecommendedWalletController(PlacedWallet placed, string placementName)
{
    public WalletData Wallet => placed.Wallet;
    public abstract string Title { get; }
    public abstract string Subtitle { get; }
    public string IdLabel => Text(placed.Placement.IdRequired ? "id_required" : "no_id_required");

    public void DownloadWallet() => placed.Download(placementName);

    protected string Text(string key) =>
        KelvoStrings.Get("claim_panel." + key, ("fiatCurrency", placed.Placement.Currency), ("walletName", Wallet.Name));
}

/// <summary>The recommended wallet for keeping prizes as bitcoin.</summary>
public sealed class BitcoinRecommendedWalletController(PlacedWallet placed, bool hasRecommendedFiatWallet, string? sponsoredQuote)
    : RecommendedWalletController(placed, AnalyticsManager.WalletPlacementName.BtcRecommended)
{
    public override string Title => Text("recommended_wallet_title");

    public override string Subtitle =>
        Text(hasRecommendedFiatWallet ? "recommended_wallet_subtitle" : "default_recommended_wallet_subtitle");

    public bool HasRecommendedFiatWallet => hasRecommendedFiatWallet;
    public bool ShowSponsoredQuote => sponsoredQuote is not null;
    public string SponsoredQuote => sponsoredQuote ?? "";
}

/// <summary>The recommended wallet for turning prizes into the local currency.</summary>
public sealed class FiatRecommendedWalletController(PlacedWallet placed)
    : RecommendedWalletController(placed, AnalyticsManager.WalletPlacementName.FiatRecommended)
{
    public override string Title => Text("fiat_wallet_title");
    public override string Subtitle => Text("fiat_wallet_subtitle");
}
