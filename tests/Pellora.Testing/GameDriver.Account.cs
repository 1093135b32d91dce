using Pellora.LocalServices.Auth;

namespace Pellora.Testing;

public sealed partial class GameDriver
{
    public string UserId => Sdk.Core.AuthControl.User.UserId;

    public string PlayerName => Sdk.Services.CloudProfile.ZarvoId.Value;

    /// <summary>The bolts, cubes, spins and experience that the game believes the player to have.</summary>
    public EsportsBankData Balances => Sdk.EsportsService.EsportsBank.Value;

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

    /// <summary>Answers the sign-in interstitial as "Ada Quill", and leaves it.</summary>
    public void SignInWithGoogle() => TapEach("Sign in with Google", "Ada Quill", "Continue");

    /// <summary>Goes from the table to the account panel.</summary>
    public void OpenAccount()
    {
        OpenHome();
        Tap("account");
    }

    /// <summary>Goes from the table to the advanced settings.</summary>
    public void OpenSettings()
    {
        OpenAccount();
        Tap("Advanced settings");
    }

    /// <summary>Signs out from the table, which ends with the game closing.</summary>
    public void SignOut()
    {
        OpenAccount();
        TapEach("Sign out", "Yes, sign out", "Close game");
        WaitUntil(() => HasQuit);
    }

    /// <summary>Takes a guest from the table into the account of <see cref="LinkAccount"/>, and starts the game again.</summary>
    public void SwitchToLinkedAccount()
    {
        OpenHome();
        TapEach("home_sign_in", "Sign in with Google", "Ada Quill", "Switch account", "Close game");
        Restart();
    }
}
