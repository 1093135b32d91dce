/*
 * Turns the unowned color palettes on offer into buttons, each bound to a purchase of its own
 * palette. The button list follows both the offers and the inventory through Unowned, so a palette
 * leaves the list, and an empty list hides the section, once it is owned.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The premium themes.</summary>
public sealed class AvatarPremiumThemesSectionController(ArcadeFactoryStack factoryStack) : AvatarShopSectionController(factoryStack)
{
    public IObservable<IReadOnlyList<AvatarPremiumColorPaletteButtonController>> PremiumColorPaletteButtonControllers =>
        Unowned(offers => offers?.ColorPalettes, inventory => inventory.ColorPalettes)
            .Map(themes => themes.Select(theme => new AvatarPremiumColorPaletteButtonController(theme, () => Offer(theme))).ToList());

    public IObservable<bool> HasPremiumColorPalettes => PremiumColorPaletteButtonControllers.Map(buttons => buttons.Count > 0);

    private void Offer(PremiumColorPaletteMetadata theme) => OfferPurchase(
        theme.PriceCubes, new AvatarColorPalettePopupWidgetController(theme), bank => Avatars.CubesBuyColorPalette(theme.Id, bank));
}
