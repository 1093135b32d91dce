namespace Zarvo.Kelvo.UI;

/// <summary>A page about the player's avatar.</summary>
public abstract class AvatarPageControllerBase(WizardQueue wizardQueue, float animationInitialValue = 0)
    : WizardPageControllerBase(wizardQueue, animationInitialValue);
