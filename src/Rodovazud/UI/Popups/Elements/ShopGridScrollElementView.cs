namespace Rodovazud.UI;

/// <summary>A scrolling panel of tiles, two abreast.</summary>
public sealed class ShopGridScrollElementView(int margin, IEnumerable<Node> tiles)
    : ScrollContainerElementView(new Grid(columns: 2, gap: 12), margin, tiles);
