/*
 * Changes the player's name through the rename popup while the server answers properly, slowly,
 * not at all or with an error. Every test begins in AtRename, which signs in and opens the popup,
 * and then sets faults on the rename request alone. Faults have to be in place before the name is
 * submitted, and they stay until they are cleared or overridden.
 */
namespace Pellora.Journeys;

/// <summary>Changing the name, and the alerts that a troubled server brings up on the way.</summary>
public sealed class RenameTests
{
    private const string RenamePath = "/rename-zarvo-id";

    [Fact]
    public void A_name_is_lower_cased_and_checked_as_it_is_typed_and_survives_a_restart()
    {
        using var game = AtRename();
        var field = game.Find<TextField>();
        Assert.Equal(game.PlayerName, field.Placeholder);
        game.Fault(RenamePath, new { status = 500 }); // A request for the untouched field would now end in the fatal alert.
        game.Tap("Submit");
        game.Wait(1);
        Assert.Equal("Please enter a name.", game.TextOf("popup_error"));

        game.ClearFaults();
        // The capitals are lowered and the space is reported as soon as the text is entered,
        // without Submit.
        game.Fill(field, "Quiet OTTER");
        game.Screenshot("account/rename-error");
        Assert.Equal(("quiet otter", "Names can’t contain spaces."), (field.Text, game.TextOf("popup_error")));

        // Sixty letters break no rule on characters, so the length is what gets refused.
        game.Fill(field, new string('x', 60));
        game.Tap("Submit");
        Assert.StartsWith("A name has", game.TextOf("popup_error"));

        game.Fill(field, "QuietOtter42");
        game.Screenshot("account/rename");
        game.Press(Key.Enter);
        game.WaitUntil(() => !game.Has("popup_field"));
        // The whole list is compared: one event, with the lower-cased name, and none from the
        // refused attempts.
        Assert.Equal(["player_name=quietotter42"], game.Events("change_zarvo_user_name"));
        game.Restart();
        Assert.Equal("quietotter42", game.PlayerName);
    }

    [Fact]
    public void A_slow_server_brings_the_spinner_after_a_second_and_a_lost_one_a_retry_that_resumes()
    {
        using var game = AtRename();
        game.Type("patient");
        game.Fault(RenamePath, new { latencyMs = 3000 });
        game.Tap("Submit");
        // At 0.8 seconds the spinner must still be absent. The 3000 ms answer leaves room to see
        // it appear afterwards.
        game.Wait(0.8);
        Assert.Empty(game.All<WorkIndicator>());
        game.Screenshot("account/busy");
        var card = Assert.Single(game.All<WorkIndicator>()).Children.OfType<CardBox>().Single().ScreenRect;
        // The spinner's card may not cover any text of the popup behind it.
        Assert.All(game.Find<RenamePlayerPopup>().Descendants().OfType<Label>(), label => Assert.False(card.Overlaps(label.ScreenRect)));
        game.WaitUntil(() => game.PlayerName == "patient" && !game.Has("popup_field"));

        game.Tap("Change name");
        var field = game.Find<TextField>();
        game.Fill(field, "persistent");
        // The latency goes back to 0 so that the lost connection is reported without the earlier
        // delay.
        game.Fault(RenamePath, new { latencyMs = 0, offline = true });
        game.Tap("Submit");
        // The field gets the focus back before the alert opens. The word typed under the alert
        // must still not reach it.
        game.Tap(field);
        game.WaitFor("No connection");
        game.Type("unseen");
        Assert.Equal("persistent", field.Text);
        // Back must not close this alert, as Retry is tapped on it afterwards. The retry sends
        // "persistent" without its being typed again.
        game.Back();
        game.Screenshot("account/no-connection");
        game.Fault(RenamePath, new { offline = false });
        game.Tap("Retry");
        game.WaitUntil(() => game.PlayerName == "persistent" && !game.Sees("No connection"));
    }

    /// <summary>
    /// Each row gives the server's status, the title it must lead to and the name of the picture.
    /// </summary>
    [Theory]
    [InlineData(403, "We couldn’t verify this game", "attestation")]
    [InlineData(500, "Something went wrong", "fatal")]
    public void A_refused_request_ends_in_an_alert_that_only_quitting_leaves(int status, string title, string picture)
    {
        using var game = AtRename();
        game.Allow(status.ToString(), "Forbidden", "latest official version");
        game.Type("refused");
        game.Fault(RenamePath, new { status });
        game.Tap("Submit");
        game.WaitFor(title);
        // Back is tried first and must leave the alert standing; the apology is still looked for
        // after it.
        game.Back();
        game.Screenshot("account/" + picture);
        Assert.True(game.Sees($"Sorry, {game.PlayerName}."));

        game.Tap("Close game");
        game.WaitUntil(() => game.HasQuit);
    }

    /// <summary>
    /// Opens the popup and lets it settle, so a caller can type without choosing the field. The
    /// caller owns the game and must dispose it.
    /// </summary>
    private static GameDriver AtRename()
    {
        var game = GameDriver.LaunchSignedIn();
        game.OpenAccount();
        game.Tap("Change name");
        game.Wait(0.5);
        return game;
    }
}
