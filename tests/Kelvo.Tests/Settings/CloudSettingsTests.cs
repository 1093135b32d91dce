/*
 * Checks how the game reads its settings node from the database and what it falls back on when
 * parts are absent. Each test writes under the game's own path while the game runs, then lets
 * frames pass so that the change arrives before the values are read.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>The game's settings node.</summary>
public sealed class CloudSettingsTests
{
    [Fact]
    public void Missing_settings_read_as_defaults_and_payouts_need_their_offline_text()
    {
        using var game = GameDriver.Launch();
        var (settings, path) = (game.Sdk.Services.CloudSettings, $"games/{game.Sdk.GameId}/settings");
        // With no node at all payouts count as online. Once a payout node exists, online = true is
        // not enough: it lacks the offline text, so the value below turns to false.
        Assert.True(settings.PayoutsOnline.Value);

        game.Cloud.DefaultDatabase.Set(path, TestJson.ToNode(new { prizePayoutConfig = new { online = true } }));
        game.Frames();

        var anywhere = new PlayerLocationData(Snapshot.Of("""{ "countryCode": "US" }"""));
        Assert.False(settings.PayoutsOnline.Value);
        Assert.False(settings.VettoConfigData.Value.IsAvailableForLocation(anywhere));
        Assert.True(settings.VettoConfigData.Value.IsAvailableForDeviceLanguage("de"));
        Assert.Equal("walletofsatoshi", settings.WalletsConfigData.Value.BitcoinRecommendedWalletForLocation(anywhere, false).WalletId);
    }

    [Fact]
    public void The_offline_notice_counts_down_from_its_first_frame_and_then_says_payouts_are_due()
    {
        using var game = GameDriver.Launch();
        var settings = game.Sdk.Services.CloudSettings;
        var path = $"games/{game.Sdk.GameId}/settings/prizePayoutConfig";
        // In this ordinary string the double braces are literal; the game puts the remaining time
        // in their place.
        var text = new { en = new { timestampMessage = "Back in {{timeRemaining}}" } };

        game.Cloud.DefaultDatabase.Set(path, TestJson.ToNode(new
        {
            online = false,
            reactivateTimestamp = App.Clock.UnixMilliseconds + 90_500,
            offlineDesc = new { translations = text },
        }));
        game.Frames(2);
        // 90.5 seconds are set, and a little of that passes in the two frames, so only the minute
        // part is compared.
        Assert.StartsWith("Back in 1m ", settings.DisabledPayoutsDescription.Latest());

        // 91 seconds go past the 90.5 that were set; the notice stays, with "a moment" where the
        // time stood.
        game.Wait(91);
        Assert.Equal("Back in a moment", settings.DisabledPayoutsDescription.Latest());
    }
}
