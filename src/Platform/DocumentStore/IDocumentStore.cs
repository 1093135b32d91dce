namespace Pellora.Platform;

/// <summary>The hosted document store, which the game only reads. Results always arrive on a later frame.</summary>
public interface IDocumentStore
{
    Task<IReadOnlyList<Document>> GetAsync(DocumentQuery query);

    /// <summary>Delivers the query's result, even an empty one, and again whenever it changes, until disposed.</summary>
    IDisposable Listen(DocumentQuery query, Action<IReadOnlyList<Document>> onResult);

    /// <summary>Delivers one document (without fields while it does not exist) and every change to it, until disposed.</summary>
    IDisposable Listen(string collection, string documentId, Action<Document> onDocument);
}
