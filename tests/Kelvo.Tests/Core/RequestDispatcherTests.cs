/*
 * Runs RequestDispatcher against a LoopbackServer to check headers, status handling, masking of
 * secrets and network failures. Wire joins the two: Send starts a call and Finish spins until it
 * completes, each turn polling the server and running one app frame. The server has no thread of
 * its own, so a call gets an answer only while something spins. Game time stands still meanwhile,
 * and a test moves it on with Wait when a time-out is due.
 */
using static Zarvo.Kelvo.Core.RequestDispatcher;

namespace Zarvo.Kelvo.Tests;

/// <summary>These go over real sockets, through the same handler that the game uses.</summary>
public sealed class RequestDispatcherTests
{
    [Fact]
    public void A_request_carries_the_standing_headers_and_a_content_type_only_with_a_body()
    {
        using var wire = new Wire();
        wire.Send(Request.Post(wire.Url + "/200", "token", new Dictionary<string, object> { ["roundId"] = 7 }));
        Assert.All(
            ["POST /200", "Authorization: Bearer token", "x-zarvo-platform: play", "x-zarvo-game: " + wire.GameId, "application/json"],
            part => Assert.Contains(part, wire.Server.LastRequest));
        // The server records the body last, so the end of LastRequest is the exact JSON sent.
        Assert.EndsWith("""{"roundId":7}""", wire.Server.LastRequest);
        Assert.DoesNotContain("AppCheck", wire.Server.LastRequest);

        // The header needs both the switch in the boot configuration and a token already fetched,
        // so these two steps come before the next request.
        KelvoSDK.Instance.GameBootupConfig.Load(new() { GameBootupConfig = new() { ["allowAppCheck"] = true } });
        wire.Await(KelvoSDK.Instance.Core.AppCheckService.RequestAppCheckTokenAsync());
        wire.Send(new Request("POST", wire.Url + "/200"));
        Assert.Contains("X-Firebase-AppCheck: ", wire.Server.LastRequest);
        Assert.DoesNotContain("Content-Type", wire.Server.LastRequest);
        Assert.DoesNotContain("Authorization", wire.Server.LastRequest);
    }

    /// <summary>
    /// With 0 as the highest allowed code the filter admits none of these, so the first three rows
    /// pass for being below 400. In the last row the filter admits 403, which then comes back as a
    /// result and raises no event.
    /// </summary>
    [Theory]
    [InlineData(201, 0)]
    [InlineData(300, 0)]
    [InlineData(399, 0)]
    [InlineData(400, 400)]
    [InlineData(403, 499)]
    public void A_status_below_400_or_within_the_callers_filter_is_a_result(int status, int highestAllowed)
    {
        using var wire = new Wire();
        Assert.Equal(new RequestResult(status, "body"), wire.Send(Request.Get($"{wire.Url}/{status}"), code => code <= highestAllowed));
        Assert.Empty(wire.Events("show_forbidden_error"));
    }

    [Fact]
    public void A_refused_status_fails_without_giving_away_sign_in_secrets()
    {
        using var wire = new Wire();
        // Assert.Throws wants the exact type, so a 403 and the 500 below must fail with different
        // exceptions.
        Assert.Throws<ForbiddenException>(() => wire.Send(Request.Get(wire.Url + "/403")));
        Assert.Single(wire.Events("show_forbidden_error"));

        var failure = Assert.Throws<HttpException>(() => wire.Send(Request.Get(wire.Url + "/500?oauth_token=a1&oauth_verifier=b2&x=3")));
        // Both values are masked in the exception and in the breadcrumb, while the harmless x=3
        // stays readable.
        var masked = wire.Url + "/500?oauth_token=***&oauth_verifier=***&x=3";
        Assert.Equal("Status code: 500\n\nLocation: " + masked, failure.Message);
        Assert.Equal("SendWebRequest: " + masked, wire.Breadcrumbs().Last());
        // The latest possible date lies past any indicator delay, so false here proves that the
        // failed calls ended their work.
        Assert.False(KelvoSDK.Instance.WorksInProgress.ShowIndicator(DateTime.MaxValue));
    }

    /// <summary>
    /// The rows are an address without a scheme, a scheme that is not HTTP, and a header value with
    /// a line break, which HTTP does not allow.
    /// </summary>
    [Theory]
    [InlineData("backend.pellora.invalid/api", null)]
    [InlineData("mailto:support@pellora.invalid", null)]
    [InlineData("/200", "Bearer a\r\nb")]
    public void A_request_that_cannot_be_sent_as_configured_says_so_at_once(string address, string? authorization)
    {
        using var wire = new Wire();
        // A row that starts with a slash is a path on the test server, whose port is known only at
        // run time.
        var request = Request.Get(address.StartsWith('/') ? wire.Url + address : address) with { Authorization = authorization };

        var failure = Assert.Throws<HttpException>(() => wire.Send(request));

        Assert.StartsWith(KelvoStrings.Get("fatal_error_popup.wrong_configuration"), failure.Message);
        // The message must not repeat the authorization value.
        Assert.DoesNotContain("a\r\nb", failure.Message);
    }

    [Fact]
    public void A_time_out_and_a_refused_connection_are_network_failures_that_a_silent_call_does_not_show()
    {
        using var wire = new Wire();
        var sdk = KelvoSDK.Instance;
        var unanswered = sdk.RequestDispatcher.ExecuteSilently(Request.Get(wire.Url + "/silent") with { Timeout = 7 });
        // Waits until the request has arrived, without using up any of its 7 seconds.
        wire.Spin(() => wire.Server.LastRequest != "");
        wire.Wait(6.9);
        // At 6.9 seconds the call must be neither finished nor shown as work in progress. The next
        // 0.2 seconds carry it past the limit.
        Assert.False(unanswered.IsCompleted || sdk.WorksInProgress.ShowIndicator(App.Clock.UtcNow));
        wire.Wait(0.2);
        Assert.Throws<NetworkException>(() => wire.Finish(unanswered));

        // Nothing listens on port 1, and no other test can be given it.
        Assert.Throws<NetworkException>(() => wire.Finish(sdk.RequestDispatcher.ExecuteSilently(Request.Get("http://127.0.0.1:1/"))));
    }

    private sealed class Wire : LocalCloudApp
    {
        // A proxy named in the environment would be asked in place of the server.
        static Wire() => HttpClient.DefaultProxy = new System.Net.WebProxy();

        public LoopbackServer Server { get; } = new();

        public string Url => Server.Url;

        public RequestResult Send(Request request, Func<long, bool>? allow = null) =>
            Finish(KelvoSDK.Instance.RequestDispatcher.Execute(request, allow));

        public RequestResult Finish(Task<RequestResult> call)
        {
            Spin(() => call.IsCompleted);
            // GetResult rethrows the original exception, where Result would wrap it in an
            // AggregateException and break the exact type checks.
            return call.GetAwaiter().GetResult();
        }

        /// <summary>Runs frames in which no game time passes, for as long as the sockets need.</summary>
        public void Spin(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Sockets need real time, so the loop repeats until the condition holds, and fails
                // the test after a minute.
                Server.Poll();
                Application.Frame(TimeSpan.Zero);
                return isDone();
            },
            TimeSpan.FromMinutes(1)));

        public override void Dispose()
        {
            Server.Dispose();
            base.Dispose();
        }
    }
}
