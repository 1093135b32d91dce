/*
 * Turns a request into an HTTP message, sends it through an invoker kept between calls and folds
 * the outcome into a WebResponse. ToMessage rejects what cannot be sent before the network is
 * touched. SendAsync then holds two cancellation sources that work against each other: AbortAfter
 * cancels the sending when the time is up, and the end of the sending cancels AbortAfter's wait.
 */
using System.Text;

namespace Pellora.Engine;

/// <summary>Sends web requests and reports their failures as results. Time-outs run on the application's clock.</summary>
public sealed class WebClient(Clock clock) : IDisposable
{
    private HttpMessageInvoker? _invoker;

    /// <summary>Replaces the network with the given handler, which the client then owns.</summary>
    public void UseHandler(HttpMessageHandler handler)
    {
        _invoker?.Dispose();
        _invoker = new HttpMessageInvoker(handler);
    }

    public async Task<WebResponse> SendAsync(WebRequest request)
    {
        HttpRequestMessage message;
        try
        {
            message = ToMessage(request);
        }
        catch (FormatException exception)
        {
            return new WebResponse(WebResult.InvalidRequest, 0, [], exception.Message);
        }

        using var sent = message;
        using var abort = new CancellationTokenSource();
        using var ended = new CancellationTokenSource();
        if (request.Timeout is { } timeout)
            AbortAfter(timeout, abort, ended.Token).Forget();

        var status = 0;
        try
        {
            _invoker ??= new HttpMessageInvoker(new SocketsHttpHandler());
            using var reply = await _invoker.SendAsync(message, abort.Token);
            status = (int)reply.StatusCode;
            var data = await reply.Content.ReadAsByteArrayAsync(abort.Token);
            return reply.IsSuccessStatusCode
                ? new WebResponse(WebResult.Success, status, data, null)
                : new WebResponse(WebResult.ProtocolError, status, data, $"HTTP {status} {reply.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // The status is 0 even when the time runs out while the body is read, after a 200 has
            // arrived.
            return new WebResponse(WebResult.ConnectionError, 0, [], "Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or FormatException or NotSupportedException)
        {
            // The status is set once the headers are in, so a connection lost midway through the
            // body of a 200 gives DataProcessingError with 200.
            return new WebResponse(status == 0 ? WebResult.ConnectionError : WebResult.DataProcessingError, status, [], exception.Message);
        }
        finally
        {
            // Without this, AbortAfter would wait out the whole time-out after a quick reply;
            // Forget swallows the cancellation.
            ended.Cancel();
        }
    }

    public void Dispose() => _invoker?.Dispose();

    private async Task AbortAfter(TimeSpan timeout, CancellationTokenSource abort, CancellationToken ended)
    {
        await clock.Delay(timeout, ended);
        abort.Cancel();
    }

    /// <exception cref="FormatException">The request cannot be sent as it stands.</exception>
    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            throw new FormatException("This is not a web address.");
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
        }

        var message = new HttpRequestMessage(new HttpMethod(request.Method), url);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        foreach (var (name, value) in request.Headers)
        {
            // The message's own headers refuse content headers such as Content-Type, which then go
            // to the body, so the body must be set before this loop; without one they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
