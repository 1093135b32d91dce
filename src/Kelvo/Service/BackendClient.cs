namespace Zarvo.Kelvo.Service;

/// <summary>A client of the Kelvo backend, whose requests carry the player's bearer token. It is fetched unless given.</summary>
public abstract class BackendClient(KelvoCore core)
{
    protected KelvoCore Core => core;
    protected RequestDispatcher Dispatcher => core.RequestDispatcher;
    protected string GameId => core.KelvoConfig.GameId;
    protected string PlatformId => core.KelvoConfig.PlatformId;

    protected async Task<RequestDispatcher.Request> Get(string path, string? authToken = null) =>
        RequestDispatcher.Request.Get(UrlOf(path), await TokenOr(authToken));

    protected async Task<RequestDispatcher.Request> Post(string path, object body, string? authToken = null) =>
        RequestDispatcher.Request.Post(UrlOf(path), await TokenOr(authToken), body);

    protected async Task<RequestDispatcher.Request> Put(string path, object body, string? authToken = null) =>
        RequestDispatcher.Request.Put(UrlOf(path), await TokenOr(authToken), body);

    private string UrlOf(string path) => core.KelvoConfig.BackendUrl + path;

    private async Task<string> TokenOr(string? authToken) => authToken ?? await core.AuthControl.FetchBearerToken();
}
