/*
 * Leads guests to the sign-in prompt by its different entrances and follows what comes of it: a
 * new link, a provider that already belongs to another account, or unclaimed sats that come first.
 * The entrances are the store card, a direct call to AnonPlayerSignIn and the buttons on the
 * table. ChooseGoogleAccount picks one fixed identity, and whether that identity is already taken
 * depends on how the test launched the game. Results are read from the screen, the user id, the
 * events and the stored records.
 */
using System.Text.Json.Nodes;
using Pellora.LocalServices;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>How a guest is led to sign in, and what may stand in the way.</summary>
public sealed class SignInInterstitialTests
{
    [Fact]
    public void The_store_card_leads_a_guest_to_link_a_provider_and_then_to_the_store()
    {
        using var game = GameDriver.Launch();
        var guestId = game.UserId;
        game.OpenHome();
        game.Tap(game.Find<StoreSection>());
        game.Screenshot("account/sign-in", after: 1);
        Assert.False(game.Has("Sign in with Apple"));

        game.Tap("Sign in with Google");
        game.Tap("Cancel");
        // A cancelled sign-in must finish its job and leave no popup, or the next attempt would be
        // blocked.
        game.WaitUntil(() => !game.Sdk.JobRunner.IsBusy);
        Assert.Null(game.Sdk.Core.PopupsStack.TopPopupController.Value);

        ChooseGoogleAccount(game);
        game.WaitFor("You’re signed in");
        game.Screenshot("account/sign-in-linked");
        game.Tap("Continue");
        // The same card that asked the guest to sign in now opens the store.
        game.Tap(game.Find<StoreSection>());
        game.Find<StorePanel>();

        game.Restart();
        // The id is unchanged and the user is no longer anonymous, even after a restart, so the
        // link was saved and not merely shown.
        Assert.Equal((guestId, false), (game.UserId, game.Sdk.CurrentUserData.Value.IsAnonymous));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_provider_that_is_in_use_offers_the_switch_which_ends_by_quitting(bool reportFails)
    {
        using var game = GameDriver.LaunchSignedIn();
        var ownerId = game.UserId;
        // Signs out at the auth service, without the panel. The restart then makes a new guest
        // while the Google identity still belongs to the owner.
        game.Application.Get<ICloudApp>().Auth.SignOut();
        game.Restart();
        var guestId = game.UserId;
        game.Sdk.AnonPlayerSignIn("game_interface");

        ChooseGoogleAccount(game);
        game.WaitFor("Account already in use");
        game.Screenshot("account/sign-in-conflict");
        // Declining the switch must keep the guest signed in and leave no job running.
        game.Back();
        Assert.Equal((guestId, false), (game.UserId, game.Sdk.JobRunner.IsBusy));

        if (reportFails)
        {
            // The request that records the guest's old id will fail. That costs one more alert,
            // closed with "Okay", but must not stop the switch.
            game.Allow("Status code: 500");
            game.Fault("add-previous-user-id", new { status = 500 });
        }
        ChooseGoogleAccount(game);
        game.Tap("Switch account");
        if (reportFails)
            game.Tap("Okay");
        game.WaitFor("Account switched");
        game.Screenshot("account/sign-in-switched");
        // The two runs leave the last alert in different ways, and both must quit the game.
        if (reportFails)
            game.Back();
        else
            game.Tap("Close game");
        game.WaitUntil(() => game.HasQuit);

        game.Restart();
        Assert.Equal(ownerId, game.UserId);
        var links = new Table<JsonObject>(game.Cloud, "previous-user").OwnedBy(ownerId);
        // The owner's record names the guest it replaced, unless the report failed; then there is
        // no record at all.
        Assert.Equal(reportFails ? [] : [guestId], links.Select(link => (string?)link["previousUserId"]));
    }

    [Fact]
    public void A_guest_with_unclaimed_sats_is_warned_first()
    {
        using var game = GameDriver.Launch();
        game.Wait(2);
        // The 210 sats are left unclaimed, which is what brings up the warning in place of the
        // Twitter page.
        game.WinPrize(210);
        game.Sdk.AnonPlayerSignIn("game_interface");

        game.Tap("Sign in with Twitter");
        game.Screenshot("account/sign-in-unclaimed-sats");
        game.Tap("Claim now");

        game.Find<ClaimPanel>();
        game.WaitUntil(() => !game.All<InterstitialCommonPopup>().Any());
        // Going to claim gives up the sign-in, so no link event may be recorded.
        Assert.Empty(game.Events("link_account_with_twitter"));
    }

    [Theory]
    [InlineData("theme")]
    [InlineData("league")]
    [InlineData("duel")]
    public void An_anonymous_player_is_offered_the_sign_in_instead(string button)
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Wait(4);
        Assert.False(game.Has("play_duel"));

        game.Tap(button);

        game.Find<SignInInterstitialSection>();
        // The prompt takes the place of the popup that the button would otherwise open.
        Assert.Empty(game.All<PopupView>());
    }

    /// <summary>
    /// This is the identity that LaunchSignedIn uses: after that launch it is taken, while after a
    /// plain Launch it is free to link.
    /// </summary>
    private static void ChooseGoogleAccount(GameDriver game)
    {
        game.Tap("Sign in with Google");
        game.Tap("Ada Quill");
    }
}
