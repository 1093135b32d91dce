namespace Pellora.Platform;

/// <summary>A document of the hosted live-ops service. Its references are looked up anew on every read.</summary>
public abstract class LiveOpsDocument
{
    private IReadOnlyDictionary<string, string[]> _references = new Dictionary<string, string[]>();
    private Func<string, LiveOpsDocument?> _find = _ => null;

    public string Id { get; private set; } = "";

    /// <summary>Called by the client once it has read the document's own fields.</summary>
    public void Attach(string id, IReadOnlyDictionary<string, string[]> references, Func<string, LiveOpsDocument?> find) =>
        (Id, _references, _find) = (id, references, find);

    protected T? Reference<T>(string name) where T : LiveOpsDocument => References<T>(name).FirstOrDefault();

    /// <summary>One entry for each id: null where there is no such document of that kind.</summary>
    protected T?[] References<T>(string name) where T : LiveOpsDocument => [.. Ids(name).Select(id => _find(id) as T)];

    private protected string[] Ids(string name) => _references.GetValueOrDefault(name, []);
}
