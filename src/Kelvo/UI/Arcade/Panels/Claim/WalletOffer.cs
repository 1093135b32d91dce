/*
 * Takes a snapshot of the wallets, location, abilities and settings, and answers from it which
 * wallets may be shown, sponsored or recommended. Follow makes a new snapshot when an input
 * changes, and both wallet section controllers rebuild their values from it. The properties are
 * computed on each read.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Which wallets this player can be offered, here and now.</summary>
internal sealed class WalletOffer(
    IReadOnlyList<WalletCellController> cells,
    PlayerLocationData location,
    PlayerAbilitiesData abilities,
    WalletsConfigData wallets,
    KelvoConfig config)
{
    public PlacedWallet? Sponsored => Place(wallets.ClaimSponsoredWalletForLocation(location, abilities.AllowLocationVpn));
    public PlacedWallet? FiatRecommended => Place(wallets.FiatRecommendedWalletForLocation(location, abilities.AllowLocationVpn));
    public PlacedWallet? BitcoinRecommended => Place(wallets.BitcoinRecommendedWalletForLocation(location, abilities.AllowLocationVpn));

    /// <summary>The sponsored wallet, if it asks to be cashed out to inside the panel and may be shown.</summary>
    public WalletData? InlineWallet =>
        Sponsored is { Placement.InlineCashOut: true, Wallet: var wallet } && CanDisplay(wallet) ? wallet : null;

    /// <summary>
    /// The filter is lazy and runs again on each enumeration, so a caller that keeps the result
    /// should copy it into a list.
    /// </summary>
    public IEnumerable<WalletCellController> UsableWallets => cells.Where(cell => CanDisplay(cell.Data));

    /// <summary>
    /// CombineLatest waits until all four sources have a value, so there is no offer before the
    /// location, abilities and wallet settings are known.
    /// </summary>
    public static IObservable<WalletOffer> Follow(KelvoCore core, KelvoServices services) => services.ClaimService.SupportedWallets
        .CombineLatest(
            services.CloudProfile.PlayerLocation, services.CloudProfile.PlayerAbilities, services.CloudSettings.WalletsConfigData)
        .Map(now => new WalletOffer(now.Item1, now.Item2, now.Item3, now.Item4, core.KelvoConfig));

    public WalletMetadata? MetadataOf(WalletData wallet) => wallet.MetadataForType(ClaimService.EffectiveType(wallet, abilities, config));

    private bool CanDisplay(WalletData wallet) => ClaimService.CanDisplayWallet(wallet, location, abilities, config);

    /// <summary>
    /// Gives null when the location has no placement, or when the placement names a wallet id that
    /// is not in the settings.
    /// </summary>
    private PlacedWallet? Place(WalletPlacementData? placement) =>
        placement is not null && wallets.WalletDataForId(placement.WalletId) is { } wallet ? new PlacedWallet(wallet, placement) : null;
}
