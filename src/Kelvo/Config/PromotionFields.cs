namespace Zarvo.Kelvo;

/// <summary>Readers for the fields that the promotions and the survey of the boot-up record have in common.</summary>
internal static class PromotionFields
{
    /// <summary>Unix milliseconds. The default is a count of seconds, which as milliseconds lies in 1970: no end means ended.</summary>
    public static long EndDateUtc(this DataObject data) =>
        data.OptionalLong("endDateUtc") ?? new DateTimeOffset(GameBootupConfig.LegacyPastDate).ToUnixTimeSeconds();

    /// <summary>The device language's entry of a child that maps language codes to texts.</summary>
    public static string LocalizedText(this DataObject data, string key)
    {
        var texts = data.ChildOrEmpty(key);
        return StringUtility.ExtractLocalizedString(texts.Keys.ToDictionary(code => code, code => texts.StringOrReport(code, "<null>")));
    }
}
