namespace Zarvo.Kelvo.Claim;

/// <summary>A wallet's settings for one way of cashing out.</summary>
public abstract class WalletMetadata
{
    protected WalletMetadata(DataObject data, bool alwaysNeedsApp = false)
    {
        RequiresUrlScheme = alwaysNeedsApp || (data.OptionalBool("requiresUrlScheme") ?? true);
        if (!RequiresUrlScheme)
            return;
        UrlSchemePath = PlatformString(data.ChildOrEmpty("urlSchemePath"));
        HasOpenWalletButton = data.OptionalBool("showOpenWalletButton") == true && UrlSchemePath != "";
    }

    public abstract string WalletType { get; }

    /// <summary>The wallet's app must be installed.</summary>
    public bool RequiresUrlScheme { get; }

    /// <summary>The address that opens the wallet's app; null when no app is needed.</summary>
    public string? UrlSchemePath { get; }

    public bool HasOpenWalletButton { get; }

    /// <summary>This platform's entry of a text that is configured per platform.</summary>
    public static string PlatformString(DataObject map) => map.OptionalString("android") ?? "";
}
