/*
 * Checks SurfaceHold with times passed in: callers report player acts and handings over, and ask
 * MayHandOver in between.
 */
using Pellora.Wayland;

namespace Pellora.Journeys;

/// <summary>When SDL's own surface events, each of which repaints the whole window, are handed over.</summary>
public sealed class SurfaceHoldTests
{
    [Theory]
    [InlineData(0.0, "yes")]
    [InlineData(0.9, "yes")]
    [InlineData(1.0, "no")]
    [InlineData(9.9, "no")]
    [InlineData(10.0, "yes")]
    public void A_still_window_holds_them_for_ten_seconds_from_the_last_player_act_or_handing_over(double secondsAfterAct, string handed)
    {
        var hold = new SurfaceHold(TimeSpan.FromSeconds(100));
        // Events pass for less than a second after this act, then wait until ten seconds after it.
        hold.Acted(TimeSpan.FromSeconds(100));

        Assert.Equal(handed == "yes", hold.MayHandOver(TimeSpan.FromSeconds(100 + secondsAfterAct)));
    }

    [Fact]
    public void While_the_player_acts_every_batch_goes_at_once_and_afterwards_one_in_ten_seconds()
    {
        var hold = new SurfaceHold(TimeSpan.Zero);
        var steps = Enumerable.Range(1, 40).Select(step => TimeSpan.FromSeconds(step / 2.0)).ToList();
        var handed = new List<double>();
        foreach (var now in steps)
        {
            if (now <= TimeSpan.FromSeconds(3))
                hold.Acted(now);
            if (hold.MayHandOver(now))
            {
                hold.HandedOver(now);
                handed.Add(now.TotalSeconds);
            }
        }

        // At 3.5 the last act, at 3, is half a second old, so that batch still goes. It restarts
        // the ten seconds, hence 13.5; the next would be 23.5, past the last step at 20.
        Assert.Equal([0.5, 1, 1.5, 2, 2.5, 3, 3.5, 13.5], handed);
    }
}
