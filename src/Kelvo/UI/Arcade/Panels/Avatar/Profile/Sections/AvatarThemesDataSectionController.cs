/*
 * Fills the owned-item list with color palettes. The base class does the sorting, paging and
 * selection, while this constructor supplies the palette stream, the worn palette, its setter and
 * the button factory.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned themes.</summary>
public sealed class AvatarThemesDataSectionController : AvatarOwnedSectionController<AvatarColorPaletteRendererController>
{
    public AvatarThemesDataSectionController(AvatarService avatars) : base(avatars) => List(
        avatars.AvatarInventory.Map(inventory => inventory.ColorPalettes),
        avatars.CurrentColorPalette,
        avatars.SetCurrentColorPalette,
        (palette, isNew) => new AvatarColorPaletteRadioButtonController(new(palette) { HasRarityBadge = true, HasNewBadge = isNew }));
}
