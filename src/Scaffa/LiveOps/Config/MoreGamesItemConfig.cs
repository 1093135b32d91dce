/*
 * Follows more-games documents from construction and exposes those whose conditions pass, in the
 * order they passed.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Keeps the more-games rows whose conditions pass.</summary>
public sealed class MoreGamesItemConfig : ActiveList<Documents.MoreGamesItem, IMoreGamesItem>
{
    /// <summary>
    /// Follow skips null entries, so references that did not resolve are harmless here.
    /// </summary>
    public MoreGamesItemConfig(IEnumerable<Documents.MoreGamesItem?> documents) => Follow(documents);

    public IReadOnlyList<IMoreGamesItem> ActiveMoreGamesItems => Active;

    protected override IMoreGamesItem Wrap(Documents.MoreGamesItem document) => new MoreGamesItem(document);
    protected override string DocumentId(IMoreGamesItem item) => item.LiveOpsKitId;
}
