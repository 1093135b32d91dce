/*
 * Plays launches one after another and checks which popup greets the player. A test sets up what
 * could be due, then calls Relaunch, which starts the game again and returns the greeting found on
 * screen, or null. What the player did stays with the driver between launches, so settling one
 * greeting lets the next in line come up. The order seen is VIP bonus, live-ops campaign,
 * promotion, avatar spin, waiting prize.
 */
namespace Pellora.Journeys;

/// <summary>The one interstitial that may greet the player after a launch.</summary>
public sealed class GreetingTests
{
    [Fact]
    public void Each_launch_shows_the_first_thing_that_is_due_and_nothing_else()
    {
        using var game = GameDriver.Launch();
        game.Wait(2);
        game.LinkAccount();
        game.GiveAvatar();
        // Without this flag the claim popup has no Share button and reports has_cashed_out=0, as
        // the anonymous player's test shows.
        game.Cloud.DefaultDatabase.Set($"users/{game.UserId}/profile/hasCashedOut/{game.Sdk.GameId}", true);
        game.WinPrize(1500);
        game.Configure(LocalSettings.Campaigns);

        var cubes = game.Balances.Cubes;
        // After 25 hours the promotion is due as well, since its wait is about a day, yet the
        // bonus goes first.
        Assert.IsType<InterstitialVipBonusPopup>(Relaunch(game, TimeSpan.FromHours(25)));
        game.Screenshot("liveops/vip-bonus");
        Assert.Equal("+ 5", game.TextOf("bonus"));
        game.Tap("Collect");
        game.WaitUntil(() => game.Balances.Cubes == cubes + 5 && !game.Has("bonus"));

        Assert.IsType<LiveOpsPopup>(Relaunch(game));
        game.Configure(new { liveOps = new { campaigns = false } });

        Assert.IsType<PromoInterstitialSection>(Relaunch(game));
        game.Screenshot("liveops/promotion");
        game.Tap("close");
        Assert.EndsWith("cross_promo_game_installed=0,allow=0", Assert.Single(game.Events("cross_promo_pop_up")));

        Assert.IsType<InterstitialAvatarSpinPopup>(Relaunch(game));
        game.Screenshot("liveops/free-spin");
        game.Tap("Spin now");
        game.Find<AvatarSlotMachinePanel>();
        game.Cloud.EconomyDatabase.Set($"inventories/{game.UserId}/bank/avatarSpins", 0);

        Assert.IsType<ClaimInterstitialSection>(Relaunch(game));
        game.Screenshot("liveops/waiting-prize");
        Assert.Equal("You won 1,500 sats!", game.TextOf("title"));
        Assert.True(game.Has("Share"));
        game.Tap("Claim");
        game.Find<ClaimPanel>();
        Assert.Equal(["has_cashed_out=1,action=claim"], game.Events("claim_sats_interstitial"));

        // Nothing is left to offer, so this launch is quiet; one day later the bonus is due again.
        Assert.Null(Relaunch(game));
        Assert.IsType<InterstitialVipBonusPopup>(Relaunch(game, TimeSpan.FromDays(1)));
    }

    [Fact]
    public void An_anonymous_player_gets_no_bonus_but_hears_of_a_prize_and_cannot_share_it_before_a_cash_out()
    {
        using var game = GameDriver.Launch();
        game.Wait(2);
        game.WinPrize(1);

        Assert.IsType<ClaimInterstitialSection>(Relaunch(game));
        Assert.Equal("You won 1 sat!", game.TextOf("title"));
        Assert.False(game.Has("Share"));
        game.Tap("close");
        Assert.Equal(["has_cashed_out=0,action=dismiss"], game.Events("claim_sats_interstitial"));
    }

    [Theory]
    [InlineData(false, "Get Quadrel")]
    [InlineData(true, "Play Quadrel")]
    public void The_promotion_waits_a_day_then_leads_to_the_game_or_its_download_and_reports_once(bool installed, string button)
    {
        string[] installedApps = installed ? ["com.zarvogames.tessup"] : [];
        using var game = GameDriver.Launch(new { device = new { installedApps } });
        // 23 hours are too few; the next launch adds 2, which makes 25 and passes the day.
        Assert.Null(Relaunch(game, TimeSpan.FromHours(23)));
        Relaunch(game, TimeSpan.FromHours(2));

        game.Tap(button);
        Assert.StartsWith(installed ? "com.zarvogames.tessup://open" : "market://", game.TextOf("address"));
        game.Back();
        game.Tap("close");

        // The visit and the later close together give a single event, and allow=1 shows that the
        // visit counts, not the close.
        Assert.EndsWith("allow=1", Assert.Single(game.Events("cross_promo_pop_up")));
    }

    /// <summary>
    /// Neither number fits a DateTime even when read as ticks, which end near 3.2e18. The huge end
    /// date keeps the promotion running; the hugely negative one means it is over, so the prize
    /// gets its turn.
    /// </summary>
    [Theory]
    [InlineData(9e18, typeof(PromoInterstitialSection))]
    [InlineData(-9e18, typeof(ClaimInterstitialSection))]
    public void A_promotion_dated_beyond_the_calendar_greets_or_steps_aside(double endDateUtc, Type greeting)
    {
        using var game = GameDriver.Launch(LocalSettings.Switches(new { gamePromotion = new { endDateUtc } }));
        game.Wait(2);
        game.WinPrize(20);

        Assert.IsType(greeting, Relaunch(game, TimeSpan.FromHours(25)));
    }

    [Fact]
    public void A_refused_bonus_closes_quietly_and_is_offered_again()
    {
        using var game = GameDriver.Launch(LocalSettings.Fault("claim-daily-vip-rewards", new { status = 409 }));
        game.LinkAccount();

        Relaunch(game);
        game.Tap("Collect");
        game.WaitUntil(() => !game.Has("bonus"));

        Assert.StartsWith("status=409,current_date=2030-03-14", Assert.Single(game.Events("vip_bonus_cubes_error")));
        Assert.IsType<InterstitialVipBonusPopup>(Relaunch(game));
    }

    [Fact]
    public void A_start_that_takes_over_half_a_minute_shows_nothing()
    {
        using var game = GameDriver.LaunchSignedIn();
        // The reply takes 31 seconds, just past the half minute after which a greeting is dropped.
        game.Fault("/client-config", new { latencyMs = 31000 });
        game.ShowsStartUpInterstitials = true;
        game.Relaunch();
        game.Wait(31);
        game.WaitForGameScene();
        game.Wait(3);

        Assert.Null(game.Sdk.Services.InterstitialService.CurrentInterstitial);
    }

    /// <summary>Starts the game again and gives the one thing that greets the player, if any.</summary>
    private static Node? Relaunch(GameDriver game, TimeSpan after = default)
    {
        game.ShowsStartUpInterstitials = true;
        game.Relaunch(after: after);
        game.WaitForGameScene();
        // The greeting may come up some time after the scene, so looking at once could give a
        // false null.
        game.Wait(3);
        // SingleOrDefault throws when two greetings are on screen, so a result also proves that no
        // second one came up.
        return game.All<Node>()
            .SingleOrDefault(
                node => node is LiveOpsPopup or InterstitialSection or InterstitialVipBonusPopup or InterstitialAvatarSpinPopup);
    }
}
