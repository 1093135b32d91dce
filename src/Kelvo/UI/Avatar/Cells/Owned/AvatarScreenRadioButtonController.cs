namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A face to pick.</summary>
public sealed class AvatarScreenRadioButtonController(AvatarScreenRadioButtonData data)
    : AvatarRadioButtonController<AvatarScreenRendererController>(data, new(data.Screen));
