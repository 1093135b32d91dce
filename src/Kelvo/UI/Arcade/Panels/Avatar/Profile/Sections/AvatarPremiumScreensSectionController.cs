/*
 * Turns the unowned faces on offer into buttons, each of which offers its own face for cubes. The
 * base class filters and sorts the faces and checks the price against the balance. The buy
 * callback takes the bank that the base class reads on confirmation.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The premium faces.</summary>
public sealed class AvatarPremiumScreensSectionController(ArcadeFactoryStack factoryStack) : AvatarShopSectionController(factoryStack)
{
    public IObservable<IReadOnlyList<AvatarPremiumScreenButtonController>> PremiumScreenButtonControllers =>
        Unowned(offers => offers?.Screens, inventory => inventory.Screens)
            .Map(screens => screens.Select(screen => new AvatarPremiumScreenButtonController(screen, () => Offer(screen))).ToList());

    public IObservable<bool> HasPremiumScreens => PremiumScreenButtonControllers.Map(buttons => buttons.Count > 0);

    private void Offer(PremiumScreenMetadata screen) =>
        OfferPurchase(screen.PriceCubes, new AvatarScreenPopupWidgetController(screen), bank => Avatars.CubesBuyScreen(screen.Id, bank));
}
