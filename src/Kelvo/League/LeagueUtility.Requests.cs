/*
 * Builds the paths and the body of the league calls and passes them to KelvoCore with the caller's
 * token, keeping no state; LeagueService decides what a null reply means for the player.
 */
namespace Zarvo.Kelvo.League;

// Each request yields null when the service refuses it.
public static partial class LeagueUtility
{
    /// <summary>
    /// The keys, such as "league3", carry each league's index, which LeaguesConfiguration parses
    /// out of them.
    /// </summary>
    public static Task<Dictionary<string, LeagueConfigData>?> RequestLeaguesConfiguration(string authToken, KelvoCore core) =>
        core.GetEconomy<Dictionary<string, LeagueConfigData>>($"/games/{core.KelvoConfig.GameId}/leagues-config", authToken);

    /// <summary>Also null for a player who has not joined.</summary>
    public static Task<LeagueMetadata?> RequestLeagueData(string authToken, KelvoCore core) =>
        core.GetEconomy<LeagueMetadata>($"/user/games/{core.KelvoConfig.GameId}/league-data", authToken);

    public static Task<LeagueMetadata?> AssignDailyGroup(string authToken, KelvoCore core) =>
        core.PostEconomy<LeagueMetadata>(
            "/user/assign-daily-group", authToken, new AssignGroupBody(core.KelvoConfig.GameId, core.KelvoConfig.PlatformId, 1));

    internal sealed record AssignGroupBody(string GameId, string PlatformId, int Version);
}
