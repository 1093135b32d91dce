/*
 * Follows a start from the loading bar to the game scene and through the questions that can hold
 * it up: sign-in, a forced update, ad consent. Settings passed to Start or Configure decide which
 * question comes, and the tests answer it by tapping. Restart brings the game back to the table,
 * while Relaunch is used where loading itself has to be watched. Recorded events pile up over the
 * starts of one driver, so a single answer after a restart proves that the player was not asked
 * again.
 */
using Pellora.LocalServices;

namespace Pellora.Journeys;

/// <summary>From the loading screen to the table, and what the player is asked on the way.</summary>
public sealed class LoadingTests
{
    private const string NoAnonymousSignIn = """{ "bootup": { "overrides": { "gameBootupConfig": { "hasAnonymousSignIn": false } } } }""";
    private const string NewerBuild = """{ "bootup": { "overrides": { "buildNumber": 999 } } }""";
    private static readonly object Refused = new { status = 500 };

    [Fact]
    public void A_fresh_start_glides_to_the_table_and_a_restart_returns_as_the_same_player()
    {
        using var game = GameDriver.Start(new { latencyMs = 400 });
        var bar = game.Find<LoadingProgressBar>();
        game.Wait(1.5);
        var before = bar.Value;
        game.Screenshot("loading/progress", after: 0.5);
        // In about half a second the bar must move, but by at most 0.3 * 0.55 = 0.165; a bar that
        // jumps to its target could go beyond that.
        Assert.InRange(bar.Value - before, 0.01, 0.3 * 0.55);
        Assert.False(game.Has("quote"));

        game.WaitForGameScene();
        var (player, name) = (game.UserId, game.PlayerName);
        // Splitting at "Progress -> " gives two parts for progress entries and one for the rest.
        // The whole sequence is compared, so a step that is missing, repeated or out of order
        // fails.
        Assert.Equal(
            Enum.GetValues<LoadingController.ProgressType>().Select(step => $"{(int)step}: {step}"),
            game.Logs.Select(entry => entry.Message.Split("Progress -> ")).Where(parts => parts.Length == 2).Select(parts => parts[1]));

        // The profile stands as it is, so asking to change it would fail the start on the refusal.
        game.Configure(new { paths = new Dictionary<string, object> { ["/profile/update"] = Refused, ["/profile/initialise"] = Refused } });
        game.Restart();
        Assert.Equal((player, name), (game.UserId, game.PlayerName));
        Assert.Equal(2, game.Events("kelvo_initialize").Count);
        Assert.Equal(["allow=1"], game.Events("ad_tracking"));
        Assert.Equal(["allow=1,location_in_app=startup"], game.Events("cloud_messaging_opt_in"));
    }

    [Fact]
    public void The_profile_follows_the_device_into_another_time_zone()
    {
        using var game = GameDriver.Launch();
        game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-3.5), null, null);
        game.Restart();

        var profile = game.Await(game.Sdk.Services.AccountService.CheckProfile(game.Await(game.Sdk.FetchBearerToken())));
        // The zone lies 3.5 hours behind UTC and the profile holds whole hours: the half is
        // dropped, giving -3, not -4.
        Assert.Equal(("en", -3), (profile.DeviceLanguage, profile.TimeZoneOffset));
    }

    [Fact]
    public void Without_anonymous_play_the_player_signs_in_and_may_cancel_or_fail_first()
    {
        using var game = GameDriver.Start(NoAnonymousSignIn);
        game.WaitFor("Sign in with Google");
        game.Screenshot("loading/sign-in");
        Assert.False(game.Has("Sign in with Apple"));
        game.Tap("privacy policy");
        Assert.Equal(["link_name=privacy_policy"], game.Events("external_link"));
        game.Back();

        // The pending sign-in is given up by its popup's button, by the back key, and in the provider's own dialog.
        game.Fault("request_token", new { latencyMs = 5000 });
        game.Tap("Sign in with Twitter");
        game.Screenshot("loading/signing-in");
        game.Tap("Cancel");
        WaitForThePanel(game);
        game.Tap("Sign in with Twitter");
        game.Back();
        WaitForThePanel(game);
        game.Tap("Sign in with Google");
        game.Find<StandInScreen>();
        game.Back();
        WaitForThePanel(game);

        // Asking with the latest possible time rules out the indicator's delay, so false means
        // that no work is left, not that it is too young to show. The abandoned sign-ins are thus
        // over before the next one is set to fail.
        game.WaitUntil(() => !game.Sdk.WorksInProgress.ShowIndicator(DateTime.MaxValue));
        game.Allow("has been disabled");
        game.Configure(new { auth = new { failWith = "userDisabled" } });
        game.Tap("Sign in with Google");
        game.Tap("Ada Quill");
        game.WaitFor("This account has been disabled");
        game.Screenshot("loading/sign-in-failed");
        game.Tap("Okay");

        game.Configure("""{ "auth": null }""");
        game.Tap("Sign in with Google");
        game.Tap("Ada Quill");
        game.WaitForGameScene();
        Assert.False(game.Sdk.CurrentUserData.Value.IsAnonymous);
        // With anonymous play off, this restart reaches the table only if the sign-in was kept.
        game.Restart();
    }

    [Fact]
    public void An_outdated_build_stays_on_the_update_panel_whole_at_any_window_size()
    {
        using var game = GameDriver.Start(NewerBuild);
        var opened = game.CatchUrls();
        game.WaitFor("Time for an update");
        game.Screenshot("loading/force-update");

        // At (0, 0) there is nothing to tap and the layout only has to survive. The other two
        // sizes get one tap each, hence the two addresses expected in opened.
        foreach (var (width, height) in new[] { (0, 0), (300, 420), (1280, 720) })
        {
            game.Resize(width, height);
            game.Wait(0.2);
            if (width > 0)
                game.Tap("Update");
        }

        game.Screenshot("loading/force-update-wide", after: 10);
        Assert.Equal(["market://details?id=com.zarvogames.solitaire", "market://details?id=com.zarvogames.solitaire"], opened);
        Assert.Empty(game.Events("sign_in"));
    }

    [Fact]
    public void Once_the_sponsor_is_allowed_each_start_shows_its_next_quote()
    {
        using var game = GameDriver.Launch(LocalSettings.Sponsor(enabled: true));
        game.WaitUntil(() => game.Sdk.SponsorService.CanEnableCashAppSponsor.Value);
        game.Configure(new { latencyMs = 200 });

        // The place in the list outlives closing the game and moves on by one per start, so three
        // relaunches show quotes 1, 2 and 3.
        foreach (var index in new[] { 1, 2, 3 })
        {
            game.Relaunch();
            Assert.Equal(SponsorService.Quotes[index], game.TextOf("quote"));
            game.Screenshot("loading/quote");
            game.WaitForGameScene();
        }

        Assert.Contains("placement=loading", game.Events("show_sponsor_tips"));
    }

    [Fact]
    public void A_language_without_texts_falls_back_to_english()
    {
        using var game = GameDriver.Start(NoAnonymousSignIn);
        game.Configure(new { device = new { locale = "pt-BR" } });
        game.Relaunch();
        game.WaitFor("Sign in to play");
        game.CheckTexts();
        Assert.Equal("pt", UtilityPlugin.DeviceLanguageCode());
    }

    [Fact]
    public void A_refusal_of_personalised_ads_is_asked_for_once_and_kept()
    {
        using var game = GameDriver.Start(new { ads = new { inConsentRegion = true } });
        game.WaitFor("Personalised ads");
        game.Screenshot("loading/ad-consent");
        game.Tap("Don’t allow");
        game.WaitForGameScene();
        game.Restart();

        Assert.Equal(["allow=0"], game.Events("ad_tracking"));
        // Read after the restart, this shows that the refusal was kept and handed to the ad
        // service again.
        Assert.False(game.Application.Get<IAdMediation>().HasUserConsent);
    }

    [Fact]
    public void The_privacy_panel_and_the_cancel_alert_report_the_players_answer()
    {
        using var game = GameDriver.Start(NewerBuild);
        game.WaitFor("Time for an update");
        var privacy = new PrivacyController(game.Sdk.Core.KelvoConfig, game.Sdk.Core.UserPrefs);
        var answers = 0;
        // Both dialogs add to the same counter, so the 2 at the end stands for one answer from
        // each.
        privacy.OnPrivacyPolicyComplete += () => answers++;
        var background = new ProgressBackground { Sprite = game.Sdk.Core.KelvoConfig.BlurredBackground };
        var screen = game.Show(new Node { background });
        screen.Add(new PrivacyPanel { Width = 360, Padding = 24 }).Setup(privacy);
        game.Screenshot("loading/privacy");
        game.Tap("Disagree");
        // This is true after a refusal too: it records that the question was put, not that it was
        // accepted.
        Assert.True(privacy.PrivacyPolicyAsked);
        Assert.Equal(["allow=0"], game.Events("ad_tracking"));

        var alert = new CancelSignInController(() => answers++);
        screen.Add(new CancelSignInPanel(), alert);
        // The alert is made by hand, so the test has to feed it frame time for it to advance.
        game.Application.Updating += () => alert.Update(App.Clock.DeltaTime);
        alert.Show();
        game.Tap("Cancel");
        Assert.Equal(2, answers);
    }

    private static void WaitForThePanel(GameDriver game)
    {
        // The cancelled job must end before the popup stack is looked at. An empty stack means
        // that the sign-in popup is gone and the panel's buttons can be tapped again.
        game.WaitUntil(() => !game.Sdk.JobRunner.IsBusy);
        Assert.Null(game.Sdk.Core.PopupsStack.TopPopupController.Value);
    }
}
