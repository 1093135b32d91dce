namespace Zarvo.Kelvo.UI;

/// <summary>The sheet with nothing to fill in: the wallet's app collects the prizes.</summary>
public sealed class LnurlSheetSection : WalletSheet<LnurlSheetController>
{
    protected override void ConstructSection(LnurlSheetController controller)
    {
        AddInstruction(controller.WalletInstructions);
        MainButton.BindClick(controller.ClaimPrizes);
    }
}
