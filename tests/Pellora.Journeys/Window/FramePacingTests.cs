/*
 * Feeds FramePacing made-up times and checks its two answers: Commit, whether this commit should
 * ask for a callback, and MayAdd, whether another picture may be made. Both depend on the time of
 * earlier commits, so each test uses a fresh pacing and commits in order.
 */
using Pellora.Wayland;

namespace Pellora.Journeys;

/// <summary>Which commits ask the compositor for a frame callback, and when a third picture may be made.</summary>
public sealed class FramePacingTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    [Fact]
    public void Frames_in_a_run_ask_for_callbacks_and_lone_ones_such_as_pulse_steps_do_not()
    {
        var pacing = new FramePacing();
        var pulse = TimeSpan.FromSeconds(1 / 17.0);
        // The gaps are one frame, one frame, two pulses of about 3.5 frames each, then one frame.
        // Only a commit a frame after the last one asks, and the first has none before it.
        TimeSpan[] commits = [Frame, 2 * Frame, 3 * Frame, 3 * Frame + pulse, 3 * Frame + 2 * pulse, 3 * Frame + 2 * pulse + Frame];

        Assert.Equal([false, true, true, false, false, true], commits.Select(now => pacing.Commit(now)));
    }

    [Fact]
    public void Steps_shown_between_frames_ask_for_none_even_a_frame_apart_and_a_frame_that_follows_them_closely_does()
    {
        var pacing = new FramePacing();
        (double Frames, bool IsFrame)[] commits = [(1, true), (20, false), (21, false), (22, false), (23, true), (24, true)];

        Assert.Equal([false, false, false, false, true, true], commits.Select(commit => pacing.Commit(commit.Frames * Frame, commit.IsFrame)));
    }

    [Theory]
    [InlineData(0, 0.0, true)]
    [InlineData(1, 0.0, true)]
    [InlineData(2, 0.1, false)]
    [InlineData(2, 0.9, false)]
    [InlineData(2, 1.6, true)]
    public void A_third_picture_is_made_only_when_the_compositor_still_holds_two_a_frame_after_the_last_commit(int pictures, double framesSince, bool mayAdd)
    {
        var pacing = new FramePacing();
        pacing.Commit(TimeSpan.FromSeconds(10));

        Assert.Equal(mayAdd, pacing.MayAdd(pictures, TimeSpan.FromSeconds(10) + framesSince * Frame));
        // With no commit yet there is nothing to wait for, so even two held pictures do not forbid
        // a third.
        Assert.True(new FramePacing().MayAdd(pictures, TimeSpan.Zero));
    }
}
