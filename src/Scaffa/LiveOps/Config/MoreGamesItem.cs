/*
 * Adapts a more-games document into a row, asking for its icon on construction and giving empty
 * strings for missing texts.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published more-games row.</summary>
public sealed class MoreGamesItem(Documents.MoreGamesItem document) : IMoreGamesItem
{
    private readonly RemoteSprite _icon = new(document.ItemIcon);

    public string LiveOpsKitId => document.Id;
    public Sprite? IconSprite => _icon.Sprite;
    public string ItemName => document.ItemName ?? "";
    public Color ButtonColor => document.ButtonColor;
    public string ButtonLabel => document.ButtonLabel ?? "";
    public Color ButtonLabelColor => document.ButtonLabelColor;
    public bool IsNew => document.IsNew;
    public string IosUrl => document.IosUrl ?? "";
    public string AndroidUrl => document.AndroidUrl ?? "";
    /// <summary>
    /// Becomes true once the icon has arrived; a document without an icon never gets there.
    /// </summary>
    public bool IsReady => _icon.IsReady;
}
