namespace Pellora.LocalServices.Prizes;

/// <summary>One of the invented wallets. Its id is also its URL scheme and the first part of its domain.</summary>
public sealed record Wallet(string Id, string Name, string WalletType, string IconName)
{
    public string Domain => Id + ".example";
    public string IconPath => "Images/Wallet/" + IconName;
}
