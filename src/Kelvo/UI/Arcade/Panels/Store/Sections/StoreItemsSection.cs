/*
 * Stacks a heading, any subtitles and a three-column grid, which derived sections fill through
 * ShowItems.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A heading of the store above a grid of its cards.</summary>
public abstract class StoreItemsSection : Column
{
    private readonly Grid _items = new(columns: 3, gap: 8) { Margin = new Insets(Top: 8) };

    protected StoreItemsSection(string headingKey, params Label[] subtitles) : base(gap: 4)
    {
        Subtitles = subtitles;
        Children = [new SectionHeading(headingKey), .. subtitles, _items];
    }

    protected IReadOnlyList<Label> Subtitles { get; }

    /// <summary>
    /// Static, so that derived classes can call it in their base constructor arguments. Without a
    /// key the label starts empty, to be bound later.
    /// </summary>
    protected static Label Subtitle(string? key = null) =>
        new(key is null ? "" : KelvoStrings.Get(key), TextStyle.Caption) { Muted = true };

    protected void ShowItems(IEnumerable<StoreItemController> controllers)
    {
        // Old cards go first, since a section may call this again with a new list.
        _items.DestroyChildren();
        foreach (var controller in controllers)
            StoreItemFactory.CreateStoreItem(controller, _items);
    }
}
