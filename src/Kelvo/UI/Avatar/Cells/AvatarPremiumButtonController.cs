/*
 * Holds what a sale button shows and passes its tap to a callback. The two sealed classes take
 * renderer, colour and price from a face's or a theme's metadata, so the base needs to know
 * neither kind.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An item on sale for cubes.</summary>
public abstract class AvatarPremiumButtonController<TRenderer>(TRenderer renderer, Color rarityColor, long price, Action tapped)
{
    public TRenderer Renderer => renderer;

    public Color RarityColor => rarityColor;

    /// <summary>
    /// Formatted on each read, from a price fixed at construction.
    /// </summary>
    public string Price => price.Grouped();

    public void ButtonTapped() => tapped();
}

/// <summary>A face on sale.</summary>
public sealed class AvatarPremiumScreenButtonController(PremiumScreenMetadata screen, Action tapped)
    : AvatarPremiumButtonController<AvatarScreenRendererController>(new(screen), screen.RarityColor, screen.PriceCubes, tapped);

/// <summary>A theme on sale.</summary>
public sealed class AvatarPremiumColorPaletteButtonController(PremiumColorPaletteMetadata palette, Action tapped)
    : AvatarPremiumButtonController<AvatarColorPaletteRendererController>(new(palette), palette.RarityColor, palette.PriceCubes, tapped);
