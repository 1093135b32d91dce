/*
 * Checks links in both directions. An incoming link is activated on a launched game and judged by
 * the referral code left in the preferences and by the log; outgoing links are caught instead of
 * opened and compared as text.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>Referral links that come in, and support links that go out.</summary>
public sealed class LinkTests
{
    /// <summary>
    /// The domain itself and its subdomains are accepted, and a parameter without a value does no
    /// harm. A host that merely begins or ends with the same letters is ignored without a report. A
    /// link for another game keeps its code but is reported, while a repeated parameter voids the
    /// whole query.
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
        // The game's own id is known only after the launch, so the rows carry GAME in its place.
        game.Application.ActivateDeepLink(link.Replace("GAME", game.Sdk.GameId));
        game.Frames(2);

        Assert.Equal(code, game.Sdk.Core.UserPrefs.LastReferralCode);
        Assert.True(report is null || game.HasLogged(report));
    }

    [Fact]
    public void Support_links_follow_the_device_and_escape_what_they_carry()
    {
        using var app = new LocalCloudApp(new { device = new { locale = "pt-BR", installedApps = new[] { "discord" } } });
        var opened = app.CatchUrls();

        SupportUtility.OpenTelegram();
        SupportUtility.OpenDiscord("chat.test/help");
        SupportUtility.SendHelpEmail(KelvoConfig.Load(), "a&b");

        // The locale pt-BR selects the Portuguese channel, and because discord is installed its
        // link uses the app's scheme.
        Assert.Equal([MakerLinks.Current.Telegram.Portuguese, "discord://chat.test/help"], opened[..2]);
        // The ampersand in "a&b" must arrive as %26; left bare, it would end the body and begin
        // another parameter. The [^&]* parts make sure that no stray separator slips in.
        Assert.Matches(@"^mailto:support@zarvo\.example\?subject=[^&]*%5BAndroid%5D&body=[^&]*a%26b\.$", opened[2]);
    }
}
