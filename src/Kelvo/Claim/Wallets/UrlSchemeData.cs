namespace Zarvo.Kelvo.Claim;

/// <summary>A wallet app that the build knows, and the address by which it can tell whether the app is installed.</summary>
public sealed class UrlSchemeData(string walletId, DataObject data)
{
    public string WalletId { get; } = walletId;
    public string UrlScheme { get; } = data.TextOrReport("urlScheme");
    public string UrlSchemePath { get; } = WalletMetadata.PlatformString(data.ChildOrEmpty("urlSchemePath"));
    public WalletUtility.Platform AvailablePlatforms { get; } = WalletUtility.ExtractPlatforms(data.TextOrReport("platforms"));
}
