namespace Rodovazud.UI;

/// <summary>Redirects an id to the asset that the skin has for this kind of round, if it has one.</summary>
public interface SkinNameVariant
{
    string GetSpriteVariantName(string baseName, ICollection<string> allAssets);

    string GetColorVariantName(string baseName, ICollection<string> allAssets);
}
