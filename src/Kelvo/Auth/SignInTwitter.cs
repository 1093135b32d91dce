/*
 * Turns a browser sign-in into one awaitable call. SignIn has OpenAuthenticateUrl fetch a request
 * token with a signed POST, open the browser and wait on _callback; DeepLinkActivated, called from
 * outside with the link that reopens the app, completes that wait. SignInWithTwitter then trades
 * the returned token and verifier for the credential. The three fields belong to the attempt under
 * way and are null when it has ended, so a link or a cancel that comes later does nothing.
 */
using System.Globalization;
using System.Text;
using Parameter = (string Name, string Value);

namespace Zarvo.Kelvo.Auth;

/// <summary>Signs in with the three legs of OAuth 1.0a: a request token, the player's consent in a browser, an access token.</summary>
public sealed class SignInTwitter(RequestDispatcher requestDispatcher, KelvoConfig config, KelvoPrivateConfig privateConfig)
    : SignInProvider
{
    /// <summary>
    /// Applies to each of the two HTTP requests through Send, not to the time the player spends in
    /// the browser.
    /// </summary>
    private const int TimeoutSeconds = 7;

    private TaskCompletionSource<TwitterDeepLinkData?>? _callback;
    private CancellationTokenSource? _cancellation;
    private string? _requestToken;

    public override async Task<Credential> SignIn()
    {
        using var cancellation = _cancellation = new CancellationTokenSource();
        try
        {
            return await SignInWithTwitter(await OpenAuthenticateUrl(cancellation.Token));
        }
        finally
        {
            // Clears the fields only while they still belong to this call. A later SignIn has put
            // its own source in _cancellation, and clearing then would drop its callback and
            // token.
            if (_cancellation == cancellation)
                (_callback, _cancellation, _requestToken) = (null, null, null);
        }
    }

    /// <summary>
    /// Ends either wait in OpenAuthenticateUrl, for the request token or for the browser, so that
    /// SignIn ends as cancelled.
    /// </summary>
    public override void CancelSignIn() => _cancellation?.Cancel();

    /// <summary>Any link ends a waiting sign-in, but only Twitter's answer to this very sign-in lets it succeed.</summary>
    public void DeepLinkActivated(string url) => _callback?.TrySetResult(ReadCallback(url));

    /// <summary>The HMAC-SHA1 signature of RFC 5849, for a request made without a token secret.</summary>
    public static string GenerateSignature(string consumerSecret, string method, string url, IEnumerable<Parameter> parameters)
    {
        var baseString = SignatureBaseString(method, url, parameters);
        // The token secret would follow the "&". The "&" must stay even with nothing after it, or
        // the signature will not match.
        var key = Encoding.UTF8.GetBytes(UrlEncode(consumerSecret) + "&");
        return Convert.ToBase64String(EncryptionUtility.EncodeToHmacSha1(Encoding.UTF8.GetBytes(baseString), key));
    }

    /// <summary>What is signed: the method, the address without its query, and every parameter of the query and the list, sorted.</summary>
    public static string SignatureBaseString(string method, string url, IEnumerable<Parameter> parameters)
    {
        var uri = new Uri(url);
        // Splitting into at most two parts keeps a "=" inside a value: "a=b=c" gives a and "b=c",
        // while a bare "a" gets an empty value.
        var fromQuery = uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .Select(parts => new Parameter(FormDecode(parts[0]), FormDecode(parts.ElementAtOrDefault(1) ?? "")));
        // Names and values are encoded before sorting, because the order is defined on the encoded
        // text. Ordinal comparison keeps it the same in every culture, and equal names go by
        // value: a=2, a=1 becomes "a=1&a=2".
        var sorted = parameters.Concat(fromQuery)
            .Select(parameter => (Name: UrlEncode(parameter.Name), Value: UrlEncode(parameter.Value)))
            .OrderBy(parameter => parameter.Name, StringComparer.Ordinal)
            .ThenBy(parameter => parameter.Value, StringComparer.Ordinal)
            .Select(parameter => $"{parameter.Name}={parameter.Value}");
        // The joined parameters are encoded a second time, so a blank in a value ends up as
        // "%2520".
        return $"{method.ToUpperInvariant()}&{UrlEncode(uri.GetLeftPart(UriPartial.Path))}&{UrlEncode(string.Join('&', sorted))}";
    }

    private static string UrlEncode(string text) => Uri.EscapeDataString(text);

    // A query may write a blank as "+" and escapes in either case; it is signed as decoded and then encoded again.
    private static string FormDecode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));

    private static string GenerateNonce() => App.NewGuid().ToString("N");

    /// <summary>
    /// An unreadable reply and a missing key end in the same exception, so callers never handle a
    /// null.
    /// </summary>
    private static string ValueOf(string reply, string key) =>
        FormText.Parse(reply)?.GetValueOrDefault(key) ?? throw new FormatException($"Twitter's reply holds no single {key}.");

    // The values go into the access-token address as they came, so none may be able to change what that address means.
    private static bool IsSafeInUrl(string value) =>
        !value.Any(letter => letter is '#' or '?' || char.IsWhiteSpace(letter) || char.IsControl(letter));

    private async Task<TwitterDeepLinkData?> OpenAuthenticateUrl(CancellationToken cancellationToken)
    {
        // Set before the request is sent, so that a link arriving meanwhile is not lost. With
        // _requestToken cleared, such a link cannot match and ends the attempt.
        var callback = _callback = new TaskCompletionSource<TwitterDeepLinkData?>();
        _requestToken = null;
        using var registration = cancellationToken.Register(() => callback.TrySetCanceled(cancellationToken));

        // Cancelling gives up the wait, not the request itself, which runs on to its own end.
        var reply = await Send(CreateOAuthRequest()).WaitAsync(cancellationToken);
        // When a link has already ended the attempt, the browser stays closed and the await below
        // returns at once.
        if (!callback.Task.IsCompleted)
        {
            _requestToken = ValueOf(reply, "oauth_token");
            App.OpenUrl(GenerateAuthenticateUrl(_requestToken));
        }
        return await callback.Task;
    }

    private async Task<Credential> SignInWithTwitter(TwitterDeepLinkData? data)
    {
        if (data is null)
            throw new InvalidOperationException("Twitter did not confirm the sign-in.");
        var url = $"{config.TwitterApiUrl}/oauth/access_token?oauth_token={data.OAuthToken}&oauth_verifier={data.OAuthVerifier}";
        var reply = await Send(new RequestDispatcher.Request("POST", url));
        var credential = Credential.Twitter(ValueOf(reply, "oauth_token"), ValueOf(reply, "oauth_token_secret"));
        TLog.Info("Twitter credential null: False");
        return credential;
    }

    /// <summary>
    /// Uri yields scheme and host in lower case and the comparison is exact, so the configured
    /// values must be in lower case too.
    /// </summary>
    private TwitterDeepLinkData? ReadCallback(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.Scheme == config.TwitterOAuthScheme
        && uri.Host == config.TwitterOAuthHost
        && url.Split('?', 2) is [_, var query]
        && FormText.Parse(query) is { } values
        && values.TryGetValue("oauth_token", out var token)
        && values.TryGetValue("oauth_verifier", out var verifier)
        && token == _requestToken
        && IsSafeInUrl(token + verifier)
            ? new TwitterDeepLinkData(token, verifier)
            : null;

    private RequestDispatcher.Request CreateOAuthRequest()
    {
        var url = config.TwitterApiUrl + "/oauth/request_token";
        var parameters = GenerateParameters();
        // The signature is computed before it joins the list, since it must not sign itself.
        // Values stay raw in the list because the signature and the header each do their own
        // encoding.
        parameters.Add(("oauth_signature", GenerateSignature(privateConfig.TwitterConsumerSecret, "POST", url, parameters)));
        var header = string.Join(',', parameters.Select(parameter => $"{UrlEncode(parameter.Name)}=\"{UrlEncode(parameter.Value)}\""));
        return new RequestDispatcher.Request("POST", url) { Authorization = "OAuth " + header };
    }

    /// <summary>
    /// Timestamp and nonce are new on each call, so one list must serve both the signature and the
    /// header.
    /// </summary>
    private List<Parameter> GenerateParameters() =>
    [
        ("oauth_callback", $"{config.TwitterOAuthScheme}://{config.TwitterOAuthHost}"),
        ("oauth_consumer_key", privateConfig.TwitterConsumerKey),
        ("oauth_signature_method", "HMAC-SHA1"),
        ("oauth_timestamp", TimeUtility.ToUnixTime(App.Clock.UtcNow).ToString(CultureInfo.InvariantCulture)),
        ("oauth_nonce", GenerateNonce()),
        ("oauth_version", "1.0"),
    ];

    private string GenerateAuthenticateUrl(string requestToken) => $"{config.TwitterApiUrl}/oauth/authenticate?oauth_token={requestToken}";

    private async Task<string> Send(RequestDispatcher.Request request) =>
        (await requestDispatcher.Execute(request with { Timeout = TimeoutSeconds }, requiresAppCheck: false)).DownloadedText;

    private sealed record TwitterDeepLinkData(string OAuthToken, string OAuthVerifier);
}
