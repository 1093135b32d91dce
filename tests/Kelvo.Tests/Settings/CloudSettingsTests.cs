namespace Zarvo.Kelvo.Tests;

/// <summary>The game's settings node.</summary>
public sealed class CloudSettingsTests
{
    [Fact]
    public void Missing_settings_read_as_defaults_and_payouts_need_their_offline_text()
    {
        using var game = GameDriver.Launch();
        var (settings, path) = (game.Sdk.Services.CloudSettings, $"games/{game.Sdk.GameId}/settings");
        Assert.True(settings.PayoutsOnline.Value);

        game.Cloud.DefaultDatabase.Set(path, new { prizePayoutConfig = new { online = true } });
        game.Frames();

        var anywhere = new PlayerLocationData(Snapshot.Of("""{ "countryCode": "US" }"""));
        Assert.False(settings.PayoutsOnline.Value);
        Assert.False(settings.VettoConfigData.Value.IsAvailableForLocation(anywhere));
        Assert.True(settings.VettoConfigData.Value.IsAvailableForDeviceLanguage("de"));
        Assert.Equal("walletofsatoshi", settings.WalletsConfigData.Value.BitcoinRecommendedWalletForLocation(anywhere, false).WalletId);
    }
}
