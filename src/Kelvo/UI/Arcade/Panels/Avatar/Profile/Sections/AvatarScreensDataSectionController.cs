/*
 * Fills the owned-item list with faces by handing the base class four things: the inventory
 * stream, the worn face, the setter and a button factory.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned faces.</summary>
public sealed class AvatarScreensDataSectionController : AvatarOwnedSectionController<AvatarScreenRendererController>
{
    public AvatarScreensDataSectionController(AvatarService avatars) : base(avatars) => List(
        avatars.AvatarInventory.Map(inventory => inventory.Screens),
        avatars.CurrentScreen,
        avatars.SetCurrentScreen,
        (screen, isNew) => new AvatarScreenRadioButtonController(new(screen) { HasRarityBadge = true, HasNewBadge = isNew }));
}
