namespace Zarvo.Kelvo.UI;

/// <summary>A page of a wizard. The queue disposes it when the wizard has closed.</summary>
public abstract class WizardPageControllerBase(WizardQueue wizardQueue, float animationInitialValue)
    : FadingPageController(animationInitialValue, wizardQueue.PageHasClosed)
{
    public WizardQueue WizardQueue => wizardQueue;

    /// <summary>Whether the page has a dot in the page indicator.</summary>
    public abstract bool IsPagable { get; }
}
