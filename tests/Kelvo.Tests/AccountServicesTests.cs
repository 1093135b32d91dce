/*
 * Tests the services around a player's account: transactions, tokens, remote settings, location,
 * wallets, links and pushes. Tests that need the whole game launch a GameDriver, those for a
 * single service use LocalCloudApp or TestApp, and Data builds parsed objects for rules that need
 * JSON alone. Faults and device traits are given as settings, at the start or while the app runs,
 * and outcomes are read from properties, logs, events or opened addresses.
 */
using Pellora.LocalServices.Auth;

namespace Zarvo.Kelvo.Tests;

public sealed class AccountServicesTests
{
    [Fact]
    public void A_transaction_changes_the_account_only_when_it_says_so_and_keeps_the_save()
    {
        using var game = GameDriver.Launch();
        var account = game.Sdk.CloudAccount;
        var bank = $"users/{game.UserId}/games/{game.Sdk.GameId}/account/bank";
        // The entries are uneven on purpose: c has no time and d has no product id, and reading
        // the list must cope with both.
        game.Cloud.DefaultDatabase.Set(bank + "/purchasedProducts", new
        {
            a = new { productId = "gems", purchasedAt = 9 },
            b = new { productId = "gems", purchasedAt = 5 },
            c = new { productId = "gems" },
            d = new { purchasedAt = 20 },
        });
        // Set before the transactions, to show that neither of them loses the save.
        account.SaveDataObject?.SetInt("wins", 2);

        game.Await(account.RunTransaction(data => (data.Bank.HardCurrency = 7) > 0, ""));
        // The callback writes 8 but returns false, so the account must stay at the 7 accepted
        // before.
        game.Await(account.RunTransaction(data => (data.Bank.HardCurrency = 8) < 0, ""));

        Assert.Equal((7, 2), (account.LocalData.Bank.HardCurrency, account.SaveDataObject?.OptionalInt("wins")));
        Assert.Equal(["gems", "gems", "gems", "<null>"], account.LocalData.Bank.PurchasedProducts.GetProductIds());
        Assert.Equal(9, account.LocalData.Bank.PurchasedProducts.LastPurchaseTimestampForProductWithId("gems"));
    }

    [Fact]
    public void An_attestation_token_is_kept_until_near_its_end_and_asking_stops_after_three_failures()
    {
        using var app = new LocalCloudApp();
        // One instance serves the whole test, as the kept token and the count of failures carry
        // over from call to call.
        var service = new AppCheckService();
        var first = Request();
        app.SkipTime(TimeSpan.FromMinutes(54));
        Assert.Equal(first, Request());
        // This makes 56 minutes in all. The token still held at 54, so renewal falls between the
        // two.
        app.SkipTime(TimeSpan.FromMinutes(2));
        var second = Request();
        Assert.NotEqual(first, second);

        // Puts the second token well past its renewal, so the next request has to ask and meets
        // the fault.
        app.SkipTime(TimeSpan.FromHours(2));
        app.WriteSettings(new { attestation = new { failTokens = true } });
        for (var failure = 0; failure < 3; failure++)
            Assert.Throws<InvalidOperationException>(Request);
        app.WriteSettings(new { });

        // The fault is gone, yet the old token comes back rather than a new one: after three
        // failures the service no longer asks.
        Assert.Equal(second, Request());
        // The counters start at zero, so 2 marks the third failure. That it is still the newest
        // event shows that the fourth call sent no request.
        Assert.Equal("attempt=2,failure=2,result=0", app.Events("request_appcheck_token")[^1]);

        string Request() => app.Await(service.RequestAppCheckTokenAsync());
    }

    [Fact]
    public void Remote_values_lie_over_the_defaults_and_a_failed_fetch_keeps_what_there_is()
    {
        using var app = new LocalCloudApp("""{ "remoteConfig": { "values": { "count": " 42 ", "ratio": "4.2", "on": "true" } } }""");
        var config = new RemoteConfig();
        app.Await(config.Fetch());
        // The second fetch fails offline, and the values of the first must survive it.
        app.WriteSettings(new { offline = true });
        app.Await(config.Fetch());

        // The remote values lack this key, so the answer comes from the defaults.
        Assert.Equal("kelvo_first_open", config.GetStringOrEmpty("notifications_ask_location"));
        // Spaces around a number are ignored, but 4.2 is no whole number and reads as null instead
        // of being rounded.
        Assert.Equal((42, null), (config.GetLong("count"), config.GetLong("ratio")));
        // A missing key is null where the caller can tell it apart, and false where a plain bool
        // is asked for.
        Assert.Equal((true, null, false), (config.GetOptionalBool("on"), config.GetOptionalBool("other"), config.GetBool("other")));
    }

    /// <summary>
    /// Offline there is no answer, so the look-up tries three times. A status of 500 is an answer,
    /// so it stops after one.
    /// </summary>
    [Theory]
    [InlineData("""{ "offline": true }""", 3, "IpApi failed")]
    [InlineData("""{ "status": 500 }""", 1, "Status code: 500")]
    public void The_location_look_up_retries_only_when_it_cannot_connect(string fault, int attempts, string report)
    {
        using var game = GameDriver.Start($$"""{ "paths": { "/getIP": {{fault}} } }""");
        game.Allow(report);
        game.WaitUntil(() => game.HasLogged(report));

        // Each attempt leaves a breadcrumb ending in the path, so counting them counts the
        // attempts.
        Assert.Equal(attempts, game.Breadcrumbs().Count(crumb => crumb.EndsWith("/getIP")));
        Assert.False(game.Sdk.Services.CloudProfile.PlayerLocation.Value.HasLocationData);
    }

    /// <summary>
    /// An age of exactly 3600 s is still fresh and one second more is stale. A negative age puts
    /// the timestamp ahead of the clock.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(3600, false)]
    [InlineData(3601, true)]
    public void A_location_is_looked_up_again_when_it_is_stale_or_from_the_future(int ageSeconds, bool isDue)
    {
        using var app = new TestApp();
        // The timestamp is in milliseconds and the age in seconds. The 3600 case holds because the
        // test clock does not move between this line and the check.
        var location = new PlayerLocationData(Data($$"""{ "locationTimestamp": {{App.Clock.UnixMilliseconds - (ageSeconds * 1000L)}} }"""));

        Assert.Equal(isDue, location.RequiresLocationPing(new GameBootupConfig()));
    }

    /// <summary>
    /// Either switch enables the wallet, and a missing game list admits any game that has an id.
    /// The list is split at commas without trimming, so "a, b" holds " b", which does not match
    /// "b". A missing wallet type refuses even a forced wallet.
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
        var abilities = new PlayerAbilitiesData(Data($$"""{ "supportedWallets": { "w": {{ability}} } }"""));

        Assert.Equal(applies, abilities.TryWalletTypeOverride("w", gameId, out _));
    }

    [Fact]
    public void Missing_settings_read_as_defaults_and_payouts_need_their_offline_text()
    {
        using var game = GameDriver.Launch();
        var (settings, path) = (game.Sdk.Services.CloudSettings, $"games/{game.Sdk.GameId}/settings");
        // Nothing is stored at the settings path by this test yet, so this is the default.
        Assert.True(settings.PayoutsOnline.Value);

        // Without an offline text the setting counts as not online, even though it says true.
        game.Cloud.DefaultDatabase.Set(path, new { prizePayoutConfig = new { online = true } });
        game.Frames();

        var anywhere = new PlayerLocationData(Data("""{ "countryCode": "US" }"""));
        Assert.False(settings.PayoutsOnline.Value);
        // The same missing configuration gives different defaults: no location is admitted, but
        // the language is.
        Assert.False(settings.VettoConfigData.Value.IsAvailableForLocation(anywhere));
        Assert.True(settings.VettoConfigData.Value.IsAvailableForDeviceLanguage("de"));
        Assert.Equal("walletofsatoshi", settings.WalletsConfigData.Value.BitcoinRecommendedWalletForLocation(anywhere, false).WalletId);
    }

    /// <summary>
    /// The domain itself and its subdomains count. A host that merely begins with the domain, or
    /// ends in it without a dot before it, is refused silently. A code meant for another game is
    /// kept but reported, while a repeated parameter voids the link. The bare flag in the first
    /// case shows that a parameter without a value does no harm.
    /// </summary>
    [Theory]
    [InlineData("https://zarvo.example/r?flag&referralCode=abc&gameId=GAME", "abc", null)]
    [InlineData("https://play.zarvo.example/?referralCode=abc&gameId=other", "abc", "from game: other")]
    [InlineData("https://zarvo.example.evil.test/?referralCode=abc&gameId=GAME", "", null)]
    [InlineData("https://notzarvo.example/?referralCode=abc&gameId=GAME", "", null)]
    [InlineData("https://zarvo.example/?referralCode=abc&referralCode=x&gameId=GAME", "", "Invalid referral query")]
    public void Only_a_sound_link_on_the_makers_domain_leaves_a_referral_code(string link, string code, string? report)
    {
        using var game = GameDriver.Launch();
        game.Allow(report is null ? [] : [report]);
        game.Application.ActivateDeepLink(link.Replace("GAME", game.Sdk.GameId));
        game.Frames(2);

        Assert.Equal(code, game.Sdk.Core.UserPrefs.LastReferralCode);
        Assert.True(report is null || game.HasLogged(report));
    }

    /// <summary>
    /// The complete push is counted as opened, and its website does not reach the handler. A file
    /// address is refused. Of two targets the first one wins, with its slashes escaped so that the
    /// name cannot change the path. The numbered lightning parts are joined up to the first gap:
    /// "ln" and "url" give "lnurl", and part 3 is left out because part 2 is missing.
    /// </summary>
    [Theory]
    [InlineData("""{ "website": "https://news.test/a", "pushId": "p", "variantId": "v", "language": "en" }""", null)]
    [InlineData("""{ "website": "https://news.test/a" }""", "https://news.test/a")]
    [InlineData("""{ "website": "file:///etc/passwd" }""", null)]
    [InlineData("""{ "twitch": "a/../b?c", "twitter": "d" }""", "https://twitch.example/a%2F..%2Fb%3Fc")]
    [InlineData("""{ "twitter": "a&b" }""", "twitter://user?screen_name=a%26b")]
    [InlineData("""{ "lightning0": "ln", "lightning1": "url", "lightning3": "x" }""", "lightning:lnurl")]
    public void A_tapped_push_opens_its_first_target_once_and_only_safely(string data, string? expected)
    {
        // The installed apps decide which app links can be opened.
        using var game = GameDriver.Launch(new { device = new { installedApps = new[] { "twitter", "lightning" } } });
        var opened = new List<string>();
        game.Application.UrlHandler = url =>
        {
            opened.Add(url);
            return true;
        };

        game.Configure($$"""{ "push": { "data": {{data}} } }""");
        // Long enough for a second opening to show up in the list.
        game.Wait(2.5);

        Assert.Equal(expected is null ? [] : [expected], opened);
        Assert.Equal(data.Contains("pushId") ? 1 : 0, game.Events("push_notification_opened").Count);
    }

    [Fact]
    public void A_push_that_comes_while_the_game_is_in_front_is_only_counted()
    {
        using var game = GameDriver.Launch();
        game.Allow("Failed to capture pushId");
        // Each round adds its fields to the push data already set, so the ids and the language are
        // complete in the third round alone. That gives the single event expected below.
        string[] additions = ["""{ "website": "https://a.test" }""", """{ "pushId": "p", "variantId": "v" }""", """{ "language": "en" }"""];
        foreach (var data in additions)
        {
            game.Configure($$"""{ "push": { "tapped": false, "data": {{data}} } }""");
            game.Frames(3);
        }

        Assert.True(game.HasLogged("Failed to capture pushId, missing elements"));
        Assert.Equal(["push_id=p,variant_id=v,language=en"], game.Events("push_notification_foreground"));
        // The website in the data must not open a page while the player is in the game.
        Assert.False(game.Has("address"));
    }

    [Fact]
    public void A_push_token_is_uploaded_when_it_is_new_and_not_again()
    {
        using var game = GameDriver.Launch();
        game.Wait(1);
        var first = game.Sdk.Core.UserPrefs.LastSentFcmToken;
        game.Restart();
        game.Wait(1);
        // One upload over both runs: the restart finds the token already sent.
        Assert.Single(game.Events("send_message_token"));

        // Switching pushes off and on again must bring a new token, and that one is uploaded too.
        game.Sdk.CloudMessagingService.TogglePushNotifications();
        game.Frames(3);
        game.Sdk.CloudMessagingService.TogglePushNotifications();
        game.Wait(1);
        Assert.DoesNotContain(game.Sdk.Core.UserPrefs.LastSentFcmToken, new[] { "", first });
    }

    [Fact]
    public void Support_links_follow_the_device_and_escape_what_they_carry()
    {
        // The locale selects the Portuguese Telegram link, and the installed app turns the Discord
        // address into an app link.
        using var app = new LocalCloudApp(new { device = new { locale = "pt-BR", installedApps = new[] { "discord" } } });
        var opened = new List<string>();
        app.Application.UrlHandler = url =>
        {
            opened.Add(url);
            return true;
        };

        SupportUtility.OpenTelegram();
        SupportUtility.OpenDiscord("chat.test/help");
        SupportUtility.SendHelpEmail(KelvoConfig.Load(), "a&b");

        Assert.Equal([MakerLinks.Current.Telegram.Portuguese, "discord://chat.test/help"], opened[..2]);
        // An unescaped & in the text would start a new mail field, so it must arrive as %26. The
        // pattern allows no other & than the one before the body.
        Assert.Matches(@"^mailto:support@zarvo\.example\?subject=[^&]*%5BAndroid%5D&body=[^&]*a%26b\.$", opened[2]);
    }

    [Fact]
    public void The_calls_and_cards_that_no_screen_uses_yet_are_in_working_order()
    {
        using var game = GameDriver.Launch();
        var accounts = game.Sdk.Services.AccountService;
        Assert.True(game.Await(accounts.CheckForExistingGameData()).HasExistingData);
        Assert.NotNull(game.Await(game.Sdk.BankService.ClaimAdReward("ad", "placement")).Data);
        game.Await(accounts.MergePlayerAccounts("previous", "token", overwriteExistingData: false));
        Assert.True(game.HasLogged("""Result from MergePlayerAccounts: {"merged":false}"""));

        game.OpenHome();
        // The card is joined to a live section of the home screen so that a real tap can reach it.
        game.Find<PlayerInfoSection>().Add(new CommunitySection(), new CommunitySectionController(game.Sdk.Core.GameBootupConfig));
        game.Tap(game.Find<CommunitySection>());
        Assert.Equal("https://chat.zarvo.example/pellora", game.TextOf("address"));

        // The clipboard carries the changed note out of the hook, where the wait below can see it.
        game.Sdk.CloudSave.OnChanged = save => App.Clipboard = save.OptionalString("note") ?? "";
        game.Sdk.CloudSave.SaveDataObject?.SetString("note", "saved");
        game.WaitUntil(() => App.Clipboard == "saved");

        // The control is destroyed before the sign-out, and its user must still read as signed in
        // two frames later.
        game.Sdk.Core.AuthControl.Destroy();
        game.Cloud.Get<LocalAuth>().SignOut();
        game.Frames(2);
        Assert.True(game.Sdk.Core.AuthControl.User.IsSignedIn);
    }

    /// <summary>
    /// Parses to plain objects first, so a test can write the data as it would lie in the database.
    /// </summary>
    private static DataObject Data(string json) => new(Json.Parse<object>(json));
}
