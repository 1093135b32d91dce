namespace Pellora.Engine;

/// <summary>The game's scenes by name. One is on the stage at a time.</summary>
public sealed class Scenes(Stage stage)
{
    private readonly Dictionary<string, Func<Node>> _builders = [];
    private Node? _root;
    private string? _requested;

    /// <summary>Raised with the scene's name, after its nodes are created and before their first frame.</summary>
    public event Action<string>? Loaded;

    public string? ActiveName { get; private set; }

    public void Register(string name, Func<Node> build) => _builders[name] = build;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void Load(string name) =>
        _requested = _builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    /// <summary>Takes a node out of its scene, so that it survives scene loads.</summary>
    public void Persist(Node node) => stage.Add(node);

    internal void LoadRequested()
    {
        if (_requested is not { } name)
            return;
        _requested = null;
        _root?.Destroy();
        ActiveName = name;

        // A root of our own lets a scene's top node persist itself.
        _root = stage.Add(new Node { Name = name });
        _root.Add(_builders[name]());
        Loaded?.Invoke(name);
    }
}
