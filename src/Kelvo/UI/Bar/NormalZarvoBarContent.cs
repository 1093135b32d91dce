/*
 * Carries no data; BarsController shows the balance bar for it by default.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The balance bar.</summary>
public sealed class NormalZarvoBarContent : ZarvoBarContent
{
    public static NormalZarvoBarContent CreateContent() => new();
}
