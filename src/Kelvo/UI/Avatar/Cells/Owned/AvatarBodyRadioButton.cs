namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An owned body.</summary>
public sealed class AvatarBodyRadioButton() : AvatarRadioButton<AvatarBodyRendererController>(new AvatarBodyRenderer());
