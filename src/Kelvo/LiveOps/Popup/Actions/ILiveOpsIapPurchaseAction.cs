namespace Zarvo.Kelvo.LiveOps;

/// <summary>Starts a store purchase.</summary>
public interface ILiveOpsIapPurchaseAction : ILiveOpsPopupAction
{
    /// <summary>The values of <see cref="ProductType"/>.</summary>
    public static class IapProductType
    {
        public const string Consumable = "consumable";
        public const string Invalid = "invalid";
    }

    string ProductId { get; }
    string ProductType { get; }

    /// <summary>The token in the button's label that stands for the price.</summary>
    string LabelPricePlaceholder { get; }
}
