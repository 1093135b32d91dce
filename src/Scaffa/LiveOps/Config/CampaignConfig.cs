/*
 * Wraps every campaign document up front into a fixed list, then subscribes each one so that the
 * inherited active list follows its conditions.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Keeps every campaign of one kind, and those of them whose conditions pass.</summary>
public abstract class CampaignConfig<TDocument, TCampaign> : ActiveList<TDocument, TCampaign>
    where TDocument : CampaignDocument
    where TCampaign : ILiveOpsCampaign
{
    private readonly Func<TDocument, TCampaign> _wrap;

    protected CampaignConfig(IReadOnlyList<TDocument> documents, Func<TDocument, TCampaign> wrap)
    {
        // Must be set before Follow, because a condition reported during subscription calls Wrap,
        // which uses it.
        _wrap = wrap;
        All = [.. documents.Select(wrap)];
        Follow(documents);
    }

    protected IReadOnlyList<TCampaign> All { get; }

    protected sealed override TCampaign Wrap(TDocument document) => _wrap(document);
    protected sealed override string DocumentId(TCampaign item) => item.LiveOpsKitId;
}
