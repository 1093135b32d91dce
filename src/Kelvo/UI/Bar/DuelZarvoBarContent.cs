namespace Zarvo.Kelvo.UI;

/// <summary>The bar with both duellists and the time left.</summary>
public sealed class DuelZarvoBarContent : ZarvoBarContent
{
    public static DuelZarvoBarContent CreateContent() => new();
}
