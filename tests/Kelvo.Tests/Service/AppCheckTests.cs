/*
 * Follows one attestation token through reuse, renewal and repeated failure against the local
 * cloud. Time is moved by skipping the app's clock, and failure is switched on and off through the
 * settings.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>The attestation token.</summary>
public sealed class AppCheckTests
{
    [Fact]
    public void An_attestation_token_is_kept_until_near_its_end_and_asking_stops_after_three_failures()
    {
        using var app = new LocalCloudApp();
        var service = new AppCheckService();
        var first = Request();
        app.SkipTime(TimeSpan.FromMinutes(54));
        Assert.Equal(first, Request());
        // The token is now 56 minutes old; it was reused at 54, so renewal falls between the two.
        app.SkipTime(TimeSpan.FromMinutes(2));
        var second = Request();
        Assert.NotEqual(first, second);

        app.SkipTime(TimeSpan.FromHours(2));
        app.WriteSettings(new { attestation = new { failTokens = true } });
        for (var failure = 0; failure < 3; failure++)
            Assert.Throws<InvalidOperationException>(Request);
        app.WriteSettings(new { });

        // The service could answer again, yet the old token comes back because three failures have
        // ended the asking. The last event is still the third failure, counted from zero as
        // attempt 2, which shows that no further request was made.
        Assert.Equal(second, Request());
        Assert.Equal("attempt=2,failure=2,result=0", app.Events("request_appcheck_token")[^1]);

        string Request() => app.Await(service.RequestAppCheckTokenAsync());
    }
}
