/*
 * Measures as the widest child by the sum of heights and gaps. Arranging first settles the
 * heights, handing spare or missing room to the flexible children, and then places them downwards.
 * The heights worked with include margins.
 */
namespace Pellora.Engine;

/// <summary>Stacks its children from the top down. Those with <see cref="Node.Flex"/> grow and shrink to fill the height.</summary>
public class Column(float gap = 0) : Node
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var children = FlowChildren;
        var size = new Vector2(0, Gap * Math.Max(0, children.Count - 1));
        foreach (var child in children)
        {
            var wanted = MeasureWithMargin(child, availableWidth);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var children = FlowChildren;
        var heights = children.ConvertAll(child => MeasureWithMargin(child, area.Width).Y);
        var spare = area.Height - heights.Sum() - Gap * (children.Count - 1);

        // Smallest first, so that what one cannot give up is taken from the larger ones.
        var flexLeft = children.Sum(child => child.Flex);
        foreach (var index in Enumerable.Range(0, children.Count).Where(index => children[index].Flex > 0).OrderBy(index => heights[index]))
        {
            var child = children[index];
            // A child's share of a shortage stops at its minimum. Heights of 20 and 120 with equal
            // flex lack 40 in an area of 100: a first child with a minimum of 20 gives up 0, and
            // the second goes down to 80.
            var change = Math.Max(spare * child.Flex / flexLeft, child.MinHeight + child.Margin.Vertical - heights[index]);
            heights[index] += change;
            spare -= change;
            flexLeft -= child.Flex;
        }

        // Room that no child took moves the stack down, by half of it for Center.
        var top = area.Top - (ContentVAlign == VAlign.Stretch ? 0 : spare * (1 - ContentVAlign.Fraction()));
        for (var index = 0; index < children.Count; index++)
        {
            Place(children[index], area with { Y = top - heights[index], Height = heights[index] }, ContentHAlign);
            top -= heights[index] + Gap;
        }
    }
}
