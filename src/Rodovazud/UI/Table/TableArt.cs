namespace Rodovazud.UI;

/// <summary>The table's pictures that are the same in every skin, and the shake that its cards and buttons share.</summary>
internal static class TableArt
{
    public static Sprite Sprite(string name) => App.Resources.Sprite("Images/Table/" + name);

    public static Image Image(string name, float? size = null) => new(Sprite(name)) { Width = size, Height = size };

    /// <summary>Shakes the node afresh; a shake that is still running ends first, so that the node comes to rest where it was.</summary>
    public static Tween Nudge(this Node node, Tween? running)
    {
        running?.Kill(complete: true);
        return node.Shake(duration: 0.2f, strength: 4, vibrato: 30, randomness: 90).AsLook();
    }
}
