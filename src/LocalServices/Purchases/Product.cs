namespace Pellora.LocalServices.Purchases;

/// <summary>What the store sells: a price in US dollars, and the goods that the backend grants for it.</summary>
public sealed record Product(
    string ProductId,
    string Title,
    decimal Price,
    long Cubes = 0,
    long FirstPurchaseBonusCubes = 0,
    long Bolts = 0,
    long AvatarSpins = 0,
    string? OneTimeOfferKey = null)
{
    public static List<Product> Catalogue() => Seed.Load<List<Product>>("Store/products");

    public static Product? Find(string productId) => Catalogue().Find(product => product.ProductId == productId);
}
