/*
 * Drives the whole game through GameDriver to the points where one feature could disturb another:
 * a second duel, a league attempt, a forced stop, midnight, a change of player and an opened
 * interstitial. Each test launches its own game, brings the first feature into play by taps, then
 * lets the second come in. What it checks afterwards is what the player would notice: the balance,
 * the kind of round on the table and the popups on show. The driver is disposed at the end of each
 * test, so no state passes between them.
 */
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>Where two features meet, and a round, a fee or a way out could be lost between them.</summary>
public sealed class CrossingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_duel_is_not_replaced_by_paying_for_another(bool acrossRestart)
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.TapEach("duel", "New duel", "tier1", "pay_and_play");
        if (acrossRestart)
        {
            game.Wait(4);
            game.TapCard("C1");
            game.Restart();
            game.OpenHome();
            game.TapEach("duels_card", "New duel");
        }
        else
        {
            game.Back();
        }

        game.TapEach("tier1", "pay_and_play");
        game.WaitFor(KelvoStrings.Get("duel_start.round_under_way_title"));
        game.Screenshot("duels/round-under-way");
        // The secondary button leads back to the duel panel, so the same payment can be tried
        // again; the primary one then leaves the panels.
        game.Tap("alert_secondary");
        game.Find<DuelStartPanel>();
        game.TapEach("pay_and_play", "alert_primary");
        game.Wait(4);

        Assert.Null(game.Hub.TopPanel);
        // One fee of 500 has gone from 2000. A second payment would leave 1000.
        Assert.Equal(1500, game.Balances.Bolts);
        // After a restart the running duel is a saved round waiting for "Yes"; without one it is
        // still on the table, with its finish button.
        Assert.True(game.Has(acrossRestart ? "Yes" : "finish"));
    }

    [Fact]
    public void A_league_attempt_does_not_replace_a_duel()
    {
        using var game = GameDriver.LaunchInALeague();
        game.WaitForNextDeal(() => game.Tap("play_duel"));

        game.Sdk.LeagueService.RequestStartFirstAttemptPopup(hasJustJoinedLeagues: true);
        game.Tap("Start attempt 1");
        game.Wait(2);

        Assert.IsType<SolitaireDuelGameRound>(SolitaireApp.Instance.GameRunner.CurrentRound.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_stop_is_the_only_popup_of_its_round(bool duringAutoFinish)
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.WaitForNextDeal(() => game.Tap("play_duel"));
        if (duringAutoFinish)
            game.UncoverEveryCard();
        else
            game.Tap("finish");

        game.SkipTime(TimeSpan.FromMinutes(10));
        // Cards already finishing by themselves get 30 seconds, so that a second popup at their
        // end would have time to appear.
        game.Wait(duringAutoFinish ? 30 : 2);

        Assert.True(game.Sees("The time for this duel has run out."));
        game.WaitForNextDeal(() => game.Tap("Okay"));
        Assert.Empty(game.All<PopupView>());
    }

    [Fact]
    public void Right_after_midnight_no_attempt_of_the_past_day_is_offered()
    {
        using var game = GameDriver.LaunchInALeague();

        game.Time.Now += TimeSpan.FromDays(1);
        // Asked directly after the clock moves, before the game has waited at all, so the answer
        // has to come from the new date.
        SolitaireApp.Instance.GameRunner.AskNextAttemptAction();

        game.WaitFor("The results are in", seconds: 1);
    }

    [Fact]
    public void A_saved_round_is_not_offered_to_the_next_player()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        // One move gives the first player a round worth saving; without it the missing popup would
        // prove little.
        game.TapCard("C1");
        game.SignOut();

        game.Restart();

        game.WaitForDeal();
        Assert.Empty(game.All<PopupView>());
    }

    [Fact]
    public void The_start_up_greeting_waits_for_an_interstitial_that_the_player_has_opened()
    {
        using var game = GameDriver.Launch();
        game.Wait(2);
        game.WinPrize(210);
        game.ShowsStartUpInterstitials = true;
        game.Restart();
        game.Sdk.AnonPlayerSignIn("game_interface");

        game.Wait(3);

        Assert.True(game.Has("Sign in with Google"));
        game.Back();
        game.WaitUntil(() => game.Sdk.Services.InterstitialService.CurrentInterstitial is ClaimInterstitialController);
    }
}
