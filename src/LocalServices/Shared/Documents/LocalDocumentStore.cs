/*
 * Serves one-off queries and lasting watches over the stored collections. Both wait in Connection,
 * then read through Readable, which picks the documents that the current user may see.
 * DocumentCollection calls Changed after a commit, which refreshes the watches on that collection.
 * A watch delivers only when its result differs from the last one, and runs until it is disposed.
 */
using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices;

/// <summary>The document store as the game sees it. Outside "events/", a user sees only their own documents.</summary>
public sealed class LocalDocumentStore(LocalCloud cloud) : LocalService(cloud), IDocumentStore
{
    private readonly List<Watch> _watches = [];

    public async Task<IReadOnlyList<Document>> GetAsync(DocumentQuery query)
    {
        await Connection();
        return DocumentSearch.Run(query, Readable(query.Collection));
    }

    public IDisposable Listen(DocumentQuery query, Action<IReadOnlyList<Document>> onResult) =>
        Begin(new Watch(this, query.Collection, stored => DocumentSearch.Run(query, stored), onResult));

    /// <summary>
    /// A document that is absent or not visible to the user is delivered as one with no fields, so
    /// the callback also hears of a deletion.
    /// </summary>
    public IDisposable Listen(string collection, string documentId, Action<Document> onDocument) => Begin(new Watch(
        this,
        collection,
        stored => [.. stored.Where(document => document.Id == documentId).Select(DocumentSearch.Open)],
        found => onDocument(found is [var document] ? document : new Document(documentId, []))));

    internal void Changed(string collection) =>
        _watches.FindAll(watch => watch.Collection == collection).ForEach(watch => watch.Refresh().Forget());

    private Watch Begin(Watch watch)
    {
        _watches.Add(watch);
        watch.Refresh().Forget();
        return watch;
    }

    /// <summary>
    /// The user is looked up at each reading, so after a change of user a watch's next refresh
    /// selects by the new one.
    /// </summary>
    private List<StoredDocument<JsonObject>> Readable(string collection)
    {
        var documents = new DocumentCollection<JsonObject>(Cloud, collection);
        return collection.StartsWith("events/", StringComparison.Ordinal)
            ? documents.All()
            : documents.OwnedBy(Get<LocalAuth>().CurrentUser?.UserId ?? "");
    }

    /// <summary>
    /// Waits at least one frame even when online, so no result arrives within the call that asked
    /// for it.
    /// </summary>
    private async Task Connection()
    {
        do
            await App.Clock.NextFrame();
        while (Cloud.IsOffline || !Cloud.Store.TryResume());
    }

    private sealed class Watch(
        LocalDocumentStore store,
        string collection,
        Func<List<StoredDocument<JsonObject>>, List<Document>> select,
        Action<IReadOnlyList<Document>> deliver) : IDisposable
    {
        private string? _delivered;
        private bool _isWaiting;

        public string Collection => collection;

        public async Task Refresh()
        {
            // The refresh already waiting will read the newest state, so three changes in one
            // frame cost one query.
            if (_isWaiting)
                return;
            _isWaiting = true;
            await store.Connection();
            // Cleared before the reading, so that a change made from here on, even by the
            // callback, starts another refresh.
            _isWaiting = false;
            // The watch may have been disposed during the wait.
            if (!store._watches.Contains(this))
                return;

            var result = select(store.Readable(collection));
            var contents = ServerJson.Serialize(result);
            // Nothing has been delivered at first, so even an empty first result goes out.
            if (contents == _delivered)
                return;
            _delivered = contents;
            deliver(result);
        }

        public void Dispose() => store._watches.Remove(this);
    }
}
