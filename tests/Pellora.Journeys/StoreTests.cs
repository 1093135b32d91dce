/*
 * Walks through the store, its ads, the home panel and the one-time prompts as a player would,
 * with the local services configured to misbehave where a test needs it. Each test launches its
 * own game. Most then call OpenStore, act by tapping texts or named nodes, and compare the screen
 * with the logged events and the bank. Buy covers a purchase that succeeds, and Cubes reads the
 * balance from the bank rather than from a label. Faults on the delivery address are set at launch
 * and lifted through Configure before a restart, so that the next start can deliver.
 */
using Pellora.LocalServices.Ads;

namespace Pellora.Journeys;

public sealed class StoreTests
{
    [Fact]
    public void A_bundle_brings_its_cubes_and_its_bonus_once_and_cancelling_changes_nothing()
    {
        using var game = GameDriver.Launch(new { liveOps = new { campaigns = true } });
        OpenStore(game);
        game.WaitUntil(() => game.Has("buy_offer"));
        game.Screenshot("store/top");
        Assert.Equal(6, game.All<StoreCubesConsumableItem>().Count());
        Assert.True(game.Sees("+ 20") && !game.Sees("First purchase"));
        // The badge shows the bonus and the words by turns, so both states are checked, the second
        // within 7 seconds.
        game.WaitUntil(() => game.Sees("First purchase") && !game.Sees("+ 20"), seconds: 7);
        game.Screenshot("store/badges-turned", after: 1.5);

        game.Tap("$2.99");
        game.WaitFor("You will not be charged");
        game.Screenshot("store/purchase");
        // Going back from the dialog cancels the purchase, and the 20 cubes have to be untouched
        // before the real purchases start.
        game.Back();
        Assert.Equal("20", game.TextOf("store_cubes"));

        // Steps of 90, 70 and 50: the first purchase holds a bonus of 20 on top of 70 cubes, the
        // repeat has none, and the offer adds 50.
        Buy(game, "$2.99", cubesAfter: 110);
        Assert.False(game.Has("+ 20"));
        Buy(game, "$2.99", cubesAfter: 180);
        Buy(game, "buy_offer", cubesAfter: 230);

        game.Restart();
        OpenStore(game);
        Assert.Equal(("230", "12k"), (game.TextOf("store_cubes"), game.TextOf("store_bolts")));
        Assert.True(game.Has("+ 10") && !game.Has("+ 20") && !game.Has("Starter pack"));
        // Two bundles and one offer make three deliveries; the cancelled dialog must not have
        // logged a fourth.
        Assert.Equal(3, game.Events("deliver_product").Count);
    }

    [Fact]
    public void Home_unlocks_the_store_for_a_player_who_signs_in()
    {
        using var game = GameDriver.Launch();
        game.OpenHome();
        Assert.Equal("Unlock", game.TextOf("store_card_button"));
        game.Tap("store_card_button");
        // The store is locked for a player who is not signed in, so the button leads through the
        // sign-in before "View store" can be found.
        game.Tap("Sign in with Google");
        game.Tap("Ada Quill");
        game.Tap("Continue");

        game.ScrollTo("View store");
        game.Screenshot("store/home-card");
        game.Tap("View store");
        game.WaitFor("Your cubes");
        // The event carries the place from which the store was opened, here the banner on the home
        // panel.
        Assert.Equal(["location_in_app=home_panel_banner"], game.Events("open_shop"));
    }

    [Fact]
    public void Home_promotes_the_other_games_and_follows_their_tickets_and_what_is_installed()
    {
        const string Quadrel = SupportedGamesService.QuadrelId;
        using var game = GameDriver.Launch();
        game.OpenHome();
        game.ScrollTo("Slithra");
        game.Screenshot("store/more-games");
        // The first label of a cell is the game's name, so this checks both the set of games and
        // their order.
        Assert.Equal(["Quadrel", "Moorlet", "Hopwick", "Vantor", "Slithra"], game.All<MoreGamesCell>().Select(cell => Words(cell)[0]));
        var cell = game.All<MoreGamesCell>().First();
        Assert.Equal(["Quadrel", "New", "1,000 free tickets", "Get"], Words(cell));
        Assert.NotEmpty(game.All<PromotionBanner>());

        // The player gets the game, wins tickets in it and comes back.
        game.Tap(cell.Children[^1]);
        game.Configure(new { device = new { installedApps = new[] { "com.zarvogames.tessup" } } });
        var database = game.Cloud.DefaultDatabase;
        // Both values are written straight to the local database, as the other game would do: the
        // mark that it was played, and a score in the draw whose id is looked up first.
        database.Set($"users/{game.UserId}/profile/playedGames/{Quadrel}", true);
        database.Set($"events/{database.Get<string>($"prizeDraws/{Quadrel}/0/id")}/entries/{game.UserId}/score", 1234);
        game.Back();

        // The same cell must have refreshed itself: the offer of free tickets gives way to the
        // score 1234, written "1,234", and "Get" to "Play".
        Assert.Equal(["Quadrel", "New", "1,234", "Play"], Words(cell));
        Assert.EndsWith($"cross_promo_game={Quadrel},cross_promo_game_installed=0", Assert.Single(game.Events("cross_promo_click")));

        // Gathers the label texts in tree order, so a missing, added or moved label changes the
        // list.
        static string[] Words(Node cell) => [.. cell.Descendants().OfType<Label>().Select(label => label.Text)];
    }

    [Fact]
    public void A_purchase_cut_off_before_its_delivery_is_credited_once_at_the_next_start()
    {
        using var game = GameDriver.Launch("""{ "paths": { "deliver-play-product": { "offline": true } } }""");
        OpenStore(game);
        game.Tap("$1.99");
        game.Tap("Buy");
        game.Screenshot("store/delivering");

        // Null clears the faults. This comes before the relaunch because the next start has to
        // reach the delivery address.
        game.Configure("""{ "paths": null }""");
        game.Relaunch(killed: true);
        // Waiting for the event shows that the start itself picked up the open purchase, without a
        // tap by the player.
        game.WaitUntil(() => game.Events("process_purchased_product").Count == 1);
        game.Restart();
        // Leaves time for a wrongful second credit, which would lift the balance above 20 + 50 =
        // 70.
        game.Wait(2);

        Assert.Equal(70, Cubes(game));
        Assert.Single(game.Events("deliver_product"));
    }

    [Fact]
    public void A_purchase_made_while_another_job_runs_is_delivered_after_it()
    {
        using var game = GameDriver.Launch();
        OpenStore(game);
        // Occupies the job runner without awaiting it. Buy then has to see the credit and the end
        // of the input block, although the runner was busy at the tap.
        game.Sdk.JobRunner.Run("slow", () => App.Clock.Delay(5000));
        Buy(game, "$1.99", cubesAfter: 70);
    }

    [Fact]
    public void A_delivery_whose_reply_cannot_be_read_is_confirmed_all_the_same()
    {
        using var game = GameDriver.Launch(LocalCloudControls.Garbled("<html>", "deliver-play-product"));
        game.Allow("reply cannot be read");
        OpenStore(game);
        // The first purchase gives 40 cubes and a bonus of 10, from 20 to 70; the next gives 40,
        // to 110.
        Buy(game, "$1.99", cubesAfter: 70);

        // The store refuses a product whose last purchase is still open.
        Buy(game, "$1.99", cubesAfter: 110);
    }

    [Fact]
    public void A_refused_delivery_unblocks_the_screen_and_is_made_good_at_the_next_start()
    {
        using var game = GameDriver.Launch("""{ "paths": { "deliver-play-product": { "status": 500 } } }""");
        game.Allow("Status code: 500");
        OpenStore(game);
        // Tapped by hand, because Buy would wait for a credit that the status 500 holds back.
        game.Tap("$1.99");
        game.Tap("Buy");
        game.WaitFor("Status code: 500");
        Assert.False(game.Sdk.WorksInProgress.BlockInput(App.Clock.UtcNow));

        game.Configure("""{ "paths": null }""");
        game.Restart();
        // Nothing is bought again here: the 50 cubes come from the refused purchase, delivered
        // after the restart.
        game.WaitUntil(() => Cubes(game) == 70);
    }

    [Fact]
    public void A_declined_payment_says_so_and_grants_nothing()
    {
        using var game = GameDriver.Launch(new { store = new { failPurchaseWith = "paymentDeclined" } });
        game.Allow("Payment was declined.");
        OpenStore(game);
        game.Tap("$1.99");
        game.Tap("Buy");
        game.WaitFor("Payment was declined.");

        // The event must name both the product and the reason, and the balance below must still be
        // the 20 of the start.
        Assert.Equal(["product_id=com.zarvogames.solitaire.40cubes,reason=PaymentDeclined"], game.Events("purchase_failed"));
        Assert.Equal(20, Cubes(game));
    }

    [Fact]
    public void A_product_that_the_store_does_not_sell_fails_and_unblocks_the_screen()
    {
        using var game = GameDriver.Launch();
        game.Allow("Product is not available.");
        // No store screen is opened here, so nothing else makes sure that the service is ready for
        // a purchase.
        game.WaitUntil(() => game.Sdk.IapService.HasCustomerInfo);
        game.Sdk.IapService.InitiatePurchase("moon");

        game.WaitFor("Product is not available.");
        Assert.False(game.Sdk.WorksInProgress.BlockInput(App.Clock.UtcNow));
    }

    [Fact]
    public void A_store_that_does_not_start_leaves_the_bundles_without_prices()
    {
        using var game = GameDriver.Start(new { store = new { failInitializationWith = "appNotKnown" } });
        // The failure belongs to the start of the store service, so it is allowed before the wait
        // for the scene.
        game.Allow("AppNotKnown");
        game.WaitForGameScene();
        OpenStore(game);
        game.Screenshot("store/no-prices");
        Assert.False(game.Find("Loading…").IsInteractable);
    }

    [Fact]
    public void Only_an_ad_that_is_watched_out_earns_a_cube_until_the_card_locks()
    {
        using var game = GameDriver.Launch(new { ads = new { seconds = 2 } });
        OpenStore(game);
        game.Tap("watch_ad");
        game.Find<AdScreen>();
        game.Screenshot("store/ad");
        // Backing out of the ad before its 2 seconds have passed earns neither a cube nor a step
        // of the counter.
        game.Back();
        game.Screenshot("store/free-gifts");
        Assert.Equal(("0 / 5", 20), (game.TextOf("ad_count"), Cubes(game)));

        for (var watched = 1; watched <= 5; watched++)
        {
            game.Tap("watch_ad");
            game.WaitFor("Reward earned");
            game.Tap("close ad");
            // The counter is awaited in every round, since the next tap needs the card to be back
            // with its new count.
            game.WaitFor($"{watched} / 5");
        }

        game.Tap("claim_free_bolts");
        game.Tap("claim_vip_bolts");
        game.WaitUntil(() => game.TextOf("store_bolts") == "3.5k");
        game.Tap("watch_ad");
        game.Screenshot("store/all-claimed");
        Assert.Empty(game.All<AdScreen>());
        // Two countdowns run side by side, one of a day and one of four hours, each already a
        // little below its full length.
        Assert.True(game.Sees("23h 59m") && game.Sees("3h 59m"));
        Assert.Equal(25, Cubes(game));

        game.SkipTime(TimeSpan.FromHours(24));
        game.WaitFor("0 / 5");
        Assert.Equal("Claim", game.TextOf("claim_free_bolts"));

        game.Sdk.AdsService.ShowAdMediationsDebugger();
        game.Screenshot("store/mediation-debugger");
        game.Tap("Close");
        game.Sdk.AdsService.ShowAdCreativeDebugger();
        game.Screenshot("store/creative-debugger");
        // One ad left early and five watched out give six entries; the tap on the locked card
        // opened no ad and so adds nothing.
        Assert.Equal(6, game.Texts.Count(text => text == "ad_claim_cube"));
    }

    [Fact]
    public void Bolt_packs_cost_cubes_that_the_player_must_have()
    {
        using var game = GameDriver.Launch();
        OpenStore(game);
        // 160 cubes are more than the 20 at hand, so the dialog refuses. The pack tapped next
        // takes just those 20.
        game.Tap("160");
        game.WaitFor("Not enough cubes");
        game.Tap("Okay");

        game.Tap(game.All<StoreCubesToBoltsItem>().First().Descendants().OfType<PillButton>().Single());
        game.WaitFor("Get 10,000 bolts?");
        game.Screenshot("store/bolt-pack");
        game.Tap("Convert");
        game.WaitUntil(() => (game.TextOf("store_cubes"), game.TextOf("store_bolts")) == ("0", "12k"));
    }

    [Fact]
    public void Ad_revenue_raises_each_threshold_once_and_only_within_its_window()
    {
        using var game = GameDriver.Launch();
        game.SkipTime(TimeSpan.FromMinutes(30));
        // Three reports of 0.25 reach 0.5 at the second and 0.75 at the third. So "half" fires
        // once, "early" is shut out by the 30 minutes skipped, and "whole" stays below its 1.
        CumulativeAdRevenueThreshold[] thresholds = [new("early", 10, 0.5), new("half", 60, 0.5), new("whole", 60, 1)];
        foreach (var revenue in new[] { 0.25, 0.25, 0.25 })
        {
            game.Sdk.AdsService.ReportAdRevenue(revenue, thresholds);
            game.Wait(0.2);
        }

        Assert.Equal([0, 1, 0], thresholds.Select(threshold => game.Events(threshold.EventId).Count));
        // Quarters are exact in binary, so the sum can be compared without a tolerance.
        Assert.Equal(0.75, game.Sdk.CloudAccount.LocalData.Bank.CumulativeAdRevenue);
    }

    [Fact]
    public void The_survey_and_the_rating_prompt_each_come_once()
    {
        using var game = GameDriver.Launch();
        game.Sdk.Services.SurveyService.ShowSurvey();
        game.Screenshot("store/survey");
        game.Tap("No thanks");
        // Declining is an answer too and is logged as 0.
        Assert.Equal(["survey_id=first-impressions,answer=0"], game.Events("survey_question"));

        game.Sdk.RequestStoreReview();
        game.Tap("star 4");
        game.Screenshot("store/review");
        game.Tap("Submit");
        game.Sdk.RequestStoreReview();
        // A prompt would need a moment to appear, so its absence is checked after a short wait and
        // not at once.
        game.Wait(0.5);
        Assert.False(game.Has("Submit"));
    }

    private static int Cubes(GameDriver game) => game.Sdk.EsportsService.EsportsBank.Value.Cubes;

    private static void OpenStore(GameDriver game)
    {
        // The panel is requested without overriding its visibility rules, so the game gets a
        // second to settle first; the text then shows that the store is really open.
        game.Wait(1);
        game.Sdk.OpenZarvoPanel(ArcadePanelType.Store, ignoreVisibility: false);
        game.WaitFor("Your cubes");
    }

    /// <summary>
    /// Expects an open store and the total balance after the purchase. The wait for the input block
    /// at the end lets calls follow one another directly.
    /// </summary>
    private static void Buy(GameDriver game, string button, int cubesAfter)
    {
        game.Tap(button);
        game.Tap("Buy");
        game.WaitUntil(() => game.TextOf("store_cubes") == $"{cubesAfter}");
        game.WaitUntil(() => !game.Sdk.WorksInProgress.BlockInput(App.Clock.UtcNow));
    }
}
