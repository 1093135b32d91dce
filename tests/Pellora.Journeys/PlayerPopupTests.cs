/*
 * Walks through the account page's popups as a signed-in player and checks what they refuse, what
 * they send and how they end. `AtAccount` and `AtRename` launch a game and stop at the right page,
 * and the test that receives the game disposes of it. `Trouble` disturbs the rename request alone,
 * so the rest of the game keeps a healthy server while the popup meets errors, delays or a lost
 * connection.
 */
using Pellora.LocalServices.Auth;

namespace Pellora.Journeys;

/// <summary>Renaming, the Nostr key, deleting the account, and the alerts that a troubled server brings up on the way.</summary>
public sealed class PlayerPopupTests
{
    private const string RenamePath = "/rename-zarvo-id";

    [Fact]
    public void A_name_is_lower_cased_and_checked_as_it_is_typed_and_survives_a_restart()
    {
        using var game = AtRename();
        var field = game.Find<TextField>();
        Assert.Equal(game.PlayerName, field.Placeholder);
        Trouble(game, new { status = 500 }); // A request for the untouched field would now end in the fatal alert.
        game.Tap("Submit");
        game.Wait(1);
        Assert.Equal("Please enter a name.", game.TextOf("popup_error"));

        // Clears the trouble set above, so that the later submission can reach the server.
        game.Configure("""{ "paths": null }""");
        game.Fill(field, "Quiet OTTER");
        game.Screenshot("hub/rename-error");
        // The text is lower-cased at once, but the space stays in the field and is reported, not
        // silently removed.
        Assert.Equal(("quiet otter", "Names can’t contain spaces."), (field.Text, game.TextOf("popup_error")));

        game.Fill(field, new string('x', 60));
        game.Tap("Submit");
        Assert.StartsWith("A name has", game.TextOf("popup_error"));

        game.Fill(field, "QuietOtter42");
        game.Screenshot("hub/rename");
        // Enter must submit just as the button does. The popup closes by itself when the server
        // has taken the name.
        game.Press(Key.Enter);
        game.WaitUntil(() => !game.Has("popup_field"));
        Assert.Equal(["player_name=quietotter42"], game.Events("change_zarvo_user_name"));
        // The name is read again after a restart, so it must have been stored and not just shown.
        game.Restart();
        Assert.Equal("quietotter42", game.PlayerName);
    }

    [Fact]
    public void A_slow_server_brings_the_spinner_after_a_second_and_a_lost_one_a_retry_that_resumes()
    {
        using var game = AtRename();
        game.Type("patient");
        Trouble(game, new { latencyMs = 3000 });
        game.Tap("Submit");
        // Still under the second after which the spinner comes. The screenshot below lets the game
        // run on past it, while the answer, due after three seconds, is still out.
        game.Wait(0.8);
        Assert.Empty(game.All<WorkIndicator>());
        game.Screenshot("hub/busy");
        Assert.Single(game.All<WorkIndicator>());
        game.WaitUntil(() => game.PlayerName == "patient" && !game.Has("popup_field"));

        game.Tap("Change name");
        var field = game.Find<TextField>();
        game.Fill(field, "persistent");
        Trouble(game, new { latencyMs = 0, offline = true });
        game.Tap("Submit");
        // Tries to take the focus back while the request is out. What is typed under the alert
        // must not end up in the field.
        game.Tap(field);
        game.WaitFor("No connection");
        game.Type("unseen");
        Assert.Equal("persistent", field.Text);
        // The back key must not dismiss this alert, because "Retry" below still needs it.
        game.Back();
        game.Screenshot("hub/no-connection");
        Trouble(game, new { offline = false });
        // The name is not typed again: the retry carries on with the one that was submitted.
        game.Tap("Retry");
        game.WaitUntil(() => game.PlayerName == "persistent" && !game.Sees("No connection"));
    }

    [Theory]
    [InlineData(403, "We couldn’t verify this game", "attestation")]
    [InlineData(500, "Something went wrong", "fatal")]
    public void A_refused_request_ends_in_an_alert_that_only_quitting_leaves(int status, string title, string picture)
    {
        using var game = AtRename();
        // These texts are expected in the log here, and have to be allowed or the driver would
        // count them as errors.
        game.Allow(status.ToString(), "Forbidden", "latest official version");
        game.Type("refused");
        Trouble(game, new { status });
        game.Tap("Submit");
        game.WaitFor(title);
        // The back key is tried first and the alert must still stand afterwards, which the line
        // with the player's name shows.
        game.Back();
        game.Screenshot("hub/" + picture);
        Assert.True(game.Sees($"Sorry, {game.PlayerName}."));

        game.Tap("Close game");
        game.WaitUntil(() => game.HasQuit);
    }

    [Fact]
    public void A_nostr_key_is_checked_here_and_by_the_server()
    {
        const string Valid = "npub10elfcs4fr0l0r8af98jlmgdh9c8tcxjvz9qkw038js35mp4dma8qzvjptg";
        using var game = AtAccount(new { player = new { abilities = new { allowNostr = true } } });
        game.Allow("error editing your nostr pubkey");
        game.Tap("Advanced settings");
        game.Tap("Set your public key");
        (string Typed, string Error)[] refused = [("", "Please enter"), ("npub1short", "That is not a valid")];
        // An empty field and a key that is too short are refused only on submission, each with a
        // message of its own.
        foreach (var (typed, error) in refused)
        {
            game.Fill(game.Find<TextField>(), typed);
            game.Tap("Submit");
            game.WaitFor(error);
        }
        // Nothing is submitted here: the wrong prefix is already reported while it is being typed.
        game.Fill(game.Find<TextField>(), "nsec1");
        game.Screenshot("hub/nostr");
        Assert.StartsWith("A public key starts with", game.TextOf("popup_error"));

        game.Fill(game.Find<TextField>(), Valid);
        game.Tap("Submit");
        // Both must hold, the key known to the service and the popup closed.
        game.WaitUntil(() => game.Sdk.Services.NostrService.NostrPubkey.Value == Valid && !game.Has("popup_field"));
    }

    [Fact]
    public void Deleting_the_account_takes_the_word_and_a_fresh_sign_in_and_then_quits()
    {
        using var game = AtAccount();
        var userId = game.UserId;
        game.Tap("Advanced settings");

        // Goes through the deletion three times: cancelled at the sign-in, refused by the server,
        // and carried out.
        ConfirmDeletion(game);
        game.Tap("Cancel");
        // Leaves time for an alert to come up. Cancelling must bring none, neither an error nor a
        // success.
        game.Wait(1);
        Assert.False(game.Has("alert_primary"));

        // The fresh sign-in fails, so the account must still be there after the alert has been
        // closed.
        game.Configure(new { auth = new { failWith = "tooManyRequests" } });
        ConfirmDeletion(game);
        game.Tap("Ada Quill");
        game.WaitFor("Account not deleted");
        game.Tap("Okay");
        Assert.NotNull(game.Cloud.Get<LocalAuth>().FindUser(userId));

        game.Configure("""{ "auth": null }""");
        ConfirmDeletion(game);
        game.Tap("Ada Quill");
        game.WaitFor("Account deleted");
        game.Screenshot("hub/account-deleted");
        game.Back();
        // With the account gone there is nothing to go back to, so leaving the alert quits the
        // game. The next start creates a new user.
        game.WaitUntil(() => game.HasQuit);

        game.Restart();
        Assert.NotEqual(userId, game.UserId);
    }

    /// <summary>
    /// Leaves off at the choice of an account, where the caller picks one or cancels. The word must
    /// be in capitals: "delete" keeps the button locked, "DELETE" frees it.
    /// </summary>
    private static void ConfirmDeletion(GameDriver game)
    {
        game.Tap("Delete account");
        game.Fill(game.Find<TextField>(), "delete");
        Assert.False(game.Find("Delete").IsInteractable);
        game.Fill(game.Find<TextField>(), "DELETE");
        game.Screenshot("hub/delete-account");
        game.Tap("Delete");
        game.Screenshot("hub/reauthenticate");
        game.Tap("Sign in with Google");
    }

    private static GameDriver AtAccount(object? settings = null)
    {
        var game = GameDriver.LaunchSignedIn(settings);
        game.OpenHome();
        game.Tap("account");
        return game;
    }

    private static GameDriver AtRename()
    {
        var game = AtAccount();
        game.Tap("Change name");
        // Gives the popup time to open, so that the caller's first step finds the field ready.
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// The fault is filed under the path of the rename request, so other requests go through as
    /// usual.
    /// </summary>
    private static void Trouble(GameDriver game, object fault) =>
        game.Configure(new { paths = new Dictionary<string, object> { [RenamePath] = fault } });
}
