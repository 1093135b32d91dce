/*
 * Draws into one Picture, hands its pixels to LookSteps with a due time, and has them shown on a
 * second Picture standing for the screen. Hold stores a step, Show writes those that are due and
 * lists their boxes, and CopyAll writes those still held without using them up. Steps must be held
 * in order of their due times. Each box is filled with a single byte value that tells the steps
 * apart, so reading the box back shows which step reached it. The last test also follows how much
 * memory is kept between bursts, through Tidy and KeptBytes.
 */
using System.Runtime.InteropServices;
using Pellora.Wayland;
using SkiaSharp;

namespace Pellora.Journeys;

/// <summary>
/// Steps of a pulse drawn ahead and held until due: each shows the pixels it was drawn with, when it falls due, and a frame that
/// comes first finds the picture as the game drew it last.
/// </summary>
public sealed class LookStepsTests
{
    private const int Width = 8;
    private const int Height = 6;
    private static readonly SKRectI Badge = SKRectI.Create(2, 1, 3, 2);
    private static readonly SKRectI Timer = SKRectI.Create(0, 4, 8, 2);

    [Fact]
    public void Held_steps_show_in_turn_as_they_fall_due_with_the_pixels_they_were_drawn_with()
    {
        using var steps = new LookSteps();
        using var drawn = new Picture();
        using var screen = new Picture();
        for (var step = 0; step < 3; step++)
        {
            drawn.Fill(Badge, (byte)(step + 1));
            steps.Hold(Seconds(0.1 * (step + 1)), [Badge], drawn.Pixels, drawn.Stride, drawn.Size);
        }
        // Drawn over after the last Hold: if the steps only pointed at these pixels, the screen
        // would show 9 in place of 2 and 3.
        drawn.Fill(Badge, 9);

        var shown = new List<SKRectI>();
        steps.Show(Seconds(0.05), screen.Pixels, screen.Stride, shown);
        Assert.Empty(shown);
        Assert.Equal(Seconds(0.1), steps.NextDue);

        steps.Show(Seconds(0.2), screen.Pixels, screen.Stride, shown);
        // The steps due at 0.1 and 0.2 are both past, yet their common box is listed once, with
        // the pixels of the later one.
        Assert.Equal([Badge], shown);
        Assert.All(screen.Read(Badge), value => Assert.Equal(2, value));
        Assert.All(screen.Read(Timer), value => Assert.Equal(0, value));
        Assert.Equal(Seconds(0.3), steps.NextDue);

        steps.Show(Seconds(0.3), screen.Pixels, screen.Stride, shown);
        Assert.All(screen.Read(Badge), value => Assert.Equal(3, value));
        Assert.True(steps.IsEmpty);
        Assert.Null(steps.NextDue);
        // Due times may not go backwards: 0.5 after a held 1 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
        {
            steps.Hold(Seconds(1), [Badge], drawn.Pixels, drawn.Stride, drawn.Size);
            steps.Hold(Seconds(0.5), [Badge], drawn.Pixels, drawn.Stride, drawn.Size);
        });
    }

    [Fact]
    public void Showing_or_copying_all_brings_each_box_to_its_last_step_and_what_lies_off_the_picture_is_left_out()
    {
        using var steps = new LookSteps();
        using var drawn = new Picture();
        using var screen = new Picture();
        drawn.Fill(Badge, 1);
        drawn.Fill(Timer, 5);
        steps.Hold(Seconds(0.1), [Badge, Timer], drawn.Pixels, drawn.Stride, drawn.Size);
        drawn.Fill(Badge, 2);
        steps.Hold(Seconds(0.2), [Badge, SKRectI.Create(6, 0, 10, 10)], drawn.Pixels, drawn.Stride, drawn.Size);

        // A step that takes the screen as it is finds there the steps held before it, which stay held.
        using var ahead = new Picture();
        steps.CopyAll(ahead.Pixels, ahead.Stride);
        Assert.All(ahead.Read(Badge), value => Assert.Equal(2, value));
        // Copying has not used the steps up, so the first is still the next due.
        Assert.Equal(Seconds(0.1), steps.NextDue);

        var shown = new List<SKRectI>();
        steps.Show(TimeSpan.MaxValue, screen.Pixels, screen.Stride, shown);

        // The box from (6, 0), 10 by 10, is cut to the 8 by 6 picture, which leaves 2 by 6. Badge
        // was held twice but is listed once.
        Assert.Equal([Badge, Timer, SKRectI.Create(6, 0, 2, 6)], shown);
        Assert.All(screen.Read(Badge), value => Assert.Equal(2, value));
        Assert.All(screen.Read(Timer), value => Assert.Equal(5, value));
        Assert.True(steps.IsEmpty);
    }

    [Fact]
    public void Steps_held_after_some_were_shown_follow_on_and_those_shown_are_not_copied_again()
    {
        using var steps = new LookSteps();
        using var drawn = new Picture();
        using var screen = new Picture();
        drawn.Fill(Timer, 5);
        steps.Hold(Seconds(0.1), [Timer], drawn.Pixels, drawn.Stride, drawn.Size);
        drawn.Fill(Badge, 1);
        steps.Hold(Seconds(0.2), [Badge], drawn.Pixels, drawn.Stride, drawn.Size);
        var shown = new List<SKRectI>();
        steps.Show(Seconds(0.1), screen.Pixels, screen.Stride, shown);
        drawn.Fill(Badge, 2);
        steps.Hold(Seconds(0.3), [Badge], drawn.Pixels, drawn.Stride, drawn.Size);

        using var ahead = new Picture();
        steps.CopyAll(ahead.Pixels, ahead.Stride);
        // The Timer step was already shown, so it is no longer copied and the fresh picture keeps
        // its zeros there.
        Assert.All(ahead.Read(Timer), value => Assert.Equal(0, value));
        Assert.All(ahead.Read(Badge), value => Assert.Equal(2, value));
        Assert.Equal(Seconds(0.2), steps.NextDue);

        steps.Clear();
        Assert.True(steps.IsEmpty);
        // After Clear the order starts anew, so 0.05 is accepted although a step due at 0.3 had
        // been held before.
        steps.Hold(Seconds(0.05), [Badge], drawn.Pixels, drawn.Stride, drawn.Size);
        Assert.Equal(Seconds(0.05), steps.NextDue);
    }

    [Fact]
    public void A_pulse_keeps_its_pages_from_one_rest_to_the_next_and_a_shake_gives_back_what_it_took_once_it_has_passed()
    {
        using var steps = new LookSteps();
        using var drawn = new Picture(256, 64);
        using var screen = new Picture(256, 64);
        var badge = SKRectI.Create(0, 0, 16, 16);
        var shake = SKRectI.Create(0, 16, 256, 48);
        var every = Seconds(3);
        // Holds a burst of steps 0.06 seconds apart and then shows them all, so nothing is held
        // when it returns and KeptBytes tells what is kept for later use. The boxes end with the
        // value of count.
        void Rest(double from, int count, params SKRectI[] boxes)
        {
            for (var step = 0; step < count; step++)
            {
                foreach (var box in boxes)
                    drawn.Fill(box, (byte)(step + 1));
                steps.Hold(Seconds(from + 0.06 * step), boxes, drawn.Pixels, drawn.Stride, drawn.Size);
            }
            steps.Show(TimeSpan.MaxValue, screen.Pixels, screen.Stride, []);
        }

        // Sixteen steps of a 16 by 16 badge; at four bytes a pixel that is 16 times 1024, or 16384
        // bytes.
        var pulse = 16 * badge.Width * badge.Height * ShmPicture.BytesPerPixel;
        Rest(0, 16, badge);
        steps.Tidy(Seconds(1), every);
        Assert.Equal(pulse, steps.KeptBytes);

        // A rest that a frame cuts short takes less, and the next takes the same pages again.
        Rest(1, 2, badge);
        steps.Tidy(Seconds(2), every);
        Rest(2, 16, badge);
        Assert.Equal(pulse, steps.KeptBytes);

        Rest(3, 4, badge, shake);
        steps.Tidy(Seconds(4.1), every);
        // Four steps of the shake alone take 4 times 49152 bytes, and this soon after it they are
        // still kept.
        Assert.True(steps.KeptBytes > 4 * shake.Width * shake.Height * ShmPicture.BytesPerPixel);
        Assert.All(screen.Read(shake), value => Assert.Equal(4, value));

        Rest(5, 16, badge);
        steps.Tidy(Seconds(6), every);
        Rest(7, 15, badge);
        steps.Tidy(Seconds(7.2), every);
        // This tidy comes 3.1 seconds after the one at 4.1, just over the interval, and no shake
        // was held between them, so its memory is gone. The badge keeps room for 16 steps though
        // the last burst had 15, because the one before it in that time needed 16.
        Assert.Equal(pulse, steps.KeptBytes);
        Assert.All(screen.Read(badge), value => Assert.Equal(15, value));

        steps.Tidy(Seconds(10.3), every);
        // Another 3.1 seconds without a single step, and everything is given back. The burst that
        // follows shows that the steps still work from nothing.
        Assert.Equal(0, steps.KeptBytes);
        Rest(11, 2, badge);
        Assert.All(screen.Read(badge), value => Assert.Equal(2, value));
    }

    private static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);

    // Pixels laid out as a window's picture, each byte of a box set to one value.
    private sealed class Picture : IDisposable
    {
        private readonly byte[] _bytes;
        private readonly int _width;
        /// <summary>
        /// Not readonly, because Free changes the handle and would otherwise work on a copy of the
        /// struct.
        /// </summary>
        private GCHandle _pinned;

        public Picture(int width = Width, int height = Height)
        {
            (_width, Size) = (width, new SKSizeI(width, height));
            _bytes = new byte[width * height * ShmPicture.BytesPerPixel];
            // Pinned so that the collector cannot move the array while LookSteps reads or writes
            // it through a bare address. The address holds until Dispose frees the handle.
            _pinned = GCHandle.Alloc(_bytes, GCHandleType.Pinned);
        }

        public nint Pixels => _pinned.AddrOfPinnedObject();

        public int Stride => _width * ShmPicture.BytesPerPixel;

        public SKSizeI Size { get; }

        public void Fill(SKRectI box, byte value)
        {
            // Works row by row, as a box is narrower than the picture: the first row of Badge
            // starts at byte 1 * 32 + 2 * 4 = 40 and is 12 bytes long. The box must lie inside the
            // picture, or a row would run on into the next.
            for (var row = box.Top; row < box.Bottom; row++)
                _bytes.AsSpan(row * Stride + box.Left * 4, box.Width * 4).Fill(value);
        }

        public byte[] Read(SKRectI box) =>
            [.. Enumerable.Range(box.Top, box.Height).SelectMany(row => _bytes.AsSpan(row * Stride + box.Left * 4, box.Width * 4).ToArray())];

        public void Dispose() => _pinned.Free();
    }
}
