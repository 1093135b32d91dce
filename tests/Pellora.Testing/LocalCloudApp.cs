using System.Text.Json.Nodes;
using Pellora.LocalServices;
using Pellora.LocalServices.Auth;

namespace Pellora.Testing;

/// <summary>The local services without the game, called over HTTP by a signed-in user.</summary>
public class LocalCloudApp : TestApp
{
    /// <param name="settings">The contents of the settings file at launch: JSON text, or an object to write as JSON.</param>
    public LocalCloudApp(object? settings = null)
    {
        if (settings is not null)
            this.WriteSettings(settings);
        GameSetup.StartLocalServices(Application);
        SignInAsNewUser();
    }

    public LocalCloud Cloud => Application.Get<LocalCloud>();
    public LocalAuth Auth => Cloud.Get<LocalAuth>();
    public string GameId => Cloud.Game.GameId;
    public string UserId => Auth.CurrentUser?.UserId ?? throw new InvalidOperationException("Nobody is signed in.");

    /// <summary>Leaves the current account for a new anonymous one, and gives its id.</summary>
    public string SignInAsNewUser() => Await(Auth.SignInAnonymouslyAsync()).UserId;

    /// <summary>Links the current account to a Google identity, so that it is anonymous no more.</summary>
    public void Link(string? subject = null) => Await(Auth.LinkAsync(Auth.IssueCredential(Credential.GoogleId, subject ?? UserId)));

    public string Token() => Await(Auth.GetTokenAsync(forceRefresh: false));

    public ServerReply Get(string url) => this.Send("GET", url, null, Token());

    public ServerReply Post(string url, object? body = null) => this.Send("POST", url, body, Token());

    public ServerReply Put(string url, object? body = null) => this.Send("PUT", url, body, Token());

    public override void Restart()
    {
        base.Restart();
        GameSetup.StartLocalServices(Application);
    }
}

/// <summary>A reply of a local service, with its envelope at hand.</summary>
public sealed record ServerReply(WebResponse Response)
{
    public int HttpStatus => Response.StatusCode;
    public JsonNode Json => JsonNode.Parse(Response.Text) ?? throw new InvalidOperationException("The reply is null.");
    public int? Status => (int?)Json["status"];
    public string? Message => (string?)Json["msg"];

    /// <summary>The data of a successful envelope; anything else fails the test.</summary>
    public JsonNode Data => (Status == 200 ? Json["data"] : null) ?? throw new InvalidOperationException("No data in " + Response.Text);

    public T DataAs<T>() => TestJson.Parse<T>(Data.ToJsonString());
}
