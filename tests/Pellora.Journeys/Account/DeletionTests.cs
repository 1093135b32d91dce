/*
 * Takes account deletion from the typed confirmation through a fresh sign-in to the point where
 * the game quits, and also cancels it, makes it fail and walks away from it. ConfirmDeletion leads
 * to the Google chooser and AskToDelete to the Twitter page; both stop there, so the caller
 * decides how the sign-in ends. Whether the account still exists is checked on the local auth
 * server, in the database, or by the user id after a restart.
 */
using Pellora.LocalServices.Auth;

namespace Pellora.Journeys;

/// <summary>Deleting the account, which takes a fresh sign-in.</summary>
public sealed class DeletionTests
{
    [Fact]
    public void Deleting_the_account_takes_the_word_and_a_fresh_sign_in_and_then_quits()
    {
        using var game = GameDriver.LaunchSignedIn();
        var userId = game.UserId;
        game.OpenSettings();

        ConfirmDeletion(game);
        game.Tap("Cancel");
        // A second passes so that a late alert would have time to show; checking at once could
        // miss it.
        game.Wait(1);
        Assert.False(game.Has("alert_primary"));

        game.Configure(new { auth = new { failWith = "tooManyRequests" } });
        ConfirmDeletion(game);
        game.Tap("Ada Quill");
        game.WaitFor("Account not deleted");
        game.Tap("Okay");
        // The refused sign-in must stop the deletion before the user is removed from the server.
        Assert.NotNull(game.Server<LocalAuth>().FindUser(userId));

        // Raw JSON, because C# does not allow a bare null as a property of an anonymous object.
        // The null takes the failure away, so the same steps now succeed.
        game.Configure("""{ "auth": null }""");
        ConfirmDeletion(game);
        game.Tap("Ada Quill");
        game.WaitFor("Account deleted");
        game.Screenshot("account/account-deleted");
        game.Back();
        game.WaitUntil(() => game.HasQuit);

        game.Restart();
        Assert.NotEqual(userId, game.UserId);
    }

    [Fact]
    public void Twitter_can_be_declined_and_leaving_its_page_leaves_no_deletion_waiting()
    {
        using var game = GameDriver.Launch();
        game.OpenHome();
        game.Tap("home_sign_in");
        game.Tap("Sign in with Twitter");
        game.Screenshot("account/twitter-page");
        game.Allow("Signing in with Twitter did not work");
        game.Tap("Decline");
        game.WaitFor("Signing in with Twitter did not work");
        game.Tap("alert_primary");
        game.Tap("Sign in with Twitter");
        game.Tap("Cleo Varga");
        game.Tap("Continue");
        var id = game.UserId;
        game.Tap("account");
        game.Tap("Advanced settings");

        AskToDelete();
        game.Tap("Back to the game");
        game.Back();
        // The abandoned deletion must let go of the job runner, or the second attempt below could
        // not start cleanly.
        game.WaitUntil(() => !game.Sdk.Core.JobRunner.IsBusy);

        AskToDelete();
        game.Tap("Cleo Varga");
        game.Tap("Close game");
        Assert.False(game.Cloud.DefaultDatabase.Exists($"users/{id}"));

        // Types into whichever field has the focus, so the popup gets half a second to open before
        // the word is typed.
        void AskToDelete()
        {
            game.Tap("Delete account");
            game.Wait(0.5);
            game.Type("DELETE");
            game.Tap("Delete");
            game.Tap("Sign in with Twitter");
        }
    }

    /// <summary>
    /// Needs the advanced settings on screen and ends at the Google chooser. It tries "delete"
    /// first, because the button must stay disabled until the word is in capitals.
    /// </summary>
    private static void ConfirmDeletion(GameDriver game)
    {
        game.Tap("Delete account");
        game.Fill(game.Find<TextField>(), "delete");
        Assert.False(game.Find("Delete").IsInteractable);
        game.Fill(game.Find<TextField>(), "DELETE");
        game.Screenshot("account/delete-account");
        game.Tap("Delete");
        game.Screenshot("account/reauthenticate");
        game.Tap("Sign in with Google");
    }
}
