using Pellora.LocalServices;
using Pellora.LocalServices.Auth;

namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>The local services behind this game, for arranging what no screen can.</summary>
    public LocalCloud Cloud => Application.Get<LocalCloud>();

    public string UserId => Sdk.Core.AuthControl.User.UserId;

    public string PlayerName => Sdk.Services.CloudProfile.ZarvoId.Value;

    /// <summary>Starts the game of a new player who has already linked Google, and waits for the table.</summary>
    public static GameDriver LaunchSignedIn(object? settings = null)
    {
        var game = Launch(settings);
        game.LinkAccount();
        return game;
    }

    /// <summary>Links the player to the Google account "Ada Quill" without going through any screen.</summary>
    public void LinkAccount()
    {
        var auth = Cloud.Get<LocalAuth>();
        Sdk.Core.AuthControl.User.RefreshWithUser(
            Await(auth.LinkAsync(auth.IssueCredential(Credential.GoogleId, "adaquill@mail.example"))));
        Frames();
    }

    /// <summary>Opens the hub's home panel from the table, and waits for it to come to rest.</summary>
    public void OpenHome()
    {
        Tap("menu");
        Wait(0.6);
    }
}
