/*
 * Checks the components that fit the interface to the screen: scale factors, padding for the bar
 * and cut-outs, wrapping, and the choice among layouts. The tests set a screen size or insets, let
 * frames pass so that the components can react, and compare the resulting rectangles with values
 * worked out here. Screen coordinates grow upwards, so the free area below the bar runs from 0 to
 * its height.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class FittingTests
{
    /// <summary>
    /// Zero gives 1 and not a scale of zero, and a tiny 20 stops at 0.5. Both 120 and 200 land on
    /// the same step, 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 0.5f)]
    [InlineData(120, 1)]
    [InlineData(200, 1)]
    [InlineData(420, 2.5f)]
    public void The_overlay_scales_in_half_steps(float dpi, float expected) =>
        Assert.Equal(expected, LogicalPixelsCanvasScaler.ScaleFactorFor(dpi));

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(400, 1400)]
    [InlineData(1600, 700)]
    public void The_camera_and_the_canvas_centre_the_design_under_the_bar(int width, int height)
    {
        using var app = new TestApp();
        var (world, canvas) = (App.Stage.Add(new WorldCanvas()), App.Stage.Add(new Canvas()));
        world.AddComponent(new DesignCameraScaler());
        canvas.AddComponent(new DesignCanvasScaler());
        var padded = canvas.Add(new Node());
        padded.AddComponent(new KelvoPadding());
        app.Resize(width, height);

        var free = new Vector2(width, height - 56 * App.Screen.Scale);
        // The tighter side decides. With a screen scale of 1, a window of 1600 x 700 leaves 1600 x
        // 644, so the height wins with 644 / 640 = 1.00625 and the width has room to spare.
        var scale = Math.Min(free.X / 360, free.Y / 640);
        Assert.Equal(scale, canvas.ScaleFactor, 0.001f);
        Assert.Equal(scale, world.Camera.PixelsPerUnit, 0.001f);
        // The world's origin has to sit halfway up the free area, not halfway up the screen, or
        // the design would slip under the bar.
        Assert.Equal(free.Y / 2, world.Camera.WorldToScreen(Vector2.Zero).Y, 0.01f);
        Assert.Equal(free.Y, padded.ScreenRect.Top, 0.01f);
    }

    /// <summary>
    /// An inset of 10 still fits into the plain 56 units, while one of 40 makes the header grow to
    /// 80.
    /// </summary>
    [Theory]
    [InlineData(10, 56)]
    [InlineData(40, 80)]
    public void A_header_grows_with_a_cut_out_and_keeps_the_contents_below(float inset, float expected)
    {
        using var app = new TestApp();
        var contents = new Node();
        var padding = new ArcadeSafeTopPadding { VAlign = VAlign.Top };
        app.Show(new Node { contents, new ArcadePinnedHeader(contents), padding });
        App.Screen.Insets = new Insets(Top: inset);
        app.Frames();
        Assert.Equal(App.Screen.Height - expected, contents.ScreenRect.Top, 0.01f);
        Assert.Equal(inset, padding.Size.Y);
    }

    [Fact]
    public void The_fitters_rest_on_a_still_screen_and_fit_again_after_each_change()
    {
        using var app = new TestApp();
        app.Frames(2);
        // The value before the fitters exist is the measure of rest: once settled, they must not
        // raise it.
        var others = App.Stage.Updated;
        var (scaled, bare) = (App.Stage.Add(new Canvas()), App.Stage.Add(new Canvas()));
        scaled.AddComponent(new DesignCanvasScaler());
        var padded = scaled.Add(new Node());
        padded.AddComponent(new KelvoPadding());
        var footer = bare.Add(new ArcadeSafeFooter { VAlign = VAlign.Bottom });
        app.Frames(3);
        Assert.Equal(others, App.Stage.Updated);

        // Expectations are worked out afresh from the current screen at each call, so the same
        // checks serve after any change. The footer's height is divided by its canvas's scale
        // because insets are in pixels and MinHeight is in canvas units.
        void Fits()
        {
            var free = GameCanvas.SafeArea;
            Assert.Equal(Math.Min(free.Width / 360, free.Height / 640), scaled.ScaleFactor, 0.001f);
            Assert.Equal(free.Top, padded.ScreenRect.Top, 0.01f);
            Assert.Equal(free.Y, padded.ScreenRect.Y, 0.01f);
            Assert.Equal(App.Screen.Insets.Bottom / bare.ScaleFactor, footer.MinHeight, 0.01f);
        }
        app.Resize(600, 1400);
        Fits();
        App.Screen.Insets = new Insets(Top: 30, Bottom: 24);
        app.Frames();
        Fits();
        // The canvas's scale changes while the screen stays the same, which must also set off a
        // new fit: 24 / 3 = 8 units.
        bare.ScaleFactor = 3;
        app.Frames();
        Fits();
        // Extra padding is already in canvas units and isn't divided by the scale, hence 8 + 10 =
        // 18.
        footer.SetExtraPadding(10);
        app.Frames();
        Assert.Equal(24 / 3f + 10, footer.MinHeight, 0.01f);
        app.Frames(2);
        Assert.Equal(others, App.Stage.Updated);
    }

    [Fact]
    public void Children_wrap_onto_new_lines()
    {
        using var app = new TestApp();
        // Two children take 40 + 10 + 40 = 90 of the 100 units. A third would need 140, so it
        // starts a line at 20 + 10 = 30, and the layout ends up 50 high.
        var layout = new MultiLineLayout(10, 10) { Width = 100, VAlign = VAlign.Top };
        layout.Children = [.. Enumerable.Range(0, 3).Select(_ => new Node { Width = 40, Height = 20 })];
        app.Show(layout);

        var corners = layout.Children
            .Select(child => (child.ScreenRect.X - layout.ScreenRect.X, layout.ScreenRect.Top - child.ScreenRect.Top));
        Assert.Equal([(0f, 0f), (50f, 0f), (0f, 30f)], corners);
        Assert.Equal(50, layout.Size.Y);
    }

    /// <summary>
    /// A room of 350 takes the layout that needs 300, and 250 takes the one that needs 200. Nothing
    /// fits into 50, so the smallest is shown. The box of 200 x 100 shrinks there to 50 x 25 but
    /// doesn't grow in a wider room.
    /// </summary>
    [Theory]
    [InlineData(350, 1, 200)]
    [InlineData(250, 2, 200)]
    [InlineData(50, 0, 50)]
    public void The_largest_layout_that_fits_is_shown_and_a_box_scales_down(float room, int expectedChild, float expectedWidth)
    {
        using var app = new TestApp();
        var switcher = new InterfaceSwitcher(InterfaceSwitcher.Direction.Width) { Width = room };
        // The needs are out of order on purpose, so that a choice by position instead of by size
        // would fail.
        foreach (var needed in new[] { 100, 300, 200 })
            switcher.Add(new Node()).AddComponent(new InterfaceElement(needed, 0));
        var box = switcher.Children[expectedChild].Add(new Node());
        box.AddComponent(new ScaleDownFitter(200, 100));
        app.Show(switcher);
        app.Frames(2);

        Assert.Same(box.Parent, Assert.Single(switcher.Children, child => child.Active));
        Assert.Equal(new Vector2(expectedWidth, expectedWidth / 2), box.Size);
    }
}
