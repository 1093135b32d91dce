/*
 * Checks what the live-ops service remembers about a player, and how popups follow that memory and
 * the clock. Each test builds its own LiveOpsApp from JSON fragments, changes facts or time
 * through it, then reads active ids, events or stored values. Changes are followed by Frames,
 * Wait, SkipTime or Restart before popups are read.
 */
namespace Scaffa.Tests;

public sealed class ProfileTests
{
    private static string PopupWhen(string id, string rule) =>
        LiveOpsApp.Popup(id, more: $$""" "@conditions": { "kind": "Conditions", "all": [{{rule}}] } """);

    [Fact]
    public void Facts_are_read_by_their_exact_type_survive_a_restart_and_can_be_cleared()
    {
        using var app = new LiveOpsApp();
        app.Service.DataTracking.SetPlayerData("PlayerLevel", 7L);
        app.Service.DataTracking.SetPlayerData("RewardCount", "wrong type");
        app.Service.DataTracking.IncrementGameplayData("DuelsPlayed");
        app.Restart();

        var data = app.Service.DataTracking;
        // A read must name the stored type: 7L read as int gives 0, not 7, and a string read as
        // int also gives 0.
        Assert.Equal(
            (7L, 0, 0), (data.PlayerData<long>("PlayerLevel"), data.PlayerData<int>("PlayerLevel"), data.PlayerData<int>("RewardCount")));
        Assert.Equal((2, 1), (app.Plugin.CurrentSession(), data.GameplayData<int>("DuelsPlayed")));

        // This reset clears gameplay counts but leaves the session at 2; only the profile reset
        // below takes it back to 1.
        app.Plugin.ResetLiveOpsKitSmartObjects();
        app.Frames();
        Assert.Equal((2, 0), (app.Plugin.CurrentSession(), data.GameplayData<int>("DuelsPlayed")));
        app.Plugin.ResetLiveOpsKitProfileInfo();
        Assert.Equal(1, app.Plugin.CurrentSession());
    }

    [Fact]
    public void Popups_come_and_go_with_facts_segments_and_dates()
    {
        using var app = new LiveOpsApp(
            PopupWhen("later", """{ "from": "now+1h" }""")
            + PopupWhen("regular", """{ "segment": "regulars" }""")
            + PopupWhen("novice", """{ "field": "gameplayInfo.standardRoundsPlayed", "below": 5 }""")
            + LiveOpsApp.Popup("dangling", more: """ "@conditions": "missing" """));
        // With no rounds stored, 0 is below 5, so "novice" shows. A reference to missing
        // conditions hides its popup instead of leaving it unconditional.
        Assert.Equal(["novice"], app.ActiveIds);

        // The bound is exclusive: 5 is not below 5, so "novice" goes.
        app.Service.DataTracking.SetGameplayData("StandardRoundsPlayed", 5);
        app.Frames();
        app.SkipTime(TimeSpan.FromHours(1));

        Assert.Equal(["regular", "later"], app.ActiveIds);
        Assert.Single(app.Events, "liveops_segment_updated regulars 1");
    }

    [Fact]
    public void A_popup_whose_date_comes_while_the_game_rests_shows_within_the_minute()
    {
        using var app = new LiveOpsApp(PopupWhen("soon", """{ "from": "now+2m" }"""));
        // 90 seconds falls short of the 120 required; the second wait reaches 180, leaving a
        // minute to notice.
        app.Wait(90);
        Assert.Empty(app.ActiveIds);
        app.Wait(90);
        Assert.Equal(["soon"], app.ActiveIds);
    }

    [Fact]
    public void A_variant_sticks_is_reported_at_each_launch_and_ends_with_its_test()
    {
        using var app = new LiveOpsApp("""
            "colour": { "kind": "Experiment", "variants": ["red", "blue"], "until": "2030-03-15" },
            """ + PopupWhen("blue", """{ "experiment": "colour", "variant": "blue" }"""));
        Assert.False(app.Plugin.AssignAbTestManually("colour", "green"));
        Assert.True(app.Plugin.AssignAbTestManually("colour", "blue"));
        // Cleared so that the report found below can only come from the restart.
        app.Events.Clear();
        app.Restart();

        Assert.Contains("live_ops_ab_test colour blue", app.Events);
        Assert.Equal(["blue"], app.ActiveIds);

        app.SkipTime(TimeSpan.FromDays(1));
        Assert.Contains("liveops_ab_test_ended colour", app.Events);
        Assert.Empty(app.ActiveIds);
        // Once the test has ended, the plugin still lists the assignment while data tracking drops
        // it.
        Assert.Contains(("colour", "blue"), app.Plugin.CurrentAbTests());
        Assert.DoesNotContain(("colour", "blue"), app.Service.DataTracking.CurrentAbTests());
    }
}
