namespace Rodovazud.UI;

/// <summary>Ties a node's picture or colour to an id of the skin, for as long as the node lives.</summary>
public static class SkinElement
{
    public static Image WithSkinSprite(this Image image, string skinKey) => Follow(image, skins => image.Sprite = skins.GetSprite(skinKey));

    public static T WithSkinBackground<T>(this T node, string skinKey) where T : Node =>
        Follow(node, skins => node.Background = skins.GetColor(skinKey));

    /// <summary>Colours the node's text and icons, and those below it.</summary>
    public static T WithSkinForeground<T>(this T node, string skinKey) where T : Node =>
        Follow(node, skins => node.Foreground = skins.GetColor(skinKey));

    private static T Follow<T>(T node, Action<SkinsController> apply) where T : Node
    {
        var skins = GameSkins.Main;
        node.Bind(skins.SkinChanged, _ => apply(skins));
        return node;
    }
}
