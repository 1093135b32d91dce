/*
 * Opens home under different settings and checks which cards, banners and buttons it shows. Some
 * tests change the settings or the cloud data while home is open and expect the nodes already on
 * screen to follow. The promotion test also restarts the game, to see that a closed banner is
 * remembered.
 */
namespace Pellora.Journeys;

/// <summary>Home's cards and banners.</summary>
public sealed class HomeTests
{
    /// <summary>
    /// Either feature alone is enough for the store section. The level needs betting, and the
    /// profile button needs avatars.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Home_has_cards_only_for_the_features_that_are_on(bool hasBetting, bool hasAvatars, bool store)
    {
        using var game = GameDriver.LaunchSignedIn(LocalSettings.Switches(new { hasBetting, hasAvatars }));
        game.OpenHome();

        Assert.Equal((store, hasAvatars), (game.All<StoreSection>().Any(), game.Has("edit_profile")));
        Assert.Equal(hasBetting, game.Has("player_level"));
    }

    [Fact]
    public void Payouts_going_offline_disable_the_claim_button_and_count_down()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.WinPrize(210);
        game.OpenHome();
        game.Screenshot("account/home-prize");
        Assert.True(game.Find("withdraw").Interactable);

        game.Configure(new { cashOut = new { offlineMinutes = 5 } });
        game.WaitFor("4m 58s");
        game.Screenshot("account/home-payouts-offline");
        Assert.False(game.Find("withdraw").Interactable);
        // A second, lower reading proves that the text ticks, where one match could be a fixed
        // label.
        game.WaitFor("4m 55s");
    }

    [Fact]
    public void Home_shows_both_banners_and_the_closed_promotion_stays_gone()
    {
        // A minimum of 0 rounds puts a player who hasn't played yet into the group.
        using var game = GameDriver.Launch("""
            { "liveOps": { "documents": { "regulars": { "all": [{ "field": "gameplayInfo.standardRoundsPlayed", "atLeast": 0 }] } } } }
            """);
        game.Wait(2);
        game.OpenHome();
        game.Screenshot("hub/header-banner");
        game.Tap("header_banner");
        Assert.Equal(["campaign_id=quadrel_banner"], game.Events("live_ops_open_header_banner"));
        Assert.Contains("quadrel", game.TextOf("address"));
        game.Tap("Back to the game");

        game.ScrollTo("promotion_banner");
        game.Screenshot("hub/promotion-banner");
        var banner = game.Find("promotion_banner");
        var height = banner.Size.Y;
        game.Tap("close_banner");
        game.Wait(0.28);
        // Caught partway through closing: the banner must have lost height but not all of it, so
        // it shrinks and doesn't vanish at once. By 0.58 seconds it is gone.
        Assert.InRange(banner.Size.Y, 1, height - 1);
        game.Wait(0.3);
        Assert.False(game.Has("promotion_banner"));

        game.Restart();
        game.OpenHome();
        // Gives the banner time to appear, so that its absence means the closing was kept.
        game.Wait(2);
        Assert.False(game.Has("promotion_banner"));
    }

    [Fact]
    public void Home_promotes_the_other_games_and_follows_their_tickets_and_what_is_installed()
    {
        const string Quadrel = SupportedGamesService.QuadrelId;
        using var game = GameDriver.Launch();
        game.OpenHome();
        game.ScrollTo("Slithra");
        game.Screenshot("store/more-games");
        Assert.Equal(["Quadrel", "Moorlet", "Hopwick", "Vantor", "Slithra"], game.All<MoreGamesCell>().Select(cell => Words(cell)[0]));
        // The same node is read again after the player returns, so the cell has to update in
        // place.
        var cell = game.All<MoreGamesCell>().First();
        Assert.Equal(["Quadrel", "New", "1,000 free tickets", "Get"], Words(cell));
        Assert.NotEmpty(game.All<PromotionBanner>());

        // The player gets the game, wins tickets in it and comes back.
        game.Tap(cell.Children[^1]);
        // The installed app turns Get into Play, while the record of having played and the score
        // replace the free ticket offer.
        game.Configure(new { device = new { installedApps = new[] { "com.zarvogames.tessup" } } });
        var database = game.Cloud.DefaultDatabase;
        database.Set($"users/{game.UserId}/profile/playedGames/{Quadrel}", true);
        // The score is filed under the id of the game's current draw, so that id is read from the
        // database first.
        database.Set($"events/{database.Get<string>($"prizeDraws/{Quadrel}/0/id")}/entries/{game.UserId}/score", 1234);
        game.Back();

        Assert.Equal(["Quadrel", "New", "1,234", "Play"], Words(cell));
        // The click keeps the state of its own moment, 0 for not installed, although the game has
        // been installed since.
        Assert.EndsWith($"cross_promo_game={Quadrel},cross_promo_game_installed=0", Assert.Single(game.Events("cross_promo_click")));

        static string[] Words(Node cell) => [.. cell.Descendants().OfType<Label>().Select(label => label.Text)];
    }
}
