/*
 * Settles the widths of its children first, in Widths, which measuring and arranging share so that
 * both come to the same result for the same width. Flexible children start from their least width
 * and divide what is left; if the row is too narrow, Squeeze cuts the others. The widths include
 * margins.
 */
namespace Pellora.Engine;

/// <summary>Lines its children up from the left, centred in its height. Those with <see cref="Node.Flex"/> share the rest.</summary>
public class Row : Node
{
    public Row(float gap = 0)
    {
        Gap = gap;
        ContentVAlign = VAlign.Center;
    }

    public float Gap { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var children = FlowChildren;
        var widths = Widths(children, availableWidth);
        var height = 0f;
        // Height may depend on width, so each child is measured at the width it will get.
        for (var index = 0; index < children.Count; index++)
            height = Math.Max(height, MeasureWithMargin(children[index], widths[index]).Y);
        return new Vector2(widths.Sum() + Gaps(children), height);
    }

    protected override void ArrangeContent(Rect area)
    {
        var children = FlowChildren;
        var widths = Widths(children, area.Width);
        var spare = area.Width - widths.Sum() - Gaps(children);
        var left = area.X + (ContentHAlign == HAlign.Stretch ? 0 : spare * ContentHAlign.Fraction());
        for (var index = 0; index < children.Count; index++)
        {
            Place(children[index], area with { X = left, Width = widths[index] }, vertical: ContentVAlign);
            left += widths[index] + Gap;
        }
    }

    private float Gaps(List<Node> children) => Gap * Math.Max(0, children.Count - 1);

    private float[] Widths(List<Node> children, float availableWidth)
    {
        // Endless room cannot be shared out, so here even flexible children take the width they
        // want.
        if (!float.IsFinite(availableWidth))
            return [.. children.Select(child => MeasureWithMargin(child, availableWidth).X)];

        float[] widths = [.. children.Select(child => child.Flex > 0 ? Least(child) : MeasureWithMargin(child, availableWidth).X)];
        var spare = availableWidth - Gaps(children) - widths.Sum();
        var flex = children.Sum(child => child.Flex);
        if (spare < 0)
            Squeeze(children, widths, -spare);
        // With 200 to spare, flex values of 1 and 3 add 50 and 150. Children without flex add 0.
        for (var index = 0; spare > 0 && flex > 0 && index < widths.Length; index++)
            widths[index] += spare * children[index].Flex / flex;
        return widths;
    }

    private static float Least(Node child) => Math.Max(child.Width ?? 0, child.MinWidth) + child.Margin.Horizontal;

    /// <summary>Cuts the widest children without a width of their own down to a common limit, so that short ones stay whole.</summary>
    private static void Squeeze(List<Node> children, float[] widths, float excess)
    {
        var elastic = Enumerable.Range(0, widths.Length)
            .Where(index => children[index] is { Width: null, Flex: 0 })
            .OrderBy(index => widths[index])
            .ToList();
        // What the elastic children may take together. Widths of 40, 100 and 160 with an excess of
        // 90 leave 210: the first keeps 40, below its share of 70, and the others get 170 / 2 = 85
        // each. Going from narrow to wide passes on what the short ones leave.
        var room = elastic.Sum(index => widths[index]) - excess;
        for (var done = 0; done < elastic.Count; done++)
        {
            var index = elastic[done];
            widths[index] = Math.Max(Least(children[index]), Math.Min(widths[index], room / (elastic.Count - done)));
            room -= widths[index];
        }
    }
}
