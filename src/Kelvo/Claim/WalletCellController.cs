/*
 * Presents one wallet's data as observable values and passes its claims on to the ClaimService;
 * Update swaps the data in place, and the name and icon are mapped from the new value.
 */
namespace Zarvo.Kelvo.Claim;

/// <summary>One wallet in the claim panel's list.</summary>
public sealed class WalletCellController(ClaimService claimService, WalletData data)
{
    private readonly Variable<WalletData> _data = new(data);

    public WalletData Data => _data.Value;
    public string WalletId => Data.WalletId;
    public IObservable<string> Name => _data.Map(wallet => wallet.Name);
    public IObservable<Sprite?> WalletIcon => _data.Map(wallet => wallet.IconSprite);
    public IObservable<WalletAvailability> Availability => claimService.AvailabilityOf(WalletId);

    public void Update(WalletData wallet) => _data.Value = wallet;

    public void ClaimWithWallet()
    {
        // Recorded before the claim starts, so the choice does not depend on how the claim ends.
        claimService.UpdateLastWalletUsed(Data);
        claimService.ClaimWithWallet(Data);
    }
}
