/*
 * Holds the account section as its one child and gives it the section controller from the page.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The page of the account.</summary>
public sealed class AvatarAccountPage : Node, IView<AvatarAccountPageController>
{
    public void Setup(AvatarAccountPageController controller) =>
        this.Add(new AvatarAccountDataSection(), controller.AvatarAccountDataSectionController);
}
