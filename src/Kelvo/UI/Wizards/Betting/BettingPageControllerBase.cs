namespace Zarvo.Kelvo.UI;

/// <summary>A page of the duel results.</summary>
public abstract class BettingPageControllerBase(WizardQueue wizardQueue, float animationInitialValue = 0)
    : WizardPageControllerBase(wizardQueue, animationInitialValue)
{
    public override bool IsPagable => true;

    public PageIndicatorDisplayController PageIndicatorDisplayController { get; } = new();

    public override void PageAboutToShow() =>
        PageIndicatorDisplayController.RefreshIndexes(WizardQueue.PagableCount, WizardQueue.PageIndex(this));
}
