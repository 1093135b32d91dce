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
}
