using SkiaSharp;

namespace Pellora.Engine;

/// <summary>The pixels that need painting, as a few boxes that do not overlap.</summary>
internal sealed class Damage
{
    // Enough for a pulse's two glows and the small boxes of a handful of particles apart; each box costs a pass over the list.
    public const int MostBoxes = 16;

    // Joining two boxes also paints what lies in neither. Where that is more than this many times what the smaller box holds,
    // and more than the least below, the smaller is cut to what lies outside the other instead, while there is room for its
    // pieces: a wide glow that a falling star reaches would otherwise grow by a band of the screen's width, and the next star
    // reaching that band by another, until the box held the whole screen. Boxes of about one size, as cards flying together,
    // still join: each box is a pass over the whole list, and a card that a cut box reaches in part makes it grow to hold the
    // card's rounded corners whole.
    private const long CutWasteTimes = 4;
    private const long LeastCutWaste = 64 * 64;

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
            var other = Boxes[index];
            if (!other.IntersectsWith(box))
                continue;
            if (Boxes.Count + 4 <= MostBoxes && IsCutRatherThanJoined(box, other))
            {
                if (Area(box) <= Area(other))
                {
                    AddOutside(box, other);
                    return;
                }
                Boxes.RemoveAt(index);
                Add(box);
                AddOutside(other, box);
                return;
            }

            // The grown box may reach others, so the search starts over.
            box = SKRectI.Union(box, other);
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

    private static bool IsCutRatherThanJoined(SKRectI first, SKRectI second)
    {
        var waste = Area(SKRectI.Union(first, second)) - Area(first) - Area(second) + Area(SKRectI.Intersect(first, second));
        return waste > Math.Max(LeastCutWaste, CutWasteTimes * Math.Min(Area(first), Area(second)));
    }

    // What of the box lies outside the other: the rows above and below it, and beside it in its rows.
    private void AddOutside(SKRectI box, SKRectI other)
    {
        if (box.Top < other.Top)
            Add(box with { Bottom = other.Top });
        if (box.Bottom > other.Bottom)
            Add(box with { Top = other.Bottom });
        var (top, bottom) = (Math.Max(box.Top, other.Top), Math.Min(box.Bottom, other.Bottom));
        if (box.Left < other.Left)
            Add(new SKRectI(box.Left, top, other.Left, bottom));
        if (box.Right > other.Right)
            Add(new SKRectI(other.Right, top, box.Right, bottom));
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;
}
