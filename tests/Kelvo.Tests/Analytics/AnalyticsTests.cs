/*
 * Checks what analytics calls leave behind in the local services. Events logged through
 * AnalyticsManager are read back from the app as text, and crash reports from the file behind the
 * local crash reporter. The crash test puts a KelvoLifeCycle on the stage before it provokes
 * anything, and the last test needs no app because it only converts numbers.
 */
using Pellora.LocalServices.Reports;

namespace Zarvo.Kelvo.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Parameters_go_in_the_catalogues_order_with_flags_as_numbers_and_the_linking_code_masked()
    {
        using var app = new LocalCloudApp();
        AnalyticsManager.LogSignInAccount("google", isNewPlayer: true, convertedFromAnon: false, "here", false, true);
        AnalyticsManager.LogDiscordVerify("A1B2C3");

        Assert.Equal(
            ["service=google,new_player=1,has_supported_wallet=0,has_lightning_wallet=1,converted_anonymous=0,location_in_app=here"],
            app.Events("sign_in_zarvo_account"));
        Assert.Equal(["code=******"], app.Events("discord_verify"));
    }

    [Fact]
    public void Only_failed_assertions_and_logged_exceptions_become_crash_reports()
    {
        using var app = new LocalCloudApp();
        App.Stage.Add(new KelvoLifeCycle());
        // A second life cycle is destroyed on being added, and the exact list below shows that one
        // failure still gives one report.
        Assert.True(App.Stage.Add(new KelvoLifeCycle()).IsDestroyed);
        var reports = ((LocalCrashReporter)App.Get<ICrashReporter>()).File;

        KelvoAnalytics.Assert(true, "Holds");
        KelvoAnalytics.Assert(false, "Does not hold");
        TLog.Error("Only a line");
        App.Log.Exception(new InvalidOperationException("Escaped"));

        Assert.Equal(["Does not hold", "InvalidOperationException: Escaped"], reports.Read().Select(report => (string?)report["message"]));
        Assert.Contains(nameof(AnalyticsTests), (string?)reports.Read()[0]["stackTrace"]);
    }

    /// <summary>
    /// 4 has no status of its own, so it falls back to NotDetermined rather than counting as a
    /// refusal or a consent.
    /// </summary>
    [Theory]
    [InlineData(3u, TrackingPlugin.AuthorizationTrackingStatus.Authorized)]
    [InlineData(4u, TrackingPlugin.AuthorizationTrackingStatus.NotDetermined)]
    public void An_unknown_tracking_status_is_not_taken_for_an_answer(uint status, TrackingPlugin.AuthorizationTrackingStatus read) =>
        Assert.Equal(read, TrackingPlugin.ConvertStatus(status));
}
