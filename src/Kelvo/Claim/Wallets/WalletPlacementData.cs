namespace Zarvo.Kelvo.Claim;

/// <summary>A wallet's place among the claim panel's sponsored or recommended ones.</summary>
public sealed class WalletPlacementData(string walletId, DataObject data)
{
    private readonly LocationRule _locations = new(data);
    private readonly WalletUtility.Platform _availablePlatforms = WalletUtility.ExtractPlatforms(data.OptionalString("platforms") ?? "");

    /// <summary>A placement without any restriction.</summary>
    public WalletPlacementData(string walletId, string downloadUrl) : this(walletId, new DataObject())
    {
        DownloadUrl = downloadUrl;
        _availablePlatforms = WalletUtility.Platform.All;
    }

    public string WalletId { get; } = walletId;
    public string DownloadUrl { get; } = data.OptionalString("playDownloadUrl") ?? "";
    public bool IdRequired { get; } = data.OptionalBool("idRequired") == true;
    public string Currency { get; } = data.OptionalString("currency") ?? "Bitcoin";

    /// <summary>The claim panel takes the address or tag itself instead of opening a sheet.</summary>
    public bool InlineCashOut { get; } = data.OptionalBool("inlineCashOut") == true;

    public bool IsAvailableForLocation(PlayerLocationData location, bool allowLocationVpn) => _locations.Allows(location, allowLocationVpn);

    public bool IsAvailableOnPlatform() => _availablePlatforms.HasFlag(WalletUtility.Platform.Android);
}
