/*
 * Exposes a purchase action document with its gaps filled: missing texts read as empty and an
 * unsupported product type as Invalid, and the rules check for exactly those values.
 */
using LiveOpsKit.Models;
using ProductTypes = Zarvo.Kelvo.LiveOps.ILiveOpsIapPurchaseAction.IapProductType;

namespace Scaffa.LiveOps;

/// <summary>A published purchase.</summary>
public sealed class LiveOpsIapPurchaseAction(IapPurchaseAction document) : LiveOpsAdapter("Iap Purchase Action"), ILiveOpsIapPurchaseAction
{
    public string ProductId => document.ProductId ?? "";
    /// <summary>
    /// Anything but Consumable, a missing type included, counts as Invalid.
    /// </summary>
    public string ProductType => document.ProductType == IapProductType.Consumable ? ProductTypes.Consumable : ProductTypes.Invalid;
    public string LabelPricePlaceholder => document.LabelPricePlaceholder ?? "";

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
    [
        NotEmpty(ProductId, "Product Id"),
        Rule(() => ProductType == ProductTypes.Invalid, "Invalid product type"),
        NotEmpty(LabelPricePlaceholder, "Label price placeholder"),
    ];
}
