using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zarvo.Kelvo.Core;

/// <summary>The path of every backend call: adds the standing headers, shows the busy indicator and sorts replies by status.</summary>
public sealed partial class RequestDispatcher(
    NoConnectionHandler noConnectionHandler,
    WorksInProgress worksInProgress,
    KelvoConfig kelvoConfig,
    GameBootupConfig gameBootupConfig,
    LiveOpsService liveOpsService,
    AppCheckService appCheckService)
{
    private const int NeverShowIndicator = int.MaxValue;

    public static bool DefaultStatusCheck(long statusCode) => statusCode is >= 200 and <= 299;

    /// <summary>Sends the request until it gets an answer: it never fails for lack of a connection.</summary>
    /// <param name="allowResponseCode">Which statuses of 400 and above are returned rather than thrown.</param>
    public async Task<RequestResult> Execute(
        Request request,
        Func<long, bool>? allowResponseCode = null,
        string workLabel = "",
        int showIndicatorDelay = 1,
        bool requiresAppCheck = true)
    {
        RequestResult result = default;
        await noConnectionHandler.Execute(async () =>
        {
            var webRequest = await MakeEngineWebRequest(request, requiresAppCheck);
            result = await ExecuteEngineRequest(webRequest, allowResponseCode, workLabel, showIndicatorDelay);
        });
        return result;
    }

    /// <summary>One attempt that the player never sees.</summary>
    public async Task<RequestResult> ExecuteSilently(Request request, Func<long, bool>? allowResponseCode = null) =>
        await ExecuteEngineRequest(await MakeEngineWebRequest(request, true), allowResponseCode, "", NeverShowIndicator);

    /// <summary><see cref="Execute"/>, with the reply read as an envelope.</summary>
    public async Task<Envelope<TData>> Call<TData>(
        Request request, Func<long, bool>? allowResponseCode = null, string workLabel = "", int showIndicatorDelay = 1) =>
        (await Execute(request, allowResponseCode, workLabel, showIndicatorDelay)).Parse<Envelope<TData>>();

    /// <summary><see cref="Execute"/>, yielding the envelope's data; null when the reply is empty or a refusal.</summary>
    public async Task<TData?> DataOrNull<TData>(Request request) where TData : class =>
        (await Execute(request)).DataOrNull<TData>();

    /// <summary><see cref="Execute"/>, for a reply whose data does not matter.</summary>
    public async Task<Envelope> Call(
        Request request, Func<long, bool>? allowResponseCode = null, string workLabel = "", int showIndicatorDelay = 1) =>
        (await Execute(request, allowResponseCode, workLabel, showIndicatorDelay)).Parse<Envelope>();

    private async Task<WebRequest> MakeEngineWebRequest(Request request, bool requiresAppCheck)
    {
        var hasBody = !string.IsNullOrEmpty(request.JsonBody);
        var webRequest = new WebRequest(request.Method, request.Uri)
        {
            Body = hasBody ? request.JsonBody : null,
            Timeout = request.Timeout is { } seconds ? TimeSpan.FromSeconds(seconds) : null,
        };

        SetHeader("Authorization", request.Authorization);
        SetHeader("x-api-key", request.XApiKey);
        SetHeader("Content-Type", hasBody ? "application/json" : null);
        SetHeader("x-zarvo-platform", "play");
        SetHeader("x-zarvo-game", kelvoConfig.GameId);
        foreach (var header in liveOpsService.ServerConfig.ServerHeaders ?? [])
            SetHeader(header.Name, header.Value);
        if (gameBootupConfig.AllowAppCheck && requiresAppCheck)
            SetHeader(AppCheckService.HeaderName, await appCheckService.TokenOrCached());
        return webRequest;

        void SetHeader(string? name, string? value)
        {
            if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(value))
                webRequest.Headers[name] = value;
        }
    }

    private async Task<RequestResult> ExecuteEngineRequest(
        WebRequest request, Func<long, bool>? allowResponseCode, string workLabel, int showIndicatorDelay)
    {
        var workId = App.NewGuid().ToString();
        var location = SecretQueryValue().Replace(request.Url, "***");

        // Without its base address a call looks like a lost connection, which the player would be asked to retry for ever.
        if (request.Url.StartsWith('/'))
            throw new HttpException($"The address of this service is missing.\n\nLocation: {location}");

        worksInProgress.OnWorkStart(workId, workLabel, showIndicatorDelay);
        try
        {
            KelvoAnalytics.LogMessage("SendWebRequest: " + location);
            var response = await App.Web.SendAsync(request);
            if (response.Result is WebResult.ConnectionError or WebResult.DataProcessingError)
                throw new NetworkException();

            // Retrying cannot mend an address or a header that the configuration got wrong.
            if (response.Result is WebResult.InvalidRequest)
            {
                throw new HttpException(
                    $"{KelvoStrings.Get("fatal_error_popup.wrong_configuration")}\n\n{response.Error}\n\nLocation: {location}");
            }

            // A status below 400 is an answer, such as a redirect that was not followed, whatever the caller accepts.
            var accepted = response.Result == WebResult.Success || response.StatusCode is > 0 and < 400;
            if (accepted || (allowResponseCode ?? DefaultStatusCheck)(response.StatusCode))
                return new RequestResult(response.StatusCode, response.Text);

            if (response.StatusCode != 403)
                throw new HttpException($"Status code: {response.StatusCode}\n\nLocation: {location}", response.StatusCode);

            AnalyticsManager.LogShowForbiddenError();
            throw new ForbiddenException();
        }
        finally
        {
            worksInProgress.OnWorkEnd(workId);
        }
    }

    [GeneratedRegex("(?<=[?&]oauth_(token|verifier)=)[^&]*")]
    private static partial Regex SecretQueryValue();

    /// <summary>One call to an absolute address.</summary>
    public sealed record Request(string Method, string Uri)
    {
        public string? Authorization { get; set; }

        public string? XApiKey { get; set; }

        public string? JsonBody { get; set; }

        /// <summary>Whole seconds; without one the transfer may take for ever.</summary>
        public int? Timeout { get; set; }

        public static Request Get(string uri, string? bearerToken = null) => Create("GET", uri, bearerToken, null);

        public static Request Post(string uri, string? bearerToken, object? body = null) => Create("POST", uri, bearerToken, body);

        public static Request Put(string uri, string? bearerToken, object? body = null) => Create("PUT", uri, bearerToken, body);

        private static Request Create(string method, string uri, string? bearerToken, object? body) => new(method, uri)
        {
            Authorization = bearerToken is null ? null : "Bearer " + bearerToken,
            JsonBody = body is null ? null : Json.SerializeAsRuntimeType(body),
        };
    }

    /// <summary>An accepted reply.</summary>
    public readonly record struct RequestResult(long ResponseCode, string DownloadedText)
    {
        /// <exception cref="JsonException">The reply is garbled. The message is fit for the fatal-error alert.</exception>
        public T Parse<T>()
        {
            try
            {
                return Json.Parse<T>(DownloadedText);
            }
            catch (JsonException exception)
            {
                throw new JsonException("The server's reply cannot be read.", exception);
            }
        }

        public T? ParseOrNull<T>() where T : class => DownloadedText.Trim() is "" or "null" ? null : Parse<T>();

        /// <summary>Null when the reply holds no envelope, or one that refuses.</summary>
        public TData? DataOrNull<TData>() where TData : class =>
            ParseOrNull<Envelope<TData>>() is { IsSuccess: true } reply ? reply.Data : null;
    }
}
