/*
 * Drives the bookkeeping behind pictures in shared memory with plain objects and made-up times. A
 * frame goes through PictureChain in a fixed order: Free or Next picks a picture, CatchUp hands
 * over the boxes it lacks and clears them, and Shown puts it on screen, marks it busy and adds the
 * boxes drawn to what the other picture lacks. The tests play the compositor by setting IsBusy to
 * false, and the clock by setting ShownAt. KeptRows is tried apart from the chain: it remembers
 * bands of rows by when they were last used, and gives back those left idle.
 */
using Pellora.Wayland;
using SkiaSharp;

namespace Pellora.Journeys;

/// <summary>How the window's pictures in shared memory take turns, and what each must take from the one on screen first.</summary>
public sealed class SharedPictureTests
{
    /// <summary>
    /// The three boxes below lie inside this one and do not touch each other, so a list of them
    /// stays as it is, while a list that also holds Whole comes down to Whole alone.
    /// </summary>
    private static readonly SKRectI Whole = SKRectI.Create(100, 100);
    private static readonly SKRectI Card = SKRectI.Create(10, 10, 20, 30);
    private static readonly SKRectI Timer = SKRectI.Create(60, 0, 30, 10);
    private static readonly SKRectI Button = SKRectI.Create(0, 80, 40, 20);

    /// <summary>
    /// 375 x 667 x 4 is 1,000,500 bytes. An empty or negative side gives null, and so does 30,000 x
    /// 30,000, whose 3.6 billion bytes are past the largest int. The picture itself can still be
    /// constructed with such sides, as the stride is read from one.
    /// </summary>
    [Theory]
    [InlineData(375, 667, 1_000_500)]
    [InlineData(1125, 2001, 9_004_500)]
    [InlineData(0, 667, null)]
    [InlineData(375, -1, null)]
    [InlineData(30_000, 30_000, null)]
    public void A_picture_takes_four_bytes_a_pixel_within_what_the_protocol_can_share(int width, int height, int? size)
    {
        Assert.Equal(size, ShmPicture.SizeFor(width, height));
        Assert.Equal(width * 4, new ShmPicture(width, height).Stride);
    }

    [Fact]
    public void Pictures_taking_turns_first_take_what_the_other_one_showed()
    {
        var (chain, first, second) = TwoPictures();

        Assert.Empty(chain.CatchUp(first));
        chain.Shown(first, [Card]);
        Assert.Same(second, chain.Free(100, 100));
        // Only Card changed in the first frame, but this picture was never drawn in, so it needs
        // the whole window.
        Assert.Equal([Whole], chain.CatchUp(second));
        chain.Shown(second, [Timer]);
        Assert.Null(chain.Free(100, 100));

        first.IsBusy = false;
        Assert.Same(first, chain.Free(100, 100));
        Assert.Equal([Timer], chain.CatchUp(first));
        // CatchUp empties the list it hands over, so the caller must copy those boxes at once: a
        // second call no longer names them.
        Assert.Empty(chain.CatchUp(first));

        // Drawn in but committed with nothing changed, it stays free and up to date.
        Assert.Same(first, chain.Free(100, 100));
        chain.Shown(first, [Button, SKRectI.Create(2, 82, 4, 4), SKRectI.Empty]);
        Assert.Same(first, chain.Front);
        // The 4 x 4 box at (2, 82) lies within Button and the last box is empty, so neither is
        // listed.
        Assert.Equal([Button], second.Stale);
    }

    [Fact]
    public void A_look_between_frames_is_drawn_in_the_picture_on_screen_even_while_the_compositor_holds_it()
    {
        var (chain, shown, spare) = TwoPictures();
        chain.Shown(shown, [Whole]);

        // Shown has left this picture busy, and a frame that is no look gets the spare instead, as
        // below.
        Assert.Same(shown, chain.Next(100, 100, isLook: true));
        Assert.Empty(chain.CatchUp(shown));
        chain.Shown(shown, [Timer]);
        Assert.Same(shown, chain.Front);
        Assert.Same(spare, chain.Next(100, 100, isLook: false));
        // The spare still lacked the whole window, which already covers the Timer drawn since.
        Assert.Equal([Whole], chain.CatchUp(spare));

        // Once the window has changed size, the picture on screen is of the old size, and the look waits for a new one.
        Assert.Null(chain.Next(150, 150, isLook: true));
    }

    [Theory]
    [InlineData("A label and a badge at rest", true, 100, 100, true, true)]
    [InlineData("A card's move over a sixth of the window", false, 100, 100, true, true)]
    [InlineData("A label drawn with the screen as it is", true, 100, 100, true, false)]
    [InlineData("A label while the picture on screen is free", true, 100, 100, false, true)]
    [InlineData("A label right after the window grew", true, 150, 150, true, true)]
    public void Only_a_few_small_boxes_each_painted_whole_are_drawn_apart_while_the_compositor_holds_the_picture_on_screen(
        string frame, bool isSmall, int width, int height, bool isHeld, bool isSelfContained)
    {
        var (chain, shown, spare) = TwoPictures();
        chain.Shown(shown, [Whole]);
        shown.IsBusy = isHeld;
        // Of the window's 10,000 pixels the small pair covers 300 + 300, or 6%, and the large pair
        // 600 + 900, or 15%.
        IReadOnlyList<SKRectI> boxes = isSmall ? [Timer, SKRectI.Create(0, 80, 30, 10)] : [Card, SKRectI.Create(50, 50, 30, 30)];

        var next = chain.Next(width, height, isLook: false);
        // Drawing apart takes all four at once: small boxes, a held picture on screen, boxes
        // painted whole, and an unchanged size. Each later row of data breaks one of them.
        var isApart = isSmall && isHeld && isSelfContained && width == 100;
        Assert.True(isApart == chain.DrawsApart(next, width, height, boxes, isSelfContained), frame);
        Assert.Same(width != 100 ? null : isHeld ? spare : shown, next);
    }

    [Fact]
    public void A_still_window_drawing_small_frames_apart_frees_its_spare_and_makes_it_again_for_a_large_frame()
    {
        var (chain, shown, spare) = TwoPictures();
        var idle = TimeSpan.FromSeconds(3);
        // The spare is never shown in this test, so its idle time counts from this second on.
        shown.ShownAt = spare.ShownAt = TimeSpan.FromSeconds(1);
        chain.Shown(shown, [Whole]);
        for (var second = 2; second < 6; second++)
        {
            Assert.True(chain.DrawsApart(chain.Next(100, 100, isLook: false), 100, 100, [Timer], isSelfContained: true));
            shown.ShownAt = TimeSpan.FromSeconds(second);
            chain.Shown(shown, [Timer]);
            // At second 4 the spare has been idle for 4 - 1 = 3 seconds, which is just enough to
            // drop it. At second 5 Next finds no picture, yet the small frame is still drawn
            // apart.
            Assert.Equal(second == 4 ? [spare] : [], chain.DropIdle(shown.ShownAt, idle));
        }
        Assert.Equal([shown], chain.Pictures);

        // A panel opening over the table takes a picture made anew, which takes the whole window from the one on screen.
        Assert.Null(chain.Next(100, 100, isLook: false));
        Assert.False(chain.DrawsApart(null, 100, 100, [Whole], isSelfContained: true));
        Assert.True(chain.HasRoom);
        var made = new ShmPicture(100, 100);
        chain.Add(made);
        Assert.Equal([Whole], chain.CatchUp(made));
        chain.Shown(made, [Whole]);
        Assert.Equal([Whole], shown.Stale);
    }

    [Fact]
    public void Rows_drawn_in_apart_keep_their_pages_while_frames_draw_there_and_give_back_those_no_band_kept_shares()
    {
        // Times are passed in, so the order of the calls below matters: each Use renews or adds
        // bands, and each Drop forgets the bands it finds expired.
        var rows = new KeptRows();
        var idle = TimeSpan.FromSeconds(3);
        TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);
        SKRectI Rows(int top, int bottom) => new(0, top, 5, bottom);
        List<(int, int)> Dropped(double seconds, TimeSpan idle) => [.. rows.Drop(At(seconds), idle).Order()];

        rows.Use([Rows(10, 20), Rows(50, 60), SKRectI.Empty], At(1));
        Assert.True(rows.Keeps(12, 20) && rows.Keeps(50, 60));
        // One band must hold all the rows asked for: 15 to 25 starts inside 10 to 20 but runs past
        // its end.
        Assert.False(rows.Keeps(15, 25) || rows.Keeps(30, 40));
        rows.Use([Rows(18, 52), Rows(50, 60)], At(2));
        rows.Use([Rows(80, 85)], At(3));
        Assert.Empty(Dropped(3.9, idle));
        // The band 10 to 20 was last used at 1 and has expired, but its rows 18 and 19 belong to
        // the band 18 to 52, used at 2, and stay.
        Assert.Equal([(10, 18)], Dropped(4.5, idle));
        // Bands that expire together give back the rows they share once.
        Assert.Equal([(18, 60)], Dropped(5.5, idle));
        Assert.Equal([(80, 85)], Dropped(6, idle));

        // A band gives back what lies between those still kept.
        rows.Use([Rows(0, 100)], At(10));
        rows.Use([Rows(20, 30), Rows(50, 60)], At(12));
        Assert.Equal([(0, 20), (30, 50), (60, 100)], Dropped(13, idle));

        // Past the most bands kept, as a dragged card draws in rows of its own each frame, they are kept as one until it rests.
        rows.Use([.. Enumerable.Range(0, 16).Select(band => Rows(200 + band * 10, 205 + band * 10))], At(14));
        // The bands 20 to 30 and 50 to 60 are left from before; with the sixteen new ones they
        // become a single band from 20 to 355, gaps included.
        Assert.Equal(1, rows.Count);
        rows.Use([Rows(20, 30)], At(16));
        Assert.Empty(Dropped(16.9, idle));
        // The joined band expires 3 seconds after 14, while rows 20 to 30, used again at 16, are
        // held back from it.
        Assert.Equal([(30, 355)], Dropped(17, idle));
    }

    [Theory]
    [InlineData(12, 20, "")]
    [InlineData(8, 22, "8-10 20-22")]
    [InlineData(15, 55, "20-30")]
    [InlineData(30, 62, "60-62")]
    [InlineData(70, 80, "70-80")]
    public void Rows_to_make_afresh_are_those_that_no_band_kept_holds(int top, int bottom, string unkept)
    {
        // A shake's next step reaches a row or two past the bands its last steps kept: only those rows lack their pages.
        var rows = new KeptRows();
        // The last two bands overlap and together hold 30 to 60, so of rows 15 to 55 only the gap
        // from 20 to 30 is unkept.
        rows.Use([new SKRectI(0, 10, 5, 20), new SKRectI(0, 30, 5, 50), new SKRectI(0, 45, 5, 60)], TimeSpan.Zero);
        Assert.Equal(unkept, string.Join(' ', rows.Unkept(top, bottom).Order().Select(part => $"{part.Top}-{part.Bottom}")));
    }

    [Fact]
    public void Many_small_changes_are_caught_up_as_the_box_around_them()
    {
        var (chain, shown, behind) = TwoPictures();
        chain.CatchUp(behind);
        chain.Shown(behind, [Whole]);
        chain.CatchUp(shown);
        // The last step, 19, is a 2 x 2 box at (57, 38), so the box around all twenty ends at (59,
        // 40).
        chain.Shown(shown, [.. Enumerable.Range(0, 20).Select(step => SKRectI.Create(step * 3, step * 2, 2, 2))]);

        Assert.Equal([SKRectI.Create(0, 0, 59, 40)], chain.CatchUp(behind));
    }

    [Fact]
    public void A_resized_window_frees_the_old_pictures_once_the_compositor_has_let_go_and_draws_the_new_ones_whole()
    {
        var (chain, shown, spare) = TwoPictures();
        chain.Shown(shown, [Whole]);

        // Both pictures are of the old size, but the one on screen is still busy and has to wait
        // for the compositor.
        Assert.Equal([spare], chain.DropOtherSizes(150, 150));
        Assert.Null(chain.Free(150, 150));
        Assert.True(chain.HasRoom);

        shown.IsBusy = false;
        Assert.Equal([shown], chain.DropOtherSizes(150, 150));
        Assert.Null(chain.Front);
        var larger = new ShmPicture(150, 150);
        chain.Add(larger);
        // With no picture on screen there is nothing to copy from, so an empty list here does not
        // mean the picture is up to date: the caller has to draw all of it.
        Assert.Empty(chain.CatchUp(larger));
    }

    [Fact]
    public void A_still_window_frees_the_pictures_that_no_frame_was_shown_in_for_a_while_once_the_compositor_has_let_go_of_them()
    {
        var (chain, first, second) = TwoPictures();
        var third = new ShmPicture(100, 100);
        chain.Add(third);
        var idle = TimeSpan.FromSeconds(1);
        void Show(ShmPicture picture, double seconds)
        {
            picture.ShownAt = TimeSpan.FromSeconds(seconds);
            chain.Shown(picture, [Card]);
        }
        Show(first, 10);
        Show(second, 10.5);
        Show(third, 11);
        // All three are long past the idle time, but the compositor holds them.
        Assert.Empty(chain.DropIdle(TimeSpan.FromSeconds(20), idle));

        first.IsBusy = second.IsBusy = false;
        // At 11.2 the first has been idle for 1.2 seconds and the second for only 0.7; at 11.5 the
        // second reaches exactly 1.
        Assert.Equal([first], chain.DropIdle(TimeSpan.FromSeconds(11.2), idle));
        Assert.Equal([second], chain.DropIdle(TimeSpan.FromSeconds(11.5), idle));

        third.IsBusy = false;
        // The picture on screen stays however long it is idle, since a picture made later copies
        // the window from it.
        Assert.Empty(chain.DropIdle(TimeSpan.FromSeconds(60), idle));
        Assert.Equal([third], chain.Pictures);
        var made = new ShmPicture(100, 100);
        chain.Add(made);
        Assert.Equal([Whole], chain.CatchUp(made));
    }

    [Fact]
    public void Pictures_taking_turns_under_a_pulse_allocate_nothing_once_warm()
    {
        var (chain, shown, _) = TwoPictures();
        chain.CatchUp(shown);
        chain.Shown(shown, [Whole]);
        // Made once out here, so that the turns measured do not allocate a list of their own.
        IReadOnlyList<SKRectI> pulse = [Card, Timer];
        var caughtUp = 0;
        void Turn()
        {
            var picture = chain.Free(100, 100)!;
            var behind = chain.CatchUp(picture);
            caughtUp += behind.Count == 2 && behind[0] == Card && behind[1] == Timer ? 1 : 0;
            // Read before Shown, which makes the new picture the front one. Letting go of the old
            // one leaves it free for the next turn.
            var last = chain.Front!;
            chain.Shown(picture, pulse);
            last.IsBusy = false;
        }
        for (var turn = 0; turn < 4; turn++)
            Turn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var turn = 0; turn < 50; turn++)
            Turn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Of the 4 + 50 turns only the first differs: its picture was never drawn in and takes the
        // whole window instead of the pulse's two boxes.
        Assert.Equal(53, caughtUp);
    }

    // A chain of two window-sized pictures, as the window keeps.
    private static (PictureChain Chain, ShmPicture First, ShmPicture Second) TwoPictures()
    {
        // Both pictures start out free and up to nothing: neither has been shown, so the chain has
        // none on screen yet.
        var chain = new PictureChain();
        var (first, second) = (new ShmPicture(100, 100), new ShmPicture(100, 100));
        chain.Add(first);
        chain.Add(second);
        return (chain, first, second);
    }
}
