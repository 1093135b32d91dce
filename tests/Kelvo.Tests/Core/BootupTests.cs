/*
 * Checks what the SDK makes of its boot record and of the configuration shipped in a build. Two
 * tests boot a whole app from a default record with overrides laid over it, then read the outcome
 * through KelvoSDK.Instance, so the app must stay alive until the last assertion. The others hand
 * JSON or a single value straight to BannerPromotionConfig and KelvoConfig.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class BootupTests
{
    /// <summary>
    /// Build 100 passes and 101 does not, so the comparison is strict. The last row shows that
    /// sections set to null neither demand an update nor stop the boot.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "buildNumber": 100 }""", false)]
    [InlineData("""{ "buildNumber": 101 }""", true)]
    [InlineData("""{ "apiVersion": 2 }""", true)]
    [InlineData("""{ "products": null, "crossPromoRewards": null, "placements": null, "gameBootupConfig": null }""", false)]
    public void Only_a_newer_build_or_api_demands_an_update(string overrides, bool mustUpdate)
    {
        using var app = new BootedApp(overrides);
        Assert.Equal(mustUpdate, app.MustUpdate);
        Assert.Equal(Hosts.Economy, KelvoSDK.Instance.Core.KelvoPrivateConfig.EsportsBaseUrl);
    }

    [Fact]
    public void A_missing_private_value_is_empty_and_the_rest_of_the_record_still_loads()
    {
        // The number 0 reads as false and the null time-out becomes 5, while HasLeagues, which the
        // override leaves out, stays true.
        using var app = new BootedApp("""{ "vettoBaseUrl": null, "gameBootupConfig": { "hasNostr": 0, "liveOpsTimeout": null } }""");
        var sdk = KelvoSDK.Instance;

        Assert.Equal(("", Hosts.Economy), (sdk.Core.KelvoPrivateConfig.VettoBaseUrl, sdk.Core.KelvoPrivateConfig.EsportsBaseUrl));
        Assert.True(sdk.GameBootupConfig is { HasNostr: false, HasLeagues: true, LiveOpsTimeout: 5 });
        Assert.Equal("Try Quadrel", sdk.GameBootupConfig.GamePromotion.TitleNew);
        Assert.Equal(40, sdk.IapService.GetConsumableProductData("com.zarvogames.solitaire.40cubes")?.OptionalLong("cubes"));
    }

    [Fact]
    public void A_banner_button_needs_a_title_and_falls_back_on_a_colour_or_position_it_cannot_read()
    {
        using var app = new LocalCloudApp();
        var banners = new BannerPromotionConfig(Snapshot.Of("""
            { "placements": {
              "a": { "hasBannerButton": true, "buttonTitle": { "en": "Get" }, "buttonColorHex": "#F00", "buttonPosition": "topRight" },
              "b": { "hasBannerButton": true, "buttonTitle": { "fr": "Voir" }, "buttonColorHex": "?", "buttonPosition": "TopRight" } } }
            """));

        // In "a" the short #F00 widens to #FF0000. In "b" a French title alone leaves the button
        // off, "?" gives way to #0094FF, and "TopRight" is refused because the record spells
        // positions with a small first letter.
        Assert.Equal(
            [(true, "#FF0000", "TopRight"), (false, "#0094FF", "MiddleRight")],
            banners.Placements.Select(each => (each.HasBannerButton, each.BannerButtonColor.ToHtml(), $"{each.BannerButtonPosition}")));
        // With no end date in the record the value is 946684800, the start of the year 2000 in
        // Unix seconds.
        Assert.Equal(946684800, banners.EndDateUtc);
        Assert.False(banners.Placements[0].IsValid);
    }

    /// <summary>
    /// Absent and malformed JSON share one message. An empty passphrase parses, and is caught by
    /// the later check of the values.
    /// </summary>
    [Theory]
    [InlineData(null, "Could not load Resources/KelvoConfig.asset")]
    [InlineData("{ broken", "Could not load Resources/KelvoConfig.asset")]
    [InlineData("""{ "gameId": "g", "playPlatformId": "p", "playPassphrase": "" }""", "KelvoConfig not configured properly")]
    public void A_build_without_its_configuration_says_so(string? json, string message) =>
        Assert.Equal(message, Assert.Throws<Exception>(() => KelvoConfig.Parse(json)).Message);

    /// <summary>
    /// The text must parse as an integer: a leading space or a sign is accepted, but "1.0" and
    /// "true" do not parse and count as off.
    /// </summary>
    [Theory]
    [InlineData(" 1", true)]
    [InlineData("-2", true)]
    [InlineData("0", false)]
    [InlineData("1.0", false)]
    [InlineData("true", false)]
    public void A_build_switch_is_on_for_any_whole_number_but_zero(string text, bool isOn) =>
        Assert.Equal(isOn, new KelvoConfig { AvatarsSwitch = text }.GameSupportsAvatars);
}
