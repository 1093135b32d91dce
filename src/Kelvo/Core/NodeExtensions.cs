namespace Zarvo.Kelvo.Core;

/// <summary>For the nodes that exist once and outlive their scene.</summary>
public static class NodeExtensions
{
    /// <summary>Keeps the first node of its type through all scenes. A later one is destroyed, and the answer is false.</summary>
    public static bool PersistAsSingleton<T>(this T node) where T : Node
    {
        var isFirst = App.Singleton(() => node) == node;
        if (isFirst)
            App.Scenes.Persist(node);
        else
            node.Destroy();
        return isFirst;
    }
}
