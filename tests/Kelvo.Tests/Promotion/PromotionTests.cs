/*
 * Checks what is promoted to whom: location rules, sponsor quotes, the survey, the list of more
 * games, and house ads with their picture cache. The rule and quote tests call their subjects
 * directly, the survey and games tests boot an app with settings laid over its own, and the
 * picture tests use LocalCloudApp, whose file host serves Picture and answers 404 for a name it
 * does not have. Location builds the player data that rules and ads are matched against.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class PromotionTests
{
    private const string Picture = Hosts.Files + "/banners/quadrel.png";

    /// <summary>
    /// Countries are admitted and regions are refused, without regard to case: NY is turned away by
    /// "ny". The region list has no effect when the country list is empty, as the fifth row shows.
    /// Entries are not trimmed, so "us, ca" does not admit CA.
    /// </summary>
    [Theory]
    [InlineData("us,ca", "tx", "US", "NY", false, true)]
    [InlineData("us,ca", "ny", "US", "NY", false, false)]
    [InlineData("us,ca", "", "MX", "", false, false)]
    [InlineData("us, ca", "", "CA", "", false, false)]
    [InlineData("", "ny", "US", "NY", false, true)]
    [InlineData("", "", "US", "NY", true, false)]
    public void A_location_rule_admits(string countries, string regions, string country, string region, bool usesProxy, bool isAllowed)
    {
        var rule = new LocationRule(countries, regions, restrictedForVpn: true);
        Assert.Equal(isAllowed, rule.Allows(Location(country, region, usesProxy), allowLocationVpn: false));
        // Allowing a VPN lifts the proxy restriction and nothing else. The one row with a proxy
        // has no other obstacle, so its result turns to true while the others stay as they were.
        Assert.Equal(isAllowed || usesProxy, rule.Allows(Location(country, region, usesProxy), allowLocationVpn: true));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(13, 13)]
    [InlineData(14, 0)]
    public void The_sponsors_quotes_go_round(int stored, int shown)
    {
        using var app = new TestApp();
        var prefs = new UserPrefs { SponsoredQuoteIndex = stored };

        Assert.Equal(SponsorService.Quotes[shown], SponsorService.CurrentSponsoredQuote(prefs));
        // The stored index moves one past the quote shown and is brought into range at the next
        // read: 13 shows quote 13 and stores 14, which then shows quote 0. A negative index also
        // starts again at 0.
        Assert.Equal(shown + 1, prefs.SponsoredQuoteIndex);
        // Intersect drops duplicates, so a count of 3 proves three different quotes, each taken
        // from the known list.
        Assert.Equal(3, SponsorService.GenerateSponsoredCheckboxQuotes().Intersect(SponsorService.CheckboxQuotes).Count());
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "enableSurvey": false }""", false)]
    [InlineData("""{ "endDateUtc": null }""", false)]
    [InlineData("""{ "availableInCountries": "NZ" }""", false)]
    public void A_survey_that_is_on_running_and_allowed_here_is_offered_once(string survey, bool isOffered)
    {
        using var app = new BootedApp($$"""{ "gameBootupConfig": { "gameSurvey": {{survey}} } }""");
        var sdk = KelvoSDK.Instance;

        Assert.Equal(isOffered, sdk.Services.SurveyService.ShowSurvey());
        Assert.Equal(isOffered, sdk.Core.PopupsStack.TopPopupController.Value != null);
        // The second call must fail in every row, either because the survey was offered a moment
        // ago or because it was not on offer at all.
        Assert.False(sdk.Services.SurveyService.ShowSurvey());
    }

    /// <summary>
    /// A null entry and a switched-off promotion both take a game off the list, whereas a bonus of
    /// 0 keeps it there with the label "0". Subscribing delivers the current label at once, so the
    /// labels follow the order of the games.
    /// </summary>
    [Fact]
    public void The_more_games_list_holds_the_promoted_games_but_never_this_one()
    {
        var overrides = $$"""
            { "crossPromoRewards": {
              "{{SupportedGamesService.SlithraId}}": { "ticketBonus": 0 },
              "{{SupportedGamesService.MoorletId}}": null, "{{SupportedGamesService.VantorId}}": { "enablePromotion": false } } }
            """;
        using var app = new BootedApp(overrides);
        var games = KelvoSDK.Instance.Services.SupportedGamesService.PromotedGames.Value;
        var labels = new List<string>();
        games.ForEach(game => game.TicketsLabelText.Subscribe(labels.Add));

        Assert.Equal(["Quadrel", "Hopwick", "Slithra"], games.Select(game => game.Name.Value));
        Assert.Equal(["1,000 free tickets", "500 free tickets", "0"], labels);
    }

    [Fact]
    public void A_house_ad_that_cannot_be_had_costs_only_itself_and_stale_files_go()
    {
        using var app = new LocalCloudApp();
        var cache = MediaNetworkControl.CacheFilename;
        // This leftover matches nothing that is loaded below for the current language, so loading
        // must delete it.
        AtomicFile.WriteAllText(cache + "delocal.png", "another language");
        var media = new MediaNetworkControl();
        media.Load(new()
        {
            ["missing"] = new() { Filetype = "png", ImageUrl = Hosts.Files + "/nothing.png" },
            ["../escape"] = new() { Filetype = "png", ImageUrl = Picture },
            ["local"] = new() { Type = "billboard", Filetype = "png", IsLocalized = true, LocalizedImageUrls = new() { ["en"] = Picture } },
            ["abroad"] = new() { Type = "billboard", Filetype = "png", ImageUrl = Picture, AvailableInCountries = "NZ" },
        });
        app.Wait(1);

        var files = Directory.GetFiles(app.DataFolder.Combine("zarvoPlacements"), "*", SearchOption.AllDirectories);
        // A localized picture is stored with its language in front of its name, hence enlocal.png.
        // The failed download and the name that climbs out of the folder leave no file, and do not
        // keep the other two from being stored.
        Assert.Equal(["abroad.png", "enlocal.png"], files.Select(Path.GetFileName).Order());
        Assert.Null(app.Await(media.GetMediaAsset("missing")));
        Assert.NotNull(app.Await(media.GetMediaAsset("abroad"))?.Sprite);
        // Both billboards are cached, but abroad is limited to NZ, so for a player in the US the
        // random choice has a single candidate.
        Assert.Equal("local", app.Await(media.GetRandomMediaAsset("billboard", Location("US", "", false), false))?.Name);
    }

    [Fact]
    public void A_picture_that_cannot_be_downloaded_gives_the_reason()
    {
        using var app = new LocalCloudApp();
        var url = Hosts.Files + "/nothing.png";

        Assert.Equal((null, $"Failed to download image ({url}): Status code: 404"), app.Await(WebUtility.GetRemoteTexture(url)));
        Assert.NotNull(app.Await(WebUtility.GetRemoteTexture(Picture)).Texture);
    }

    private static PlayerLocationData Location(string country, string region, bool usesProxy) =>
        new(new DataObject(new Dictionary<string, object?> { ["countryCode"] = country, ["region"] = region, ["proxy"] = usesProxy }));
}
