namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A configured wallet in one of the claim panel's sponsored or recommended places.</summary>
public sealed record PlacedWallet(WalletData Wallet, WalletPlacementData Placement)
{
    public void Download(string placementName)
    {
        AnalyticsManager.LogWalletDownload(Placement.WalletId, placementName);
        WalletLinks.Open(Placement.DownloadUrl);
    }
}
