/*
 * Fills lines greedily in child order. MeasureContent and ArrangeContent each rebuild the lines
 * through Lines, so the measured height matches the arrangement only if both get the same width.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Lays children of one height out in wrapped lines, aligned by <see cref="Node.ContentHAlign"/>.</summary>
public sealed class MultiLineLayout(float horizontalSpacing, float verticalSpacing) : Node
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var lines = Lines(availableWidth);
        // Max throws on an empty list, so having no lines is handled first. The subtraction
        // removes the spacing counted after the last line.
        return lines.Count == 0
            ? Vector2.Zero
            : new(lines.Max(LineWidth), lines.Sum(line => LineHeight(line) + verticalSpacing) - verticalSpacing);
    }

    protected override void ArrangeContent(Rect area)
    {
        var alignment = ContentHAlign switch { HAlign.Center => 0.5f, HAlign.Right => 1, _ => 0 };
        var top = area.Top;
        foreach (var line in Lines(area.Width))
        {
            // A line wider than the area starts at its left edge under every alignment.
            var left = area.X + Math.Max(0, area.Width - LineWidth(line)) * alignment;
            foreach (var (child, size) in line)
            {
                // Y grows upwards, so subtracting the height hangs each child from the line's top.
                Place(child, new Rect(left, top - size.Y, size.X, size.Y));
                left += size.X + horizontalSpacing;
            }
            top -= LineHeight(line) + verticalSpacing;
        }
    }

    private static float LineHeight(List<(Node Child, Vector2 Size)> line) => line.Max(item => item.Size.Y);

    // Every item counts with the spacing after it, the last one too.
    private float LineWidth(List<(Node Child, Vector2 Size)> line) => line.Sum(item => item.Size.X + horizontalSpacing);

    private List<List<(Node Child, Vector2 Size)>> Lines(float width)
    {
        List<List<(Node Child, Vector2 Size)>> lines = [];
        foreach (var child in FlowChildren)
        {
            var size = MeasureWithMargin(child, width);
            // With spacing 10 and width 200, two children of 90 share a line, as 100 + 90 + 10 is
            // not above 200; at width 199 the second wraps.
            if (lines.Count == 0 || LineWidth(lines[^1]) + size.X + horizontalSpacing > width)
                lines.Add([]);
            lines[^1].Add((child, size));
        }
        return lines;
    }
}
