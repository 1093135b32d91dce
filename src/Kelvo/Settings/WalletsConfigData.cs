/*
 * Reads the supported wallets and four placement lists from the settings once, then answers which
 * wallet to recommend to a player. The claim, fiat and bitcoin queries share FirstAvailable, which
 * filters by location and platform. Only the bitcoin query goes on to the defaults and a built-in
 * wallet, so only its result is never null.
 */
namespace Zarvo.Kelvo.Settings;

/// <summary>The wallets that the game supports, and which of them is recommended where.</summary>
public sealed class WalletsConfigData
{
    private const string FallbackWalletId = "walletofsatoshi";

    private readonly List<WalletPlacementData> _defaults;
    private readonly List<WalletPlacementData> _claim;
    private readonly List<WalletPlacementData> _fiatRecommended;
    private readonly List<WalletPlacementData> _bitcoinRecommended;

    public WalletsConfigData(DataObject data)
    {
        SupportedWallets = data.ChildOrEmpty("supportedWallets").MapChildren((id, wallet) => new WalletData(id, wallet));
        var placements = data.ChildOrEmpty("walletPlacements");
        var sponsored = placements.ChildOrEmpty("sponsorPlacements");
        _defaults = Placements(placements, "defaultPlacements");
        _claim = Placements(sponsored, "claimPlacements");
        _fiatRecommended = Placements(sponsored, "fiatRecommendedPlacements");
        _bitcoinRecommended = Placements(sponsored, "bitcoinRecommendedPlacements");
    }

    public IReadOnlyList<WalletData> SupportedWallets { get; }

    /// <summary>
    /// The first wallet with the id wins; an unknown id gives null, which callers must handle.
    /// </summary>
    public WalletData? WalletDataForId(string? walletId) => SupportedWallets.FirstOrDefault(wallet => wallet.WalletId == walletId);

    public WalletPlacementData? ClaimSponsoredWalletForLocation(PlayerLocationData playerLocation, bool allowLocationVpn) =>
        FirstAvailable(_claim, playerLocation, allowLocationVpn);

    public WalletPlacementData? FiatRecommendedWalletForLocation(PlayerLocationData playerLocation, bool allowLocationVpn) =>
        FirstAvailable(_fiatRecommended, playerLocation, allowLocationVpn);

    /// <summary>
    /// Falls back in two steps: a random default placement, then the built-in wallet when there are
    /// no defaults. The defaults are picked without the location and platform checks, and repeated
    /// calls may return different ones.
    /// </summary>
    public WalletPlacementData BitcoinRecommendedWalletForLocation(PlayerLocationData playerLocation, bool allowLocationVpn) =>
        FirstAvailable(_bitcoinRecommended, playerLocation, allowLocationVpn)
        ?? (_defaults.Count > 0 ? App.Random.Pick(_defaults) : new(FallbackWalletId, MakerLinks.Current.FallbackWallet));

    private static List<WalletPlacementData> Placements(DataObject parent, string key) =>
        parent.ChildOrEmpty(key).MapChildren((id, placement) => new WalletPlacementData(id, placement));

    /// <summary>
    /// List order is priority: if the second and third placements both qualify, the second is
    /// returned. Null means that none passed both checks.
    /// </summary>
    private static WalletPlacementData? FirstAvailable(List<WalletPlacementData> placements, PlayerLocationData location, bool allowVpn) =>
        placements.Find(placement => placement.IsAvailableForLocation(location, allowVpn) && placement.IsAvailableOnPlatform());
}
