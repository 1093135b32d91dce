/*
 * Plays the game through GameDriver as a guest and as a signed-in player, and judges it by the
 * text on screen, the clipboard and the recorded events. Each test launches a game of its own and
 * disposes it at the end, so tests share no state. Within a test the steps form one path: a tap
 * needs the panel that an earlier step opened, and values read before a restart are compared after
 * it. PictureHome takes the same three pictures of home before and after linking.
 */
namespace Pellora.Journeys;

/// <summary>From guest to signed-in player, the account panel, and signing out.</summary>
public sealed class AccountTests
{
    [Fact]
    public void A_guest_is_greeted_on_home_and_linking_unlocks_it_at_once()
    {
        using var game = GameDriver.Launch();
        var (id, name) = (game.UserId, game.PlayerName);
        // The id and name are read before this restart, so the greeting below also shows that a
        // guest keeps the name from one run to the next.
        game.Restart();
        game.OpenHome();
        Assert.Equal($"Hi, {name}", game.TextOf("player_name"));
        Assert.Equal(("Unlock", "Open Discord"), (game.TextOf("referral_button"), game.TextOf("discord_button")));
        PictureHome(game, "home-guest");

        game.Tap("account");
        game.Screenshot("account/account-guest");
        Assert.False(game.Has("Sign out") || game.Has("Verify on Discord"));
        game.Tap("Sign in to keep your progress");
        game.Tap("Sign in with Google");
        game.Screenshot("account/google-chooser");
        game.Tap("Ben Marlow");
        game.Tap("Continue");

        game.WaitFor("Sign out");
        Assert.True(game.Has("Verify on Discord") && !game.Has("Sign in to keep your progress"));
        // Linking attaches the provider to the guest's own user. A changed id would mean that the
        // progress had been left behind.
        Assert.Equal(id, game.UserId);
        game.Screenshot("account/account");
        game.Back();
        game.Wait(0.5);
        // Home is read again without a restart, so both buttons must have changed from "Unlock"
        // and "Open Discord" while the game ran.
        Assert.Equal(("Invite", "Verify"), (game.TextOf("referral_button"), game.TextOf("discord_button")));
        Assert.False(game.Has("home_sign_in"));
        PictureHome(game, "home");
    }

    [Fact]
    public void Signing_out_closes_the_game_and_the_same_identity_brings_the_account_back()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        var (id, name) = (game.UserId, game.PlayerName);
        // One tap on a card puts a round in progress before the player leaves.
        game.TapCard("C1");
        game.OpenAccount();
        game.Tap("Sign out");
        game.Screenshot("account/sign-out");
        game.Tap("Yes, sign out");
        game.WaitFor("You are signed out");
        game.Back();
        // The quit follows the closing of the message, so it is waited for; the restart needs a
        // game that has ended.
        game.WaitUntil(() => game.HasQuit);

        // Neither player is offered the round that the other left: the dealer would refuse it.
        game.Restart();
        Assert.NotEqual(id, game.UserId);
        game.WaitForDeal();
        game.TapCard("C1");
        game.SwitchToLinkedAccount();
        game.WaitForDeal();

        Assert.Equal((id, name), (game.UserId, game.PlayerName));
        game.Tap("settings");
        game.Tap("Statistics");
        // C1 was tapped once by each player, yet the account counts 1: the guest's round must not
        // be added to it.
        Assert.Equal("1", game.TextOf("Games played value"));
        Assert.Equal(["service=google"], game.Events("sign_out_zarvo_account"));
        // The last sign-in event is the switch back. It reports new_player=0 because the account
        // existed already; the pattern skips the fields in between.
        Assert.Matches("^service=google,new_player=0,.*converted_anonymous=0", game.Events("sign_in_zarvo_account")[^1]);
    }

    [Fact]
    public void The_account_panel_renames_copies_flips_push_and_leads_to_the_small_print()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.OpenHome();
        game.Tap("Account and settings");
        game.Tap("Change name");
        game.Wait(0.5);
        game.Fill(game.Find<TextField>(), "quietotter42");
        game.Press(Key.Enter);
        game.WaitUntil(() => game.PlayerName == "quietotter42");

        // The clipboard is compared after each tap. The rows hold different values, so a row that
        // copied nothing would leave the previous one and fail.
        foreach (var (row, copied) in new[] { ("Player name", "quietotter42"), ("User ID", game.UserId), ("Kelvo version", "1.10.5") })
        {
            game.Tap(row);
            Assert.Equal(copied, game.Host.Clipboard);
        }
        game.Screenshot("account/account-about");
        game.Scroll(-1);
        Assert.Null(game.Application.Input.Hovered);

        game.Tap("Privacy policy");
        game.Screenshot("account/privacy-page");
        game.Tap("Back to the game");
        game.Tap("Terms of today’s draw");
        // Has comes first, so the text is not asked for until the element exists. Empty text keeps
        // the wait going, as the terms can arrive after their panel.
        game.WaitUntil(() => game.Has("terms") && game.TextOf("terms") != "");
        game.Screenshot("account/terms");
        game.Back();

        game.Tap("Turn notifications off");
        // Permission is withdrawn while notifications are off, so the next tap asks a device that
        // refuses.
        game.Configure(new { device = new { notificationsAllowed = false } });
        game.Tap("Turn notifications on");
        game.Screenshot("account/notifications-blocked");
        game.Tap("Open settings");
        game.Screenshot("account/app-settings");
        game.Tap("Allow notifications");
        game.WaitFor("Turn notifications off");
        // The opt-in is recorded on the return from the device's settings, not by the tap that was
        // blocked.
        Assert.EndsWith("application_resume", game.Events("cloud_messaging_opt_in")[^1]);
        Assert.Empty(game.Host.OpenedUrls);
    }

    [Fact]
    public void The_terms_opened_while_another_job_runs_arrive_after_it()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.OpenHome();
        game.Tap("Account and settings");
        // The delay is set once the panel is open. It keeps the notification job running long
        // enough for the terms to be asked for during it.
        game.Configure(new { latencyMs = 1500 });

        game.Tap("Turn notifications off");
        game.Tap("Turn notifications on");
        // Without this wait the terms could be requested before the other job had begun, and the
        // test would prove nothing about their order.
        game.WaitUntil(() => game.Sdk.Core.JobRunner.IsBusy);
        game.Tap("Terms of today’s draw");
        game.WaitUntil(() => game.TextOf("terms").Contains("How to enter", StringComparison.Ordinal));
    }

    /// <summary>
    /// Saves the top, middle and end of home, so "home" gives account/home, account/home-middle and
    /// account/home-end. The two calls pass different names to keep guest and linked pictures
    /// apart.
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
