/*
 * Describes one promoted row by its icon, label, button and a link per platform, as listed by
 * IPromotionConfig; the icon may be null.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>A promoted row of the more-games list.</summary>
public interface IMoreGamesItem
{
    string LiveOpsKitId { get; }
    Sprite? IconSprite { get; }
    string ItemName { get; }
    Color ButtonColor { get; }
    string ButtonLabel { get; }
    Color ButtonLabelColor { get; }
    bool IsNew { get; }
    string IosUrl { get; }
    string AndroidUrl { get; }
    bool IsReady { get; }
}
