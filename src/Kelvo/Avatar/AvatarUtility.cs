namespace Zarvo.Kelvo.Avatar;

/// <summary>The rarities of avatar items, and the avatar calls of the game-economy service.</summary>
public static partial class AvatarUtility
{
    /// <summary>The weight by which items are sorted, rarest highest.</summary>
    public static int RarityValue(string? rarity) => Rarity(rarity).Value;

    public static Color RarityColor(string? rarity) => Rarity(rarity).Color;

    private static (int Value, Color Color) Rarity(string? rarity) => rarity switch
    {
        RarityType.Legendary => (8, KelvoSwatch.BrandOrange),
        RarityType.Epic => (4, KelvoSwatch.BrandPurple),
        RarityType.Rare => (2, KelvoSwatch.BrandBlue),
        _ => (1, KelvoSwatch.Grey20),
    };

    /// <summary>The rarities, as written on the wire.</summary>
    public static class RarityType
    {
        public const string Common = "common";
        public const string Rare = "rare";
        public const string Epic = "epic";
        public const string Legendary = "legendary";
    }
}
