/*
 * Drives a whole launched game through `GameDriver` until a placement raises a popup, then
 * identifies the popup by its campaign id in the `live_ops_show_popup` events, by a button it must
 * offer, or by whether the popup stack had something to take back. Each test launches a game of
 * its own, so nothing carries over between them. Campaigns are switched on in the settings, and
 * the steps before the assertion bring about the placement: a finished round, a lost duel, a
 * second ad, a promotion.
 */
using Pellora.LocalServices.Economy;
using Pellora.LocalServices.LiveOps;

namespace Pellora.Journeys;

/// <summary>The seeded popups, met where a player meets them.</summary>
public sealed class PlacementTests
{
    [Fact]
    public void A_first_sitting_brings_one_offer_and_not_for_merely_turning_down_a_deal()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps, LocalSettings.Campaigns);
        game.ShowsStartUpInterstitials = true;
        var interrupted = new List<int>();
        // Round 0 deals again without playing a card, which is the mere turning down of a deal.
        // From round 1 on, the twelve taps win the round first.
        for (var round = 0; round < 12; round++)
        {
            if (round > 0)
                game.TapCard("C1", "D1", "H1", "S1", "C2", "D2", "H2", "S2", "C3", "D3", "H3", "S3");
            game.SkipTime(TimeSpan.FromMinutes(5));
            game.DealAgain();
            // A true result is read as a popup having been open. The same call takes that popup
            // back, so it does not stand in the way of the next round.
            if (game.Sdk.LiveOpsService.PopupStack.RequestNavigateBack())
                interrupted.Add(round);
        }

        // The offer comes after round 1, the first that was played, and stays away for the ten
        // rounds after it, though the clock moves five minutes in each.
        Assert.Equal([1], interrupted);
    }

    [Fact]
    public void A_first_duel_is_explained_and_losing_the_last_bolts_points_to_the_store()
    {
        using var game = GameDriver.LaunchSignedInAtTable(
            new { liveOps = new { campaigns = true }, duels = new { opponent = "ready", opponentScore = 5000 } });
        // Takes the balance down beforehand, so that entering the duel spends the last bolts. One
        // card against a score of 5000 then loses it.
        game.Server<Bank>().Debit(game.UserId, bolts: 1500);
        game.EnterDuel();
        game.TapCard("C1");
        game.FinishRound();

        game.Tap("Got it");
        game.Tap("Show results");
        game.Tap("Claim prizes");
        game.WaitFor("Out of charge?");

        Assert.Equal(["campaign_id=first_duel", "campaign_id=recharge"], game.Events("live_ops_show_popup"));
    }

    [Fact]
    public void The_second_rewarded_ad_of_a_session_suggests_a_spin()
    {
        using var game = GameDriver.LaunchSignedInAtTable(
            new { liveOps = new { campaigns = true }, ads = new { seconds = 1 } });
        game.OpenPanel(ArcadePanelType.Store);
        for (var watched = 0; watched < 2; watched++)
        {
            // On the second pass this proves that the first ad raised nothing. The wait at the end
            // of the loop gives a popup the time to show itself before this looks.
            Assert.Empty(game.Events("live_ops_show_popup"));
            game.Tap("watch_ad");
            game.WaitFor("Reward earned");
            game.Tap("close ad");
            game.Wait(1);
        }

        game.Tap("Take a spin");
        game.Find<AvatarSlotMachinePanel>();
        Assert.True(game.Server<LocalLiveOps>().Profile.AdRevenue[LiveOpsAdType.Rewarded] > 0);
    }

    [Fact]
    public void The_first_promotion_is_welcomed()
    {
        using var game = GameDriver.LaunchSignedInAtTable(
            new { liveOps = new { campaigns = true }, leagues = new { rivalActivity = 0 } });
        // The rivals stand still, so the single card played next is enough for a promotion, and
        // the relaunch a day later brings the results.
        game.JoinLeague();
        game.PlayAttempt("C1");
        game.Tap("close");
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.WaitForDeal();

        game.OpenHome();
        game.TapEach("View results", "Claim prizes", "See my league");

        game.Find<LeaguePanel>();
        // Looks at the last event alone, because other campaigns may have shown a popup earlier on
        // the way.
        Assert.Equal("campaign_id=moving_up", game.Events("live_ops_show_popup")[^1]);
    }

    [Fact]
    public void A_returning_guest_is_invited_to_sign_in_after_a_good_round_once_the_offer_has_had_its_turn()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        // Campaigns come on only after a first launch without them, so the player is already a
        // returning one when they start.
        game.Configure(LocalSettings.Campaigns);
        game.Restart();
        game.Tap("Not now");
        // The first round's popup is the starter pack, which is closed. The second round's is the
        // invitation, whose button must lead to the sign-in.
        foreach (var answer in new[] { "close", "Create an account" })
        {
            game.TapCard("C1", "D1", "H1", "S1", "C2", "D2", "H2", "S2", "C3", "D3", "H3", "S3");
            game.DealAgain();
            game.Tap(answer);
        }

        game.Find<SignInInterstitialSection>();
        Assert.Equal(
            ["campaign_id=meet_the_draw", "campaign_id=starter_pack", "campaign_id=keep_your_progress"],
            game.Events("live_ops_show_popup"));
    }

    [Fact]
    public void An_offer_floats_on_the_table_after_a_round_until_it_is_tapped()
    {
        using var game = GameDriver.LaunchSignedInAtTable(LocalSettings.Campaigns);

        // Until one floats there is no time left to show, so the clock's ticks tell its label nothing.
        var told = 0;
        // Subscribing calls back once with the current value, so a count of 1 after three seconds
        // means that no tick got through.
        var label = new Rodovazud.UI.LiveOpsFloatingOfferButtonViewModel(game.Sdk).TimerLabel.Subscribe(_ => told++);
        game.Wait(3);
        Assert.Equal(1, told);
        label.Terminate();

        game.TapCard("C1");
        game.DealAgain();
        // Going back dismisses the popup that the finished round raised, and the offer stays
        // behind as the floating button.
        game.Back();
        game.Find("play_duel");
        game.Screenshot("table/floating-offer");

        // While it floats, its label follows the clock to show the time it has left.
        Assert.Matches(@"^\d+[dhm]$", game.TextOf("floating_offer"));

        game.Tap("floating_offer");

        Assert.False(game.Has("floating_offer"));
    }
}
