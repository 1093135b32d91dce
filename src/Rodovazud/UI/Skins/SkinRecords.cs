namespace Rodovazud.UI;

/// <summary>The skins of this build, in the order of the theme shop.</summary>
public sealed record SkinSettings(string ProjectName, string DefaultSkinName, string[] AllSupportedSkins);

/// <summary>What every skin's folder holds: its colour table, the ids in it, and the path of each sprite.</summary>
public sealed record SkinElementsJsonObject(string ColorsPath, string[] ColorsIds, Dictionary<string, string> Sprites);

/// <summary>A skin as the theme shop offers it.</summary>
public sealed record ShopSkinElement(string SkinId, bool IsFree, Sprite? SkinPreview);
