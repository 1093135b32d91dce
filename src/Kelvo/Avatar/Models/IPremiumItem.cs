namespace Zarvo.Kelvo.Avatar;

/// <summary>An item that the shop sells for cubes.</summary>
public interface IPremiumItem
{
    long PriceCubes { get; }

    long OrderInShop { get; }
}
