/*
 * Turns an avatars node into three typed lists. They are filled once, at construction, so an
 * instance does not follow later changes.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>The items that the player owned at one moment.</summary>
public sealed class AvatarInventoryData(DataObject avatars)
{
    public AvatarInventoryData() : this(new DataObject())
    {
    }

    public IReadOnlyList<BodyMetadata> Bodies { get; } = ValidItems(avatars.ChildOrEmpty("bodies"), BodyMetadata.FromDataObject);

    public IReadOnlyList<ScreenMetadata> Screens { get; } = ValidItems(avatars.ChildOrEmpty("screens"), ScreenMetadata.FromDataObject);

    public IReadOnlyList<ColorPaletteMetadata> ColorPalettes { get; } =
        ValidItems(avatars.ChildOrEmpty("colorPalettes"), ColorPaletteMetadata.FromDataObject);

    /// <summary>
    /// Leaves out items whose IsValid is false: a body with ids for five of its six parts does not
    /// reach Bodies.
    /// </summary>
    private static List<T> ValidItems<T>(DataObject items, Func<DataObject, T> read) where T : AvatarItemMetadata =>
        [.. items.MapChildren((_, item) => read(item)).Where(item => item.IsValid)];
}
