namespace Rodovazud.UI;

/// <summary>Redirects an id to the asset that the skin has for this kind of round, if it has one.</summary>
public interface SkinNameVariant
{
    string GetSpriteVariantName(string baseName, ICollection<string> allAssets);

    string GetColorVariantName(string baseName, ICollection<string> allAssets);
}

/// <summary>The skin as it is.</summary>
public sealed class StandardSkinVariant : SkinNameVariant
{
    public string GetSpriteVariantName(string baseName, ICollection<string> allAssets) => baseName;

    public string GetColorVariantName(string baseName, ICollection<string> allAssets) => baseName;
}

/// <summary>A competitive round: its own sprite where there is one, else the general league look.</summary>
public abstract class CompetitionSkinVariant(string spriteSuffix) : SkinNameVariant
{
    public string GetSpriteVariantName(string baseName, ICollection<string> allAssets) =>
        new[] { baseName + spriteSuffix, baseName + "_league" }.FirstOrDefault(allAssets.Contains, baseName);

    public string GetColorVariantName(string baseName, ICollection<string> allAssets) =>
        allAssets.Contains(baseName + "-league") ? baseName + "-league" : baseName;
}

/// <summary>The look of a duel round.</summary>
public sealed class DuelSkinVariant() : CompetitionSkinVariant("_duel");

/// <summary>The look of an attempt in the league with the given display id.</summary>
public sealed class LeagueSkinVariant(string leagueId) : CompetitionSkinVariant("_league_" + leagueId);
