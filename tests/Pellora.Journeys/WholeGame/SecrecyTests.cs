namespace Pellora.Journeys;

/// <summary>What must never reach the log or the reports.</summary>
public sealed class SecrecyTests
{
    /// <summary>The form of every token that the local services issue: bearer, attestation, OAuth and purchase.</summary>
    private const string Token = "[0-9a-f]{32}";

    [Fact]
    public void Signing_in_with_Twitter_and_buying_leave_no_token_or_secret_in_the_log_or_the_reports()
    {
        // Each step fails once, because an error brings its address and the breadcrumbs before it into the files.
        using var game = GameDriver.Launch(LocalSettings.Fault("access_token", new { status = 500 }));
        game.Allow("Status code: 500", "reply cannot be read");
        game.OpenHome();
        game.Tap("store_card_button");
        AuthoriseTwitter(game);
        game.Tap("Okay");
        game.Configure("""{ "paths": { "access_token": null, "deliver-play-product": { "body": "<html>" } } }""");
        AuthoriseTwitter(game);
        game.Tap("Continue");
        game.Tap("View store");
        game.Tap("$1.99");
        game.Tap("Buy");
        game.WaitUntil(() => game.Events("process_purchased_product").Count == 1);

        var reports = Directory.GetFiles(game.DataFolder.Combine("reports")).Select(File.ReadAllText);
        var written = string.Join('\n', [.. game.Logs.Select(entry => entry.Message + entry.StackTrace), .. reports]);
        Assert.All(["oauth_verifier=***", "deliver-play-product", "isRestored"], trace => Assert.Contains(trace, written));
        Assert.Matches(Token, game.Await(game.Sdk.FetchBearerToken()));
        Assert.DoesNotMatch(Token, written);
        var (config, privateConfig) = (game.Sdk.Core.KelvoConfig, game.Sdk.Core.KelvoPrivateConfig);
        Assert.All(
            [config.Passphrase, privateConfig.TwitterConsumerKey, privateConfig.TwitterConsumerSecret, privateConfig.GoogleWebClientId],
            secret => Assert.DoesNotContain(secret, written));
    }

    private static void AuthoriseTwitter(GameDriver game)
    {
        game.Tap("Sign in with Twitter");
        game.Tap("Ben Marlow");
    }
}
