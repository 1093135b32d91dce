using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Draws shapes and pictures in the space of one node, with that node's inherited alpha.</summary>
public sealed class Painter : IDisposable
{
    private const int TintsKept = 256;
    private const int GradientsKept = 256;
    private const int SlicesKept = 64;

    /// <summary>The rows beyond a rounded shape's corners, either way, that are counted as its corners' own.</summary>
    internal const int CornerRowsMargin = 2;

    // Beyond any screen: a clip's edge there crosses nothing.
    private const float Far = 1e6f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _roundRect = new();
    private readonly SKPoint[] _radii = new SKPoint[4];
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Dictionary<(Fill Fill, Corners Corners, SKRect Shape), Sprite?> _gradients = [];
    private readonly Dictionary<(Sprite Sprite, SKSizeI Pixels, Color Tint, float Border, SKRect Shape, Vector2 Scale), Sprite?> _slices = [];
    private readonly SheetAtlas _atlas = new();
    private readonly SKPixmap _keptPixels = new();
    private SheetTile[] _reaching = [];
    private SKBitmap? _scratch;
    private SKCanvas? _canvas;
    private Matrix3x2 _toDevice;
    private float _alpha;
    private float _restingScale;

    // Pixels kept of what lies under a box, still to be copied in before anything is drawn over them there.
    private Backdrop? _under;
    private SKPixmap? _underScreen;
    private SKRectI _underBox;

    // A fading group's picture over those pixels, not laid yet: nothing may be drawn over it until it is.
    private FadeStep? _unlaid;

    internal Painter(RasterCache rasters) => Rasters = rasters;

    /// <summary>The inherited colour of text and icons.</summary>
    public Color Foreground { get; private set; }

    internal RasterCache Rasters { get; }

    internal GroupLayers Layers { get; } = new();

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("The painter is used outside drawing.");

    private bool IsUpright => _toDevice is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    private Vector2 DeviceScale =>
        new(new Vector2(_toDevice.M11, _toDevice.M12).Length(), new Vector2(_toDevice.M21, _toDevice.M22).Length());

    public void FillRect(Rect rect, Fill fill, Corners corners = default)
    {
        if (fill.IsClear)
            return;
        if (!fill.IsSolid && TryDrawKeptGradient(rect, fill, corners))
            return;
        CopyUnder();
        var paint = Prepare(fill.IsSolid ? fill.From : Color.White);
        using var shader = fill.IsSolid ? null : fill.ToShader(Flip(rect));
        paint.Shader = shader;

        // Square edges land on whole pixels, so that neighbours meet without a seam.
        paint.IsAntialias = corners != default || _toDevice.M12 != 0;
        DrawRounded(RoundRect(rect, corners), paint);
        paint.Shader = null;
    }

    /// <summary>Draws a line just inside the rectangle's edge.</summary>
    public void StrokeRect(Rect rect, Stroke stroke, Corners corners = default)
    {
        if (stroke.Width <= 0)
            return;
        CopyUnder();
        var half = stroke.Width / 2;
        var inner = new Corners(Math.Max(0, corners.Top - half), Math.Max(0, corners.Bottom - half));
        DrawRounded(RoundRect(((Insets)half).Shrink(rect), inner), Prepare(stroke.Color, stroke.Width));
    }

    /// <summary>
    /// The drawing library smooths a rounded shape a little otherwise, at its corners, wherever a clip crosses it, as the edge
    /// between two bands of rows painted apart does. Drawn as two halves, split across a row of its straight sides, an upright
    /// one is smoothed alike however such edges cross those sides: only its corners' rows are then to be kept clear of them.
    /// Within a rounded clip it is drawn whole, as clipping again there would make a mask of the clip for each half.
    /// </summary>
    private void DrawRounded(SKRoundRect shape, SKPaint paint)
    {
        var matrix = Canvas.TotalMatrix;
        if (!paint.IsAntialias || shape.Type is SKRoundRectType.Empty or SKRoundRectType.Rect || matrix.SkewX != 0 || matrix.SkewY != 0
            || !Canvas.IsClipRect)
        {
            Canvas.DrawRoundRect(shape, paint);
            return;
        }
        var device = matrix.MapRect(shape.Rect);
        var radius = 0f;
        foreach (var corner in shape.Radii)
            radius = Math.Max(radius, corner.Y);
        var down = MathF.Ceiling(radius * Math.Abs(matrix.ScaleY));
        var split = MathF.Floor((device.Top + device.Bottom) / 2);
        if (split < MathF.Round(device.Top) + down + CornerRowsMargin || split > MathF.Round(device.Bottom) - down - CornerRowsMargin)
        {
            Canvas.DrawRoundRect(shape, paint);
            return;
        }
        foreach (var half in (ReadOnlySpan<SKRect>)[new(-Far, -Far, Far, split), new(-Far, split, Far, Far)])
        {
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(half);
            Canvas.SetMatrix(matrix);
            Canvas.DrawRoundRect(shape, paint);
            Canvas.Restore();
        }
    }

    public void DrawLine(Vector2 from, Vector2 to, Stroke stroke)
    {
        CopyUnder();
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Prepare(stroke.Color, stroke.Width));
    }

    /// <summary>Draws part of the circle that fits the rectangle. Angles are degrees clockwise from the top.</summary>
    public void DrawArc(Rect rect, float start, float sweep, Stroke stroke)
    {
        if (stroke.Width <= 0)
            return;
        CopyUnder();
        var circle = Rect.Around(rect.Center, new Vector2(Math.Min(rect.Width, rect.Height) - stroke.Width));
        Canvas.DrawArc(Flip(circle), start - 90, sweep, useCenter: false, Prepare(stroke.Color, stroke.Width));
    }

    /// <summary>Stretches a picture over the rectangle, multiplied by the tint and turned anticlockwise by degrees.</summary>
    /// <param name="isSoft">The picture has no sharp detail to lose, so it is rasterised no larger than its natural size.</param>
    /// <param name="isBanded">The picture is kept as bands of rows, each rasterised when a box first needs it.</param>
    public void DrawSprite(Sprite sprite, Rect rect, Color? tint = null, float rotation = 0, bool mirrored = false, bool isSoft = false, bool isBanded = false)
    {
        if (sprite.Size == Vector2.Zero || rect.Width <= 0 || rect.Height <= 0)
            return;
        var pixels = RasterSize(rect.Size);
        if (isSoft)
            pixels = AtMost(pixels, sprite.Size);
        if (isBanded && tint is null && rotation == 0 && !mirrored && IsPixelForPixel(rect, pixels, out var device))
        {
            DrawBands(sprite, pixels, device);
            return;
        }
        var (raster, alpha) = Tinted(sprite, pixels, tint);
        DrawRaster(raster, rect, alpha, rotation, mirrored);
    }

    /// <summary>Draws one cell of a sheet of equal pictures, counted row by row from the top left.</summary>
    public void DrawTile(Sprite sheet, int columns, int rows, int index, Rect rect, Color? tint = null, float rotation = 0)
    {
        var cell = sheet.Size / new Vector2(columns, rows);
        var source = SKRect.Create(index % columns * cell.X, index / columns % rows * cell.Y, cell.X, cell.Y);
        var raster = Rasters.Get(sheet, new SKSizeI((int)sheet.Width, (int)sheet.Height));
        CopyUnder();
        Canvas.Save();
        Canvas.RotateDegrees(-rotation, rect.Center.X, -rect.Center.Y);
        Canvas.DrawImage(raster, source, Flip(rect), Smooth, PrepareTint(tint ?? Color.White));
        Canvas.Restore();
    }

    /// <summary>Draws many cells of one sheet in a single pass, as <see cref="DrawTile"/> would draw each in turn.</summary>
    public void DrawTiles(Sprite sheet, int columns, int rows, ReadOnlySpan<SheetTile> tiles)
    {
        if (tiles.IsEmpty || sheet.Size == Vector2.Zero)
            return;
        var raster = Rasters.Get(sheet, new SKSizeI((int)sheet.Width, (int)sheet.Height));
        tiles = Reaching(tiles, sheet.Size / new Vector2(columns, rows));
        if (tiles.IsEmpty)
            return;
        _atlas.Fill(sheet, raster, columns, rows, tiles);
        CopyUnder();
        Canvas.DrawAtlas(raster, _atlas.Sources, _atlas.Placements, _atlas.Tints, SKBlendMode.Modulate, Smooth, Prepare(Color.White));
    }

    // The tiles that may touch the clip: a small repainted box among scattered particles draws only the few that reach it.
    // Each is drawn no further from its centre than half its cell's diagonal, and a unit more covers its smoothed edge.
    private ReadOnlySpan<SheetTile> Reaching(ReadOnlySpan<SheetTile> tiles, Vector2 cell)
    {
        var clip = Canvas.LocalClipBounds;
        if (_reaching.Length < tiles.Length)
            _reaching = new SheetTile[Math.Max(tiles.Length, 2 * _reaching.Length)];
        var (count, diagonal) = (0, cell.X > 0 ? cell.Length() / cell.X : 0);
        foreach (var tile in tiles)
        {
            var reach = tile.Width * diagonal / 2 + 1;
            if (tile.Center.X + reach >= clip.Left && tile.Center.X - reach <= clip.Right
                && -tile.Center.Y + reach >= clip.Top && -tile.Center.Y - reach <= clip.Bottom)
                _reaching[count++] = tile;
        }
        return _reaching.AsSpan(0, count);
    }

    /// <summary>Stretches only the middle of a picture, leaving a border of this many units as it is.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float border, Color? tint = null)
    {
        if (sprite.Size == Vector2.Zero)
            return;
        var pixels = RasterSize(sprite.Size);
        var scale = pixels.Width / sprite.Width;
        var edge = Math.Min((int)MathF.Ceiling(border * scale), (Math.Min(pixels.Width, pixels.Height) - 1) / 2);
        var middle = new SKRectI(edge, edge, pixels.Width - edge, pixels.Height - edge);
        var target = Flip(new Rect(rect.Min * scale, rect.Size * scale));
        var (raster, alpha) = Tinted(sprite, pixels, tint);
        if (TryDrawKeptSlices((sprite, pixels, tint ?? Color.White, border), rect, raster, middle, target, scale, alpha))
            return;
        CopyUnder();
        Canvas.Save();
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(raster, middle, target, SKFilterMode.Linear, PrepareTint(alpha));
        Canvas.Restore();
    }

    public void Dispose()
    {
        ForgetTints();
        Layers.Dispose();
        _keptPixels.Dispose();
        _scratch?.Dispose();
        _paint.Dispose();
        _roundRect.Dispose();
    }

    /// <param name="canvas">Where to draw.</param>
    /// <param name="toDevice">From the node's space to the canvas's pixels, whose y points down.</param>
    /// <param name="alpha">Multiplies every colour.</param>
    /// <param name="foreground">The inherited colour.</param>
    /// <param name="restingScale">Pixels per unit when nothing is scaled.</param>
    internal void Begin(SKCanvas canvas, Matrix3x2 toDevice, float alpha, Color foreground, float restingScale)
    {
        (_canvas, _toDevice, _alpha, Foreground, _restingScale) = (canvas, toDevice, alpha, foreground, restingScale);
        UseNodeSpace();
    }

    /// <summary>Pixels to work in for the length of one drawing, at least this many; kept, as fresh ones cost a page fault each.</summary>
    internal SKBitmap Scratch(int pixels)
    {
        if (_scratch is null || _scratch.Width < pixels)
        {
            _scratch?.Dispose();
            _scratch = new SKBitmap(Sprite.PixelFormat(Math.Max(pixels, 1), 1));
        }
        return _scratch;
    }

    internal void Clip(Rect rect, Corners corners) => Canvas.ClipRoundRect(RoundRect(rect, corners), antialias: corners != default);

    internal void DrawText(SKTextBlob text, Vector2 topLeft, Color color, float outlineWidth = 0)
    {
        CopyUnder();
        Canvas.DrawText(text, topLeft.X, -topLeft.Y, Prepare(color, outlineWidth));
    }

    /// <summary>The pixels to rasterise for a size. An animated scale moves this in a few steps, not with every frame.</summary>
    internal SKSizeI RasterSize(Vector2 size)
    {
        var zoom = Math.Max(DeviceScale.X, DeviceScale.Y) / _restingScale;
        var step = zoom > 1.001f ? MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom)) / 2) : zoom > 0.5f ? 1 : 0.5f;
        return PixelsAtRest(size, _restingScale * step);
    }

    /// <summary>The pixels that a painter at rest at this many pixels a unit rasterises for a size.</summary>
    internal static SKSizeI PixelsAtRest(Vector2 size, float pixelsPerUnit)
    {
        var pixels = size * pixelsPerUnit;
        return new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }

    // Painting a gradient costs by the pixel, and stretching a small raster of it over the screen looks the same.
    internal static SKSizeI AtMost(SKSizeI pixels, Vector2 natural)
    {
        var shrink = MathF.Min(natural.X / pixels.Width, natural.Y / pixels.Height);
        return shrink >= 1
            ? pixels
            : new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.Width * shrink)), Math.Max(1, (int)MathF.Round(pixels.Height * shrink)));
    }

    internal void DrawRaster(SKImage raster, Rect rect, Color tint, float rotation = 0, bool mirrored = false)
    {
        CopyUnder();
        var paint = PrepareTint(tint);
        if (rotation == 0 && !mirrored && IsPixelForPixel(rect, new SKSizeI(raster.Width, raster.Height), out var device))
        {
            // Pixel for pixel is both the sharpest and by far the fastest.
            Canvas.ResetMatrix();
            paint.IsAntialias = false;
            Canvas.DrawImage(raster, MathF.Round(device.X), MathF.Round(device.Y), SKSamplingOptions.Default, paint);
        }
        else
        {
            Canvas.Translate(rect.Center.X, -rect.Center.Y);
            Canvas.RotateDegrees(-rotation);
            Canvas.Scale(mirrored ? -1 : 1, 1);
            Canvas.DrawImage(raster, Flip(Rect.Around(Vector2.Zero, rect.Size)), Smooth, paint);
        }
        UseNodeSpace();
    }

    // Only the bands that the box being painted reaches are drawn, and only they need pixels.
    private void DrawBands(Sprite sprite, SKSizeI pixels, Rect device)
    {
        var (left, top) = ((int)MathF.Round(device.X), (int)MathF.Round(device.Y));
        var clip = Canvas.DeviceClipBounds;
        var first = Math.Max(0, (clip.Top - top) / RasterCache.BandRows);
        var last = Math.Min((pixels.Height - 1) / RasterCache.BandRows, (int)MathF.Floor((clip.Bottom - 1f - top) / RasterCache.BandRows));
        if (first > last || clip.Right <= left || clip.Left >= left + pixels.Width)
            return;
        Rasters.PrepareBands(sprite, pixels, first, last);
        CopyUnder();
        var paint = PrepareTint(Color.White);
        paint.IsAntialias = false;
        Canvas.ResetMatrix();
        for (var band = first; band <= last; band++)
            Canvas.DrawImage(Rasters.GetBand(sprite, pixels, band), left, top + band * RasterCache.BandRows, SKSamplingOptions.Default, paint);
        UseNodeSpace();
    }

    private bool IsPixelForPixel(Rect rect, SKSizeI pixels, out Rect device)
    {
        device = rect.Transform(_toDevice);
        return IsUpright && Math.Abs(device.Width - pixels.Width) <= 0.51f && Math.Abs(device.Height - pixels.Height) <= 0.51f;
    }

    /// <summary>
    /// Draws an upright gradient from pixels painted once, when it was drawn at this size and offset within a pixel before:
    /// painting one costs about ten times what copying it does, and a panel's or an offer's background is drawn again
    /// whenever anything passes over it. False where it must be painted as it comes.
    /// </summary>
    private bool TryDrawKeptGradient(Rect rect, Fill fill, Corners corners)
    {
        if (!IsKeepable(rect, out var left, out var top, out var shape) || !WasSeen(_gradients, GradientsKept, (fill, corners, shape), out var sprite))
            return false;
        sprite ??= _gradients[(fill, corners, shape)] = Sprite.FromPicture(Gradient(fill, corners, new Vector2(_toDevice.M11, -_toDevice.M22), shape));
        DrawKept(sprite, left, top, Color.White);
        return true;
    }

    /// <summary>
    /// Draws an upright sliced picture from pixels stretched once, as <see cref="TryDrawKeptGradient"/> does a gradient: a
    /// button's middle stretched through the filter costs several times what copying it does, and a dialog's is drawn again
    /// in every frame that something moves behind it.
    /// </summary>
    private bool TryDrawKeptSlices(
        (Sprite Sprite, SKSizeI Pixels, Color Tint, float Border) picture, Rect rect, SKImage raster, SKRectI middle, SKRect target, float scale, Color alpha)
    {
        if (!IsKeepable(rect, out var left, out var top, out var shape))
            return false;
        var key = (picture.Sprite, picture.Pixels, picture.Tint.WithAlpha(1), picture.Border, shape, new Vector2(_toDevice.M11, _toDevice.M22));
        if (!WasSeen(_slices, SlicesKept, key, out var sprite))
            return false;
        if (sprite is null)
        {
            // Stretched as it would be on the screen, only whole pixels up and to the left.
            using var recorder = new SKPictureRecorder();
            using var paint = new SKPaint { IsAntialias = true };
            var canvas = recorder.BeginRecording(SKRect.Create(MathF.Ceiling(shape.Right), MathF.Ceiling(shape.Bottom)));
            canvas.SetMatrix(NodeSpace(_toDevice with { M31 = _toDevice.M31 - left, M32 = _toDevice.M32 - top }));
            canvas.Scale(1 / scale);
            canvas.DrawImageNinePatch(raster, middle, target, SKFilterMode.Linear, paint);
            sprite = _slices[key] = Sprite.FromPicture(recorder.EndRecording());
        }
        DrawKept(sprite, left, top, alpha);
        return true;
    }

    // Painted at its offset within the first pixel, a shape's smoothed edges fall exactly as they would on the screen.
    private bool IsKeepable(Rect rect, out float left, out float top, out SKRect shape)
    {
        var device = rect.Transform(_toDevice);
        (left, top) = (MathF.Floor(device.X), MathF.Floor(device.Y));
        shape = SKRect.Create(device.X - left, device.Y - top, device.Width, device.Height);
        return IsUpright && Math.Max(device.Width, device.Height) < Sprite.LargestSide;
    }

    // A shape seen only once, such as a growing bar or a panel on its way in, is painted as it comes; the second time it is kept.
    private static bool WasSeen<TKey>(Dictionary<TKey, Sprite?> kept, int most, TKey key, out Sprite? sprite) where TKey : notnull
    {
        if (kept.TryGetValue(key, out sprite))
            return true;
        if (kept.Count == most)
            kept.Clear();
        kept[key] = null;
        return false;
    }

    private void DrawKept(Sprite sprite, float left, float top, Color tint) =>
        DrawPixels(Rasters.Get(sprite, new SKSizeI((int)sprite.Width, (int)sprite.Height)), left, top, PrepareTint(tint));

    /// <summary>
    /// Whether a fading group's picture laid over the kept pixels of a box, as the last thing drawn there, is left for
    /// <see cref="TakeUnlaid"/> rather than laid; anything drawn after it lays it first.
    /// </summary>
    internal bool MayLeaveUnlaid { get; set; }

    /// <summary>The step left unlaid since the last call, if nothing was drawn after it; the caller lays it or has it laid.</summary>
    internal FadeStep? TakeUnlaid()
    {
        var step = _unlaid;
        _unlaid = null;
        return step;
    }

    /// <summary>Lays the picture of a group that fades as one over the screen pixel for pixel, at the group's alpha.</summary>
    internal void DrawLayer(SKCanvas canvas, SKImage layer, int left, int top, float alpha)
    {
        Begin(canvas, Matrix3x2.Identity, alpha, Foreground, 1);
        DrawPixels(layer, left, top, PrepareTint(Color.White), mayLeave: MayLeaveUnlaid);
    }

    private void DrawPixels(SKImage raster, float left, float top, SKPaint paint, bool mayLeave = false)
    {
        if (LaysOverUnder(raster, (int)left, (int)top, paint, mayLeave))
            return;
        CopyUnder();
        Canvas.ResetMatrix();
        Canvas.DrawImage(raster, left, top, SKSamplingOptions.Default, paint);
        UseNodeSpace();
    }

    /// <summary>
    /// Has the kept pixels under a box copied into it with whatever is drawn there first: a kept picture drawn pixel for pixel
    /// with an alpha and nothing else, as a fading offer's background is, is blended with them in the same pass.
    /// </summary>
    internal void CopyUnderFirst(Backdrop under, SKPixmap screen, SKRectI box) => (_under, _underScreen, _underBox) = (under, screen, box);

    /// <summary>Copies in the kept pixels under the box, where nothing has been drawn there yet.</summary>
    internal void CopyUnder()
    {
        if (_unlaid is { } unlaid)
        {
            _unlaid = null;
            unlaid.LayIn(_underScreen!);
        }
        if (_under is not { } under)
            return;
        _under = null;
        under.Copy(_underScreen!, _underBox);
    }

    // Skia lays a translucent picture over the screen pixel for pixel with the rounding that the blend copies, an opaque one
    // or one at full alpha otherwise; anything clipped within the box, tinted or not laid out as the screen is goes to Skia.
    private bool LaysOverUnder(SKImage raster, int left, int top, SKPaint paint, bool mayLeave)
    {
        if (_under is not { } under || paint.ColorFilter is not null || paint.Color.Alpha is 0 or 255
            || !Canvas.IsClipRect || Canvas.DeviceClipBounds != _underBox || !raster.PeekPixels(_keptPixels)
            || _keptPixels.ColorType != SKColorType.Bgra8888 || _keptPixels.AlphaType != SKAlphaType.Premul || _keptPixels.ColorSpace is not null
            || _underScreen!.ColorType != SKColorType.Bgra8888 || _underScreen.AlphaType != SKAlphaType.Premul)
            return false;
        _under = null;
        if (mayLeave)
            _unlaid = new FadeStep(under, _underBox, raster, left, top, paint.Color.Alpha);
        else
            under.CopyUnder(_underScreen, _underBox, _keptPixels, left, top, paint.Color.Alpha);
        return true;
    }

    private static SKPicture Gradient(Fill fill, Corners corners, Vector2 scale, SKRect shape)
    {
        var bounds = SKRect.Create(MathF.Ceiling(shape.Right), MathF.Ceiling(shape.Bottom));
        using var recorder = new SKPictureRecorder();
        using var shader = fill.ToShader(shape);
        using var paint = new SKPaint { Shader = shader, IsAntialias = corners != default };
        using var roundRect = new SKRoundRect();
        var (upper, lower) = (new SKPoint(corners.Top * scale.X, corners.Top * scale.Y), new SKPoint(corners.Bottom * scale.X, corners.Bottom * scale.Y));
        roundRect.SetRectRadii(shape, [upper, upper, lower, lower]);
        recorder.BeginRecording(bounds).DrawRoundRect(roundRect, paint);
        return recorder.EndRecording();
    }

    // Skia's y points down, so its local space is the node's with y negated.
    private void UseNodeSpace() => Canvas.SetMatrix(NodeSpace(_toDevice));

    private static SKMatrix NodeSpace(Matrix3x2 toDevice) =>
        new(toDevice.M11, -toDevice.M21, toDevice.M31, toDevice.M12, -toDevice.M22, toDevice.M32, 0, 0, 1);

    private static SKRect Flip(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    private SKRoundRect RoundRect(Rect rect, Corners corners)
    {
        _radii[0] = _radii[1] = new SKPoint(corners.Top, corners.Top);
        _radii[2] = _radii[3] = new SKPoint(corners.Bottom, corners.Bottom);
        _roundRect.SetRectRadii(Flip(rect), _radii);
        return _roundRect;
    }

    private SKPaint Prepare(Color color, float strokeWidth = 0)
    {
        _paint.Color = color.ToSkia(_alpha);
        _paint.ColorFilter = null;
        _paint.IsAntialias = true;
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }

    private SKPaint PrepareTint(Color tint)
    {
        var paint = Prepare(Color.White.WithAlpha(tint.A));
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White)
            return paint;
        if (!_tints.TryGetValue(opaque, out var filter))
        {
            if (_tints.Count == TintsKept)
                ForgetTints();
            _tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        return paint;
    }

    /// <summary>The raster with the tint's colour already in its pixels, and what is left of the tint to draw it with.</summary>
    private (SKImage Raster, Color Alpha) Tinted(Sprite sprite, SKSizeI pixels, Color? tint)
    {
        var color = tint ?? Color.White;
        return (Rasters.Get(sprite, pixels, color.WithAlpha(1).ToSkia()), Color.White.WithAlpha(color.A));
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
