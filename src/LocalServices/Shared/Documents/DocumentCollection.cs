/*
 * Stores records in a table under "documents/" and, after each change, has LocalDocumentStore
 * refresh the watches on this collection.
 */
namespace Pellora.LocalServices;

/// <summary>A collection of the document store as a server sees it: records of one type, by id.</summary>
public sealed class DocumentCollection<T>(LocalCloud cloud, string name) where T : class
{
    private readonly Table<StoredDocument<T>> _table = new(cloud, "documents/" + name);

    public T? Find(string id) => _table.Find(id)?.Fields;

    public List<StoredDocument<T>> All() => _table.All();

    public List<StoredDocument<T>> OwnedBy(string userId) => _table.OwnedBy(userId);

    public void Put(string id, T fields, string? owner = null)
    {
        _table.Put(id, new StoredDocument<T>(id, fields), owner);
        Announce();
    }

    /// <summary>
    /// Announces once, after the last deletion, rather than for each document.
    /// </summary>
    public void Clear()
    {
        All().ForEach(document => _table.Delete(document.Id));
        Announce();
    }

    /// <summary>
    /// Watches read the store again when told, so they are told only once the change is committed.
    /// </summary>
    private void Announce() => cloud.Store.AfterCommit(() => cloud.Get<LocalDocumentStore>().Changed(name));
}

public sealed record StoredDocument<T>(string Id, T Fields);
