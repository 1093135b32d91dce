/*
 * Stacks the owned themes, the themes on sale and the generator card from top to bottom, each with
 * its own controller from the page controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The page of themes.</summary>
public sealed class AvatarThemesPage() : Column(gap: 16), IView<AvatarThemesPageController>
{
    public void Setup(AvatarThemesPageController controller)
    {
        this.Add(new AvatarThemesDataSection(), controller.AvatarThemesDataSectionController);
        this.Add(new AvatarPremiumThemesSection(), controller.AvatarPremiumThemesSectionController);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}
