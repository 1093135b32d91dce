namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A theme on sale.</summary>
public sealed class AvatarPremiumColorPaletteButton()
    : AvatarPremiumButton<AvatarColorPaletteRendererController>(new AvatarColorPaletteRenderer());
