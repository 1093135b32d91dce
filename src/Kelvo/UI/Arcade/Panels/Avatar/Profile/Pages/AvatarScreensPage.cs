/*
 * Stacks the owned faces, the faces on sale and the generator card from top to bottom, each set up
 * with its own controller from the page controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The page of faces.</summary>
public sealed class AvatarScreensPage() : Column(gap: 16), IView<AvatarScreensPageController>
{
    public void Setup(AvatarScreensPageController controller)
    {
        this.Add(new AvatarScreensDataSection(), controller.AvatarScreensDataSectionController);
        this.Add(new AvatarPremiumScreensSection(), controller.AvatarPremiumScreensSectionController);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}
