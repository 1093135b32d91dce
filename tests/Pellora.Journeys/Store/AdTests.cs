/*
 * Drives the store's ad card and the ad service in a launched game, and checks what the player is
 * paid and what is reported. Two tests tap through the store as a player does; the other two call
 * AdsService directly and read back events, the bank or the callback. Every test launches a game
 * of its own and disposes of it at the end, so none leans on what another has earned.
 */
using Pellora.LocalServices.Ads;

namespace Pellora.Journeys;

/// <summary>Rewarded and interstitial ads, and the revenue that they report.</summary>
public sealed class AdTests
{
    [Fact]
    public void Only_an_ad_that_is_watched_out_earns_a_cube_until_the_card_locks()
    {
        using var game = GameDriver.Launch(new { ads = new { seconds = 2 } });
        game.OpenPanel(ArcadePanelType.Store);
        game.Tap("watch_ad");
        game.Find<AdScreen>();
        game.Screenshot("store/ad");
        // Leaving before the 2 seconds are up must count for nothing: still 0 of 5, and the 20
        // cubes of the start.
        game.Back();
        game.Screenshot("store/free-gifts");
        Assert.Equal(("0 / 5", 20), (game.TextOf("ad_count"), game.Balances.Cubes));

        for (var watched = 1; watched <= 5; watched++)
        {
            game.Tap("watch_ad");
            game.WaitFor("Reward earned");
            game.Tap("close ad");
            game.WaitFor($"{watched} / 5");
        }

        game.Tap("claim_free_bolts");
        game.Tap("claim_vip_bolts");
        game.WaitUntil(() => game.TextOf("store_bolts") == "3.5k");
        game.Tap("watch_ad");
        game.Screenshot("store/all-claimed");
        // The fifth reward has locked the card, so the tap above opens no ad and the balance rests
        // at 20 + 5 = 25.
        Assert.Empty(game.All<AdScreen>());
        Assert.True(game.Sees("23h 59m") && game.Sees("3h 59m"));
        Assert.Equal(25, game.Balances.Cubes);

        // A full day outlasts the longer of the two countdowns, 23h 59m, so the ads and the free
        // bolts are both open again.
        game.SkipTime(TimeSpan.FromHours(24));
        game.WaitFor("0 / 5");
        Assert.Equal("Claim", game.TextOf("claim_free_bolts"));

        game.Sdk.AdsService.ShowAdMediationsDebugger();
        game.Screenshot("store/mediation-debugger");
        game.Tap("Close");
        game.Sdk.AdsService.ShowAdCreativeDebugger();
        game.Screenshot("store/creative-debugger");
        // Six is the ad that was left early plus the five watched out; the tap on the locked card
        // adds none.
        Assert.Equal(6, game.Texts.Count(text => text == "ad_claim_cube"));
    }

    [Theory]
    [InlineData("failLoad")]
    [InlineData("failDisplay")]
    public void Watch_says_so_when_no_ad_can_be_shown_and_pays_nothing(string fault)
    {
        using var game = GameDriver.Launch(new { ads = new Dictionary<string, bool> { [fault] = true } });
        game.OpenPanel(ArcadePanelType.Store);

        game.Tap("watch_ad");
        game.WaitFor("No ad is ready");
        game.Screenshot("store/no-ad-" + fault);
        game.Tap("alert_primary");
        Assert.Equal(("0 / 5", 20), (game.TextOf("ad_count"), game.Balances.Cubes));
    }

    [Fact]
    public void Ad_revenue_raises_each_threshold_once_and_only_within_its_window()
    {
        using var game = GameDriver.Launch();
        game.SkipTime(TimeSpan.FromMinutes(30));
        // The totals run 0.25, 0.5, 0.75. With 30 minutes gone, the window of 10 has closed on
        // "early"; "half" is met by the second report and must stay quiet at the third; "whole"
        // needs 1 and is not met.
        CumulativeAdRevenueThreshold[] thresholds = [new("early", 10, 0.5), new("half", 60, 0.5), new("whole", 60, 1)];
        foreach (var revenue in new[] { 0.25, 0.25, 0.25 })
        {
            game.Sdk.AdsService.ReportAdRevenue(revenue, thresholds);
            game.Wait(0.2);
        }

        Assert.Equal([0, 1, 0], thresholds.Select(threshold => game.Events(threshold.EventId).Count));
        Assert.Equal(0.75, game.Sdk.CloudAccount.LocalData.Bank.CumulativeAdRevenue);
    }

    [Fact]
    public void An_interstitial_ad_tells_its_caller_when_it_shows_and_when_it_goes()
    {
        using var game = GameDriver.Launch();
        var heard = new List<string>();
        Assert.True(game.Sdk.AdsService.ShowInterstitialAd("newRound", (type, placement) => heard.Add($"{type} {placement}")));
        game.Tap("close ad");

        Assert.Equal(["Displayed newRound", "Hidden newRound"], heard);
        Assert.Contains("ad_format=interstitial", Assert.Single(game.Events("ad_revenue_paid")));
    }
}
