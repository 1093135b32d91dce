/*
 * Turns the stored cash-out history into typed entries once, at construction, and looks up the
 * address or tag remembered for a wallet. Read picks the record type from the stored text. The
 * lookups find an entry by id and cast it, so a wallet of another kind gives "" just as an unknown
 * one does.
 */
using static Zarvo.Kelvo.Claim.WalletUtility;

namespace Zarvo.Kelvo.Profile;

/// <summary>The wallets to which the player has cashed out before.</summary>
public sealed class UsedWalletsData(DataObject data)
{
    /// <summary>
    /// Read gives null for a type it does not know, and OfType drops those nulls.
    /// </summary>
    public IReadOnlyList<UsedWallet> Wallets { get; } = [.. data.MapChildren(Read).OfType<UsedWallet>()];

    public string WalletLightningAddress(string walletId) => (Find(walletId) as LnAddressUsedWallet)?.LightningAddress ?? "";

    public string WalletTagName(string walletId) => (Find(walletId) as LnTagUsedWallet)?.TagName ?? "";

    private static UsedWallet? Read(string walletId, DataObject wallet)
    {
        var lastUsed = wallet.OptionalLong("lastUsed") ?? 0;
        // The first two types keep only the id and the time, so they have no address or tag to
        // offer later.
        return wallet.TextOrReport("type") switch
        {
            WalletType.Lnurl or WalletType.LnInvoice => new UsedWallet(walletId, lastUsed),
            WalletType.LnAddress => new LnAddressUsedWallet(walletId, lastUsed, wallet.OptionalString("lightningAddress") ?? ""),
            WalletType.LnTag => new LnTagUsedWallet(walletId, lastUsed, wallet.OptionalString("tagName") ?? ""),
            _ => null,
        };
    }

    private UsedWallet? Find(string walletId) => Wallets.FirstOrDefault(wallet => wallet.WalletId == walletId);

    public record UsedWallet(string WalletId, long LastUsed);

    public sealed record LnAddressUsedWallet(string WalletId, long LastUsed, string LightningAddress) : UsedWallet(WalletId, LastUsed);

    public sealed record LnTagUsedWallet(string WalletId, long LastUsed, string TagName) : UsedWallet(WalletId, LastUsed);
}
