namespace Zarvo.Kelvo.Profile;

/// <summary>The switches that the server grants to single players.</summary>
public sealed class PlayerAbilitiesData(DataObject data)
{
    private readonly List<WalletAbilityData> _wallets =
        data.ChildOrEmpty("supportedWallets").MapChildren((id, wallet) => new WalletAbilityData(id, wallet));

    public bool AllowLocationVpn => Has("allowLocationVpn");
    public bool AllowCashAppSponsor => Has("allowCashAppSponsor");
    public bool BlockInterstitialAds => Has("blockInterstitialAds");
    public bool BlockAutoDuel => Has("blockAutoDuel");
    public bool AllowLeagues => Has("allowLeagues");
    public bool AllowVetto => Has("allowVetto");
    public bool AllowNostr => Has("allowNostr");
    public bool AllowAvatars => Has("allowAvatars");
    public bool AllowBetting => Has("allowBetting");
    public bool AllowAdMediations => Has("allowAdMediations");
    public bool AllowAdCreativeDebugger => Has("allowAdCreativeDebugger");
    public bool AllowLiveOpsViewer => Has("allowLiveOpsViewer");
    public bool AllowAppCheckDebugger => Has("allowAppCheckDebugger");

    public bool CanForceEnableWallet(string? walletId, KelvoConfig config) => Find(walletId)?.CanForceEnableForGame(config.GameId) ?? false;

    public bool CanOverrideEnableWallet(string? walletId, KelvoConfig config) =>
        Find(walletId)?.CanOverrideEnableForGame(config.GameId) ?? false;

    public bool TryWalletTypeOverride(string? walletId, string gameId, out string walletType)
    {
        var ability = gameId == "" ? null : Find(walletId);
        walletType = ability?.WalletType ?? "";
        return walletType != "" && IsEnabled(ability, gameId);
    }

    public bool TryLightningInputTypeOverride(string? walletId, string gameId, out string lightningInputType)
    {
        var ability = gameId == "" ? null : Find(walletId);
        lightningInputType = ability?.LightningAddressInputType ?? "selectAddress";
        return lightningInputType is "selectAddress" or "linkAddress" && IsEnabled(ability, gameId);
    }

    private static bool IsEnabled(WalletAbilityData? ability, string gameId) =>
        ability is not null && (ability.CanForceEnableForGame(gameId) || ability.CanOverrideEnableForGame(gameId));

    private bool Has(string key) => data.OptionalBool(key) ?? false;

    private WalletAbilityData? Find(string? walletId) => _wallets.Find(wallet => wallet.WalletId == walletId);
}
