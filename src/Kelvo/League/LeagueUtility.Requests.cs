using static Zarvo.Kelvo.Core.RequestDispatcher;

namespace Zarvo.Kelvo.League;

// Each request yields null when the service refuses it.
public static partial class LeagueUtility
{
    public static Task<Dictionary<string, LeagueConfigData>?> RequestLeaguesConfiguration(string authToken, KelvoCore core) =>
        core.RequestDispatcher.DataOrNull<Dictionary<string, LeagueConfigData>>(
            Request.Get($"{core.KelvoPrivateConfig.EsportsBaseUrl}/games/{core.KelvoConfig.GameId}/leagues-config", authToken));

    /// <summary>Also null for a player who has not joined.</summary>
    public static Task<LeagueMetadata?> RequestLeagueData(string authToken, KelvoCore core) =>
        core.RequestDispatcher.DataOrNull<LeagueMetadata>(
            Request.Get($"{core.KelvoPrivateConfig.EsportsBaseUrl}/user/games/{core.KelvoConfig.GameId}/league-data", authToken));

    public static Task<LeagueMetadata?> AssignDailyGroup(string authToken, KelvoCore core) =>
        core.RequestDispatcher.DataOrNull<LeagueMetadata>(Request.Post(
            $"{core.KelvoPrivateConfig.EsportsBaseUrl}/user/assign-daily-group",
            authToken,
            new { gameId = core.KelvoConfig.GameId, platformId = core.KelvoConfig.PlatformId, version = 1 }));
}
