namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A face on sale.</summary>
public sealed class AvatarPremiumScreenButton() : AvatarPremiumButton<AvatarScreenRendererController>(new AvatarScreenRenderer());
