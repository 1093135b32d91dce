/*
 * Finds a picture by using the enum member's name as its file name under Images/Hub, and logs an
 * error and returns null when there is none.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The pictures that controllers refer to by name.</summary>
public static class ImageProvider
{
    /// <summary>
    /// Renaming a member changes the path that is looked up.
    /// </summary>
    public enum ImageName
    {
        ImageDuelBlue,
        ImageDuelGreen,
        ImageDuelPink,
        ImageDuelWhite,
        ImageShopBoltTier1,
        ImageShopBoltTier2,
        ImageShopBoltTier3,
    }

    public static Sprite? GetImage(ImageName name)
    {
        var image = App.Resources.FindSprite($"Images/Hub/{name}");
        if (image is null)
            TLog.Error($"Failed to provide image {name}");
        return image;
    }
}
