using SkiaSharp;

namespace Pellora.Engine;

/// <summary>The pixels that need painting, as a few boxes that do not overlap.</summary>
internal sealed class Damage
{
    // Enough for a pulse's two glows and the small boxes of a handful of particles apart; each box costs a pass over the list.
    public const int MostBoxes = 16;

    public List<SKRectI> Boxes { get; } = [];

    /// <summary>
    /// Grows a box to hold a shape: the box's rows that cross it to <paramref name="across"/>, its other rows as they were, as
    /// a tall box that reaches into the top of a wide bar takes the bar's first rows, not as many columns for all its own.
    /// </summary>
    public void Hold(int index, SKRectI across)
    {
        var box = Boxes[index];
        Boxes.RemoveAt(index);
        Add(across);
        if (box.Top < across.Top)
            Add(box with { Bottom = across.Top });
        if (box.Bottom > across.Bottom)
            Add(box with { Top = across.Bottom });
    }

    public void Add(SKRectI box)
    {
        for (var index = Boxes.Count - 1; index >= 0; index--)
        {
            if (!Boxes[index].IntersectsWith(box))
                continue;

            // The grown box may reach others, so the search starts over.
            box = SKRectI.Union(box, Boxes[index]);
            Boxes.RemoveAt(index);
            index = Boxes.Count;
        }

        // With no room left, the box joins the one that it grows least, which may then reach others.
        if (Boxes.Count >= MostBoxes)
        {
            var (nearest, growth) = (0, long.MaxValue);
            for (var index = 0; index < Boxes.Count; index++)
            {
                var joined = SKRectI.Union(box, Boxes[index]);
                var grown = Area(joined) - Area(Boxes[index]);
                if (grown < growth)
                    (nearest, growth) = (index, grown);
            }
            var union = SKRectI.Union(box, Boxes[nearest]);
            Boxes.RemoveAt(nearest);
            Add(union);
            return;
        }
        Boxes.Add(box);
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;
}
