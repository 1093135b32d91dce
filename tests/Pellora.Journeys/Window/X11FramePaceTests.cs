using Pellora.X11;

namespace Pellora.Journeys;

/// <summary>Which frame of the display falls when, from readings of its frame count.</summary>
public sealed class X11FramePaceTests
{
    public static TheoryData<string, double, double, bool> Displays => new()
    {
        // A display with no screen behind it says the frame nearest the moment it is asked; a real one, the frame that last began
        // and when it did.
        { "made-up frames at 60 Hz", 1 / 60.0, 0.0042, false },
        { "made-up frames at 75 Hz", 1 / 75.0, 0.0101, false },
        { "real frames at 144 Hz", 1 / 144.0, 0.0031, true },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void Readings_a_second_apart_find_the_frame_that_starts_nearest_any_moment_of_the_next_second(string display, double frame, double phase, bool isReal)
    {
        var pace = new X11FramePace();
        var random = new Random(7);
        ulong FrameOf(double at) => (ulong)(isReal ? Math.Floor((at - phase) / frame) : Math.Round((at - phase) / frame));
        void ReadAt(double at) => pace.Read(FrameOf(at), isReal ? phase + FrameOf(at) * frame : at);

        ReadAt(100.2);
        Assert.Null(pace.FrameAt(100.3));
        ReadAt(100.3);
        Assert.Null(pace.FrameAt(100.4));
        var (errors, guesses) = (0.0, 0);
        for (var second = 101; second < 106; second++)
        {
            ReadAt(second + random.NextDouble() * 0.1);
            for (var at = second + 0.1; at < second + 1.1; at += 0.0137)
            {
                var starts = phase + (double)pace.FrameAt(at)! * frame;
                Assert.True(Math.Abs(starts - at) <= frame, $"{display}: at {at:F4} the frame guessed starts at {starts:F4}.");
                (errors, guesses) = (errors + (starts - at), guesses + 1);
            }
        }

        // Neither early nor late on the whole, by more than a small part of a frame.
        Assert.True(Math.Abs(errors / guesses) < frame / 4, $"{display}: the frames guessed start {1000 * errors / guesses:F1} ms late on average.");
    }

    [Fact]
    public void A_reading_a_little_off_moves_the_frames_and_one_far_off_as_on_a_display_of_another_pace_starts_the_pace_again()
    {
        var pace = new X11FramePace();
        pace.Read(600, 10);
        pace.Read(660, 11);
        Assert.Equal(1 / 60.0, pace.Pace, 6);
        Assert.Equal(720UL, pace.FrameAt(12));

        // A reading a frame off what the others said still finds frames, from that reading on.
        pace.Read(721, 12);
        Assert.Equal(751UL, pace.FrameAt(12.5));

        // On the other display the count goes on from elsewhere, at 144 frames a second.
        pace.Read(5000, 12.01);
        Assert.Null(pace.FrameAt(12.1));
        pace.Read(5144, 13.01);
        Assert.Equal(1 / 144.0, pace.Pace, 6);
        Assert.Equal(5288UL, pace.FrameAt(14.01));
    }
}
