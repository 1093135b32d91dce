namespace Zarvo.Kelvo.UI;

/// <summary>Opens and closes the one full-screen wizard of the overlay.</summary>
public sealed class WizardController : ControllerBase
{
    private readonly PublishSubject<WizardPageControllerBase?> _cancelWizardTrigger = new();
    private readonly PublishSubject<VoidObject> _wizardHasClosedTrigger = new();

    public WizardController()
    {
        ContentsVisibilityFaderController = new(WizardAnimation, Easing.Interval(0.75f, 1), Easing.Linear);
        Observe(WizardQueue.CloseWizardTrigger, CloseWizard);
        Observe(WizardQueue.CancelWizardTrigger, RequestCloseWizard);
        Observe(WizardAnimation.When(AnimationStatus.Dismissed).Filter(_ => IsOpen), WizardHasClosed);
    }

    public AnimationController WizardAnimation { get; } = new(0, 0.5f, 0.25f);

    public ContentsFaderController ContentsVisibilityFaderController { get; }

    public WizardQueue WizardQueue { get; } = new();

    /// <summary>From the start of the opening to the end of the closing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The player wants to leave on this page; the opener decides whether to close the wizard.</summary>
    public IObservable<WizardPageControllerBase?> CancelWizardTrigger => _cancelWizardTrigger;

    public IObservable<VoidObject> WizardHasClosedTrigger => _wizardHasClosedTrigger;

    /// <summary>Shows a spinner while the opener fetches what its pages need.</summary>
    public void BeginPreload()
    {
        if (!IsOpen && !WizardQueue.HasBackground)
            WizardQueue.SetupSpinnerBackground(new(WizardAnimation));
    }

    public void CancelPreload()
    {
        if (!IsOpen)
            WizardQueue.Cleanup();
    }

    /// <summary>Takes the pages over. While another wizard is open they are dropped.</summary>
    public void OpenWizard(IEnumerable<WizardPageControllerBase> pages)
    {
        if (IsOpen)
        {
            foreach (var page in pages)
                page.Dispose();
            return;
        }
        if (!WizardQueue.HasBackground)
            WizardQueue.SetupBackground(new(WizardAnimation));
        IsOpen = true;
        WizardAboutToShow();
        WizardQueue.SetupWizardPages(pages);
    }

    public void RequestCloseWizard() => _cancelWizardTrigger.Emit(WizardQueue.CurrentPageController);

    public void CloseWizard()
    {
        if (IsOpen)
            WizardAboutToClose();
        else
            CancelPreload();
    }

    private void WizardAboutToShow()
    {
        ContentsVisibilityFaderController.EnableInteractions(true);
        WizardAnimation.Forward();
    }

    private void WizardAboutToClose()
    {
        ContentsVisibilityFaderController.EnableInteractions(false);
        WizardAnimation.Reverse();
    }

    private void WizardHasClosed()
    {
        // Cleaned up first, so that a listener may open the next wizard.
        IsOpen = false;
        WizardQueue.Cleanup();
        _wizardHasClosedTrigger.Emit();
    }
}
