namespace Zarvo.Kelvo.UI;

/// <summary>A page of the league tutorial or the league results.</summary>
public abstract class LeaguePageControllerBase(WizardQueue wizardQueue, float animationInitialValue = 0)
    : WizardPageControllerBase(wizardQueue, animationInitialValue);
