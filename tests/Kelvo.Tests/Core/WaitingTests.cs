/*
 * Tests the parts of the SDK that depend on time, with the clock under the test's control.
 * TickerProvider is advanced by hand, WorksInProgress is asked about chosen moments through its
 * date arguments, and the retry and time-out tests let the app's frames move the clock. Moments
 * are therefore exact, or rounded where a frame decides them.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>Tickers, work indicators, retries and time-outs.</summary>
public sealed class WaitingTests
{
    [Fact]
    public void A_ticker_publishes_at_once_and_then_discards_its_overshoot()
    {
        using var app = new TestApp();
        var provider = new TickerProvider();
        var ticker = provider.CreateTicker(1);
        // Declared outside the loop because the subscription reads it, and the first tick arrives
        // while it is still 0.
        var frame = 0;
        var ticks = new List<int>();
        ticker.TickTock.Subscribe(_ => ticks.Add(frame));
        for (frame = 1; frame <= 12; frame++)
        {
            provider.Update(0.4f);
            if (frame == 8)
                provider.DestroyTicker(ticker);
        }

        // After the tick in frame 1, three steps of 0.4 make 1.2 and give frame 4, then 7.
        // Carrying over the extra 0.2 would have ticked in frame 6. Frame 10 is missing because
        // the ticker was destroyed in frame 8.
        Assert.Equal([0, 1, 4, 7], ticks);
    }

    [Fact]
    public void A_work_says_when_it_comes_into_effect_and_when_its_countdown_shows_another_second()
    {
        using var app = new TestApp();
        var now = App.Clock.UtcNow;
        var works = new WorksInProgress();
        Assert.Null(works.UntilNextChange(now));
        works.OnWorkStart("slow", "", showIndicatorDelay: 5);
        works.OnWorkStart("round", "Dealing", 0, estimatedCompleteDate: now.AddSeconds(13.75));

        Assert.Equal(TimeSpan.Zero, works.UntilNextChange(now));
        // One second in, 12.75 remain: the label shows 12 and changes after another 0.75.
        Assert.Equal(("Dealing\n12s", TimeSpan.FromSeconds(0.75)), (works.WorkLabel(now.AddSeconds(1)), works.UntilNextChange(now.AddSeconds(1))));
        Assert.Equal(TimeSpan.FromSeconds(1), works.UntilNextChange(now.AddSeconds(1.75)));
        // Nine whole seconds remain, so the countdown alone would give 1 second, but "slow" comes
        // into effect sooner, at second 5.
        Assert.Equal(TimeSpan.FromSeconds(0.25), works.UntilNextChange(now.AddSeconds(4.75)));
        Assert.Null(works.UntilNextChange(now.AddSeconds(20)));
    }

    [Fact]
    public void A_work_counts_only_after_its_delay_and_the_first_in_effect_gives_the_label()
    {
        using var app = new TestApp();
        var now = App.Clock.UtcNow;
        var works = new WorksInProgress();
        works.OnWorkStart("slow", "", showIndicatorDelay: 5);
        works.OnWorkStart("round", "Dealing", 0, blockInput: true, now.AddSeconds(13.7));
        // A second start under the same name is ignored: the label stays "Dealing", and one
        // OnWorkEnd ends the work.
        works.OnWorkStart("round", "Twice", 0);

        // Even with no delay a work is not yet in effect at the very moment it starts.
        Assert.False(works.ShowIndicator(now));
        Assert.Equal(("Dealing\n12s", true), (works.WorkLabel(now.AddSeconds(1)), works.BlockInput(now.AddSeconds(1))));
        // "slow" started first and is now in effect, so its empty label wins over "Dealing".
        Assert.Equal("", works.WorkLabel(now.AddSeconds(6)));
        works.OnWorkEnd("slow");
        Assert.Equal("Dealing\n0s", works.WorkLabel(now.AddSeconds(60)));
        works.OnWorkEnd("round");
        // Null means that no work is in effect, unlike the empty label above.
        Assert.Null(works.WorkLabel(now.AddSeconds(60)));
    }

    [Fact]
    public void A_call_without_a_connection_retries_three_times_and_then_waits_for_the_player()
    {
        using var app = new TestApp();
        var handler = new NoConnectionHandler();
        var attempts = new List<double>();
        var call = handler.Execute(() =>
        {
            // Rounded to half seconds, since a retry happens on a frame and not exactly at its
            // delay.
            attempts.Add(Math.Round(App.Clock.UnscaledTime * 2) / 2);
            return attempts.Count < 5 ? throw new NetworkException() : Task.CompletedTask;
        });

        app.Wait(10);
        Assert.True(handler.HasPendingRequests);
        handler.RetryPendingRequests();
        app.Await(call);

        // The pauses double: 0.5, 1 and 2 seconds. The fourth failure parks the call until
        // RetryPendingRequests at second 10, and the fifth attempt follows at 12.
        Assert.Equal([0, 0.5, 1.5, 3.5, 12], attempts);
        Assert.Throws<HttpException>(() => app.Await(handler.Execute(() => throw new HttpException("Not retried"))));
    }

    [Fact]
    public void A_bounded_wait_gives_the_value_the_failure_or_a_time_out()
    {
        using var app = new TestApp();
        var limit = TimeSpan.FromSeconds(5);

        Assert.Equal(7, app.Await(Task.FromResult(7).TimeoutAfter(limit)));
        Assert.Throws<HttpException>(() => app.Await(Task.FromException<int>(new HttpException("Own")).TimeoutAfter(limit)));
        // This task never completes, so only the limit can end the wait.
        var timeout = Assert.Throws<TimeoutException>(() => app.Await(new TaskCompletionSource<int>().Task.TimeoutAfter(limit)));
        Assert.Equal("The operation has timed out.", timeout.Message);
    }
}
