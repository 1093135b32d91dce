namespace Zarvo.Kelvo.UI;

/// <summary>The sheet of a wallet whose app collects the prizes itself.</summary>
public sealed class LnurlSheetController(WalletData wallet, LnurlMetadata metadata, LnurlCashOut cashOut, SheetService sheetService)
    : WalletSheetControllerBase<LnurlMetadata, LnurlCashOut>(wallet, metadata, cashOut, sheetService)
{
    public override bool HasOpenWalletButton => false;
    public string WalletInstructions => Text("lnurl_sheet_instructions");

    public void ClaimPrizes() => CashOut.PerformCashOut(Wallet, Metadata);
}
