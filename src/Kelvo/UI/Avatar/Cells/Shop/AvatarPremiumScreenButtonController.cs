namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A face on sale.</summary>
public sealed class AvatarPremiumScreenButtonController(PremiumScreenMetadata screen, Action tapped)
    : AvatarPremiumButtonController<AvatarScreenRendererController>(new(screen), screen.RarityColor, screen.PriceCubes, tapped);
