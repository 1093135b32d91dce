/*
 * Formats a bolt pack's figures for its card and handles the tap on its button. The tap checks the
 * cubes first, then opens either the out-of-cubes popup or a purchase popup that is given the
 * buying step as a callback.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A pack of bolts that is bought with cubes.</summary>
public sealed class StoreCubesToBoltsItemController(KelvoCore core, KelvoServices services, ShopBoltProductData pack) : StoreItemController
{
    public string BoltsAmount => pack.BoltsAmount.Grouped();

    public string CubesPrice => pack.CubesPrice.Grouped();

    public string Discount => KelvoStrings.Get("shop_panel.discount", ("percentage", pack.DiscountPercentage));

    public bool HasDiscount => pack.DiscountPercentage > 0;

    public ImageName ImageName => pack.ImageName;

    public void PurchaseTapped(Sprite? storeImageSprite)
    {
        var economy = services.EsportsService;
        if (!economy.CanSpendCubes(pack.CubesPrice))
        {
            EsportsPopupUtility.OpenOutOfCubesShopPopup(core);
            return;
        }

        // Nothing is bought at this point. The callback reads the bank's value when it runs, not
        // the one from the moment of the tap.
        EsportsPopupUtility.OpenCubesToBoltsPurchasePopup(
            core,
            pack.CubesPrice,
            pack.BoltsAmount,
            new ImagePopupWidgetController(storeImageSprite),
            () => economy.PurchaseBoltsForCubes(pack.Identifier, economy.EsportsBank.Value));
    }
}
