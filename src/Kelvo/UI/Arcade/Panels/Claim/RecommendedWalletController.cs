/*
 * Supplies the texts and the download action of a recommended wallet, while subclasses choose the
 * title, the subtitle and the placement name that is logged.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A wallet that the player is advised to install.</summary>
public abstract class RecommendedWalletController(PlacedWallet placed, string placementName)
{
    public WalletData Wallet => placed.Wallet;
    public abstract string Title { get; }
    public abstract string Subtitle { get; }
    public string IdLabel => Text(placed.Placement.IdRequired ? "id_required" : "no_id_required");

    public void DownloadWallet() => placed.Download(placementName);

    /// <summary>
    /// Each text gets both the currency and the wallet name, so a subclass passes only the key's
    /// ending.
    /// </summary>
    protected string Text(string key) =>
        KelvoStrings.Get("claim_panel." + key, ("fiatCurrency", placed.Placement.Currency), ("walletName", Wallet.Name));
}
