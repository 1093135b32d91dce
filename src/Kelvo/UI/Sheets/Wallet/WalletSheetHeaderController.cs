/*
 * Stands between the header view and the sheet that owns it. Clicks come in through CloseSheet and
 * ToggleHelp and leave as triggers for the owner to act on, while the owner sets each button's
 * visibility through the Show methods, which the view follows.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A wallet sheet's header: the wallet's name, the sats to claim, and the help and close buttons.</summary>
public sealed class WalletSheetHeaderController(WalletData wallet, CloudPrizes cloudPrizes)
{
    /// <summary>
    /// Help starts hidden and close starts shown, until the owner decides otherwise.
    /// </summary>
    private readonly Variable<bool> _enableHelpButton = new(false);
    private readonly Variable<bool> _enableCloseButton = new(true);
    private readonly PublishSubject<VoidObject> _closeSheetTrigger = new();
    private readonly PublishSubject<VoidObject> _toggleHelpTrigger = new();

    public string WalletName => wallet.Name;
    public IObservable<string> TotalUnclaimedSats => cloudPrizes.SatsText();
    public IReadableData<bool> EnableHelpButton => _enableHelpButton;
    public IReadableData<bool> EnableCloseButton => _enableCloseButton;
    public IObservable<VoidObject> CloseSheetTrigger => _closeSheetTrigger;
    public IObservable<VoidObject> ToggleHelpTrigger => _toggleHelpTrigger;

    public void CloseSheet() => _closeSheetTrigger.Emit();

    public void ToggleHelp() => _toggleHelpTrigger.Emit();

    public void ShowHelpButton(bool show) => _enableHelpButton.Value = show;

    public void ShowCloseButton(bool show) => _enableCloseButton.Value = show;
}
