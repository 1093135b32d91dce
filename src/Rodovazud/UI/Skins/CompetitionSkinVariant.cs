namespace Rodovazud.UI;

/// <summary>A competitive round: its own sprite where there is one, else the general league look.</summary>
public abstract class CompetitionSkinVariant(string spriteSuffix) : SkinNameVariant
{
    public string GetSpriteVariantName(string baseName, ICollection<string> allAssets) =>
        new[] { baseName + spriteSuffix, baseName + "_league" }.FirstOrDefault(allAssets.Contains, baseName);

    public string GetColorVariantName(string baseName, ICollection<string> allAssets) =>
        allAssets.Contains(baseName + "-league") ? baseName + "-league" : baseName;
}
