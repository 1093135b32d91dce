/*
 * Puts today's bundles above the generator card; the order of the two Add calls is their order in
 * the column.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The page of today's bundles.</summary>
public sealed class AvatarDailyPage() : Column(gap: 16), IView<AvatarDailyPageController>
{
    public void Setup(AvatarDailyPageController controller)
    {
        this.Add(new AvatarDailyDataSection(), controller.AvatarDailyDataSectionController);
        this.Add(new AvatarGeneratorSection(), controller.AvatarGeneratorSectionController);
    }
}
