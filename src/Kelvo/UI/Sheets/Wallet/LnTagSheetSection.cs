namespace Zarvo.Kelvo.UI;

/// <summary>The sheet with a field for a payment tag.</summary>
public sealed class LnTagSheetSection : WalletSheet<LnTagSheetController>
{
    protected override void ConstructSection(LnTagSheetController controller)
    {
        AddInstruction(controller.WalletInstructions);
        AddField(controller.InputPlaceholder, controller.LastUsedTag, controller.ClaimPrizesToTag, controller.InputFieldChanged);
    }
}
