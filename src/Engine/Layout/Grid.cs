/*
 * Both passes split the width given into equal cells and take the row heights at that cell width.
 * Arranging does not stretch the rows, so spare height stays below the last one.
 */
namespace Pellora.Engine;

/// <summary>Fills rows of equally wide cells from the top left. Each row is as high as its highest child.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    /// <summary>
    /// Must be at least 1, as Chunk throws on less.
    /// </summary>
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var children = FlowChildren;
        if (children.Count == 0)
            return Vector2.Zero;
        var offered = CellWidth(availableWidth);
        var rows = children.Chunk(Columns).ToList();
        var cellWidth = children.Max(child => MeasureWithMargin(child, offered).X);
        return new Vector2(Columns * (cellWidth + Gap) - Gap, rows.Sum(row => RowHeight(row, offered) + Gap) - Gap);
    }

    protected override void ArrangeContent(Rect area)
    {
        var width = CellWidth(area.Width);
        var top = area.Top;
        foreach (var row in FlowChildren.Chunk(Columns))
        {
            var height = RowHeight(row, width);
            for (var column = 0; column < row.Length; column++)
                Place(row[column], new Rect(area.X + column * (width + Gap), top - height, width, height), ContentHAlign, ContentVAlign);
            top -= height + Gap;
        }
    }

    /// <summary>
    /// Adding one gap evens out the count, as n cells have n - 1 gaps: 320 with 3 columns and a gap
    /// of 10 gives 330 / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, (width + Gap) / Columns - Gap);

    private static float RowHeight(Node[] row, float cellWidth) => row.Max(child => MeasureWithMargin(child, cellWidth).Y);
}
