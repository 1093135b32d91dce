/*
 * Hands back the base name without looking at the assets, so nothing here tests that one exists.
 */
namespace Rodovazud.UI;

/// <summary>The skin as it is.</summary>
public sealed class StandardSkinVariant : SkinNameVariant
{
    public string GetSpriteVariantName(string baseName, ICollection<string> allAssets) => baseName;

    public string GetColorVariantName(string baseName, ICollection<string> allAssets) => baseName;
}
