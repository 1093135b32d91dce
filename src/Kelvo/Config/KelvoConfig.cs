using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarvo.Kelvo;

/// <summary>The build's configuration, shipped as the resource "KelvoConfig": which game this is and where its services are.</summary>
public sealed record KelvoConfig
{
    public string InitialGameSceneName { get; set; } = "";

    public string MainGameSceneName { get; set; } = "";

    public string GameName { get; set; } = "";

    public string BuildNumber { get; set; } = "";

    public string GameId { get; set; } = "";

    [JsonPropertyName("playPlatformId")]
    public string PlatformId { get; set; } = "";

    [JsonPropertyName("playPassphrase")]
    public string Passphrase { get; set; } = "";

    public string BackendUrl { get; set; } = Hosts.Backend;
    public string LocationUrl { get; set; } = Hosts.Location;
    public string TwitterApiUrl { get; set; } = Hosts.Twitter;

    [JsonPropertyName("productionDataStorageBucket")]
    public string DataStorageBucket { get; set; } = "";

    public string LiveOpsKitApiGameId { get; set; } = "";

    public string LiveOpsKitPublicKey { get; set; } = "";

    public string TwitterOAuthScheme { get; set; } = "";

    public string TwitterOAuthHost { get; set; } = "";

    [JsonPropertyName("gameSupportsLeagues")]
    public string? LeaguesSwitch { get; init; }

    [JsonPropertyName("gameSupportsAvatars")]
    public string? AvatarsSwitch { get; init; }

    [JsonPropertyName("gameSupportsBetting")]
    public string? BettingSwitch { get; init; }

    [JsonPropertyName("gameSupportsLiveOps")]
    public string? LiveOpsSwitch { get; init; }

    /// <summary>Resource paths of the branding pictures, by their role.</summary>
    public Dictionary<string, string> Images { get; set; } = [];

    [JsonIgnore]
    public bool GameSupportsLeagues => IsOn(LeaguesSwitch);

    [JsonIgnore]
    public bool GameSupportsAvatars => IsOn(AvatarsSwitch);

    [JsonIgnore]
    public bool GameSupportsBetting => IsOn(BettingSwitch);

    [JsonIgnore]
    public bool GameSupportsLiveOps => IsOn(LiveOpsSwitch);

    [JsonIgnore]
    public Sprite? GameIcon => Image("gameIcon");

    [JsonIgnore]
    public Sprite? GameTitleLogo => Image("gameTitleLogo");

    [JsonIgnore]
    public Sprite? DailyDrawLogo => Image("dailyDrawLogo");

    [JsonIgnore]
    public Sprite? BlurredBackground => Image("blurredBackground");

    [JsonIgnore]
    public Sprite? ShareBackground => Image("shareBackground");

    [JsonIgnore]
    public Sprite? ShareBackgroundCashApp => Image("shareBackgroundCashApp");

    public static KelvoConfig Load() => Parse(App.Resources.FindText("KelvoConfig"));

    public static KelvoConfig Parse(string? json)
    {
        KelvoConfig config;
        try
        {
            config = Json.Parse<KelvoConfig>(json ?? "");
        }
        catch (JsonException exception)
        {
            throw new Exception("Could not load Resources/KelvoConfig.asset", exception);
        }

        return new[] { config.GameId, config.PlatformId, config.Passphrase }.Any(string.IsNullOrEmpty)
            ? throw new Exception("KelvoConfig not configured properly")
            : config;
    }

    private static bool IsOn(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number != 0;

    private Sprite? Image(string role) => Images.TryGetValue(role, out var path) ? App.Resources.Sprite(path) : null;
}
