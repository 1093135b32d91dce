/*
 * Connects a cash-out's progress to the sheet's header, processing line and closing. The
 * constructor builds the child controllers first and then observes the cash-out and the header's
 * triggers, with handlers that reach into those children. A completed transaction and the header's
 * close button both end in CloseSheet, which records the instructions as shown before it requests
 * the close. The help button only requests a resize, and the instructions flip in
 * CanChangeSheetContents. The generic version adds typed access to the settings and the withdrawal
 * for its subclasses.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>What all cash-out sheets share: first-time instructions, the processing line, and closing when the payment has ended.</summary>
public abstract class WalletSheetControllerBase : SheetControllerBase
{
    private readonly WalletMetadata _metadata;
    private readonly UserPrefs _userPrefs;
    private readonly Variable<bool> _showInstructions;

    protected WalletSheetControllerBase(WalletData wallet, WalletMetadata metadata, LnCashOut cashOut, SheetService sheetService)
        : base(sheetService, WalletSheetBackgroundController.SheetOffset)
    {
        Wallet = wallet;
        _metadata = metadata;
        _userPrefs = cashOut.Context.Core.UserPrefs;
        // True only while no record exists that this wallet's instructions were shown, so they
        // open by themselves for a wallet id that is new to the user.
        _showInstructions = new Variable<bool>(!_userPrefs.HasShownWalletInstructions(wallet.WalletId));
        WalletSheetBackgroundController = new WalletSheetBackgroundController(wallet);
        WalletSheetHeaderController = new WalletSheetHeaderController(wallet, cashOut.Context.CloudPrizes);
        // The inverse of invoice generation, so the claim controls are off while an invoice is
        // being made.
        EnableClaimControls = cashOut.IsGeneratingInvoice.Not();

        // The state is reduced to a bool and repeats are dropped, so ShowProcessing runs when
        // processing starts or ends and not on changes between two other states.
        Observe(
            cashOut.ClaimState.Map(state => state == TransactionObserver.TransactionState.Processing).DistinctUntilChanged(),
            WalletControlsBehaviourController.ShowProcessing);
        // The help button is the way back to hidden instructions, so it shows exactly while they
        // are not open.
        Observe(_showInstructions, isShown => WalletSheetHeaderController.ShowHelpButton(!isShown));
        Observe(cashOut.CanCloseInterface, WalletSheetHeaderController.ShowCloseButton);
        Observe(cashOut.TransactionCompleteTrigger, CloseSheet);
        Observe(WalletSheetHeaderController.CloseSheetTrigger, CloseSheet);
        Observe(WalletSheetHeaderController.ToggleHelpTrigger, RequestSheetResize);
    }

    public WalletSheetBackgroundController WalletSheetBackgroundController { get; }
    public WalletSheetHeaderController WalletSheetHeaderController { get; }
    public WalletControlsBehaviourController WalletControlsBehaviourController { get; } = new();
    public IReadableData<bool> ShowInstructions => _showInstructions;
    public IObservable<bool> EnableClaimControls { get; }
    public string TransactionStatus => Text("processing_title");
    public virtual bool HasOpenWalletButton => _metadata.HasOpenWalletButton;
    public string OpenWalletButtonTitle => Text("open_wallet");

    protected WalletData Wallet { get; }

    public void OpenWallet() => WalletLinks.Open(_metadata.UrlSchemePath);

    public void CloseSheet()
    {
        AboutToClose();
        RequestCloseSheet();
    }

    /// <summary>
    /// Marks the instructions as shown even if they were hidden during this visit; the constructor
    /// reads the same flag by wallet id.
    /// </summary>
    public override void AboutToClose() => _userPrefs.SetShownWalletInstructions(Wallet.WalletId, true);

    public override void HasClosed()
    {
    }

    public override void CanChangeSheetContents() => _showInstructions.Value = !_showInstructions.Value;

    /// <summary>
    /// A key such as "open_wallet" is looked up as "claim_panel.open_wallet". The tagBrand argument
    /// is null unless the metadata is an LnTagMetadata.
    /// </summary>
    protected string Text(string key) =>
        KelvoStrings.Get("claim_panel." + key, ("walletName", Wallet.Name), ("tagBrand", (_metadata as LnTagMetadata)?.TagBrand));
}

/// <summary>A cash-out sheet with its own kind of settings and of withdrawal.</summary>
public abstract class WalletSheetControllerBase<TMetadata, TCashOut>(
    WalletData wallet, TMetadata metadata, TCashOut cashOut, SheetService sheetService)
    : WalletSheetControllerBase(wallet, metadata, cashOut, sheetService) where TMetadata : WalletMetadata where TCashOut : LnCashOut
{
    protected TMetadata Metadata { get; } = metadata;
    protected TCashOut CashOut { get; } = cashOut;
}
