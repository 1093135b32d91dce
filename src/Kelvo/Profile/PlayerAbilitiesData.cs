/*
 * Reads one player's server-granted switches and wallet exceptions when it is built, and answers
 * later questions from those values. Each switch falls back to false when its key is absent.
 * Wallet questions go through Find to a WalletAbilityData, which judges whether the game is
 * covered, and a wallet without a record gives no permission. The two Try methods fill their out
 * parameter on failure too, with "" or SelectAddress.
 */
using static Zarvo.Kelvo.Claim.WalletUtility.LightningInputType;

namespace Zarvo.Kelvo.Profile;

/// <summary>The switches that the server grants to single players.</summary>
public sealed class PlayerAbilitiesData(DataObject data)
{
    private readonly List<WalletAbilityData> _wallets =
        data.ChildOrEmpty("supportedWallets").MapChildren((id, wallet) => new WalletAbilityData(id, wallet));

    public bool AllowLocationVpn { get; } = Has(data, "allowLocationVpn");
    public bool AllowCashAppSponsor { get; } = Has(data, "allowCashAppSponsor");
    public bool BlockInterstitialAds { get; } = Has(data, "blockInterstitialAds");
    public bool BlockAutoDuel { get; } = Has(data, "blockAutoDuel");
    public bool AllowLeagues { get; } = Has(data, "allowLeagues");
    public bool AllowVetto { get; } = Has(data, "allowVetto");
    public bool AllowNostr { get; } = Has(data, "allowNostr");
    public bool AllowAvatars { get; } = Has(data, "allowAvatars");
    public bool AllowBetting { get; } = Has(data, "allowBetting");
    public bool AllowAdMediations { get; } = Has(data, "allowAdMediations");
    public bool AllowAdCreativeDebugger { get; } = Has(data, "allowAdCreativeDebugger");
    public bool AllowLiveOpsViewer { get; } = Has(data, "allowLiveOpsViewer");
    public bool AllowAppCheckDebugger { get; } = Has(data, "allowAppCheckDebugger");

    public bool CanForceEnableWallet(string? walletId, KelvoConfig config) => Find(walletId)?.CanForceEnableForGame(config.GameId) ?? false;

    public bool CanOverrideEnableWallet(string? walletId, KelvoConfig config) =>
        Find(walletId)?.CanOverrideEnableForGame(config.GameId) ?? false;

    /// <summary>
    /// Check the result before using the type: a record that names a type but sets neither enable
    /// flag gives that type together with false. An empty game id skips the lookup, because a
    /// record without a game list would otherwise cover it.
    /// </summary>
    public bool TryWalletTypeOverride(string? walletId, string gameId, out string walletType)
    {
        var ability = gameId == "" ? null : Find(walletId);
        walletType = ability?.WalletType ?? "";
        return walletType != "" && IsEnabled(ability, gameId);
    }

    public bool TryLightningInputTypeOverride(string? walletId, string gameId, out string lightningInputType)
    {
        var ability = gameId == "" ? null : Find(walletId);
        lightningInputType = ability?.LightningAddressInputType ?? SelectAddress;
        // The pattern takes in both constants before && applies. Other text from the server gives
        // false, although it still stands in the out parameter.
        return lightningInputType is SelectAddress or LinkAddress && IsEnabled(ability, gameId);
    }

    private static bool IsEnabled(WalletAbilityData? ability, string gameId) =>
        ability is not null && (ability.CanForceEnableForGame(gameId) || ability.CanOverrideEnableForGame(gameId));

    private static bool Has(DataObject abilities, string key) => abilities.OptionalBool(key) ?? false;

    /// <summary>
    /// Gives null for an unknown id, which the callers turn into false.
    /// </summary>
    private WalletAbilityData? Find(string? walletId) => _wallets.Find(wallet => wallet.WalletId == walletId);
}
