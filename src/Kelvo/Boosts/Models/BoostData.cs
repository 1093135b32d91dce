/*
 * Reads boost documents and draw settings into typed values, and settles what a missing field
 * means.
 */
namespace Zarvo.Kelvo.Boosts;

public enum BoostType { Iap, Start }

/// <summary>Sats that somebody added to the current draw.</summary>
public sealed record BoostData(
    string BoostId, string ZarvoId, string ReplyStringId, bool IsAnonymous, long Amount, BoostType Type, DateTime CreatedAt)
{
    /// <summary>
    /// A missing anonymous flag counts as true, so that a name is shown only when the document
    /// plainly allows it. A boostType other than "iap" becomes Start, which also decides which
    /// message BoostCellController shows.
    /// </summary>
    public static BoostData Parse(Document document)
    {
        var data = new DocStoreDataObject(document.Fields);
        return new BoostData(
            document.Id,
            data.OptionalString("zarvoId") ?? "",
            data.OptionalString("replyStringId") ?? "",
            data.OptionalBool("anonymous") ?? true,
            data.LongOrReport("amount", 0),
            data.TextOrReport("boostType") == "iap" ? BoostType.Iap : BoostType.Start,
            data.TimestampOrReport("createdAt", default).ToDateTime());
    }
}

/// <summary>The current draw's settings.</summary>
public sealed class EventSettingsData(DataObject data)
{
    public readonly bool iAPJackpotMaxReached = data.OptionalBool("iAPJackpotMaxReached") ?? false;
}
