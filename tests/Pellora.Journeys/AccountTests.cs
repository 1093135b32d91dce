/*
 * Walks through what a player can do with an account, from the guest's home screen to referral,
 * Discord, Nostr, deletion, testing tools and payouts. Each test launches its own game and works
 * it through GameDriver, changing the server or the device with Configure where the story needs
 * it. The private helpers hold the shared paths: AtAccount and OpenSettings lead to a panel, while
 * SignOut and SwitchToAda carry the game across a change of player. SignOut leaves a game that has
 * quit, so the caller has to start it again; SwitchToAda restarts it itself.
 */
namespace Pellora.Journeys;

/// <summary>From guest to signed-in player, and everything they can do with their account.</summary>
public sealed class AccountTests
{
    /// <summary>
    /// Needs to be a valid key that contains "elf", since the test swaps those letters to break its
    /// checksum.
    /// </summary>
    private const string Npub = "npub10elfcs4fr0l0r8af98jlmgdh9c8tcxjvz9qkw038js35mp4dma8qzvjptg";

    [Fact]
    public void A_guest_is_greeted_on_home_and_linking_unlocks_it_at_once()
    {
        using var game = GameDriver.Launch();
        var (id, name) = (game.UserId, game.PlayerName);
        // The greeting is checked after this restart, against the name read before it, so the
        // guest must have been remembered.
        game.Restart();
        game.OpenHome();
        Assert.Equal($"Hi, {name}", game.TextOf("player_name"));
        Assert.Equal(("Unlock", "Open Discord"), (game.TextOf("referral_button"), game.TextOf("discord_button")));
        PictureHome(game, "home-guest");

        game.Tap("account");
        game.Screenshot("account/account-guest");
        // A guest may see neither button; with the "or" inside False, either one alone fails the
        // test.
        Assert.False(game.Has("Sign out") || game.Has("Verify on Discord"));
        game.Tap("Sign in to keep your progress");
        game.Tap("Sign in with Google");
        game.Screenshot("account/google-chooser");
        game.Tap("Ben Marlow");
        game.Tap("Continue");

        game.WaitFor("Sign out");
        Assert.True(game.Has("Verify on Discord") && !game.Has("Sign in to keep your progress"));
        // The guest's user is kept and gains a provider, so the id may not change.
        Assert.Equal(id, game.UserId);
        game.Screenshot("account/account");
        game.Back();
        game.Wait(0.5);
        // Both labels must change without a restart; going back to home is enough.
        Assert.Equal(("Invite", "Verify"), (game.TextOf("referral_button"), game.TextOf("discord_button")));
        Assert.False(game.Has("home_sign_in"));
        PictureHome(game, "home");
    }

    /// <summary>
    /// The store card is expected when either feature is on and goes when both are off. The level
    /// follows betting, and the profile button follows avatars.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Home_has_cards_only_for_the_features_that_are_on(bool hasBetting, bool hasAvatars, bool store)
    {
        // These are boot-up settings, so they are passed at launch instead of being changed in a
        // running game.
        using var game = GameDriver.LaunchSignedIn(
            new { bootup = new { overrides = new { gameBootupConfig = new { hasBetting, hasAvatars } } } });
        game.OpenHome();

        Assert.Equal((store, hasAvatars), (game.All<StoreSection>().Any(), game.Has("edit_profile")));
        Assert.Equal(hasBetting, game.Has("player_level"));
    }

    [Fact]
    public void Signing_out_closes_the_game_and_the_same_identity_brings_the_account_back()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        // Links the identity that SwitchToAda picks later; with any other, the last part could not
        // find this account again.
        game.LinkAccount();
        var (id, name) = (game.UserId, game.PlayerName);
        // Leaves a round in progress for the account, so there is something that the next player
        // must not be offered.
        game.TapCard("C1");
        SignOut(game);

        // Neither player is offered the round that the other left: the dealer would refuse it.
        game.Restart();
        // Signing out must not bring the same user back: the next start makes a new guest.
        Assert.NotEqual(id, game.UserId);
        game.WaitForDeal();
        game.TapCard("C1");
        SwitchToAda(game);
        game.WaitForDeal();

        Assert.Equal((id, name), (game.UserId, game.PlayerName));
        game.Tap("settings");
        game.Tap("Statistics");
        // The account played one round and the guest another. A count of 2 would mean that the
        // guest's round had been merged in.
        Assert.Equal("1", game.TextOf("Games played value"));
        Assert.Equal(["service=google"], game.Events("sign_out_zarvo_account"));
        // Takes the last sign-in, which is the switch back to an existing account: not a new
        // player and not a converted guest.
        Assert.Matches("^service=google,new_player=0,.*converted_anonymous=0", game.Events("sign_in_zarvo_account")[^1]);
    }

    [Fact]
    public void The_account_panel_renames_copies_flips_push_and_leads_to_the_small_print()
    {
        using var game = AtAccount();
        game.Tap("Change name");
        game.Wait(0.5);
        game.Fill(game.Find<TextField>(), "quietotter42");
        game.Press(Key.Enter);
        // The name changes after the server has answered, so it is waited for and not read at
        // once.
        game.WaitUntil(() => game.PlayerName == "quietotter42");

        // Each row copies its own value. Comparing after every tap catches a row that leaves the
        // previous value on the clipboard.
        foreach (var (row, copied) in new[] { ("Player name", "quietotter42"), ("User ID", game.UserId), ("Kelvo version", "1.10.5") })
        {
            game.Tap(row);
            Assert.Equal(copied, game.Host.Clipboard);
        }
        game.Screenshot("account/account-about");
        game.Scroll(-1);
        // The last tap was on a row; once the list has scrolled, no element may still count as
        // hovered.
        Assert.Null(game.Application.Input.Hovered);

        game.Tap("Privacy policy");
        game.Screenshot("account/privacy-page");
        game.Tap("Back to the game");
        game.Tap("Terms of today’s draw");
        // The panel can be there before its text, so both are awaited. Has is asked first and
        // spares TextOf a missing element.
        game.WaitUntil(() => game.Has("terms") && game.TextOf("terms") != "");
        game.Screenshot("account/terms");
        game.Back();

        game.Tap("Turn notifications off");
        // The order matters: notifications are turned off first, then the device refuses, so
        // turning them on leads to the blocked notice.
        game.Configure(new { device = new { notificationsAllowed = false } });
        game.Tap("Turn notifications on");
        game.Screenshot("account/notifications-blocked");
        game.Tap("Open settings");
        game.Screenshot("account/app-settings");
        game.Tap("Allow notifications");
        game.WaitFor("Turn notifications off");
        // The game notices the new permission when it resumes, and the opt-in event ends with that
        // as its source.
        Assert.EndsWith("application_resume", game.Events("cloud_messaging_opt_in")[^1]);
        // The privacy page was shown without the host being asked to open an address.
        Assert.Empty(game.Host.OpenedUrls);
    }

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
        // Kept for the relaunch, where the new player starts the game with exactly this text.
        var link = game.TextOf("shared-message");
        game.Tap("Done");
        game.Back();
        game.Wait(0.5);
        game.Back();
        SignOut(game);

        game.Relaunch();
        // Comes before the wait for the game scene, so the link is known while the new player's
        // game is loading.
        game.Application.ActivateDeepLink(link);
        game.WaitForGameScene();
        game.WinPrize(500);
        game.ClaimInBackground();
        game.Restart();
        // The friend's prize has to be claimed before the game returns to the referrer, whose
        // bonus depends on it.
        SwitchToAda(game);

        game.OpenHome();
        // 2,000 tickets for the friend and 10% of the 500 sats won, so 50. Both are awaited
        // together, as they can arrive at different moments.
        game.WaitUntil(() => (game.TextOf("draw_card_tickets"), game.TextOf("player_sats")) == ("2,000", "50"));
        game.Tap("referral_button");
        game.Screenshot("account/referral-friends");
        // One friend referred, one counted as orange-pilled, and 500 sats won by that friend,
        // before the 10% is taken.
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
        // Exactly one event is expected, and it may not give away the code.
        Assert.DoesNotContain(code, Assert.Single(game.Events("discord_verify")));

        game.Tap("account");
        game.Tap("Verify on Discord");
        game.Tap("Verify again");
        game.Tap("Copy");
        game.Screenshot("account/discord-verified");
        // The reward is paid for the first verification, so the panel may not offer it on the
        // second.
        Assert.False(game.Sees("1,000 tickets"));
        game.Tap("Go to Discord");
        // Replaces the new code with the used one, which Discord must turn down. The new code
        // waits on the clipboard and is accepted next.
        game.Fill(game.Find<TextField>(), code);
        game.Tap("Send code");
        game.WaitFor("That code is wrong or has been used");
        game.Fill(game.Find<TextField>(), game.Host.Clipboard);
        game.Tap("Send code");
        game.Tap("Back to the game");
        // The second verification succeeded but added nothing; paying twice would give 2000.
        Assert.Equal(1000, game.Sdk.Services.CloudTournament.PlayerTickets.Value);

        game.Allow("error generating the verification code");
        // Both good codes are done with before the server starts to refuse, so this affects just
        // the request that follows.
        game.Configure(new { discord = new { refuseCodes = true } });
        game.Tap("Verify on Discord");
        game.Tap("Verify again");
        game.WaitFor("No code this time");
        game.Screenshot("account/discord-refused");
    }

    [Fact]
    public void A_nostr_key_is_checked_and_survives_a_restart()
    {
        using var game = AtAccount();
        game.Allow("error editing your nostr pubkey");
        game.Tap("Advanced settings");
        game.Tap("Set your public key");
        game.Wait(0.5);
        // The swapped letters leave a key of the right length and alphabet, which makes the
        // checksum the reason for the refusal.
        game.Fill(game.Find<TextField>(), Npub.Replace("elf", "efl"));
        game.Press(Key.Enter);
        game.WaitFor("not a valid Nostr public key");
        game.Fill(game.Find<TextField>(), Npub);
        game.Press(Key.Enter);
        // The panel shortens the key to 20 characters and three dots; the full key is checked
        // through the clipboard after the restart.
        game.WaitFor(Npub[..20] + "...");

        game.Restart();
        OpenSettings(game);
        game.Tap("Public key");
        game.Screenshot("account/settings");
        Assert.Equal(Npub, game.Host.Clipboard);
        // The player has no abilities here, so the testing tools must stay hidden.
        Assert.True(game.Has("Delete account") && !game.Has("TESTING TOOLS"));

        game.Configure(new { player = new { banStatus = "banned" } });
        // The button has to vanish from the open panel once the ban arrives.
        game.WaitUntil(() => !game.Has("Delete account"));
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
        // Read after linking, because the database check at the end looks for the record of this
        // user.
        var id = game.UserId;
        game.Tap("account");
        game.Tap("Advanced settings");

        AskToDelete();
        game.Tap("Back to the game");
        game.Back();
        // Leaving the Twitter page must end the waiting deletion. The runner has to be idle before
        // the second attempt, which goes through.
        game.WaitUntil(() => !game.Sdk.Core.JobRunner.IsBusy);

        AskToDelete();
        game.Tap("Cleo Varga");
        game.Tap("Close game");
        Assert.False(game.Cloud.DefaultDatabase.Exists($"users/{id}"));

        // Stops at the Twitter page, so the first call can walk away and the second can sign in.
        // Type goes to the focused field, hence the short wait for the popup.
        void AskToDelete()
        {
            game.Tap("Delete account");
            game.Wait(0.5);
            game.Type("DELETE");
            game.Tap("Delete");
            game.Tap("Sign in with Twitter");
        }
    }

    [Fact]
    public void Abilities_unlock_the_testing_tools_and_the_live_ops_viewer()
    {
        using var game = GameDriver.Launch(new { liveOps = new { campaigns = true } });
        OpenSettings(game);
        // Granted while the settings are open: the tools must turn up without a second visit.
        game.Configure(
            new { player = new { abilities = new { allowLiveOpsViewer = true, allowAppCheckDebugger = true, allowAdMediations = true } } });
        game.Tap("Attestation token");
        game.Screenshot("account/settings-tools");
        Assert.Equal(game.Sdk.Core.AppCheckService.CachedAppCheckToken, game.Host.Clipboard);
        // The ad mediation ability is on, yet this tool must still be missing.
        Assert.False(game.Has("Ad creative debugger"));

        // The second round reassigns the same test, so the label must move from "community" to
        // "friends".
        foreach (var variant in new[] { "community", "friends" })
        {
            game.ScrollTo("Assign variant");
            game.Fill((TextField)game.Find("ab_test_name"), "regulars-welcome");
            game.Fill((TextField)game.Find("ab_test_variant"), variant);
            game.Tap("Assign variant");
            game.WaitFor("Variant - " + variant);
        }
        game.Screenshot("account/settings-ab-tests");

        game.ScrollTo("force_starter_pack");
        game.Screenshot("account/settings-offers");
        game.Tap("force_first_duel");
        // The forced duel shows itself as a live-ops popup, which needs the campaigns switched on
        // at launch.
        game.WaitUntil(() => game.All<LiveOpsPopup>().Any());
    }

    [Fact]
    public void Payouts_going_offline_disable_the_claim_button_and_count_down()
    {
        using var game = GameDriver.LaunchSignedIn();
        // Without a prize there would be nothing to claim, and a disabled button would say nothing
        // about payouts.
        game.WinPrize(210);
        game.OpenHome();
        game.Screenshot("account/home-prize");
        Assert.True(game.Find("withdraw").Interactable);

        game.Configure(new { cashOut = new { offlineMinutes = 5 } });
        // Five minutes counted down by two seconds. The later wait for "4m 55s" shows that the
        // clock goes on running.
        game.WaitFor("4m 58s");
        game.Screenshot("account/home-payouts-offline");
        Assert.False(game.Find("withdraw").Interactable);
        game.WaitFor("4m 55s");
    }

    /// <summary>
    /// Signs in and opens the account panel from home. The game is returned undisposed, so callers
    /// hold it in a using declaration.
    /// </summary>
    private static GameDriver AtAccount()
    {
        var game = GameDriver.LaunchSignedIn();
        game.OpenHome();
        game.Tap("Account and settings");
        return game;
    }

    /// <summary>
    /// Works from a fresh start for guests and linked players alike, as it goes through home and
    /// the account panel.
    /// </summary>
    private static void OpenSettings(GameDriver game)
    {
        game.OpenHome();
        game.Tap("account");
        game.Tap("Advanced settings");
    }

    /// <summary>
    /// Returns after the game has quit. The caller must restart or relaunch before touching it
    /// again.
    /// </summary>
    private static void SignOut(GameDriver game)
    {
        game.OpenHome();
        game.Tap("account");
        game.Tap("Sign out");
        game.Screenshot("account/sign-out");
        game.Tap("Yes, sign out");
        game.WaitFor("You are signed out");
        game.Back();
        game.WaitUntil(() => game.HasQuit);
    }

    /// <summary>
    /// Needs a guest, because home loses its sign-in button once an account is linked. The chosen
    /// identity must already own an account, or no switch is offered. The switch closes the game,
    /// so the restart is what brings the other account up.
    /// </summary>
    private static void SwitchToAda(GameDriver game)
    {
        game.OpenHome();
        game.Tap("home_sign_in");
        game.Tap("Sign in with Google");
        game.Tap("Ada Quill");
        game.Tap("Switch account");
        game.Tap("Close game");
        game.Restart();
    }

    /// <summary>
    /// Pictures home at the top, at the Discord button and at the end. The name becomes part of
    /// three file names, so each caller needs its own.
    /// </summary>
    private static void PictureHome(GameDriver game, string name)
    {
        game.Screenshot("account/" + name);
        game.ScrollTo("discord_button");
        game.Screenshot($"account/{name}-middle");
        game.ScrollTo("Account and settings");
        game.Screenshot($"account/{name}-end");
    }
}
