using Pellora.X11;

namespace Pellora.Journeys;

/// <summary>Where small updates are staged for the X server, and when one must wait for the server to have read the last lap.</summary>
public sealed class X11PresenterRingTests
{
    [Fact]
    public void Updates_follow_one_another_and_only_a_new_lap_waits_for_the_last_put_of_the_one_before()
    {
        var ring = new X11PresenterRing(100);

        Assert.Equal((0, 0UL), ring.Place(40));
        ring.Sent(0, 40, 7);
        Assert.Equal((40, 0UL), ring.Place(60));
        ring.Sent(40, 60, 9);

        // Full to the last byte: the next update starts again at the front, once the server has read request 9.
        Assert.Equal((0, 9UL), ring.Place(1));
        ring.Sent(0, 30, 12);
        Assert.Equal((30, 0UL), ring.Place(70));
        Assert.Equal((0, 12UL), ring.Place(71));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(101L)]
    [InlineData(int.MaxValue + 1L)]
    public void An_empty_update_or_one_larger_than_the_ring_is_not_staged(long bytes) =>
        Assert.Null(new X11PresenterRing(100).Place(bytes));
}
