/*
 * Makes the controllers for the owned and the premium faces, while the base class supplies the
 * generator card and the tab's mark.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tab of faces, owned and on sale.</summary>
public sealed class AvatarScreensPageController : AvatarItemsPageController
{
    /// <summary>
    /// HashType.Screen and ScreenHashes belong together: with a mismatched pair, opening the tab
    /// would mark another kind as viewed than the one its mark follows.
    /// </summary>
    public AvatarScreensPageController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
        : base(factoryStack, core, services, AvatarHashData.HashType.Screen, services.AvatarService.AvatarHashData.ScreenHashes)
    {
        AvatarScreensDataSectionController = Own(new AvatarScreensDataSectionController(services.AvatarService));
        AvatarPremiumScreensSectionController = new(factoryStack);
    }

    public override PageType Type => PageType.Screens;

    public override string PageName => "page_avatar_screens";

    public AvatarScreensDataSectionController AvatarScreensDataSectionController { get; }

    public AvatarPremiumScreensSectionController AvatarPremiumScreensSectionController { get; }
}
