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
        using var abort = new CancellationTokenSource();
        using var ended = new CancellationTokenSource();
        if (request.Timeout is { } timeout)
            AbortAfter(timeout, abort, ended.Token).Forget();

        var status = 0;
        try
        {
            _invoker ??= new HttpMessageInvoker(new SocketsHttpHandler());
            using var message = ToMessage(request);
            using var reply = await _invoker.SendAsync(message, abort.Token);
            status = (int)reply.StatusCode;
            var data = await reply.Content.ReadAsByteArrayAsync(abort.Token);
            return reply.IsSuccessStatusCode
                ? new WebResponse(WebResult.Success, status, data, null)
                : new WebResponse(WebResult.ProtocolError, status, data, $"HTTP {status} {reply.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(WebResult.ConnectionError, 0, [], "Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or FormatException or NotSupportedException)
        {
            return new WebResponse(status == 0 ? WebResult.ConnectionError : WebResult.DataProcessingError, status, [], exception.Message);
        }
        finally
        {
            ended.Cancel();
        }
    }

    public void Dispose() => _invoker?.Dispose();

    private async Task AbortAfter(TimeSpan timeout, CancellationTokenSource abort, CancellationToken ended)
    {
        await clock.Delay(timeout, ended);
        abort.Cancel();
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), new Uri(request.Url, UriKind.Absolute));
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
