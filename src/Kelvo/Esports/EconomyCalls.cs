using static Zarvo.Kelvo.Core.RequestDispatcher;

namespace Zarvo.Kelvo.Esports;

/// <summary>The way to the game economy's REST service, which rounds, duels, leagues and avatars share.</summary>
internal static class EconomyCalls
{
    public static string EconomyUrl(this KelvoCore core, string path) => core.KelvoPrivateConfig.EsportsBaseUrl + path;

    /// <summary>The reply's data, or null when the server refused.</summary>
    public static Task<T?> GetEconomy<T>(this KelvoCore core, string path, string authToken) where T : class =>
        core.RequestDispatcher.DataOrNull<T>(Request.Get(core.EconomyUrl(path), authToken));

    /// <summary>The reply's data, or null when the server refused.</summary>
    public static Task<T?> PostEconomy<T>(this KelvoCore core, string path, string authToken, object? body = null) where T : class =>
        core.RequestDispatcher.DataOrNull<T>(Request.Post(core.EconomyUrl(path), authToken, body));

    /// <summary>Queues a request as a job. The bearer token is fetched when its turn comes.</summary>
    public static void ScheduleRequest(this KelvoCore core, string jobId, Func<string, Task> request) =>
        core.JobRunner.Schedule(jobId, async () => await request(await core.AuthControl.FetchBearerToken()));
}
