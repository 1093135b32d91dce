namespace Zarvo.Kelvo;

/// <summary>The interstitial that promotes another of the maker's games.</summary>
public sealed class GamePromotionConfig(DataObject data)
{
    public const long DefaultMinimumHoursSinceInstall = 24;

    public bool EnablePromotion { get; } = data.OptionalBool("enablePromotion") ?? false;
    public string PromotionId { get; } = data.OptionalString("promotionId") ?? "";
    public string GameId { get; } = data.OptionalString("gameId") ?? "";

    /// <summary>Unix milliseconds.</summary>
    public long EndDateUtc { get; } = data.EndDateUtc();

    public bool ShowIfInstalled { get; } = data.OptionalBool("showIfInstalled") ?? false;
    public long MinimumHoursSinceInstall { get; } = data.OptionalLong("minimumHoursSinceInstall") ?? DefaultMinimumHoursSinceInstall;
    public string DownloadUrl { get; } = data.OptionalString("downloadUrl") ?? "";
    public string HeaderNew { get; } = data.LocalizedText("headerNew");
    public string HeaderInstalled { get; } = data.LocalizedText("headerInstalled");
    public string TitleNew { get; } = data.LocalizedText("titleNew");
    public string TitleInstalled { get; } = data.LocalizedText("titleInstalled");
    public string SubtitleNew { get; } = data.LocalizedText("subtitleNew");
    public string SubtitleInstalled { get; } = data.LocalizedText("subtitleInstalled");
}
