/*
 * Turns a reward document into an immutable record that the prize rows and totals are built from.
 * Parse gives absent dates and amounts a default, and takes any type other than "referral" for a
 * daily draw.
 */
namespace Zarvo.Kelvo.Prizes;

/// <summary>One reward: a draw prize or a share of a referred player's winnings.</summary>
public sealed record PrizeData(
    string RewardId, PrizeData.PrizeType Type, string Title, DateTime CreatedAt, DateTime ExpiresAt, long SatsValue, string Status)
{
    public const string Withdrawn = "withdrawn";

    public enum PrizeType { DailyDraw, Referral }

    public static PrizeData Parse(Document document)
    {
        var data = new DocStoreDataObject(document.Fields);
        return new PrizeData(
            document.Id,
            data.TextOrReport("type") == "referral" ? PrizeType.Referral : PrizeType.DailyDraw,
            LocalTitle(data.ChildOrEmpty("title")),
            data.TimestampOrReport("createdAt", default).ToDateTime(),
            data.TimestampOrReport("expiresAt", default).ToDateTime(),
            data.ChildOrEmpty("payout").LongOrReport("user", 0),
            data.TextOrReport("status"));
    }

    private static string LocalTitle(DataObject titles)
    {
        var language = UtilityPlugin.DeviceLanguageCode();
        // Most specific first: a device set to pt and BR tries "pt_BR", then "pt", then "en". If
        // the document has none of them, the title is a bundled text instead.
        string[] locales = [$"{language}_{UtilityPlugin.DeviceRegionCode()}", language, "en"];
        return locales.FirstOrDefault(titles.RawDictionary.ContainsKey) is { } locale
            ? titles.TextOrReport(locale)
            : KelvoStrings.Get("prize_data.prize_draw");
    }
}
