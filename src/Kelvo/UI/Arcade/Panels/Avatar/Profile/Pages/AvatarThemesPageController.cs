/*
 * Makes the controllers for the owned and the premium themes, while the base class supplies the
 * generator card and the tab's mark.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tab of themes, owned and on sale.</summary>
public sealed class AvatarThemesPageController : AvatarItemsPageController
{
    /// <summary>
    /// Themes go by the name ColorPalette in the hash data. The type and the stream must stay a
    /// pair, as the base marks the one and watches the other.
    /// </summary>
    public AvatarThemesPageController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
        : base(factoryStack, core, services, AvatarHashData.HashType.ColorPalette, services.AvatarService.AvatarHashData.ColorPaletteHashes)
    {
        AvatarThemesDataSectionController = Own(new AvatarThemesDataSectionController(services.AvatarService));
        AvatarPremiumThemesSectionController = new(factoryStack);
    }

    public override PageType Type => PageType.Themes;

    public override string PageName => "page_avatar_themes";

    public AvatarThemesDataSectionController AvatarThemesDataSectionController { get; }

    public AvatarPremiumThemesSectionController AvatarPremiumThemesSectionController { get; }
}
