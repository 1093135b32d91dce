/*
 * Plays the two community features from end to end: a referral, from the shared link to the
 * referrer's reward, and a Discord verification, from the code to the tickets. The referral needs
 * two players in one game, so the referrer signs out, a new player starts with the link and wins,
 * and the referrer then signs back in to see the result. The Discord test carries codes between
 * the game and the Discord page, partly through the clipboard.
 */
namespace Pellora.Journeys;

/// <summary>Referring a friend and verifying on Discord.</summary>
public sealed class CommunityTests
{
    [Fact]
    public void A_friend_who_starts_with_the_shared_link_counts_for_the_referrer()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.OpenHome();
        game.Tap("referral_button");
        game.Screenshot("account/referral");
        Assert.Equal(("2,000", "10%"), (game.TextOf("referral_tickets"), game.TextOf("referral_bonus")));
        game.Tap("Share your link");
        game.Screenshot("account/share");
        // The shared text is kept as it stands, because the same string is later handed to the
        // game as its deep link.
        var link = game.TextOf("shared-message");
        game.Tap("Done");
        game.Back();
        game.Wait(0.5);
        game.Back();
        game.SignOut();

        game.Relaunch();
        // The link is delivered between Relaunch and WaitForGameScene, so the new player has it
        // while the game is still loading.
        game.Application.ActivateDeepLink(link);
        game.WaitForGameScene();
        game.WinPrize(500);
        game.ClaimInBackground();
        game.Restart();
        game.SwitchToLinkedAccount();

        game.OpenHome();
        // The referrer gets the 2,000 tickets promised above and 10% of the friend's 500 sats,
        // which is 50.
        game.WaitUntil(() => (game.TextOf("draw_card_tickets"), game.TextOf("player_sats")) == ("2,000", "50"));
        game.Tap("referral_button");
        game.Screenshot("account/referral-friends");
        // The last figure is what the friend won, 500, not the referrer's share of 50.
        Assert.Equal(["1", "1", "500"], new[] { "referral_friends", "referral_orange_pilled", "referral_sats" }.Select(game.TextOf));
        game.ScrollTo("The orange pill");
        game.Screenshot("account/referral-orange-pill");
    }

    [Fact]
    public void Redeeming_a_discord_code_verifies_the_player_and_pays_once()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.OpenHome();
        game.Tap("discord_button");
        game.Tap("Copy");
        game.Screenshot("account/discord");
        var code = game.TextOf("verification_code");
        Assert.Equal(code, game.Host.Clipboard);
        game.Tap("Go to Discord");
        game.Screenshot("account/discord-page");
        game.Tap("Send code");
        game.Tap("Back to the game");
        game.WaitFor("Join the chat");
        // Single also proves that one event was recorded. The code itself must stay out of it.
        Assert.DoesNotContain(code, Assert.Single(game.Events("discord_verify")));

        game.Tap("account");
        game.Tap("Verify on Discord");
        game.Tap("Verify again");
        game.Tap("Copy");
        game.Screenshot("account/discord-verified");
        // A player who is already verified must not be promised the tickets again.
        Assert.False(game.Sees("1,000 tickets"));
        game.Tap("Go to Discord");
        // The used code is typed over the new one to show that it works once. The new code is
        // still on the clipboard from the Copy tap.
        game.Fill(game.Find<TextField>(), code);
        game.Tap("Send code");
        game.WaitFor("That code is wrong or has been used");
        game.Fill(game.Find<TextField>(), game.Host.Clipboard);
        game.Tap("Send code");
        game.Tap("Back to the game");
        // Two codes have been redeemed by now, yet the balance is 1000 and not 2000.
        Assert.Equal(1000, game.Sdk.Services.CloudTournament.PlayerTickets.Value);

        game.Allow("error generating the verification code");
        // From here the server refuses to issue codes, so asking to verify again ends in a message
        // instead of a code.
        game.Configure(new { discord = new { refuseCodes = true } });
        game.Tap("Verify on Discord");
        game.Tap("Verify again");
        game.WaitFor("No code this time");
        game.Screenshot("account/discord-refused");
    }
}
