/*
 * Checks on a running game that home's header banner opens its address, that a closed promotion
 * shrinks away and stays away after a restart, and that sharing the avatar leaves one finished
 * picture on disk. Each test launches its own game.
 */
namespace Pellora.Journeys;

/// <summary>Home's two banners and the share cards.</summary>
public sealed class BannerAndShareTests
{
    [Fact]
    public void Home_shows_both_banners_and_the_closed_promotion_stays_gone()
    {
        // The condition asks for at least 0 rounds, so a player who has not yet played meets it
        // too.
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
        // Caught partway: after 0.28 seconds the banner must be lower than before but not yet
        // flat, and 0.3 seconds later it is gone.
        game.Wait(0.28);
        Assert.InRange(banner.Size.Y, 1, height - 1);
        game.Wait(0.3);
        Assert.False(game.Has("promotion_banner"));

        game.Restart();
        game.OpenHome();
        // Gives the banner time to come back, so that its absence means something.
        game.Wait(2);
        Assert.False(game.Has("promotion_banner"));
    }

    [Fact]
    public void Sharing_the_avatar_saves_a_picture_of_its_card()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.GiveAvatar();
        game.Sdk.OpenZarvoPanel(ArcadePanelType.AvatarProfile, ignoreVisibility: false);
        game.Tap("share");
        Assert.Equal("Meet my robot from Pellora!", game.TextOf("shared-message"));

        var card = File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder.Path, "2030*.png", SearchOption.AllDirectories)));
        AtomicFile.WriteAllBytes(Path.Combine(Repository.Root, "artifacts", "screens", "hub", "share-card.png"), card);
        Assert.Equal(new Vector2(1080), Sprite.Decode(card)?.Size);
        Assert.True(card.Length > 50_000, "The card is blank.");
        Assert.DoesNotContain(ScreenshotCapture.Instance?.Children ?? [], child => child.Active);
    }
}
