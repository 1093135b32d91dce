namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The faces on sale, hidden once the player owns them all.</summary>
public sealed class AvatarPremiumScreensSection()
    : AvatarGridSection("avatar_profile.premium_screens", columns: 4), IView<AvatarPremiumScreensSectionController>
{
    public void Setup(AvatarPremiumScreensSectionController controller)
    {
        this.BindActive(controller.HasPremiumScreens);
        Cells.BindCells(controller.PremiumScreenButtonControllers, () => new AvatarPremiumScreenButton());
    }
}
