using Pellora.Wayland;
using SkiaSharp;

namespace Pellora.Journeys;

/// <summary>How the window's pictures in shared memory take turns, and what each one is given and tells the compositor.</summary>
public sealed class SharedPictureTests
{
    private static readonly SKRectI Whole = SKRectI.Create(100, 100);
    private static readonly SKRectI Card = SKRectI.Create(10, 10, 20, 30);
    private static readonly SKRectI Timer = SKRectI.Create(60, 0, 30, 10);
    private static readonly SKRectI Button = SKRectI.Create(0, 80, 40, 20);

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
    public void Pictures_taking_turns_are_each_given_what_they_missed_and_report_only_the_latest_change()
    {
        var chain = new PictureChain();
        var (first, second) = (new ShmPicture(100, 100), new ShmPicture(100, 100));
        chain.Add(first);
        chain.Add(second);

        chain.Drawn([Card]);
        AssertShown(chain, first, copied: [Whole], changed: [Card]);

        chain.Drawn([Timer]);
        Assert.Same(second, chain.Free(100, 100));
        AssertShown(chain, second, copied: [Whole], changed: [Timer]);
        Assert.Null(chain.Free(100, 100));

        first.IsBusy = false;
        chain.Drawn([Button]);
        Assert.Same(first, chain.Free(100, 100));
        AssertShown(chain, first, copied: [Timer, Button], changed: [Button]);
        Assert.False(chain.HasUnshown);
    }

    [Fact]
    public void Frames_held_back_while_the_compositor_is_busy_go_out_together()
    {
        var chain = new PictureChain();
        var picture = new ShmPicture(100, 100);
        chain.Add(picture);
        chain.Show(picture);
        picture.IsBusy = false;

        chain.Drawn([Card]);
        chain.Drawn([Timer, SKRectI.Create(12, 12, 4, 4), SKRectI.Empty]);
        Assert.True(chain.HasUnshown);
        AssertShown(chain, picture, copied: [Card, Timer], changed: [Card, Timer]);
    }

    [Fact]
    public void Many_small_changes_are_reported_as_the_box_around_them()
    {
        var chain = new PictureChain();
        var picture = new ShmPicture(100, 100);
        chain.Add(picture);
        chain.Drawn([.. Enumerable.Range(0, 20).Select(step => SKRectI.Create(step * 3, step * 2, 2, 2))]);

        Assert.Equal([SKRectI.Create(0, 0, 59, 40)], chain.Show(picture).Changed);
    }

    [Fact]
    public void A_resized_window_frees_the_old_pictures_once_the_compositor_has_let_go()
    {
        var chain = new PictureChain();
        var (shown, spare) = (new ShmPicture(100, 100), new ShmPicture(100, 100));
        chain.Add(shown);
        chain.Add(spare);
        chain.Drawn([Card]);
        chain.Show(shown);

        Assert.Equal([spare], chain.DropOtherSizes(150, 150));
        Assert.Null(chain.Free(150, 150));
        Assert.True(chain.HasRoom);

        shown.IsBusy = false;
        Assert.Equal([shown], chain.DropOtherSizes(150, 150));
        Assert.Empty(chain.Pictures);
    }

    private static void AssertShown(PictureChain chain, ShmPicture picture, SKRectI[] copied, SKRectI[] changed)
    {
        var shown = chain.Show(picture);
        Assert.Equal(copied, shown.Copy);
        Assert.Equal(changed, shown.Changed);
    }
}
