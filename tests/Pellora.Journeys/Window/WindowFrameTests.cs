/*
 * Checks the window frame's layout, pointer handling and painting without a real window. FrameOf
 * builds a WindowFrame and gives it a size in pixels and a density, on which PartAt, BoxOf and
 * Paint then rely. Pointer tests pass pixel positions to Press, Release and HoverAt, while
 * painting tests draw the bar into a bitmap and read its pixels back. The last test turns to
 * PictureChain, where the rows a frame adds above a picture count as part of its size.
 */
using Pellora.Wayland;
using SkiaSharp;

namespace Pellora.Journeys;

/// <summary>The window's own frame, drawn where the compositor draws none: what lies where, what the buttons do, how it looks.</summary>
public sealed class WindowFrameTests
{
    // A window of 400 x 700 points; each point is given in points and tried at every scale.
    private static readonly (float X, float Y, FramePart Part)[] Points =
    [
        (200, 16, FramePart.Bar),
        (260, 16, FramePart.Bar),
        (290, 16, FramePart.Minimise),
        (331, 16, FramePart.Maximise),
        (377, 16, FramePart.Close),
        (390, 31, FramePart.Close),
        (200, 31.5f, FramePart.Bar),
        (200, 32.5f, FramePart.Game),
        (200, 400, FramePart.Game),
        (4.5f, 400, FramePart.Game),
        (1, 400, FramePart.Left),
        (399, 400, FramePart.Right),
        (200, 1, FramePart.Top),
        (200, 699, FramePart.Bottom),
        (1, 1, FramePart.TopLeft),
        (12, 1, FramePart.TopLeft),
        (1, 12, FramePart.TopLeft),
        (399, 10, FramePart.TopRight),
        (390, 1, FramePart.TopRight),
        (1, 699, FramePart.BottomLeft),
        (399, 690, FramePart.BottomRight),
    ];

    /// <summary>
    /// Pairs each point with three densities, so a point that fails at only one scale shows up as a
    /// test case of its own.
    /// </summary>
    public static TheoryData<float, float, float, FramePart> PointsAtEachScale()
    {
        var data = new TheoryData<float, float, float, FramePart>();
        foreach (var density in (float[])[1, 1.5f, 3])
            foreach (var (x, y, part) in Points)
                data.Add(density, x, y, part);
        return data;
    }

    [Theory]
    [MemberData(nameof(PointsAtEachScale))]
    public void The_bar_moves_the_window_its_buttons_sit_at_its_right_end_and_a_thin_band_at_the_edges_resizes_it(
        float density, float x, float y, FramePart part)
    {
        var frame = FrameOf(400, 700, density);

        // The cast cuts down to the pixel that holds the point: at density 1, y = 31.5 is row 31,
        // the last of the bar, and 32.5 is row 32, the first of the game.
        Assert.Equal(part, frame.PartAt((int)(x * density), (int)(y * density)));
    }

    /// <summary>
    /// The bar is 32 points high and a button 46 wide, so at 1.5 they take 48 and 69 pixels. Close,
    /// Maximise and Minimise follow one another from the right edge inwards; at density 1 Minimise
    /// spans 262 to 308.
    /// </summary>
    [Theory]
    [InlineData(1, 32, 46)]
    [InlineData(1.5f, 48, 69)]
    [InlineData(3, 96, 138)]
    public void The_bar_and_its_buttons_are_laid_out_in_whole_pixels_at_the_window_s_scale(float density, int bar, int button)
    {
        var frame = FrameOf(400, 700, density);
        var width = (int)(400 * density);

        Assert.Equal(bar, frame.BarPixels);
        Assert.Equal(new SKRectI(width - button, 0, width, bar), frame.BoxOf(FramePart.Close));
        Assert.Equal(new SKRectI(width - 3 * button, 0, width - 2 * button, bar), frame.BoxOf(FramePart.Minimise));
    }

    [Fact]
    public void A_maximised_window_resizes_from_no_edge_and_its_corner_button_is_the_close_button()
    {
        var frame = FrameOf(400, 700, 1);
        Assert.True(frame.Maximise(true));

        // In a window that is not maximised this pixel would be the TopRight resize corner, so the
        // edge bands have to give way before the buttons are looked up.
        Assert.Equal(FramePart.Close, frame.PartAt(399, 0));
        Assert.Equal(FramePart.Bar, frame.PartAt(0, 0));
        Assert.Equal(FramePart.Game, frame.PartAt(0, 699));
    }

    [Fact]
    public void A_button_acts_only_when_let_go_over_the_button_it_was_pressed_on()
    {
        var frame = FrameOf(400, 700, 1.5f);
        var (close, maximise) = (Middle(frame.BoxOf(FramePart.Close)), Middle(frame.BoxOf(FramePart.Maximise)));

        Assert.True(frame.Press(close.X, close.Y));
        Assert.Equal(FramePart.Close, frame.Held);
        // Game stands for no button here: Release returns it when the pointer has left the pressed
        // button, and Held goes back to it either way.
        Assert.Equal(FramePart.Game, frame.Release(maximise.X, maximise.Y));
        Assert.Equal(FramePart.Game, frame.Held);

        Assert.True(frame.Press(maximise.X, maximise.Y));
        // Three pixels off the middle is still inside the button's box, so a small slip of the
        // pointer does not lose the press.
        Assert.Equal(FramePart.Maximise, frame.Release(maximise.X + 3, maximise.Y - 3));

        // Hovering lights only the buttons: the rest of the bar and the game look the same under the pointer.
        Assert.True(frame.HoverAt(close.X, close.Y));
        // HoverAt returns whether the lit button changed, not whether one is lit, so a move within
        // the same button asks for no repaint.
        Assert.False(frame.HoverAt(close.X + 1, close.Y));
        Assert.True(frame.HoverAt(10, 10));
        Assert.Equal(FramePart.Game, frame.Hovered);
        Assert.False(frame.HoverAt(100, 300));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(3)]
    public void The_minimise_and_maximise_glyphs_are_crisp_strokes_of_whole_pixels(float density)
    {
        var frame = FrameOf(400, 700, density);
        using var bitmap = new SKBitmap((int)(400 * density), frame.BarPixels);
        foreach (var isMaximised in (bool[])[false, true])
        {
            frame.Maximise(isMaximised);
            using (var canvas = new SKCanvas(bitmap))
                frame.Paint(canvas, "Pellora (local play)");
            foreach (var button in (FramePart[])[FramePart.Minimise, FramePart.Maximise])
            {
                var box = frame.BoxOf(button);
                var colours = new HashSet<SKColor>();
                for (var y = box.Top; y < box.Bottom; y++)
                    for (var x = box.Left; x < box.Right; x++)
                        colours.Add(bitmap.GetPixel(x, y));
                // Two colours mean background and stroke alone. A stroke lying across pixel
                // borders would be smoothed and add blended shades, which is likeliest at density
                // 1.5, where whole points fall on half pixels.
                Assert.Equal(2, colours.Count);
            }
        }
    }

    [Fact]
    public void A_long_title_is_cut_short_of_the_buttons()
    {
        var frame = FrameOf(400, 700, 1);
        using var bitmap = new SKBitmap(400, frame.BarPixels);
        using (var canvas = new SKCanvas(bitmap))
            frame.Paint(canvas, string.Concat(Enumerable.Repeat("Pellora (local play) ", 10)));

        var background = bitmap.GetPixel(0, 0);
        var minimise = frame.BoxOf(FramePart.Minimise);
        // The eight columns before the first button must stay plain background over the bar's full
        // height, so the title ends with a gap and not right at the button.
        for (var x = minimise.Left - 8; x < minimise.Left; x++)
            for (var y = 0; y < frame.BarPixels; y++)
                Assert.Equal(background, bitmap.GetPixel(x, y));
        // Without this check a frame that painted no title at all would pass.
        Assert.Contains(Enumerable.Range(16, 40), x => bitmap.GetPixel(x, frame.BarPixels / 2) != background);
    }

    /// <summary>
    /// Only the first row meets all three conditions: the driver is wayland, no library may draw
    /// the frame, and the compositor does not. Each other row breaks one.
    /// </summary>
    [Theory]
    [InlineData("wayland", false, false, true)]
    [InlineData("wayland", false, true, false)]
    [InlineData("wayland", true, false, false)]
    [InlineData("x11", false, false, false)]
    [InlineData("windows", false, false, false)]
    public void The_game_draws_the_frame_only_under_wayland_where_neither_the_compositor_nor_a_library_draws_it(
        string driver, bool isLibraryAllowed, bool compositorDrawsFrames, bool isDrawnByGame)
    {
        Assert.Equal(isDrawnByGame, WindowFrame.IsDrawnByGame(driver, isLibraryAllowed, compositorDrawsFrames));
    }

    /// <summary>
    /// The limits are inclusive: 500 milliseconds and 8 away still count. (6, 6) fails though
    /// neither side passes 8, since the straight distance is about 8.5. The last time is what
    /// unsigned subtraction gives when the second press is stamped 11 milliseconds before the
    /// first, and it counts as long ago.
    /// </summary>
    [Theory]
    [InlineData(300u, 3, -2, true)]
    [InlineData(500u, 0, 8, true)]
    [InlineData(501u, 0, 0, false)]
    [InlineData(200u, 6, 6, false)]
    [InlineData(uint.MaxValue - 10, 0, 0, false)]
    public void Two_presses_on_the_bar_make_a_double_click_when_they_come_soon_and_near(uint milliseconds, float x, float y, bool isDouble)
    {
        Assert.Equal(isDouble, WindowFrame.IsDoubleClick(milliseconds, x, y));
    }

    [Fact]
    public void A_picture_with_other_rows_above_it_for_the_frame_is_of_another_size()
    {
        var chain = new PictureChain();
        var (plain, framed) = (new ShmPicture(100, 100), new ShmPicture(100, 100, top: 32));
        chain.Add(plain);
        chain.Add(framed);

        Assert.Same(framed, chain.Free(100, 100, top: 32));
        Assert.Equal([plain], chain.DropOtherSizes(100, 100, top: 32));
        // The framed picture is still in the chain and free, but a request without top means no
        // rows above, which it does not match.
        Assert.Null(chain.Free(100, 100));
    }

    /// <summary>
    /// Takes points and hands Resize whole pixels, cutting off fractions.
    /// </summary>
    private static WindowFrame FrameOf(float width, float height, float density)
    {
        var frame = new WindowFrame();
        frame.Resize((int)(width * density), (int)(height * density), density);
        return frame;
    }

    /// <summary>
    /// The midpoint is in whole pixels: at density 1.5 Close spans 531 to 600 and its middle is
    /// 565.
    /// </summary>
    private static SKPointI Middle(SKRectI box) => new(box.MidX, box.MidY);
}
