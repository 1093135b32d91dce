namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A theme on sale.</summary>
public sealed class AvatarPremiumColorPaletteButtonController(PremiumColorPaletteMetadata palette, Action tapped)
    : AvatarPremiumButtonController<AvatarColorPaletteRendererController>(new(palette), palette.RarityColor, palette.PriceCubes, tapped);
