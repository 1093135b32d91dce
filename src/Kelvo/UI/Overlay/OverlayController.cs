namespace Zarvo.Kelvo.UI;

/// <summary>Holds the controllers of the overlay's layers, and decides which of them gets the back key.</summary>
public sealed class OverlayController(
    KelvoCore core,
    KelvoServices services,
    NoConnectionController noConnectionController,
    ArcadeController arcadeController,
    WorkIndicatorController workIndicatorController)
{
    public FatalErrorController FatalErrorController => core.FatalErrorController;

    public PopupsStack PopupsStack => core.PopupsStack;

    public LiveOpsPopupStack LiveOpsPopupStack => core.LiveOpsService.PopupStack;

    public InterstitialService InterstitialService => services.InterstitialService;

    public SheetService SheetService => services.SheetService;

    public NoConnectionController NoConnectionController => noConnectionController;

    public ArcadeController ArcadeController => arcadeController;

    public WorkIndicatorController WorkIndicatorController => workIndicatorController;

    public WizardController WizardController => services.WizardController;

    /// <summary>
    /// True when a layer took the key. An open wizard takes it as its close button, so that what lies behind it stays;
    /// its opener decides whether it closes.
    /// </summary>
    public bool RequestNavigateBack() =>
        FatalErrorController.IsAlertOpen()
        || NoConnectionController.IsAlertOpen()
        || PopupsStack.RequestNavigateBack()
        || LiveOpsPopupStack.RequestNavigateBack()
        || InterstitialService.RequestNavigateBack()
        || WizardTakesBack()
        || SheetService.RequestNavigateBack()
        || ArcadeController.RequestNavigateBack();

    private bool WizardTakesBack()
    {
        if (!WizardController.IsOpen)
            return false;
        WizardController.RequestCloseWizard();
        return true;
    }

    public void Update(float deltaTime)
    {
        FatalErrorController.Update(deltaTime);
        PopupsStack.Update(deltaTime);
        NoConnectionController.Update(deltaTime);
        WorkIndicatorController.Update(deltaTime);
    }

    public void OpenZarvoPanel(ArcadePanelType panelType, bool ignoreVisibility) =>
        ArcadeController.OpenArcade(panelType, ignoreVisibility);
}
