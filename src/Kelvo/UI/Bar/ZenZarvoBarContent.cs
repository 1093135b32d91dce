namespace Zarvo.Kelvo.UI;

/// <summary>The bar with the daily draw's deadline.</summary>
public sealed class ZenZarvoBarContent : ZarvoBarContent
{
    public static ZenZarvoBarContent CreateContent() => new();
}
