namespace Zarvo.Kelvo.Avatar;

/// <summary>A robot's face. Its id names its part of the collection.</summary>
public record ScreenMetadata : AvatarItemMetadata
{
    /// <summary>The blank face of a body that is shown on its own.</summary>
    public static ScreenMetadata GenericSpinMetadata => new() { Id = "screen_blank", Rarity = AvatarUtility.RarityType.Common };

    public static ScreenMetadata DefaultNullMetadata => new() { Id = "screen_8", Rarity = AvatarUtility.RarityType.Common };

    public static ScreenMetadata FromDataObject(DataObject data) => Read<ScreenMetadata>(data);

    public AvatarComponent? Screen(AvatarCollectionData collectionData) => collectionData.AvatarObjectForIdentifier(Id) as AvatarComponent;
}

/// <summary>A face that the shop sells.</summary>
public sealed record PremiumScreenMetadata(long PriceCubes, long OrderInShop) : ScreenMetadata, IPremiumItem;
