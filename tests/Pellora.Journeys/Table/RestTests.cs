/*
 * Spaces the game's frames as a resting window would and checks that timers, clocks, settings and
 * cards still keep up. RestOnce works out one wait, moves the game's time on by it and runs a
 * frame; RestFor repeats that until the asked seconds have passed. Tests that must look between
 * frames loop over the one-argument RestOnce and add up the waits it returns, so their times are
 * seconds of game time. Time not yet handed to a frame travels in sinceFrame.
 */
using Pellora.LocalServices;

namespace Pellora.Journeys;

/// <summary>A table that nothing moves on, under a frame loop that rests until something is due, as the window's does.</summary>
public sealed class RestTests
{
    private const int CardCount = 52;

    [Fact]
    public void A_still_table_is_woken_only_by_its_timers_and_they_keep_their_pace()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.WaitForDeal();
        var hint = game.Find("hint");
        var ticks = 0;
        game.Sdk.Core.OneSecondTickTock.Subscribe(_ => ticks++);
        game.Drag(Vector2.One, Vector2.One);
        // Ticks counted during the launch and the drag are dropped, so the count covers just the
        // twelve seconds that follow.
        ticks = 0;

        var (frames, shakeAt) = (0, (double?)null);
        for (var rested = 0.0; rested < 12; frames++)
        {
            rested += RestOnce(game);
            if (shakeAt is null && hint.AnchoredPosition != Vector2.Zero)
                shakeAt = rested;
        }

        // A wait is at most one second, so twelve seconds need at least 12 frames. The upper limit
        // of 96 allows eight a second on average, where waits of 1/60 s would give about 720.
        Assert.InRange(frames, 12, 12 * 8);
        Assert.InRange(ticks, 11, 12);
        // A shake that never came leaves null, which becomes 0 and falls outside the range.
        Assert.InRange(shakeAt ?? 0, 5.9, 6.1);
    }

    [Fact]
    public void The_round_clock_shows_each_second_on_time_while_the_table_rests()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.WaitForDeal();
        game.TapCard("C1");
        game.Settle();
        var shown = new List<(string Text, double At)>();
        // The wait is added after the body, so a text is noted with the time of the frame that
        // produced it.
        for (var rested = 0.0; rested < 5; rested += RestOnce(game))
        {
            if (shown is [] || shown[^1].Text != game.TextOf("time"))
                shown.Add((game.TextOf("time"), rested));
        }

        Assert.True(shown.Count >= 5, string.Join(", ", shown));
        // The first entry dates from when watching began, not from a change of text, so it is left
        // out. With entries at 0, 0.4, 1.4 and 2.4, the pairs compared are 0.4 to 1.4 and 1.4 to
        // 2.4.
        Assert.All(shown.Skip(1).Zip(shown.Skip(2)), pair => Assert.InRange(pair.Second.At - pair.First.At, 0.98, 1.02));
    }

    [Fact]
    public void Cards_on_a_table_that_has_rested_follow_the_next_move_and_a_face_that_comes_late()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Fault("/disclose", new { latencyMs = 1500 });
        RestFor(game, seconds: 3);
        Assert.True(game.Board.IsStill);

        // Looked up before the tap, while the card still lies under C1 in the seventh column. Once
        // C1 has gone, the same index would give another card.
        var uncovered = game.Board.GetCardControl(game.Board.Game.board.tableaus[6].cards[^2]);
        game.TapCard("C1");
        // Three seconds cover the 1.5 second delay of the answer as well as the moves.
        RestFor(game, seconds: 3);

        Assert.Equal("C1", game.PileText("F1"));
        Assert.True(uncovered.IsAtRest && uncovered.Descendants().OfType<Rodovazud.UI.CardView>().Single().IsOpen);
        Assert.True(game.Board.IsStill);
    }

    [Fact]
    public void A_still_table_passes_its_cards_by_until_a_move_stirs_them()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        RestFor(game, seconds: 2);
        var still = game.Application.Stage.Updated;

        game.TapCard("C1");
        var moving = game.Application.Stage.Updated;
        RestFor(game, seconds: 2);

        Assert.InRange(still, 1, CardCount - 1);
        // Updated is read straight after the tap, before the table rests again. It must exceed the
        // resting value by at least one whole deck.
        Assert.InRange(moving, still + CardCount, int.MaxValue);
        Assert.Equal(still, game.Application.Stage.Updated);
        Assert.Equal("C1", game.PileText("F1"));
    }

    [Fact]
    public void The_services_read_their_changed_settings_within_a_second_while_the_table_rests()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        RestFor(game, seconds: 2);
        File.WriteAllText(game.DataFolder.Combine(SettingsFile.Name), """{ "offline": true }""");

        var rested = 0.0;
        // The limit of 3 seconds ends the loop if the setting is not picked up; the range below
        // then fails.
        while (!game.Cloud.IsOffline && rested < 3)
            rested += RestOnce(game);

        Assert.InRange(rested, 0, 1.02);
    }

    [Fact]
    public void A_resting_table_wakes_once_a_second_for_its_clocks_and_the_services_look_for_due_work()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.WaitForDeal();
        var hint = game.Find("hint");

        // The tickers that started at other frames have moved to share one wake-up by then.
        RestFor(game, seconds: 32);
        var (ticks, ticked, others) = (0, false, 0);
        game.Sdk.Core.OneSecondTickTock.Subscribe(_ => (ticks, ticked) = (ticks + 1, true));
        for (var rested = 0.0; rested < 10;)
        {
            // The hint is looked at before and after the frame, so that the frame which puts it
            // back to zero also counts as part of the shake.
            var wasShaking = hint.AnchoredPosition != Vector2.Zero;
            ticked = false;
            rested += RestOnce(game);
            others += ticked || wasShaking || hint.AnchoredPosition != Vector2.Zero ? 0 : 1;
        }

        // Nothing else takes a frame but the hint button's shake every six seconds, at its start and at its end.
        Assert.InRange(ticks - 1, 9, 11);
        // Up to four frames in ten seconds may come without a tick or a displaced hint.
        Assert.InRange(others, 0, 4);
    }

    [Fact]
    public void A_still_table_allocates_next_to_nothing_while_it_rests()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Restart();
        game.WaitForDeal();
        File.SetLastWriteTimeUtc(game.DataFolder.Combine(SettingsFile.Name), new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        // Work set off by the launch or by the new write time gets three seconds to finish before
        // the measurement starts.
        RestFor(game, seconds: 3);

        // The counter belongs to the current thread and does not fall when garbage is collected.
        // RestFor therefore has to run its frames on this thread to be measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RestFor(game, seconds: 30, showLooksAlone: true);
        var perSecond = (GC.GetAllocatedBytesForCurrentThread() - before) / 30;

        // What stays must be new: each second's countdown texts, and the rows read by the services' look for work that fell due.
        Assert.InRange(perSecond, 0, 2048);
    }

    /// <summary>
    /// Keeps sinceFrame across the steps, so that waits in which the looks were shown alone add up
    /// until a full frame takes them. The last wait may overrun the asked seconds by up to one
    /// second.
    /// </summary>
    private static void RestFor(GameDriver game, double seconds, bool showLooksAlone = false)
    {
        var sinceFrame = TimeSpan.Zero;
        for (var rested = 0.0; rested < seconds;)
            rested += RestOnce(game, showLooksAlone, ref sinceFrame);
    }

    // The next frame comes just after the time the last one asked for, and at least a second later.
    private static double RestOnce(GameDriver game)
    {
        var sinceFrame = TimeSpan.Zero;
        return RestOnce(game, showLooksAlone: false, ref sinceFrame);
    }

    // As the window's loop, the time-only looks may be shown alone between frames.
    private static double RestOnce(GameDriver game, bool showLooksAlone, ref TimeSpan sinceFrame)
    {
        var app = game.Application;
        // The time already waited since the last full frame is taken off. With a frame due at
        // 10.4, the clock at 10.0 and 0.25 s waited, the result is 0.151 s; the extra millisecond
        // lands just past the due time. The lower bound keeps an overdue frame from giving a zero
        // or negative wait, which would stall the callers' loops.
        var wait = TimeSpan.FromSeconds(Math.Clamp(app.NextFrameDue - app.Clock.UnscaledTime - sinceFrame.TotalSeconds + 0.001, 1 / 60.0, 1));
        game.Time.Now += wait;
        sinceFrame += wait;
        // No frame has run in this case, so sinceFrame keeps the wait and the next step passes it
        // on.
        if (showLooksAlone && app.ShowLooks(sinceFrame))
            return wait.TotalSeconds;
        app.Frame(sinceFrame, rested: sinceFrame);
        sinceFrame = TimeSpan.Zero;
        return wait.TotalSeconds;
    }
}
