namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The recommended wallet for turning prizes into the local currency.</summary>
public sealed class FiatRecommendedWalletController(PlacedWallet placed)
    : RecommendedWalletController(placed, AnalyticsManager.WalletPlacementName.FiatRecommended)
{
    public override string Title => Text("fiat_wallet_title");
    public override string Subtitle => Text("fiat_wallet_subtitle");
}
