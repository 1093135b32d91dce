namespace Scaffa.LiveOps;

/// <summary>Keeps a fresh adapter for each document whose conditions pass, in the order they came to pass.</summary>
public abstract class ActiveList<TDocument, TItem> : IConditionListener<TDocument> where TDocument : ConditionalDocument
{
    protected List<TItem> Active { get; } = [];

    public virtual void ConditionPassed(TDocument document) => Active.Add(Wrap(document));

    public virtual void ConditionFailed(TDocument document) => Active.RemoveAll(item => DocumentId(item) == document.Id);

    protected abstract TItem Wrap(TDocument document);

    protected abstract string DocumentId(TItem item);

    protected void Follow(IEnumerable<TDocument?> documents)
    {
        foreach (var document in documents.OfType<TDocument>())
            App.Get<ILiveOpsKit>().Subscribe(document.Conditions, document, this);
    }
}
