/*
 * Feeds live-ops documents to a launched game, some seeded by `LocalSettings.Campaigns` and some
 * written here as JSON, and checks the popups that come of them. Popups are reached in two ways:
 * `WinTwice` plays up to a placement as a player would, while `Open` forces a campaign onto the
 * screen whatever its placement. `Documents` and `Popup` build the JSON and depend on each other's
 * commas. A closing popup fades out, so tests wait for the views to be gone where they do not look
 * for that very moment.
 */
using Pellora.LocalServices.LiveOps;

namespace Pellora.Journeys;

/// <summary>How documents become popups, and how those look, stack and act.</summary>
public sealed class PopupTests
{
    [Fact]
    public void A_finished_round_raises_the_starter_pack_which_the_floating_button_reopens_and_the_store_sells()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps, LocalSettings.Campaigns);
        game.Wait(3);
        // No offer may come before a round has been finished. The three seconds give a wrong one
        // the time to appear.
        Assert.Empty(game.All<LiveOpsPopup>());

        WinTwice(game);
        game.WaitFor("Starter pack");
        game.Screenshot("liveops/offer");
        Assert.All(["50 cubes", "Ends in 2d", "Buy for $1.99"], text => Assert.Contains(text, game.Texts));

        game.Tap("close");
        game.Screenshot("liveops/floating-button", after: 3);
        // The floating button is found by the time left on its label, the same two days that the
        // popup announced.
        game.Tap("2d");
        game.Tap("Buy for $1.99");
        Assert.False(game.Find<LiveOpsPopup>().Interactable, "A second tap during the fade would buy it twice.");
        game.Tap("Buy");
        // The purchase ends the offer, which also takes away its floating button. Waiting for this
        // lets the sale reach the server before its purchases are counted.
        game.WaitUntil(() => game.Sdk.LiveOpsService.OffersTracking.CurrentOffer.Value is null);
        Assert.Single(game.Server<LocalLiveOps>().Profile.Purchases);
    }

    [Fact]
    public void A_new_document_is_a_new_popup_a_broken_one_is_passed_over_and_show_once_means_once()
    {
        // Both popups ask for the same placement and the broken one comes first, so "Hello!"
        // appears only if the failure of its image does not block the next in line.
        using var game = GameDriver.Launch(Documents(
            Popup("broken", """{ "kind": "ImageElement", "image": "lost", "@tapAction": "nothing" }""")
            + Popup("hello", """{ "kind": "TextElement", "text": "Hello!" }""")));

        game.WaitFor("Hello!");
        // One event for two documents: the popup that was passed over must not be reported as
        // shown.
        Assert.Single(game.Events("live_ops_show_popup"));

        // The ability opens the viewer used further down. The restart passes the placement again,
        // where "hello" is held back by its only-once rule and "broken" by its image.
        game.Configure(new { player = new { abilities = new { allowLiveOpsViewer = true } } });
        game.Restart();
        game.Wait(3);
        Assert.Empty(game.All<LiveOpsPopup>());

        game.OpenSettings();
        game.ScrollTo("force_broken");
        game.WaitFor("Image Element: Image sprite hasn't loaded");
        game.Screenshot("liveops/broken-document");
    }

    [Fact]
    public void Every_seeded_popup_fits_the_screen_and_its_button_does_what_it_says()
    {
        using var game = GameDriver.LaunchSignedIn(LocalSettings.Campaigns);
        var liveOps = game.Sdk.LiveOpsService;
        foreach (var popup in liveOps.AllInterstitialPopups())
        {
            // Forced open, since no single course of play would meet all the placements. Going
            // back closes each popup before the next one opens.
            Open(game, popup.CampaignId);
            game.Screenshot("liveops/popup-" + popup.LiveOpsKitId);
            game.Back();
        }
        // Special offers have a list and a display call of their own, so the loop above does not
        // cover them.
        game.Sdk.TryDisplayLiveOpsOfferPopup(liveOps.AllSpecialOffers()[0]);
        game.Screenshot("liveops/special-offer");
        game.Back();

        Open(game, "big_cash_out");
        game.Tap(game.Find<LiveOpsImageView>());
        game.Tap("Read our guide");
        Assert.Equal("https://zarvo.example/guide", game.TextOf("address"));
        game.Back();

        Open(game, "join_the_community");
        game.Tap("Join us on Discord");
        // Compares the end of the address only, which leaves its scheme open.
        Assert.EndsWith("://chat.zarvo.example/pellora", game.TextOf("address"));
        game.Back();

        Open(game, "recharge");
        game.Tap("Get bolts");
        game.Find<StorePanel>();
        Assert.Equal(["location_in_app=live_ops_action"], game.Events("open_shop"));
        // The action opens the store and closes the popup behind it. The popup is still fading at
        // first, hence the wait.
        game.WaitUntil(() => !game.All<LiveOpsPopup>().Any());
    }

    [Fact]
    public void An_open_popup_becomes_a_card_when_the_window_is_made_wide()
    {
        using var game = GameDriver.Launch(LocalSettings.Campaigns);
        game.Sdk.TryDisplayLiveOpsOfferPopup(game.Sdk.LiveOpsService.AllSpecialOffers()[0]);

        game.Resize(1280, 667);
        game.Screenshot("liveops/offer-in-a-wide-window");

        // In the wide window the image keeps to the width of the main panel instead of filling all
        // 1280 units.
        Assert.Equal(InterfaceConstants.MainPanelWidth, game.Find<LiveOpsFillImageView>().Size.X);
        game.Tap("close");
        game.WaitUntil(() => !game.All<LiveOpsPopup>().Any());
    }

    [Fact]
    public void A_covered_popup_comes_back_alone_unless_its_time_has_run_out()
    {
        using var game = GameDriver.Launch(LocalSettings.Campaigns);
        Open(game, "first_duel");
        game.Wait(1);

        // Uncovered while its old view is still fading out.
        Open(game, "recharge");
        game.Back();
        // Exactly one view may be left here. Neither the covering popup nor the old, fading view
        // of the first one may remain beside the view that came back.
        Assert.Single(game.All<LiveOpsPopup>());
        Assert.True(game.Sees("Your first duel is in"));

        Open(game, "recharge");
        // The time of the covered popup runs on beneath the other one. After these seven seconds
        // it is over, so closing the upper popup uncovers nothing.
        game.Wait(7);
        game.Tap("Not now");
        game.Wait(0.5);
        Assert.Empty(game.All<LiveOpsPopup>());
    }

    [Fact]
    public void Forcing_a_broken_popup_open_does_no_harm()
    {
        // Neither document has a placement, so only `Open` can bring it up. The first has no
        // contents at all, the second a purchase button for a product without a price.
        using var game = GameDriver.Launch(Documents("""
            "empty": { "kind": "InterstitialPopup", "campaignId": "empty" },
            "unpriced": { "kind": "InterstitialPopup", "campaignId": "unpriced", "@popupContents": { "kind": "PopupContents",
              "@topElements": { "kind": "ButtonLargeElement", "label": "Buy it",
                "@buttonAction": { "kind": "IapPurchaseAction", "productId": "com.zarvogames.solitaire.40cubes" } } } },
            """));

        Open(game, "empty");
        // A popup without contents must not reach the stack, where an empty entry would cover the
        // game.
        Assert.Null(game.Sdk.LiveOpsService.PopupStack.TopPopupController.Value);
        Open(game, "unpriced");
        game.WaitFor("Buy it");
    }

    [Fact]
    public void The_players_facts_reach_the_profile()
    {
        using var game = GameDriver.Launch();
        game.Relaunch(after: TimeSpan.FromMinutes(215));
        game.WaitForGameScene();
        game.Wait(2);

        var facts = game.Sdk.LiveOpsService.DataTracking;
        // The fact moves in steps finer than a day: 215 minutes after the first launch it is
        // expected to read 4.
        Assert.Equal(4, facts.PlayerData<int>("DaysSinceFirstOpen"));
        Assert.All(["IsAnonymous", "HasPelloraApp"], fact => Assert.True(facts.PlayerData<bool>(fact), fact));
        Assert.All(["Location", "Region", "Language", "LanguageRegion"], fact => Assert.NotEmpty(facts.PlayerData<string>(fact) ?? ""));
        Assert.Equal(1, facts.PlayerData<long>("PlayerLevel"));
        Assert.InRange(facts.GameplayData<int>("StandardRoundsPlayed"), 1, 2);

        game.LinkAccount();
        // The tracking object is the one fetched before the account was linked, so its facts must
        // follow the player and not stay as they were at the start.
        game.WaitUntil(() => !facts.PlayerData<bool>("IsAnonymous"));
    }

    [Theory]
    [InlineData("""{ "liveOps": { "campaigns": true, "startDelayMs": 60000 } }""")]
    [InlineData("""{ "liveOps": { "campaigns": true }, "bootup": { "overrides": { "gameBootupConfig": { "hasLiveOps": false } } } }""")]
    public void The_game_plays_without_live_ops(string settings)
    {
        // The two settings keep live ops away differently: one delays their start by 60 seconds,
        // longer than the test plays, the other switches them off at boot. With campaigns running,
        // the two wins below would raise the starter pack.
        using var game = GameDriver.LaunchWith(Deals.WonByTaps, settings);
        WinTwice(game);
        game.Wait(2);
        Assert.Empty(game.All<LiveOpsPopup>());

        var liveOps = game.Sdk.LiveOpsService;
        // The advertising limits have defaults of their own, a cooldown of 180 and a limit of 3,
        // so ads stay restrained when no live-ops configuration arrives.
        Assert.Equal((180, 3), (liveOps.AdsConfig.Cooldown, liveOps.AdsConfig.ForceAdAfterLimit));
        Assert.Empty(liveOps.AllInterstitialPopups());
    }

    /// <summary>
    /// Entries are written with a trailing comma so that they can be strung together, and the last
    /// comma is cut here: `"a": {},"b": {},` becomes `"a": {},"b": {}`. It must be the very last
    /// character, as a space or line break after it would keep it from being trimmed.
    /// </summary>
    private static string Documents(string documents) => $$"""{ "liveOps": { "documents": { {{documents.TrimEnd(',')}} } } }""";

    /// <summary>
    /// Gives an enabled popup that is due once the game has loaded and is shown only once. With the
    /// double dollar sign, single braces are JSON and double ones insert a value. The closing comma
    /// is the one that `Documents` expects.
    /// </summary>
    private static string Popup(string id, string elements) => $$"""
        "{{id}}": { "kind": "InterstitialPopup", "campaignId": "{{id}}", "enabled": true,
          "@logic": [{ "kind": "PopupPlacementLogic", "placement": "afterGameLoaded" }, "only-once"],
          "@popupContents": { "kind": "PopupContents", "@topElements": [{{elements}}] } },
        """;

    // The first win leads to the review prompt instead of the placement.
    private static void WinTwice(GameDriver game)
    {
        // The callback answers what stands between the first win and the next deal. After the
        // second win only "Okay" is tapped, so the game is left just where the placement comes
        // due.
        game.PlayToWin();
        game.WaitForNextDeal(() =>
        {
            game.Tap("Okay");
            game.Tap("Not now");
        });
        game.PlayToWin();
        game.Tap("Okay");
    }

    private static void Open(GameDriver game, string campaignId)
    {
        // `First` throws when no popup carries the campaign id, so a misspelt id fails here and
        // not later as a popup that never came.
        var (sdk, liveOps) = (game.Sdk, game.Sdk.LiveOpsService);
        liveOps.ForceDisplayInterstitialPopup(
            sdk.Core, sdk.Services, liveOps.AllInterstitialPopups().First(popup => popup.CampaignId == campaignId));
    }
}
