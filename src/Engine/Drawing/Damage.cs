using SkiaSharp;

namespace Pellora.Engine;

/// <summary>The pixels that need painting, as a few boxes that do not overlap.</summary>
internal sealed class Damage
{
    private const int MostBoxes = 6;

    public List<SKRectI> Boxes { get; } = [];

    public void Add(SKRectI box)
    {
        for (var index = Boxes.Count - 1; index >= 0; index--)
        {
            if (Boxes.Count < MostBoxes && !Boxes[index].IntersectsWith(box))
                continue;

            // The grown box may reach others, so the search starts over.
            box = SKRectI.Union(box, Boxes[index]);
            Boxes.RemoveAt(index);
            index = Boxes.Count;
        }
        Boxes.Add(box);
    }
}
