/*
 * Holds what the premium sections share: the list of items still for sale and the purchase step. A
 * subclass maps Unowned to buttons whose taps lead to OfferPurchase, which opens either a
 * confirmation or the out-of-cubes popup.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A section that sells avatar items for cubes, after a confirmation.</summary>
public abstract class AvatarShopSectionController(ArcadeFactoryStack factoryStack)
{
    protected AvatarService Avatars => factoryStack.Services.AvatarService;

    /// <summary>The offered items that the player does not own, in the shop's order.</summary>
    protected IObservable<IEnumerable<TItem>> Unowned<TItem>(
        Func<AvatarOffersMetadata?, IEnumerable<TItem>?> offered, Func<AvatarInventoryData, IEnumerable<AvatarItemMetadata>> owned)
        where TItem : AvatarItemMetadata, IPremiumItem =>
        Avatars.AvatarOffersMetadata.CombineLatest(Avatars.AvatarInventory).Map(state =>
            (offered(state.Item1) ?? []).ExceptBy(owned(state.Item2).Select(item => item.Id), item => item.Id)
                .OrderBy(item => item.OrderInShop));

    protected void OfferPurchase(long priceCubes, PopupWidgetControllerBase preview, Action<EsportsBankData> buy)
    {
        var economy = factoryStack.Services.EsportsService;
        // The balance is checked at the tap, but the bank is read inside the callback, so the
        // purchase uses its value at confirmation and not the one from when the popup opened.
        if (economy.CanSpendCubes(priceCubes))
            EsportsPopupUtility.OpenCubesPurchasePopup(factoryStack.Core, priceCubes, preview, () => buy(economy.EsportsBank.Value));
        else
            EsportsPopupUtility.OpenOutOfCubesPopup(factoryStack, factoryStack.Core);
    }
}
