/*
 * Checks what an account changes at the table: skins, league attempts, duels and floating offers,
 * along with the popups that are opened from code. Most of the tests start from a launch that is
 * signed in or in a league, while those on an anonymous player deal a known round. WaitForNextDeal
 * takes the tap that should lead to a deal, so it wraps the last step of a flow. SkipTime moves
 * past deadlines, and Configure changes settings while the test runs. SpritesShown and SkinsShown
 * tell the looks apart by the names of the sprites.
 */
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>What signing in adds to the table: themes, league attempts and duels.</summary>
public sealed class TableCompetitionTests
{
    /// <summary>
    /// Runs once for each button; none of them may open a table popup for an anonymous player.
    /// </summary>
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

        Assert.NotNull(game.Sdk.Services.InterstitialService.CurrentInterstitial);
        Assert.Empty(game.All<PopupView>());
    }

    [Fact]
    public void A_theme_restyles_the_table_at_once_and_the_sponsors_lasts_only_while_it_is_on()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        SetSponsor(true);
        game.Restart();
        game.WaitForDeal();
        game.Tap("theme");
        game.Screenshot("table/themes");
        game.Tap("close");

        // The sponsor's skin is tapped last, so that the restart finds it in use.
        foreach (var skin in new[] { "emerald", "lagoon", "sunset", "cashapp" })
        {
            game.Tap("theme");
            game.Tap(skin);
            game.Screenshot("table/theme-" + skin);
            // Comparing with a list of one also fails if sprites of two skins are shown together.
            Assert.Equal([skin], SkinsShown(game));
        }
        game.Restart();
        game.WaitForDeal();
        Assert.Equal(["cashapp"], SkinsShown(game));

        SetSponsor(false);
        game.Restart();
        game.WaitForDeal();
        // With the sponsor off, the saved choice no longer holds and the table shows "midnight".
        Assert.Equal(["midnight"], SkinsShown(game));
        game.Tap("theme");
        // Shows that the list is open before the next line checks that a skin is missing from it.
        game.Find("sunset");
        Assert.False(game.Has("cashapp"));

        // The parameter's name becomes the key "enabled" in the settings, so renaming it would
        // change what is configured.
        void SetSponsor(bool enabled) => game.Configure(
            new { bootup = new { overrides = new { gameBootupConfig = new { sponsors = new { cashapp = new { enabled } } } } } });
    }

    [Fact]
    public void League_attempts_have_their_own_look_and_lead_from_one_to_the_next()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Tap("league");
        game.Screenshot("table/league-start");
        game.WaitForNextDeal(() => game.Tap("Start"));
        game.Screenshot("table/league-attempt");
        Assert.True(game.Sees("ATTEMPT 1"));
        Assert.False(game.Has("new_deal"));
        Assert.Contains(SpritesShown(game), name => name.EndsWith("card_back_league_indigo"));

        game.TapCard("C1");
        // "finish" is the button on the table and "Finish" the one that confirms; the names differ
        // only in case.
        game.Tap("finish");
        game.Screenshot("table/league-finish");
        game.Tap("Finish");
        game.WaitFor("Ready for attempt 2?");
        game.Screenshot("table/league-next");
        game.WaitForNextDeal(() => game.Tap("Start"));
        game.PlayToWin();
        game.Screenshot("table/league-won", after: 2);
        game.Tap("Okay");
        // "Later" leaves the league for a deal without an attempt label.
        game.WaitForNextDeal(() => game.Tap("Later"));
        Assert.False(game.Sees("ATTEMPT"));
        game.Screenshot("table/league-grid");

        game.Tap("league");
        // Attempts 1 and 2 were played above, so seven more make nine. Each finish leads to the
        // next "Start", so the league is opened only once.
        for (var attempt = 3; attempt <= 9; attempt++)
        {
            game.WaitForNextDeal(() => game.Tap("Start"));
            game.Tap("finish");
            game.Tap("Finish");
        }
        game.WaitFor("All attempts played");
        game.Screenshot("table/league-complete");
        game.WaitForNextDeal(() => game.Tap("Okay"));
    }

    [Fact]
    public void The_end_of_the_league_day_stops_an_attempt_and_leads_to_the_results()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Tap("league");
        game.WaitForNextDeal(() => game.Tap("Start"));

        // A day is skipped in the middle of the attempt, so the end must reach a player who is
        // still playing.
        game.SkipTime(TimeSpan.FromDays(1));

        game.WaitFor("The league has ended");
        game.Screenshot("table/league-stopped");
        game.Tap("Okay");
        game.WaitFor("The results are in");
        game.Screenshot("table/league-results");
        game.WaitForNextDeal(() => game.Tap("close"));
    }

    [Fact]
    public void The_duel_offer_comes_and_goes_and_can_be_snoozed_or_played()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.Find("play_duel");
        game.Screenshot("table/duel-offer");
        // Kept for later, as the position cannot be asked of a button that has gone.
        var place = game.Find("play_duel").ScreenPosition;
        game.WaitUntil(() => !game.Has("play_duel"), seconds: 11);
        // A button that is hidden but still catches taps would be found here. An empty spot gives
        // null and passes.
        Assert.Null(game.Application.Stage.NodeAt(place)?.FindInParents<DuelFloatingButtonView>());
        game.WaitUntil(() => game.Has("play_duel"), seconds: 32);

        game.Tap("defer_duel");
        game.Screenshot("table/duel-snooze");
        game.Tap("10m");
        // Longer than the 32 seconds allowed for the offer's return above, so its absence comes
        // from the snooze.
        game.Wait(45);
        Assert.False(game.Has("play_duel"));
        game.SkipTime(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.Has("play_duel"), seconds: 41);

        game.WaitForNextDeal(() => game.Tap("play_duel"));
        game.Screenshot("table/duel");
        Assert.Contains(SpritesShown(game), name => name.EndsWith("card_back_duel"));
        game.TapCard("C1");
        game.Tap("finish");
        game.Screenshot("table/duel-finish");
        // Turning the finish down keeps the duel running, so that its time can run out below.
        game.Tap("Play on");
        game.SkipTime(TimeSpan.FromDays(1));
        game.WaitFor("The time for this duel has run out.");
        game.Screenshot("table/duel-stopped");
        game.WaitForNextDeal(() => game.Tap("Okay"));
    }

    [Fact]
    public void The_duel_offer_is_not_left_blocked_by_a_start_that_fails()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.Allow("start-round", "Could not start", "500");
        game.Find("play_duel");
        // Set once the offer is there, so that the failure meets the tap and not the way to the
        // table.
        SetStartStatus(500);
        // The same view is kept throughout, to follow it from blocked to usable.
        var offer = game.Find<DuelFloatingButtonView>();

        game.Tap("play_duel");
        Assert.False(offer.Interactable);
        game.WaitFor("Something went wrong");

        SetStartStatus(null);
        // A start that succeeds must free the offer which the failed one left blocked.
        game.Await(game.Sdk.EsportsService.StartStandardRound());
        game.WaitUntil(() => offer.Interactable);

        // The path is a dictionary key because its slashes cannot stand in a property name. The
        // key "status" comes from the parameter's name, and null takes the forced failure away.
        void SetStartStatus(int? status) =>
            game.Configure(new { paths = new Dictionary<string, object> { ["/user/start-round"] = new { status } } });
    }

    [Fact]
    public void A_duel_that_is_played_to_the_end_is_handed_in()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.WaitForNextDeal(() => game.Tap("play_duel"));
        game.UncoverEveryCard();
        // Once every card is open the duel finishes itself, so it can no longer be ended by hand.
        Assert.False(game.CanBeHit(game.Find("finish")));
        game.WaitFor("Table cleared!", seconds: 30);
        game.Screenshot("table/duel-won");

        game.WaitForNextDeal(() => game.Tap("Okay"));

        // A duel pays the same as a standard win: the ranks of four suits, 4 × 91 = 364.
        Assert.Equal(364, game.Sdk.Tickets);
    }

    [Fact]
    public void Only_a_player_who_has_just_joined_is_taken_straight_into_the_first_attempt()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Sdk.LeagueService.RequestStartFirstAttemptPopup(hasJustJoinedLeagues: false);
        game.Tap("Got it");
        // Gives a wrongly started attempt a second to appear before its absence is checked.
        game.Wait(1);
        Assert.False(game.Sees("ATTEMPT 1"));

        game.Sdk.LeagueService.RequestStartFirstAttemptPopup(hasJustJoinedLeagues: true);
        game.Screenshot("table/league-first");
        game.Tap("Start attempt 1");
        game.WaitFor("ATTEMPT 1");
    }

    [Fact]
    public void An_offer_floats_on_the_table_after_a_round_until_it_is_tapped()
    {
        using var game = GameDriver.LaunchSignedInAtTable(new { liveOps = new { campaigns = true } });
        game.TapCard("C1");
        game.Tap("New deal");
        // "Yes" confirms giving up the round, and the deal that follows is waited for before the
        // offer is looked for.
        game.WaitForNextDeal(() => game.Tap("Yes"));
        game.Back();
        game.Find("play_duel");
        game.Screenshot("table/floating-offer");

        game.Tap("floating_offer");

        Assert.False(game.Has("floating_offer"));
    }

    [Fact]
    public void The_popups_that_nothing_opens_yet_are_in_working_order()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        var app = SolitaireApp.Instance;
        app.PopupController.OpenDebug();
        // The debug popup stays open beneath this one, so "Not now" must come before "Copy Test
        // Case".
        app.PopupController.OpenAskPushNotifications();
        game.Screenshot("table/ask-push");
        game.Tap("Not now");
        game.Tap("Copy Test Case");
        Assert.Equal("Only local dealer is supported for the export", App.Clipboard);
        game.Tap("close");

        // The end lies 1h 0m 5s ahead. Reading "1h 0m" and then "59m 58s" shows that the countdown
        // runs and changes its format below an hour.
        app.PopupController.OpenWaitForNextRound(new("indigo", App.Clock.UtcNow.AddSeconds(3605), []));
        game.WaitFor("1h 0m");
        game.WaitFor("59m 58s");
        game.Screenshot("table/league-wait");
        game.Tap("close");

        var stack = game.Find<PopupStackView>();
        // The popup holds nothing but a close button, which is enough to show that the stack can
        // build and remove it.
        stack.InstantiatePopup(popup => popup.AddElements(ElementsFactory.InstantiateImageClose(popup.Close)));
        game.Tap("close");

        stack.InstantiatePopup(popup => SwitchingGameModePopupView.Setup(popup, app.GameRunner));
        game.WaitForNextDeal(() => game.Tap("Now"));
    }

    /// <summary>
    /// An image without a sprite gives an empty name, so the callers can test names without a null
    /// check.
    /// </summary>
    private static IEnumerable<string> SpritesShown(GameDriver game) => game.All<Image>().Select(image => image.Sprite?.Name ?? "");

    /// <summary>
    /// A name such as "Skins/emerald/x" gives "emerald". Repeats are dropped, so one skin in use
    /// gives one entry.
    /// </summary>
    private static IEnumerable<string> SkinsShown(GameDriver game) =>
        SpritesShown(game).Where(name => name.StartsWith("Skins/")).Select(name => name.Split('/')[1]).Distinct();
}
