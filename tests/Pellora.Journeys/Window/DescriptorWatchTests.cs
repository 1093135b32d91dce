/*
 * Wakes two files in turn and checks that Wait returns how many are ready and marks each in the
 * slot given as its tag.
 */
namespace Pellora.Journeys;

/// <summary>The watch that the window rests on reports each descriptor under its own tag, as poll would.</summary>
public sealed class DescriptorWatchTests
{
    [Fact]
    public void Only_the_descriptor_woken_reports_until_its_wake_up_is_taken()
    {
        using var first = new WakeFile();
        using var second = new WakeFile();
        using var watch = new DescriptorWatch();
        watch.Watch(first.File, 1, 0);
        watch.Watch(second.File, 1, 1);
        Span<short> found = stackalloc short[2];

        second.Wake();
        Assert.Equal(1, watch.Wait(found, 1000));
        Assert.Equal([0, 1], found.ToArray());

        second.Take();
        first.Wake();
        Assert.Equal(1, watch.Wait(found, 0));
        // Slot 1 is back to 0, so each wait overwrites the results of the one before it.
        Assert.Equal([1, 0], found.ToArray());

        first.Take();
        // Once both wake-ups are taken, a wait with no time allowed finds nothing and clears both
        // slots.
        Assert.Equal(0, watch.Wait(found, 0));
        Assert.Equal([0, 0], found.ToArray());
    }

    [Fact]
    public void A_descriptor_that_is_not_open_cannot_be_watched()
    {
        using var watch = new DescriptorWatch();

        Assert.Throws<IOException>(() => watch.Watch(-1, 1, 0));
    }
}
