/*
 * Reads how the address is entered, falling back to SelectAddress when the configuration is
 * silent, and which domains the wallet takes, on top of the settings that the base class reads.
 */
namespace Zarvo.Kelvo.Claim;

/// <summary>Cashing out to a Lightning address, typed or linked.</summary>
public sealed class LnAddressMetadata(DataObject data) : WalletMetadata(data)
{
    public override string WalletType => WalletUtility.WalletType.LnAddress;

    public string LightningAddressInputType { get; } =
        data.OptionalString("lightningInputType") ?? WalletUtility.LightningInputType.SelectAddress;

    public IReadOnlyList<string> SupportedDomains { get; } = data.CommaList("supportedDomains");

    /// <summary>
    /// An empty list supports no address.
    /// </summary>
    public bool SupportsDomain(string address) => SupportedDomains.Any(address.Contains);
}
