using System.Net;

namespace Pellora.LocalServices;

/// <summary>Answers requests to hosts under ".invalid" on a later frame. All others go out to the network.</summary>
internal sealed class LocalHttpHandler(LocalCloud cloud) : HttpMessageHandler
{
    // Beyond this the request fails as a lost connection would, which the game knows how to offer again.
    private const int UnavailableRetries = 10;

    private HttpMessageInvoker? _network;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
        request.RequestUri is { } url && url.Host.EndsWith(".invalid", StringComparison.Ordinal)
            ? AnswerLater(request, url, token)
            : (_network ??= new HttpMessageInvoker(new SocketsHttpHandler())).SendAsync(request, token);

    protected override void Dispose(bool disposing)
    {
        _network?.Dispose();
        base.Dispose(disposing);
    }

    private async Task<HttpResponseMessage> AnswerLater(HttpRequestMessage request, Uri url, CancellationToken token)
    {
        var call = new Call(request, url, request.Content is { } body ? await body.ReadAsStringAsync(token) : "");
        cloud.RefreshSettings();
        var fault = cloud.Settings.Get<GeneralSettings>().FaultFor(url.AbsolutePath);

        // A lost connection or a refusal comes before the handler, so a request that the client repeats has had no effect yet.
        await App.Clock.Delay(fault.LatencyMs, token);
        if (fault.Offline)
            throw new HttpRequestException(HttpRequestError.ConnectionError, $"{SettingsFile.Name} says that {url.Host} is offline.");
        var reply = fault.Status is { } status
            ? Refusal.Http(status, $"{SettingsFile.Name} asks for this failure.").ToReply()
            : await AnswerOnceSaved(call, token);

        if (fault.Body is { } garbled)
            reply = Reply.Text(garbled) with { HttpStatus = reply.HttpStatus };
        var content = new ByteArrayContent(reply.Body) { Headers = { ContentType = new(reply.ContentType) } };
        return new HttpResponseMessage((HttpStatusCode)reply.HttpStatus) { Content = content };
    }

    // What cannot be saved has had no effect, so it is tried again each second while the data folder is held or the disk full.
    private async Task<Reply> AnswerOnceSaved(Call call, CancellationToken token)
    {
        for (var retries = 0; ; retries++)
        {
            if (Answer(call) is { } reply)
                return reply;
            if (retries == UnavailableRetries)
                throw new HttpRequestException(HttpRequestError.ConnectionError, cloud.Store.Unavailable?.Message);
            await App.Clock.Delay(1000, token);
        }
    }

    private Reply? Answer(Call call)
    {
        try
        {
            cloud.CatchUp();
            var isReady = cloud.Store.TryResume() && (cloud.IsRunning || cloud.Store.Failure is not null);
            return isReady ? cloud.Store.Transact(() => cloud.Router.Answer(cloud, call)) : null;
        }
        catch (StoreUnavailableException)
        {
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal.ToReply();
        }
        catch (DamagedContentException damage)
        {
            App.Log.Exception(damage);
            cloud.TellDamaged(damage.File);
            return Refusal.Http(500, damage.Message).ToReply();
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
            return Refusal.Http(500, exception.Message).ToReply();
        }
    }
}
