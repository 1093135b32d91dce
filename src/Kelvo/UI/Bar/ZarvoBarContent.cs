namespace Zarvo.Kelvo.UI;

/// <summary>Says which bar suits the round on the table.</summary>
public abstract class ZarvoBarContent;

/// <summary>The balance bar.</summary>
public sealed class NormalZarvoBarContent : ZarvoBarContent
{
    public static NormalZarvoBarContent CreateContent() => new();
}

/// <summary>The bar with the daily draw's deadline.</summary>
public sealed class ZenZarvoBarContent : ZarvoBarContent
{
    public static ZenZarvoBarContent CreateContent() => new();
}

/// <summary>The bar with both duellists and the time left.</summary>
public sealed class DuelZarvoBarContent : ZarvoBarContent
{
    public static DuelZarvoBarContent CreateContent() => new();
}
