namespace Zarvo.Kelvo.Claim;

/// <summary>Cashing out to a payment tag, which is a Lightning address on the brand's domain.</summary>
public sealed class LnTagMetadata(DataObject data) : WalletMetadata(data)
{
    public override string WalletType => WalletUtility.WalletType.LnTag;

    public string? TagDomain { get; } = data.OptionalString("tagDomain");

    public string? TagBrand { get; } = data.OptionalString("tagBrand");
}
