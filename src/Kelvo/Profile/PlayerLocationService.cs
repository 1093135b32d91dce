/*
 * Asks the location endpoint where the player's connection is and gives back only a place whose
 * own status is "success". GetPlayerLocation is the outer guard that turns failures into a report
 * and null. PerformFetch builds and repeats the request, while ExecuteEngineRequest sorts the
 * outcome into a parsed reply, an HttpException or a NetworkException. That sorting steers the
 * retries, since only a NetworkException leads to another attempt.
 */
namespace Zarvo.Kelvo.Profile;

/// <summary>Looks up the player's network location. It has its own short retries, and never shows the player anything.</summary>
public static class PlayerLocationService
{
    private const int MaxAttempts = 3;

    /// <summary>Gives null, after reporting why, when the location cannot be had.</summary>
    public static async Task<IpApiResult?> GetPlayerLocation(string authToken, KelvoCore kelvoCore)
    {
        try
        {
            var reply = await PerformFetch(authToken, kelvoCore);
            // PerformFetch has already checked the envelope. This looks at the status inside its
            // data, so a successful envelope around a failed lookup still ends in null.
            if (reply?.Data is { Status: "success" } place)
                return place;
            KelvoAnalytics.ReportUnexpectedState(reply is null ? "IpApi failed" : "IpApi failed: " + reply.Msg);
        }
        catch (Exception exception)
        {
            TLog.Error("Failed to read location: " + exception.Message);
            KelvoAnalytics.LogException(exception);
        }
        return null;
    }

    private static async Task<Envelope<IpApiResult>?> PerformFetch(string authToken, KelvoCore core)
    {
        for (var attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            // The request is built anew for each attempt, and the app check token is asked for
            // again with it.
            var request = WebRequest.Get(core.KelvoConfig.LocationUrl + "/getIP");
            request.Headers["Authorization"] = "Bearer " + authToken;
            request.Headers["x-zarvo-platform"] = "play";
            request.Headers["x-zarvo-game"] = core.KelvoConfig.GameId;
            // A null or empty token only leaves the header off; the request still goes out.
            if (core.GameBootupConfig.AllowAppCheck && await core.AppCheckService.TokenOrCached() is { Length: > 0 } attestation)
                request.Headers[AppCheckService.HeaderName] = attestation;
            try
            {
                // An envelope marked unsuccessful ends the loop at once with null. An
                // HttpException is not caught here either and goes straight to GetPlayerLocation.
                return await ExecuteEngineRequest(request) is { IsSuccess: true } reply ? reply : null;
            }
            catch (NetworkException)
            {
                await App.Clock.Delay(NoConnectionHandler.GetDelayForAttempt(attempt));
            }
        }
        return null;
    }

    private static async Task<Envelope<IpApiResult>> ExecuteEngineRequest(WebRequest request)
    {
        KelvoAnalytics.LogMessage("SendWebRequest: " + request.Url);
        var response = await App.Web.SendAsync(request);
        return response.Result switch
        {
            WebResult.Success => Json.Parse<Envelope<IpApiResult>>(response.Text),
            WebResult.ProtocolError => throw new HttpException($"Status code: {response.StatusCode}"),
            _ => throw new NetworkException(),
        };
    }

    public sealed record IpApiResult(
        string? Query,
        string? Status,
        string? Message,
        string? Continent,
        string? ContinentCode,
        string? Country,
        string? CountryCode,
        string? Region,
        string? RegionName,
        bool Proxy,
        bool CanGrivane);
}
