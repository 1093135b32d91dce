using SkiaSharp;

namespace Pellora.Engine;

/// <summary>
/// What one pass over a sheet of equal pictures takes. Skia counts the arrays' lengths, so they grow in powers of two and the
/// cells past the last are shrunk to nothing: a still number of cells, or a slowly changing one, allocates nothing.
/// </summary>
internal sealed class SheetAtlas
{
    // Each cell's picture is drawn from only the part of it that holds something, since every pixel of a turned one costs.
    private readonly Dictionary<(Sprite Sheet, int Columns, int Rows), SKRect[]> _contents = [];

    // The arrays of each length met so far: a pass through a small box holds only the few cells that reach it.
    private readonly (SKRect[] Sources, SKRotationScaleMatrix[] Placements, SKColor[] Tints)?[] _byLength = new (SKRect[], SKRotationScaleMatrix[], SKColor[])?[32];

    public SKRect[] Sources { get; private set; } = [];
    public SKRotationScaleMatrix[] Placements { get; private set; } = [];
    public SKColor[] Tints { get; private set; } = [];

    /// <param name="raster">The sheet at its own size, a unit to a pixel.</param>
    public void Fill(Sprite sheet, SKImage raster, int columns, int rows, ReadOnlySpan<SheetTile> tiles)
    {
        var cell = sheet.Size / new Vector2(columns, rows);
        if (!_contents.TryGetValue((sheet, columns, rows), out var contents))
            _contents[(sheet, columns, rows)] = contents = FindContents(raster, columns, rows, cell);
        var length = (int)BitOperations.RoundUpToPowerOf2((uint)tiles.Length);
        if (Sources.Length != length)
        {
            ref var kept = ref _byLength[BitOperations.Log2((uint)length)];
            kept ??= (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
            (Sources, Placements, Tints) = kept.Value;
        }
        for (var index = 0; index < length; index++)
        {
            var content = index < tiles.Length ? contents[tiles[index].Index % contents.Length] : SKRect.Empty;
            if (content.IsEmpty)
            {
                (Sources[index], Placements[index], Tints[index]) = (SKRect.Create(1, 1), default, SKColors.Transparent);
                continue;
            }

            // Skia's y points down, so the turn is clockwise there and the centre's y is negated. The anchor is the cell's
            // middle, measured from the corner of the part that is drawn.
            var tile = tiles[index];
            var (column, row) = (tile.Index % contents.Length % columns, tile.Index % contents.Length / columns);
            var middle = new Vector2((column + 0.5f) * cell.X - content.Left, (row + 0.5f) * cell.Y - content.Top);
            Sources[index] = content;
            Placements[index] = SKRotationScaleMatrix.CreateDegrees(
                tile.Width / cell.X, -tile.Rotation, tile.Center.X, -tile.Center.Y, middle.X, middle.Y);
            Tints[index] = tile.Tint.ToSkia();
        }
    }

    /// <summary>The box of each cell's pixels that are not clear, a pixel wider for smoothing, counted row by row.</summary>
    private static SKRect[] FindContents(SKImage raster, int columns, int rows, Vector2 cell)
    {
        var cells = new SKRect[columns * rows];
        using var pixels = raster.PeekPixels();
        for (var index = 0; index < cells.Length; index++)
        {
            var whole = SKRect.Create(index % columns * cell.X, index / columns * cell.Y, cell.X, cell.Y);
            cells[index] = pixels?.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 ? Content(pixels, whole) : whole;
        }
        return cells;
    }

    private static SKRect Content(SKPixmap pixels, SKRect cell)
    {
        var (left, top) = ((int)MathF.Floor(cell.Left), (int)MathF.Floor(cell.Top));
        var (right, bottom) = (Math.Min(pixels.Width, (int)MathF.Ceiling(cell.Right)), Math.Min(pixels.Height, (int)MathF.Ceiling(cell.Bottom)));
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        var bytes = pixels.GetPixelSpan();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                // Premultiplied, four bytes to a pixel with alpha last: a clear pixel is all noughts.
                if (bytes[y * pixels.RowBytes + 4 * x + 3] == 0)
                    continue;
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
        }
        if (minX > maxX)
            return SKRect.Empty;
        var found = new SKRect(minX - 1, minY - 1, maxX + 2, maxY + 2);
        return SKRect.Intersect(found, cell);
    }
}
