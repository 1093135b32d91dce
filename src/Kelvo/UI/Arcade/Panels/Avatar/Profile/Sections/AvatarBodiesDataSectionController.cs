namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned bodies, each in the face and colours that the player wears.</summary>
public sealed class AvatarBodiesDataSectionController : AvatarOwnedSectionController<AvatarBodyRendererController>
{
    public AvatarBodiesDataSectionController(AvatarService avatars) : base(avatars) => List(
        avatars.AvatarInventory.Map(inventory => inventory.Bodies),
        avatars.CurrentBody,
        avatars.SetCurrentBody,
        (body, isNew) => new AvatarBodyRadioButtonController(
            avatars, new(avatars.CurrentAvatar.Value with { Body = body }) { HasRarityBadge = true, HasNewBadge = isNew },
            continuouslyObserve: true));
}
