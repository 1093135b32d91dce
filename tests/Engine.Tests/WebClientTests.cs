/*
 * Checks that a web request hands its caller a result and a status however it ends, and logs
 * nothing. App.Web is given Server, an in-process handler that takes the last part of the address
 * as its instruction: a status to return, a body that breaks off, or an answer that comes too
 * late.
 */
using System.Net;

namespace Pellora.Engine.Tests;

public sealed class WebClientTests
{
    [Theory]
    [InlineData("https://example.com/200", WebResult.Success, 200)]
    [InlineData("https://example.com/302", WebResult.ProtocolError, 302)]
    [InlineData("https://example.com/500", WebResult.ProtocolError, 500)]
    [InlineData("https://example.com/torn", WebResult.DataProcessingError, 200)]
    [InlineData("https://example.com/silent", WebResult.ConnectionError, 0)]
    [InlineData("no address", WebResult.InvalidRequest, 0)]
    [InlineData("ftp://example.com/200", WebResult.InvalidRequest, 0)]
    public void Every_way_a_request_ends_is_a_result(string url, WebResult result, int status)
    {
        using var app = new TestApp();
        App.Web.UseHandler(new Server());

        var response = app.Await(App.Web.SendAsync(WebRequest.Get(url) with { Timeout = TimeSpan.FromSeconds(2) }));
        // Leaves time for a late error to reach the log before the log is checked.
        app.Wait(3);

        Assert.Equal((result, status), (response.Result, response.StatusCode));
        Assert.Empty(app.Logs);
    }

    private sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var path = request.RequestUri?.Segments[^1];
            // A minute outlasts the two-second timeout, so the silent case ends without a status.
            await App.Clock.Delay(path == "silent" ? 60_000 : 10, token);
            // A name that is no number gets the default status 200, so the torn case fails in its
            // body after a good status.
            return int.TryParse(path, out var status) ? new((HttpStatusCode)status) : new() { Content = new TornContent() };
        }
    }

    private sealed class TornContent() : ByteArrayContent([])
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken token) =>
            throw new IOException("The connection was reset.");
    }
}
