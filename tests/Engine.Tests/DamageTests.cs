using SkiaSharp;

namespace Pellora.Engine.Tests;

public sealed class DamageTests
{
    [Fact]
    public void Boxes_that_overlap_join_and_those_apart_stay_apart()
    {
        var damage = new Damage();
        damage.Add(new SKRectI(0, 0, 10, 10));
        damage.Add(new SKRectI(100, 0, 110, 10));
        damage.Add(new SKRectI(5, 5, 105, 6));

        Assert.Equal([new SKRectI(0, 0, 110, 10)], damage.Boxes);

        damage.Add(new SKRectI(0, 50, 10, 60));
        damage.Add(new SKRectI(0, 50, 10, 60));
        Assert.Equal([new SKRectI(0, 0, 110, 10), new SKRectI(0, 50, 10, 60)], damage.Boxes);
    }

    // A full damage once joined its newest box to the one added last, wherever that lay, which then reached the boxes between:
    // a star at the bottom of the screen and a row of them at the top made one box of nearly all of it.
    [Fact]
    public void A_box_past_the_last_that_fits_joins_the_one_it_grows_least()
    {
        var damage = new Damage();
        for (var index = 0; index < Damage.MostBoxes; index++)
            damage.Add(SKRectI.Create(100 * index, 0, 10, 10));
        damage.Add(SKRectI.Create(705, 1000, 10, 10));

        Assert.Equal(Damage.MostBoxes, damage.Boxes.Count);
        Assert.Contains(new SKRectI(700, 0, 715, 1010), damage.Boxes);
        Assert.Contains(SKRectI.Create(100 * (Damage.MostBoxes - 1), 0, 10, 10), damage.Boxes);
    }

    // Stars falling across the edges of two glows as wide as the screen, each glow's box and each star's where it was and is:
    // the glows stay what they were, with no band of the screen's width painted for the stars that reach into them.
    [Fact]
    public void A_small_box_that_reaches_a_wide_one_is_cut_to_what_lies_outside_it()
    {
        var (top, bottom) = (SKRectI.Create(0, 0, 1125, 660), SKRectI.Create(0, 1341, 1125, 660));
        var damage = new Damage();
        damage.Add(top);
        damage.Add(bottom);
        for (var star = 0; star < 8; star++)
            damage.Add(SKRectI.Create(60 + 130 * star, star % 2 == 0 ? top.Bottom - 20 : bottom.Top - 70, 80, 90));

        Assert.Contains(top, damage.Boxes);
        Assert.Contains(bottom, damage.Boxes);
        Assert.True(Painted(damage) < Area(top) + Area(bottom) + 8 * 80 * 90);
    }

    // Whatever comes, the boxes never overlap, never number more than the most, and cover every pixel added.
    [Fact]
    public void Boxes_cover_all_that_was_added_without_overlapping_whatever_the_order()
    {
        var random = new Random(7);
        for (var round = 0; round < 200; round++)
        {
            var (damage, added) = (new Damage(), new List<SKRectI>());
            for (var box = 0; box < random.Next(1, 40); box++)
            {
                var wide = random.Next(4) == 0;
                var (width, height) = wide ? (random.Next(300, 1125), random.Next(20, 700)) : (random.Next(1, 120), random.Next(1, 120));
                added.Add(SKRectI.Create(random.Next(0, 1125), random.Next(0, 2000), width, height));
                damage.Add(added[^1]);
            }

            Assert.True(damage.Boxes.Count <= Damage.MostBoxes);
            for (var first = 0; first < damage.Boxes.Count; first++)
            {
                for (var second = first + 1; second < damage.Boxes.Count; second++)
                    Assert.False(damage.Boxes[first].IntersectsWith(damage.Boxes[second]));
            }
            foreach (var box in added)
                Assert.Equal(Area(box), damage.Boxes.Sum(each => Area(SKRectI.Intersect(each, box))));
        }
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    private static long Painted(Damage damage) => damage.Boxes.Sum(Area);
}
