/*
 * Plays purchases from the tap on a price to the credited balance, with faults put in at the
 * payment, the delivery and the start of the store. A purchase runs through a price button, a
 * dialog with "Buy", and a delivery request that credits the cubes. Tests that expect this to
 * succeed use the Buy helper, which waits for the credit; tests that break it tap the two buttons
 * themselves, since that wait would not end. Expected balances build on the 20 cubes that a
 * launched game starts with.
 */
namespace Pellora.Journeys;

/// <summary>Buying cubes and bolts, and purchases that go wrong.</summary>
public sealed class StoreTests
{
    [Fact]
    public void A_bundle_brings_its_cubes_and_its_bonus_once_and_cancelling_changes_nothing()
    {
        using var game = GameDriver.Launch(LocalSettings.Campaigns);
        game.OpenPanel(ArcadePanelType.Store);
        game.WaitUntil(() => game.Has("buy_offer"));
        game.Screenshot("store/top");
        Assert.Equal(6, game.All<StoreCubesConsumableItem>().Count());
        Assert.True(game.Sees("+ 20") && !game.Sees("First purchase"));
        // The badge turns between two texts, so the second one is waited for, for up to 7 seconds.
        game.WaitUntil(() => game.Sees("First purchase") && !game.Sees("+ 20"), seconds: 7);
        game.Screenshot("store/badges-turned", after: 1.5);

        game.Tap("$2.99");
        game.WaitFor("You will not be charged");
        game.Screenshot("store/purchase");
        game.Back();
        Assert.Equal("20", game.TextOf("store_cubes"));

        // The first purchase brings 70 cubes and the bonus of 20, from 20 to 110. The second
        // brings 70 alone, to 180, and the offer brings 50, to 230.
        Buy(game, "$2.99", cubesAfter: 110);
        Assert.False(game.Has("+ 20"));
        Buy(game, "$2.99", cubesAfter: 180);
        Buy(game, "buy_offer", cubesAfter: 230);

        game.Restart();
        game.OpenPanel(ArcadePanelType.Store);
        Assert.Equal(("230", "12k"), (game.TextOf("store_cubes"), game.TextOf("store_bolts")));
        // The bonus is spent per bundle: after the restart the bundle that was bought has lost its
        // "+ 20", while another still shows its "+ 10".
        Assert.True(game.Has("+ 10") && !game.Has("+ 20") && !game.Has("Starter pack"));
        Assert.Equal(3, game.Events("deliver_product").Count);
    }

    [Fact]
    public void Home_unlocks_the_store_for_a_player_who_signs_in()
    {
        using var game = GameDriver.Launch();
        game.OpenHome();
        Assert.Equal("Unlock", game.TextOf("store_card_button"));
        game.Tap("store_card_button");
        game.SignInWithGoogle();

        game.ScrollTo("View store");
        game.Screenshot("store/home-card");
        game.Tap("View store");
        game.WaitFor("Your cubes");
        Assert.Equal(["location_in_app=home_panel_banner"], game.Events("open_shop"));
    }

    [Fact]
    public void A_purchase_cut_off_before_its_delivery_is_credited_once_at_the_next_start()
    {
        // The delivery request fails as if offline, so the purchase is paid for but not credited
        // when the game is killed.
        using var game = GameDriver.Launch(LocalSettings.Fault("deliver-play-product", new { offline = true }));
        game.OpenPanel(ArcadePanelType.Store);
        game.Tap("$1.99");
        game.Tap("Buy");
        game.Screenshot("store/delivering");

        game.ClearFaults();
        game.Relaunch(killed: true);
        game.WaitUntil(() => game.Events("process_purchased_product").Count == 1);
        // The second start and the wait give a repeated delivery time to show itself; the cubes
        // must stay at 20 + 50 = 70.
        game.Restart();
        game.Wait(2);

        Assert.Equal(70, game.Balances.Cubes);
        Assert.Single(game.Events("deliver_product"));
    }

    [Fact]
    public void A_purchase_made_while_another_job_runs_is_delivered_after_it()
    {
        using var game = GameDriver.Launch();
        game.OpenPanel(ArcadePanelType.Store);
        // The job is started and not awaited, so it still holds the runner when the purchase comes
        // in.
        game.Sdk.JobRunner.Run("slow", () => App.Clock.Delay(5000));
        Buy(game, "$1.99", cubesAfter: 70);
    }

    [Fact]
    public void The_store_dialog_counts_the_bonus_of_a_first_purchase_only()
    {
        using var game = GameDriver.Launch();
        game.OpenPanel(ArcadePanelType.Store);
        game.Tap("$1.99");
        game.WaitFor("50 cubes");
        game.Screenshot("store/first-purchase");
        game.Tap("Buy");
        game.WaitUntil(() => game.TextOf("store_cubes") == "70");

        // The first purchase has used up the bonus of 10, so the same bundle now promises 40 cubes
        // instead of 50.
        game.Tap("$1.99");
        game.WaitFor("40 cubes");
    }

    [Fact]
    public void A_delivery_whose_reply_cannot_be_read_is_confirmed_all_the_same()
    {
        using var game = GameDriver.Launch(LocalSettings.Garbled("<html>", "deliver-play-product"));
        game.Allow("reply cannot be read");
        game.OpenPanel(ArcadePanelType.Store);
        // The cubes arrive although the reply is unreadable. What proves the confirmation is the
        // second purchase, which adds 40 without the bonus and ends at 110.
        Buy(game, "$1.99", cubesAfter: 70);

        // The store refuses a product whose last purchase is still open.
        Buy(game, "$1.99", cubesAfter: 110);
    }

    [Fact]
    public void A_refused_delivery_unblocks_the_screen_and_is_made_good_at_the_next_start()
    {
        using var game = GameDriver.Launch(LocalSettings.Fault("deliver-play-product", new { status = 500 }));
        game.Allow("Status code: 500");
        game.OpenPanel(ArcadePanelType.Store);
        game.Tap("$1.99");
        game.Tap("Buy");
        game.WaitFor("Status code: 500");
        // The failure must also lift the input block, or the player would be stuck behind it until
        // the next start.
        Assert.False(game.Sdk.WorksInProgress.BlockInput(App.Clock.UtcNow));

        game.ClearFaults();
        game.Restart();
        game.WaitUntil(() => game.Balances.Cubes == 70);
    }

    [Fact]
    public void A_declined_payment_says_so_and_grants_nothing()
    {
        using var game = GameDriver.Launch(new { store = new { failPurchaseWith = "paymentDeclined" } });
        game.Allow("Payment was declined.");
        game.OpenPanel(ArcadePanelType.Store);
        game.Tap("$1.99");
        game.Tap("Buy");
        game.WaitFor("Payment was declined.");

        Assert.Equal(["product_id=com.zarvogames.solitaire.40cubes,reason=PaymentDeclined"], game.Events("purchase_failed"));
        Assert.Equal(20, game.Balances.Cubes);
    }

    [Fact]
    public void A_product_that_the_store_does_not_sell_fails_and_unblocks_the_screen()
    {
        using var game = GameDriver.Launch();
        game.Allow("Product is not available.");
        // The purchase goes straight to the service, past the store screen, so the test itself has
        // to wait until the service has its customer info.
        game.WaitUntil(() => game.Sdk.IapService.HasCustomerInfo);
        game.Sdk.IapService.InitiatePurchase("moon");

        game.WaitFor("Product is not available.");
        Assert.False(game.Sdk.WorksInProgress.BlockInput(App.Clock.UtcNow));
    }

    [Fact]
    public void A_store_that_does_not_start_leaves_the_bundles_without_prices()
    {
        // Start hands over the game before its scene is ready, which lets the expected error be
        // allowed ahead of the wait.
        using var game = GameDriver.Start(new { store = new { failInitializationWith = "appNotKnown" } });
        game.Allow("AppNotKnown");
        game.WaitForGameScene();
        game.OpenPanel(ArcadePanelType.Store);
        game.Screenshot("store/no-prices");
        Assert.False(game.Find("Loading…").IsInteractable);
    }

    [Fact]
    public void Bolt_packs_cost_cubes_that_the_player_must_have()
    {
        using var game = GameDriver.Launch();
        game.OpenPanel(ArcadePanelType.Store);
        // The pack for 160 is beyond the 20 cubes held. The first pack costs exactly those 20,
        // which leaves 0, and its 10,000 bolts lift the count to 12k.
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
    public void A_receipt_is_read_before_any_request_and_each_store_has_its_own_address()
    {
        using var game = GameDriver.Launch();
        // An empty receipt must fail while it is parsed, so no request to the shop may turn up
        // among the breadcrumbs.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => game.Await(game.Sdk.ShopService.DeliverProduct("cubes", "{}")));
        Assert.DoesNotContain(game.Breadcrumbs(), crumb => crumb.Contains("/shop/"));

        // The unusual status 202 is set on the Apple address alone; getting it back shows that the
        // request went there.
        game.Fault("/api/v0/shop/deliver-apple-product", new { status = 202 });
        var delivery = ShopUtility.DeliverAppleProduct(game.Sdk.Core, "cubes", """{ "Payload": "p", "TransactionId": "t" }""");
        Assert.Equal(202, game.Await(delivery).ResponseCode);
    }

    /// <summary>
    /// Buys through the dialog and returns when the game is ready for the next tap. The number is
    /// the whole balance afterwards, not the gain, so calls in a row must add up. The store has to
    /// be open already.
    /// </summary>
    private static void Buy(GameDriver game, string button, int cubesAfter)
    {
        game.Tap(button);
        game.Tap("Buy");
        game.WaitUntil(() => game.TextOf("store_cubes") == $"{cubesAfter}");
        // The balance can change while input is still blocked, and a tap made then could be lost.
        game.WaitUntil(() => !game.Sdk.WorksInProgress.BlockInput(App.Clock.UtcNow));
    }
}
