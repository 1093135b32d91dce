/*
 * Stacks the owned bodies above the generator card, and gives each section its own controller from
 * the page controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The page of bodies.</summary>
public sealed class AvatarBodiesPage() : Column(gap: 16), IView<AvatarBodiesPageController>
{
    public void Setup(AvatarBodiesPageController controller)
    {
        this.Add(new AvatarBodiesDataSection(), controller.AvatarBodiesDataSectionController);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}
