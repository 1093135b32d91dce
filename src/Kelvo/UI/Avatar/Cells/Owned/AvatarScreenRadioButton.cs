namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An owned face.</summary>
public sealed class AvatarScreenRadioButton() : AvatarRadioButton<AvatarScreenRendererController>(new AvatarScreenRenderer());
