/*
 * Turns a button element into what its view binds to, and passes taps to Perform in the base
 * class, which may close the popup.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's button, with the store's price in its label when it sells something.</summary>
public sealed class LiveOpsButtonLargeViewController(
    KelvoServices kelvoServices, ILiveOpsButtonLargeElement element, string campaignId, PublishSubject<VoidObject> closePopupTrigger)
    : LiveOpsActionViewControllerBase(kelvoServices, campaignId, closePopupTrigger)
{
    public int Width => element.Width;
    public Color ButtonColor => element.ButtonColor;
    public Color LabelColor => element.LabelColor;

    /// <summary>
    /// A purchase button's label is worked out again for each product list that arrives; other
    /// buttons get their text once.
    /// </summary>
    public IObservable<string> Label => element.ButtonAction is ILiveOpsIapPurchaseAction purchase
        ? KelvoServices.IapService.Products.Map(products => PricedLabel(purchase, products))
        : Observable.Just(AuthoredLabel);

    private string AuthoredLabel => element.Label ?? "";

    public void ActionButtonTapped() => Perform(element.ButtonAction);

    private string PricedLabel(ILiveOpsIapPurchaseAction purchase, IEnumerable<KelvoProduct> products)
    {
        // Until the list holds the product, the label is the loading text.
        if (products.FirstOrDefault(each => each.ProductId == purchase.ProductId) is not { } product)
            return KelvoStrings.Main.ForKey("shop_panel.loading");
        var placeholder = purchase.LabelPricePlaceholder;
        // Replace throws on an empty search string, hence the check. With placeholder "{p}" and
        // price "$2", "Buy {p}" becomes "Buy $2".
        return placeholder.Length == 0 ? AuthoredLabel : AuthoredLabel.Replace(placeholder, product.LocalizedPriceString);
    }
}
