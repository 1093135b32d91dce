/*
 * Checks which popup follows a cash-out, a winning spin or a jackpot boost, and in which order
 * popups come when several are due. Some tests play the triggering step through the interface,
 * while others call the service or plant data on the local server to reach a state directly.
 * CashOut wins and claims a prize for the tests that need a real withdrawal. Because several
 * prompts depend on what was shown before, the order of steps within a test is part of what it
 * checks.
 */
using System.Text.Json.Nodes;
using Pellora.LocalServices;
using Pellora.LocalServices.Prizes;

namespace Pellora.Journeys;

/// <summary>The interstitials and prompts that follow a cash-out, a spin or a boost.</summary>
public sealed class CelebrationTests
{
    [Fact]
    public void A_cash_out_opens_the_share_interstitial_then_the_survey_once_and_later_the_review_prompt()
    {
        using var game = GameDriver.Launch(LocalSettings.Campaigns);
        CashOut(game, 9500);
        game.WaitFor("You cashed out 9,500 sats!");
        game.Screenshot("liveops/cash-out");
        game.Tap("Share");
        Assert.Equal(["placement=cashed_out_fernpay"], game.Events("social_share"));
        game.Screenshot("liveops/cash-out-shared");
        game.Back();
        game.Tap("close");
        game.Tap("No thanks");

        // The second cash-out checks the singular "sat", and that the review prompt now comes
        // where the survey came the first time. The survey event must still have been sent only
        // once.
        CashOut(game, 1);
        game.WaitFor("You cashed out 1 sat!");
        game.Back();
        game.WaitFor("Enjoying the game?");
        Assert.Single(game.Events("survey_question"));

        var facts = game.Sdk.LiveOpsService.DataTracking;
        // The facts add up over both cash-outs: 9,500 and 1 make 9,501 sats in 2 rewards.
        Assert.Equal(
            (2, 9501L, "fernpay"),
            (facts.PlayerData<int>("RewardCount"), facts.PlayerData<long>("WithdrawnSats"), facts.PlayerData<string>("LastWalletIdUsed")));

        game.Tap("Not now");
        CashOut(game, 5000);
        game.WaitFor("What a haul!");
    }

    [Fact]
    public void A_first_cash_out_popup_takes_the_place_of_the_share_interstitial_the_first_time_only()
    {
        // Setting the conditions to null leaves the placement and the first-time rule to decide,
        // so the popup is due after the first cash-out but not after the second.
        using var game = GameDriver.Launch("""
            { "liveOps": { "campaigns": true, "documents": { "big-cash-out": { "@conditions": null, "@logic": [
              { "kind": "PopupPlacementLogic", "placement": "afterCashOut" },
              { "kind": "CashOutThresholdLogic", "firstTimeCashOut": true }] } } } }
            """);
        CashOut(game, 100);
        game.Tap("Not now");
        game.Wait(1);
        Assert.Empty(game.All<InterstitialCommonPopup>());

        CashOut(game, 200);
        game.WaitFor("You cashed out 200 sats!");
        Assert.Empty(game.All<LiveOpsPopup>());
    }

    [Theory]
    [InlineData(true, "You sent 1,234,567 sats to Sponsor Pay!")]
    [InlineData(false, "You cashed out 1,234,567 sats!")]
    public void The_sponsors_wallet_is_named_only_while_it_sponsors(bool enabled, string title)
    {
        using var game = GameDriver.Launch(LocalSettings.Sponsor(enabled));
        var (database, wallets) = (game.Cloud.DefaultDatabase, $"games/{game.Sdk.GameId}/settings/wallets/supportedWallets");
        var wallet = Seed.Load<JsonObject>("CashOut/wallets")["supportedWallets"]?["acorn"];
        wallet?["name"] = "Sponsor Pay";
        // The sponsor's entry is a renamed copy of a seeded wallet. It has to be stored, and set
        // as the last wallet used, before the prize is reported, since the title takes its name
        // from there.
        database.Set(wallets + "/cashapp", wallet);
        game.Sdk.Core.UserPrefs.LastWalletUsed = "cashapp";
        game.Wait(1);

        game.Sdk.Services.InterstitialService.PrizeClaimed(1_234_567, hasCashedOut: true);

        Assert.Equal(title, game.TextOf("title"));
        // The subtitle belongs to the ordinary version and gives way while the sponsorship is on.
        Assert.Equal(!enabled, game.Has("subtitle"));
        if (enabled)
            game.Screenshot("liveops/cash-out-sponsored", after: 1);
    }

    [Fact]
    public void A_winning_spin_lists_its_items_and_a_new_interstitial_replaces_it_at_once()
    {
        using var game = GameDriver.LaunchWithRobot();
        game.OpenPanel(ArcadePanelType.AvatarSlotMachine);
        game.Tap("spin");
        game.WaitFor("Spin again", seconds: 30);
        game.Tap("back");
        var title = game.TextOf("title");
        game.Screenshot("liveops/avatar-won");
        Assert.Equal($"You won {game.All<WonItem>().Count()} new items!", title);

        var interstitials = game.Sdk.Services.InterstitialService;
        // The pattern needs at least one body and one palette. It takes the first body, the last
        // palette and the full list of bodies for the calls below.
        if (game.Sdk.Services.AvatarService.GeneratedInventory is not ([var body, ..] bodies, _, [.., var palette]))
            throw new InvalidOperationException("The avatar catalogue has not loaded.");
        // A win without items must leave the current popup alone, so the old title is still there.
        // The next call has items and replaces it, leaving one popup and not a stack of two.
        interstitials.AvatarItemsWon([], [], [], firstTimeWin: false);
        Assert.True(game.Has(title));
        interstitials.AvatarItemsWon([body], [], [palette], firstTimeWin: true);
        Assert.Equal("Your first robot parts!", game.TextOf("title"));
        Assert.Single(game.All<InterstitialAvatarWonPopup>());
        game.Screenshot("liveops/avatar-won-first");

        // A long run of spins wins more than the screen holds.
        interstitials.AvatarItemsWon([.. bodies.Take(20)], [], [palette], firstTimeWin: false);
        game.Screenshot("liveops/avatar-won-many");
        game.Tap("Collect");
        game.WaitUntil(() => interstitials.CurrentInterstitial is null);
    }

    [Fact]
    public void A_booster_is_asked_about_their_name_may_try_again_after_a_failure_and_is_thanked()
    {
        using var game = GameDriver.Launch(LocalSettings.Fault("/anonymous", new { status = 500 }));
        game.Allow("Status code: 500");
        var draw = game.Server<DrawServer>();
        var boosts = draw.BoostsOf(draw.CurrentEventId);
        // The boost is planted under the id that the purchase then reports, so the answer to the
        // question has a stored boost to change. It starts as anonymous, which lets the final
        // check see the change to false.
        boosts.Put("mine", new(null, Anonymous: true, 2100, "iap", null, Timestamp.FromUnixMilliseconds(0)), game.UserId);
        game.Sdk.BoostPurchaseMade(draw.CurrentEventId, new() { Id = "mine", Amount = 2100 });
        game.Screenshot("liveops/boost-question", after: 1);

        game.Tap("Show my name");
        game.WaitUntil(() => game.HasLogged("Status code: 500"));
        // The first answer has to fail before the fault is lifted; the same button then works,
        // which shows that a failure leaves the question open.
        game.ClearFaults();
        game.Tap("Show my name");
        game.WaitFor("Jackpot boosted!");
        game.Screenshot("liveops/boost-thanks");
        Assert.False(Assert.Single(boosts.OwnedBy(game.UserId)).Fields.Anonymous);

        game.Tap("View boosts");
        // The panel is not there straight after the tap and only appears by the next lookup, so
        // these two lines cannot change places.
        Assert.Empty(game.All<BoostsPanel>());
        game.Find<BoostsPanel>();
    }

    [Fact]
    public void The_survey_and_the_rating_prompt_each_come_once()
    {
        using var game = GameDriver.Launch();
        game.Sdk.Services.SurveyService.ShowSurvey();
        game.Screenshot("store/survey");
        game.Tap("No thanks");
        // Declining is still recorded, as answer 0.
        Assert.Equal(["survey_id=first-impressions,answer=0"], game.Events("survey_question"));

        game.Sdk.RequestStoreReview();
        game.Tap("star 4");
        game.Screenshot("store/review");
        game.Tap("Submit");
        game.Sdk.RequestStoreReview();
        // The short wait gives a second prompt time to appear, so its absence means that the
        // repeated request was ignored.
        game.Wait(0.5);
        Assert.False(game.Has("Submit"));
    }

    /// <summary>
    /// The prize has to be won first, as the claim panel pays out what the player holds. The method
    /// returns after the claim, and callers then wait for the popup they expect.
    /// </summary>
    private static void CashOut(GameDriver game, long sats)
    {
        game.WinPrize(sats);
        game.OpenPanel(ArcadePanelType.Claim);
        game.ClaimToAddress();
    }
}
