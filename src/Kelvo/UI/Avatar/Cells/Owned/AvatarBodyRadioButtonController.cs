namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A body to pick. It can follow the face and colours that the player wears.</summary>
public sealed class AvatarBodyRadioButtonController : AvatarRadioButtonController<AvatarBodyRendererController>
{
    public AvatarBodyRadioButtonController(AvatarService avatarService, AvatarBodyRadioButtonData bodyData, bool continuouslyObserve)
        : base(bodyData, new(bodyData.Metadata))
    {
        if (continuouslyObserve)
        {
            Observe(
                avatarService.CurrentScreen.CombineLatest(avatarService.CurrentColorPalette),
                worn => Renderer.SetMetadata(new(bodyData.Metadata.Body, worn.Item1, worn.Item2)));
        }
    }
}
