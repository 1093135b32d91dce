namespace Zarvo.Kelvo.Claim;

/// <summary>Cashing out by handing an LNURL to the wallet's app.</summary>
public sealed class LnurlMetadata(DataObject data) : WalletMetadata(data, alwaysNeedsApp: true)
{
    public override string WalletType => WalletUtility.WalletType.Lnurl;

    /// <summary>The address to open, with "{{LNURL}}" where the LNURL goes.</summary>
    public string LnurlPath { get; } = PlatformString(data.ChildOrEmpty("lnurlPath"));
}
