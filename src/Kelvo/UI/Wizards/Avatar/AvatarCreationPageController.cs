namespace Zarvo.Kelvo.UI;

/// <summary>A wizard page that introduces avatars.</summary>
public sealed class AvatarCreationPageController(WizardQueue wizardQueue, AvatarService avatarService, float animationInitialValue)
    : AvatarPageControllerBase(wizardQueue, animationInitialValue)
{
    public override bool IsPagable => false;

    public AvatarService AvatarService => avatarService;

    public void ButtonTapped() => WizardQueue.NavigateToNextPage(this);
}
