/*
 * Covers push messages, both tapped and received in front, and the upload of the device's
 * messaging token. Messages are injected by configuring the running game, which then needs some
 * frames or seconds to take them in; the results are read from caught links, recorded events and
 * the log. The token tests compare what the preferences say was last sent, and force a new token
 * by toggling notifications twice.
 */
using Pellora.LocalServices.Auth;

namespace Zarvo.Kelvo.Tests;

/// <summary>Push messages and their token.</summary>
public sealed class PushTests
{
    /// <summary>
    /// A push with complete tracking ids is counted and its website is not opened. A file address
    /// is refused. Of two targets twitch comes before twitter, and names are escaped, so "a/../b?c"
    /// stays one path segment. An installed app is opened by its own scheme. Lightning parts are
    /// joined from 0 until a number is missing, so part 3 is dropped when there is no part 2.
    /// </summary>
    [Theory]
    [InlineData("""{ "website": "https://news.test/a", "pushId": "p", "variantId": "v", "language": "en" }""", null)]
    [InlineData("""{ "website": "https://news.test/a" }""", "https://news.test/a")]
    [InlineData("""{ "website": "file:///etc/passwd" }""", null)]
    [InlineData("""{ "twitch": "a/../b?c", "twitter": "d" }""", "https://twitch.example/a%2F..%2Fb%3Fc")]
    [InlineData("""{ "twitter": "a&b" }""", "twitter://user?screen_name=a%26b")]
    [InlineData("""{ "lightning0": "ln", "lightning1": "url", "lightning3": "x" }""", "lightning:lnurl")]
    public void A_tapped_push_opens_its_first_target_once_and_only_safely(string data, string? expected)
    {
        using var game = GameDriver.Launch(new { device = new { installedApps = new[] { "twitter", "lightning" } } });
        var opened = game.CatchUrls();

        game.Configure($$"""{ "push": { "data": {{data}} } }""");
        game.Wait(2.5);

        // Comparing the whole list after 2.5 seconds also catches a target that is opened twice.
        Assert.Equal(expected is null ? [] : [expected], opened);
        Assert.Equal(data.Contains("pushId") ? 1 : 0, game.Events("push_notification_opened").Count);
    }

    [Fact]
    public void A_push_that_comes_while_the_game_is_in_front_is_only_counted()
    {
        using var game = GameDriver.Launch();
        game.Allow("Failed to capture pushId");
        // The data adds up from one step to the next: the ids stay incomplete, and are logged as
        // such, until the language arrives in the third step. The single event then carries all
        // three values.
        string[] additions = ["""{ "website": "https://a.test" }""", """{ "pushId": "p", "variantId": "v" }""", """{ "language": "en" }"""];
        foreach (var data in additions)
        {
            game.Configure($$"""{ "push": { "tapped": false, "data": {{data}} } }""");
            game.Frames(3);
        }

        Assert.True(game.HasLogged("Failed to capture pushId, missing elements"));
        Assert.Equal(["push_id=p,variant_id=v,language=en"], game.Events("push_notification_foreground"));
        Assert.False(game.Has("address"));
    }

    [Fact]
    public void A_push_token_is_uploaded_when_it_is_new_and_not_again()
    {
        using var game = GameDriver.Launch();
        game.Wait(1);
        var first = game.Sdk.Core.UserPrefs.LastSentFcmToken;
        game.Restart();
        game.Wait(1);
        // The restarted game finds its token already recorded as sent, so both runs together make
        // one upload.
        Assert.Single(game.Events("send_message_token"));

        game.Sdk.CloudMessagingService.TogglePushNotifications();
        game.Frames(3);
        game.Sdk.CloudMessagingService.TogglePushNotifications();
        game.Wait(1);
        // The two toggles produce a fresh token, and it must have been sent: the record is neither
        // empty nor the first token.
        Assert.DoesNotContain(game.Sdk.Core.UserPrefs.LastSentFcmToken, new[] { "", first });
    }

    [Fact]
    public void A_token_upload_without_a_bearer_token_is_only_reported()
    {
        using var game = GameDriver.Launch();
        game.Allow("Not signed in, unable to get token.");
        game.Wait(1);
        // Signing out comes after the first wait, so the upload at launch still had its bearer
        // token and the one after the toggles has none. The failure must end in the log and not as
        // a fatal error.
        game.Cloud.Get<LocalAuth>().SignOut();

        game.Sdk.CloudMessagingService.TogglePushNotifications();
        game.Frames(3);
        game.Sdk.CloudMessagingService.TogglePushNotifications();
        game.Wait(1);

        Assert.Equal("", game.FatalError);
        Assert.True(game.HasLogged("Not signed in, unable to get token."));
    }
}
