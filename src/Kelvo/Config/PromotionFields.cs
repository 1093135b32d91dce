namespace Zarvo.Kelvo;

/// <summary>Reads the field that the promotions and the survey of the boot-up record have in common.</summary>
internal static class PromotionFields
{
    /// <summary>Unix milliseconds. The default is a count of seconds, which as milliseconds lies in 1970: no end means ended.</summary>
    public static long EndDateUtc(this DataObject data) =>
        data.OptionalLong("endDateUtc") ?? new DateTimeOffset(GameBootupConfig.LegacyPastDate).ToUnixTimeSeconds();
}
