namespace Zarvo.Kelvo.UI;

/// <summary>The sheet with a field for a Lightning address.</summary>
public sealed class LnAddressSheetSection : WalletSheet<LnAddressSheetController>
{
    protected override void ConstructSection(LnAddressSheetController controller)
    {
        AddInstruction(controller.WalletInstructions);
        AddField(controller.InputPlaceholder, Observable.Just(controller.LastUsedAddress), controller.ClaimPrizesToAddress);
    }
}
