/*
 * Reads the payout settings once from a data object, so that a missing switch means offline and a
 * missing time means the Unix epoch.
 */
namespace Zarvo.Kelvo.Settings;

/// <summary>Whether prizes can be withdrawn, and what to say while they cannot.</summary>
public sealed class PrizePayoutConfigData(DataObject data)
{
    public bool PayoutsOnline { get; } = data.OptionalBool("online") ?? false;
    public DateTime ReactivateTimestamp { get; } = TimeUtility.FromUnixTimeMs(data.OptionalLong("reactivateTimestamp") ?? 0);

    /// <summary>
    /// Maps each language to its timestampMessage; ExtractLocalizedString then reduces the map to
    /// one text.
    /// </summary>
    public string OfflineDescription { get; } = StringUtility.ExtractLocalizedString(data
        .ChildOrEmpty("offlineDesc")
        .ChildOrEmpty("translations")
        .MapChildren((language, texts) => (language, texts.TextOrReport("timestampMessage")))
        .ToDictionary());
}
