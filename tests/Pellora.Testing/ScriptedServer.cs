using System.Net;
using System.Text.Json.Nodes;

namespace Pellora.Testing;

/// <summary>Answers in place of the local services, with replies that they would never give, and keeps what it was asked.</summary>
public sealed class ScriptedServer(Queue<string> replies) : HttpMessageHandler
{
    public List<string?> Paths { get; } = [];
    public List<JsonNode> Bodies { get; } = [];

    /// <summary>Takes over all further requests of the game, and gives them these texts in turn.</summary>
    public static ScriptedServer TakeOver(TestApp app, params string[] replies)
    {
        var server = new ScriptedServer(new(replies));
        app.Application.Web.UseHandler(server);
        return server;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        Paths.Add(request.RequestUri?.PathAndQuery);
        if (request.Content is { } content && JsonNode.Parse(await content.ReadAsStringAsync(token)) is { } body)
            Bodies.Add(body);
        await App.Clock.NextFrame(token);
        return new(HttpStatusCode.OK) { Content = new StringContent(replies.Dequeue()) };
    }
}
