namespace Pellora.Platform;

/// <summary>The platform's store, where products are bought.</summary>
public interface IStoreModule
{
    /// <summary>Prices the products, tells the listener of the player's purchases, then offers it every unconfirmed one again.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
