namespace Zarvo.Kelvo.Auth;

/// <summary>Keeps the attestation token that the backend expects. After three failures it stops asking for the rest of the run.</summary>
public sealed class AppCheckService
{
    public const string HeaderName = "X-Firebase-AppCheck";

    private const int MaxFailureCount = 3;
    private static readonly TimeSpan ExpiryMargin = TimeSpan.FromMinutes(5);

    private AttestationToken _cached = new("", DateTime.MinValue);
    private int _requestCount;
    private int _failureCount;

    /// <summary>The last token obtained, which may be empty or expired.</summary>
    public string CachedAppCheckToken => _cached.Token;

    private bool HasExpired => _cached.ExpiresAt < App.Clock.UtcNow + ExpiryMargin;

    public async Task<string> RequestAppCheckTokenAsync()
    {
        if ((CachedAppCheckToken.Length == 0 || HasExpired) && _failureCount < MaxFailureCount)
            _cached = await GetToken();
        return CachedAppCheckToken;
    }

    /// <summary>For a request that goes out in any case: a failure is reported, and the cached token stands in.</summary>
    public async Task<string> TokenOrCached()
    {
        try
        {
            return await RequestAppCheckTokenAsync();
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            return CachedAppCheckToken;
        }
    }

    private async Task<AttestationToken> GetToken()
    {
        try
        {
            var token = await App.Get<IAttestationService>().GetTokenAsync(forceRefresh: true);
            AnalyticsManager.LogAppCheck(_requestCount, _failureCount, success: true);
            KelvoAnalytics.LogMessage($"GetAppCheckTokenAsync, request: ({_requestCount}), failure: ({_failureCount}), "
                + $"token: {token.Token.Length > 0}, expires: {token.ExpiresAt:u}, now: {App.Clock.UtcNow:u}");
            _requestCount++;
            return token;
        }
        catch (Exception exception)
        {
            AnalyticsManager.LogAppCheck(_requestCount, _failureCount, success: false);
            KelvoAnalytics.LogMessage(
                $"Failed GetAppCheckTokenAsync, request: ({_requestCount}), failure: ({_failureCount}), message: {exception.Message}");
            _failureCount++;
            throw;
        }
    }
}
