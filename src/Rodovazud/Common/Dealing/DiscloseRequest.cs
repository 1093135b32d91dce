namespace Common.Model;

/// <summary>One request for card faces, which may be run again. It bypasses the SDK's dispatcher: no retry, no busy indicator.</summary>
public sealed class DiscloseRequest(DiscloseRequest.DiscloseData data, Action notifyAboutError)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(8);

    private readonly TaskCompletionSource<DiscloseResponse> _completion = new();

    public enum RequestStatus { NoError, Recoverable, Fatal }

    public RequestStatus Status { get; private set; }

    /// <summary>Ends with the first successful run, and never fails.</summary>
    public Task<DiscloseResponse> Task => _completion.Task;

    public static void ThrowIfFailed(WebResponse response)
    {
        // Trying again cannot mend a refused deal, nor a dealer address or header that cannot be sent.
        if (response is { Result: WebResult.ProtocolError, StatusCode: 400 } or { Result: WebResult.InvalidRequest })
            throw new FatalRequestException();
        if (response.Result != WebResult.Success)
            throw new RecoverableRequestException();
    }

    public void Run(string dealerBaseUrl, Task<string> fetchUserToken)
    {
        Status = RequestStatus.NoError;
        Exchange(dealerBaseUrl, fetchUserToken).Forget();
    }

    private async Task Exchange(string dealerBaseUrl, Task<string> fetchUserToken)
    {
        try
        {
            var response = await App.Web.SendAsync(new WebRequest("POST", dealerBaseUrl + "/disclose")
            {
                Headers = { ["Content-Type"] = "application/json", ["Authorization"] = "Bearer " + await fetchUserToken },
                Body = Json.Serialize(data, GameJsonTypes.Of<DiscloseData>()),
                Timeout = Timeout,
            });
            ThrowIfFailed(response);
            _completion.SetResult(Json.Parse(response.Text, GameJsonTypes.Of<DiscloseResponse>()));
        }
        catch (RecoverableRequestException)
        {
            Fail(RequestStatus.Recoverable);
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            Fail(RequestStatus.Fatal);
        }
    }

    private void Fail(RequestStatus status)
    {
        Status = status;
        notifyAboutError();
    }

    public readonly record struct DiscloseData(string DealId, IReadOnlyList<int> Indexes, string GameStateHash);

    public readonly record struct DiscloseResponse(Secret[]? Secrets);

    /// <summary>A card's index in the deal and the raw number of its face.</summary>
    public readonly record struct Secret(int Index, int Value);

    public sealed class FatalRequestException : Exception;

    public sealed class RecoverableRequestException : Exception;
}
