using Pellora.X11;

namespace Pellora.Journeys;

/// <summary>When a rest flushes the X display connection: only for requests held back since the last flush and still unanswered.</summary>
public sealed class X11SendingTests
{
    [Fact]
    public void A_rest_flushes_only_what_was_asked_since_the_last_flush_and_is_still_unanswered()
    {
        var (next, answered, flushes) = (1UL, 0UL, 0);
        var sending = new X11Sending(() => (nuint)next, () => (nuint)answered, () => flushes++);

        // A put that is never answered, flushed where it was made: the rests that follow have nothing to send.
        next = 2;
        sending.Flush();
        sending.FlushHeld();
        sending.FlushHeld();
        Assert.Equal(1, flushes);

        // Another part of the program asks and leaves it held back; the next rest sends it, once.
        next = 3;
        sending.FlushHeld();
        sending.FlushHeld();
        Assert.Equal(2, flushes);

        // A request that was answered at once, as a round trip is, leaves nothing held back.
        (next, answered) = (5, 4);
        sending.FlushHeld();
        Assert.Equal(2, flushes);
    }
}
