/*
 * Checks the player's location look-up, the age at which a stored location is due again, and the
 * rules for wallet exceptions. The first test runs a whole game with a fault injected on the
 * look-up path; the others feed small JSON snapshots straight to the data classes.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>Where the player is, and the exceptions that are made for them.</summary>
public sealed class ProfileTests
{
    /// <summary>
    /// An offline path gives no answer, so it is tried three times before the failure is reported.
    /// A status of 500 is an answer, so a single request is made. In both cases the player ends
    /// without location data.
    /// </summary>
    [Theory]
    [InlineData("""{ "offline": true }""", 3, "IpApi failed")]
    [InlineData("""{ "status": 500 }""", 1, "Status code: 500")]
    public void The_location_look_up_retries_only_when_it_cannot_connect(string fault, int attempts, string report)
    {
        using var game = GameDriver.Start($$"""{ "paths": { "/getIP": {{fault}} } }""");
        game.Allow(report);
        game.WaitUntil(() => game.HasLogged(report));

        Assert.Equal(attempts, game.Breadcrumbs().Count(crumb => crumb.EndsWith("/getIP")));
        Assert.False(game.Sdk.Services.CloudProfile.PlayerLocation.Value.HasLocationData);
    }

    /// <summary>
    /// The limit under the default configuration is one hour, inclusive: an age of 3600 seconds is
    /// still fresh and 3601 is not. An age of -1 puts the timestamp ahead of the clock, which also
    /// calls for a new look-up.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(3600, false)]
    [InlineData(3601, true)]
    public void A_location_is_looked_up_again_when_it_is_stale_or_from_the_future(int ageSeconds, bool isDue)
    {
        using var app = new TestApp();
        var lookedUpAt = App.Clock.UnixMilliseconds - (ageSeconds * 1000L);
        var location = new PlayerLocationData(Snapshot.Of($$"""{ "locationTimestamp": {{lookedUpAt}} }"""));

        Assert.Equal(isDue, location.RequiresLocationPing(new GameBootupConfig()));
    }

    /// <summary>
    /// Either flag enables an ability, but a wallet type and a game id are needed as well. Without
    /// a list of games it applies to whichever game is named. The list is split at commas without
    /// trimming, so "a, b" holds " b" and does not match "b".
    /// </summary>
    [Theory]
    [InlineData("""{ "forceEnabled": true, "walletType": "lntag" }""", "b", true)]
    [InlineData("""{ "overrideEnabled": true, "walletType": "lntag", "supportedGameIds": "a,b" }""", "b", true)]
    [InlineData("""{ "forceEnabled": true, "walletType": "lntag", "supportedGameIds": "a, b" }""", "b", false)]
    [InlineData("""{ "forceEnabled": true, "walletType": "lntag" }""", "", false)]
    [InlineData("""{ "forceEnabled": true }""", "b", false)]
    [InlineData("""{ "walletType": "lntag" }""", "b", false)]
    public void A_wallet_ability_applies_only_when_it_is_enabled_for_the_game(string ability, string gameId, bool applies)
    {
        var abilities = new PlayerAbilitiesData(Snapshot.Of($$"""{ "supportedWallets": { "w": {{ability}} } }"""));

        Assert.Equal(applies, abilities.TryWalletTypeOverride("w", gameId, out _));
    }
}
