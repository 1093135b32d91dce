namespace Zarvo.Kelvo.UI;

/// <summary>The welcome pages for a new player.</summary>
public sealed class LaunchWizardController : ControllerBase
{
    private readonly PublishSubject<VoidObject> _wizardHasClosedTrigger = new();

    public LaunchWizardController()
    {
        ContentsVisibilityFaderController = new(WizardAnimation, Easing.Interval(0, 1), Easing.Linear);
        Observe(LaunchWizardQueue.CloseWizardTrigger, CloseWizard);
        Observe(WizardAnimation.When(AnimationStatus.Dismissed).Filter(_ => IsOpen), WizardHasClosed);
    }

    public AnimationController WizardAnimation { get; } = new(0, 0.35f, 0.05f);

    public ContentsFaderController ContentsVisibilityFaderController { get; }

    public LaunchWizardQueue LaunchWizardQueue { get; } = new();

    public bool IsOpen { get; private set; }

    public IObservable<VoidObject> WizardHasClosedTrigger => _wizardHasClosedTrigger;

    /// <summary>Takes the pages over. While the wizard is open they are dropped.</summary>
    public void OpenWizard(IEnumerable<LaunchPageControllerBase> pageControllers)
    {
        if (IsOpen)
        {
            foreach (var page in pageControllers)
                page.Dispose();
            return;
        }
        IsOpen = true;
        WizardAnimation.Forward();
        LaunchWizardQueue.SetupWizardPages(pageControllers);
    }

    public void CloseWizard() => WizardAnimation.Reverse();

    protected override void OnDispose() => LaunchWizardQueue.Cleanup();

    private void WizardHasClosed()
    {
        IsOpen = false;
        LaunchWizardQueue.Cleanup();
        _wizardHasClosedTrigger.Emit();
    }
}
