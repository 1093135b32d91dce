/*
 * Checks the arithmetic of three widget controllers without showing any widget: the levels that
 * the experience ring announces, the steps of a counting number, and the share of time left on a
 * bar. The first two take their times and steps as arguments, the bar reads App.Clock and so needs
 * an app.
 */
namespace Zarvo.Kelvo.Tests.UI;

public sealed class WidgetControllerTests
{
    /// <summary>
    /// From 0.9 to 2.1 the ring passes 1 and 2. Short frames announce both, while a frame of 5
    /// seconds skips the whole way and announces just the last level reached.
    /// </summary>
    [Theory]
    [InlineData(0.05f, new long[] { 1, 2 })]
    [InlineData(5, new long[] { 2 })]
    public void The_experience_ring_announces_the_levels_it_reaches(float frameTime, long[] expected)
    {
        var ring = new XpProgressBarController();
        var levels = new List<long>();
        ring.LevelUpTrigger.Subscribe(levels.Add);
        ring.SetProgress(0.9f);
        ring.AnimateFinalProgress(0.9f, 2.1f, duration: 1, delay: 0.5f);
        for (var frame = 0; frame < 40; frame++)
            ring.Update(frameTime);
        Assert.Equal(expected, levels);
        Assert.Equal(2.1f, ring.Progress.Value, 0.0001f);
    }

    /// <summary>
    /// One of ten steps from 100 to 50 is -5, hence 95. With no steps to take there is no number,
    /// and the result is null.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 50, 1, 95.0)]
    [InlineData(10, 100, 50, 10, 50.0)]
    [InlineData(4, 0, 10, 1, 2.5)]
    [InlineData(0, 0, 10, 0, null)]
    public void A_number_counts_in_equal_steps_either_way(int steps, double from, double to, int step, double? expected)
    {
        var animator = new NumberAnimator(steps);
        animator.Initialize(from, to);
        Assert.Equal(expected, animator.NumberAfterIncrement(step));
    }

    [Fact]
    public void An_inverted_time_bar_empties_and_stays_empty()
    {
        using var app = new TestApp();
        var bar = new TimeProgressBarController(TimeSpan.FromSeconds(4), invertProgress: true);
        Assert.Equal(1, bar.RefreshProgress());
        bar.StartCountdown(App.Clock.UtcNow.AddSeconds(-1));
        Assert.Equal(0.75f, bar.RefreshProgress(), 0.001f);
        // By now 5 of the 4 seconds have passed, and the bar must stay at 0 instead of going below
        // it.
        app.Wait(4);
        Assert.Equal(0, bar.RefreshProgress());
    }
}
