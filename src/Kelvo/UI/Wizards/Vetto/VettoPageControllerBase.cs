namespace Zarvo.Kelvo.UI;

/// <summary>A page of a survey task. Pages only go forward, and each has a close button.</summary>
public abstract class VettoPageControllerBase : WizardPageControllerBase
{
    protected VettoPageControllerBase(WizardQueue wizardQueue) : base(wizardQueue, 0) =>
        Observe(HeaderController.CloseButtonTrigger, CancelWizard);

    protected enum VettoPageState { SpriteLoading, SpriteSuccess, SpriteFailure }

    public VettoPageHeaderController HeaderController { get; } = new();

    public override bool IsPagable => false;

    protected bool HasLeft { get; private set; }

    public void CancelWizard() => WizardQueue.CancelWizard();

    /// <summary>Moves on by one page, however many reasons there are to.</summary>
    protected void GoToNextPage()
    {
        if (HasLeft)
            return;
        HasLeft = true;
        WizardQueue.NavigateToNextPage(this);
    }
}
