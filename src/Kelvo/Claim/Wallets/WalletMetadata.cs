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

/// <summary>Cashing out by handing an LNURL to the wallet's app.</summary>
public sealed class LnurlMetadata(DataObject data) : WalletMetadata(data, alwaysNeedsApp: true)
{
    public override string WalletType => WalletUtility.WalletType.Lnurl;

    /// <summary>The address to open, with "{{LNURL}}" where the LNURL goes.</summary>
    public string LnurlPath { get; } = PlatformString(data.ChildOrEmpty("lnurlPath"));
}

/// <summary>Cashing out to a Lightning address, typed or linked.</summary>
public sealed class LnAddressMetadata(DataObject data) : WalletMetadata(data)
{
    public override string WalletType => WalletUtility.WalletType.LnAddress;

    public string LightningAddressInputType { get; } =
        data.OptionalString("lightningInputType") ?? WalletUtility.LightningInputType.SelectAddress;

    public IReadOnlyList<string> SupportedDomains { get; } = data.CommaList("supportedDomains");

    public bool SupportsDomain(string address) => SupportedDomains.Any(address.Contains);
}

/// <summary>Cashing out to a payment tag, which is a Lightning address on the brand's domain.</summary>
public sealed class LnTagMetadata(DataObject data) : WalletMetadata(data)
{
    public override string WalletType => WalletUtility.WalletType.LnTag;

    public string? TagDomain { get; } = data.OptionalString("tagDomain");

    public string? TagBrand { get; } = data.OptionalString("tagBrand");
}
