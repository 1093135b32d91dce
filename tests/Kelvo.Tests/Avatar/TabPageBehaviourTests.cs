/*
 * Checks the fades between tab pages by counting frames. Neither page is told about the other, so
 * the incoming one has to hold back by itself until the outgoing one is gone.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class TabPageBehaviourTests
{
    [Fact]
    public void The_old_page_is_gone_before_the_new_one_appears()
    {
        using var app = new TestApp();
        var (old, next) = (app.Show(new TabPageBehaviour()), app.Show(new TabPageBehaviour()));
        old.SetPageActive(true, animate: false);

        old.SetPageActive(false, animate: true);
        next.SetPageActive(true, animate: true);
        app.Frames(4);
        Assert.InRange(old.Alpha, 0.3, 0.7);
        Assert.Equal(0, next.Alpha);

        // After 11 frames in all the old page is inactive and the new one is halfway in.
        app.Frames(7);
        Assert.False(old.Active);
        Assert.InRange(next.Alpha, 0.3, 0.7);
    }

    [Fact]
    public void Returning_during_the_fade_out_keeps_the_page()
    {
        using var app = new TestApp();
        var page = app.Show(new TabPageBehaviour());
        page.SetPageActive(true, animate: false);

        page.SetPageActive(false, animate: true);
        app.Frames(3);
        page.SetPageActive(true, animate: true);
        // The wait is long enough for the abandoned fade-out to have switched the page off, had it
        // kept running.
        app.Wait(1);

        Assert.Equal((true, 1), (page.Active, page.Alpha));
    }
}
