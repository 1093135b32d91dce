using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>A picture composed of tinted sprites in painter's order, cut off at the node's edge. It fades as one piece.</summary>
public class QuadMesh : Graphic
{
    // A layer of more pixels than this is tinted by several cores, each its own rows: a robot's background at the largest scale
    // is most of a spinning frame's composing. A picture of more is composed by several cores, each its own rows of every layer.
    private const int PixelsPerPart = 32_768;

    private readonly HeldRasters _held = new();
    private SKImage? _composed;

    // Kept for the next picture, whose pixels it then holds already: a fresh one is cleared and paged in anew each time.
    private SKSurface? _surface;
    private SKSizeI _surfacePixels;

    /// <summary>Composes each picture one layer after another, as a picture too small to share out is.</summary>
    internal bool ComposesOnOneCore { get; init; }

    public IReadOnlyList<Quad> Quads
    {
        get;
        set
        {
            if (field.SequenceEqual(value))
                return;
            field = [.. value];
            Discard();
            Repaint();
        }
    } = [];

    protected override void Draw(Painter painter)
    {
        if (Quads.Count == 0 || Size.X <= 0 || Size.Y <= 0)
            return;
        var pixels = painter.RasterSize(Size);
        if (_composed?.Width != pixels.Width || _composed.Height != pixels.Height)
        {
            Discard();
            _composed = Compose(pixels, painter);
        }
        painter.DrawRaster(_composed, LocalRect, Color.White);
    }

    /// <summary>
    /// Rasterises now, for a picture that is to come, each layer that these quads would need in this mesh at its present size,
    /// and tells how many were not kept yet. The layers stay kept while this mesh lives.
    /// </summary>
    public int PaintAhead(IReadOnlyList<Quad> quads)
    {
        if (FindInParents<Canvas>() is not { } canvas || Size.Y <= 0)
            return 0;
        var (rasters, scale) = (App.Renderer.Rasters, Math.Max(1, MathF.Round(Size.Y * canvas.ScaleFactor)) / Size.Y);
        var painted = 0;
        foreach (var (sprite, rect, _, _) in quads.Where(IsDrawn))
        {
            var before = rasters.Bytes;
            _held.Hold(rasters, sprite, LayerPixels(rect.Size, scale));
            painted += rasters.Bytes == before ? 0 : 1;
        }
        return painted;
    }

    protected override void OnDestroyed()
    {
        Discard();
        _surface?.Dispose();
        _surface = null;
        _held.ReleaseAll();
    }

    private static bool IsDrawn(Quad quad) => quad.Sprite.Size != Vector2.Zero && quad.Rect.Width > 0 && quad.Rect.Height > 0;

    // As a painter at rest at this scale would rasterise a layer of that size.
    private static SKSizeI LayerPixels(Vector2 size, float scale) =>
        new(Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));

    // Each layer's pixels are kept untinted, so that one raster serves every tint: a robot passing on a reel is a new mix of
    // parts and tints each time. The tint is multiplied into a copy here, which is many times quicker than a colour filter.
    private SKImage Compose(SKSizeI pixels, Painter screen)
    {
        var rasters = screen.Rasters;
        if (_surface is null || _surfacePixels != pixels)
        {
            _surface?.Dispose();
            (_surface, _surfacePixels) = (SKSurface.Create(Sprite.PixelFormat(pixels.Width, pixels.Height)), pixels);
        }
        var surface = _surface;
        using var painter = new Painter(rasters);
        var scale = pixels.Height / Size.Y;
        var toDevice = Matrix3x2.CreateTranslation(-LocalRect.X, -LocalRect.Top) * Matrix3x2.CreateScale(scale, -scale);
        surface.Canvas.Clear();
        painter.Begin(surface.Canvas, toDevice, 1, Color.White, scale);
        var layers = Quads.Where(IsDrawn).Select(quad => (Quad: quad, Raster: rasters.Get(quad.Sprite, LayerPixels(quad.Rect.Size, scale))))
            .ToList();
        var scratch = screen.Scratch(layers.Select(layer => layer.Raster.Width * layer.Raster.Height).DefaultIfEmpty(1).Max());
        var parts = ComposesOnOneCore ? 1 : Math.Clamp(pixels.Width * pixels.Height / PixelsPerPart, 1, Math.Max(1, Environment.ProcessorCount / 2));
        if (parts > 1 && PixelPlaces(layers, toDevice) is { } places)
        {
            ComposeInRows(surface, layers, places, parts, screen);
            return surface.Snapshot();
        }
        foreach (var ((_, rect, tint, mirrored), raster) in layers)
        {
            var opaqueTint = tint.WithAlpha(1).ToSkia();
            if (opaqueTint == SKColors.White && !mirrored)
            {
                painter.DrawRaster(raster, rect, tint);
                continue;
            }
            using var copy = Copy(raster, opaqueTint, mirrored, scratch);
            painter.DrawRaster(copy, rect, Color.White.WithAlpha(tint.A));
        }
        return surface.Snapshot();
    }

    // Where each layer goes pixel for pixel, as the painter puts it; none where one would be stretched instead.
    private static SKPointI[]? PixelPlaces(List<(Quad Quad, SKImage Raster)> layers, Matrix3x2 toDevice)
    {
        var places = new SKPointI[layers.Count];
        for (var index = 0; index < layers.Count; index++)
        {
            var ((_, rect, _, _), raster) = layers[index];
            var device = rect.Transform(toDevice);
            if (Math.Abs(device.Width - raster.Width) > 0.51f || Math.Abs(device.Height - raster.Height) > 0.51f)
                return null;
            places[index] = new SKPointI((int)MathF.Round(device.X), (int)MathF.Round(device.Y));
        }
        return places;
    }

    /// <summary>
    /// Composes the picture as the layers one after another would, but by several cores at once, each its own rows of every
    /// layer, tinted into its own share of the scratch: one share-out for the picture rather than one for each large layer.
    /// </summary>
    private static void ComposeInRows(SKSurface surface, List<(Quad Quad, SKImage Raster)> layers, SKPointI[] places, int parts, Painter screen)
    {
        using var pixels = surface.PeekPixels();
        var rowsPerPart = (pixels.Height + parts - 1) / parts;
        var widest = layers.Max(layer => layer.Raster.Width);
        var scratch = screen.Scratch(widest * rowsPerPart * parts);
        Parallel.For(0, parts, part =>
        {
            var (top, bottom) = (pixels.Height * part / parts, pixels.Height * (part + 1) / parts);
            using var rows = SKSurface.Create(pixels);
            using var paint = new SKPaint();
            rows.Canvas.ClipRect(new SKRectI(0, top, pixels.Width, bottom));
            var share = scratch.GetPixels() + part * widest * rowsPerPart * 4;
            for (var index = 0; index < layers.Count; index++)
            {
                var ((_, _, tint, mirrored), raster) = layers[index];
                var at = places[index];
                var (from, to) = (Math.Max(top, at.Y), Math.Min(bottom, at.Y + raster.Height));
                if (from >= to)
                    continue;
                paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
                var opaqueTint = tint.WithAlpha(1).ToSkia();
                if (opaqueTint == SKColors.White && !mirrored)
                {
                    rows.Canvas.DrawImage(raster, at.X, at.Y, SKSamplingOptions.Default, paint);
                    continue;
                }
                using var source = raster.PeekPixels();
                var info = source.Info;
                using var target = new SKPixmap(info.WithSize(info.Width, to - from), share, info.RowBytes);
                CopyRows(source, from - at.Y, target, 0, to - from, opaqueTint, mirrored);
                using var copy = SKImage.FromPixels(target);
                rows.Canvas.DrawImage(copy, at.X, from, SKSamplingOptions.Default, paint);
            }
        });
    }

    /// <summary>
    /// The raster multiplied by the colour, and turned over left to right if asked, in the scratch's pixels, which the picture
    /// borrows until it is disposed. Turned over here, the copy is drawn pixel for pixel rather than resampled.
    /// </summary>
    private static SKImage Copy(SKImage raster, SKColor tint, bool mirrored, SKBitmap scratch)
    {
        using var source = raster.PeekPixels();
        var info = source.Info;
        using var target = new SKPixmap(info, scratch.GetPixels(), info.RowBytes);
        var parts = Math.Clamp(info.Width * info.Height / PixelsPerPart, 1, Math.Max(1, Environment.ProcessorCount / 2));
        if (parts == 1)
            CopyRows(source, 0, target, 0, info.Height, tint, mirrored);
        else
            Parallel.For(0, parts, part =>
            {
                var (top, bottom) = (info.Height * part / parts, info.Height * (part + 1) / parts);
                CopyRows(source, top, target, top, bottom - top, tint, mirrored);
            });
        return SKImage.FromPixels(target);
    }

    private static void CopyRows(SKPixmap source, int sourceTop, SKPixmap target, int targetTop, int count, SKColor tint, bool mirrored)
    {
        var from = source.GetPixelSpan<byte>();
        var to = target.GetPixelSpan<byte>();
        var rowBytes = target.RowBytes;
        for (var row = 0; row < count; row++)
        {
            var pixels = to.Slice((targetTop + row) * rowBytes, rowBytes);
            Multiply(from.Slice((sourceTop + row) * source.RowBytes, rowBytes), pixels, tint);
            if (mirrored)
                MemoryMarshal.Cast<byte, uint>(pixels).Reverse();
        }
    }

    // Premultiplied blue, green, red and alpha bytes: each colour channel times the tint's, rounded as a blend would.
    private static void Multiply(ReadOnlySpan<byte> from, Span<byte> to, SKColor tint)
    {
        Span<ushort> factors = stackalloc ushort[Math.Max(4, Vector<ushort>.Count)];
        for (var channel = 0; channel < factors.Length; channel += 4)
            (factors[channel], factors[channel + 1], factors[channel + 2], factors[channel + 3]) = (tint.Blue, tint.Green, tint.Red, 255);
        var index = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var factor = new Vector<ushort>(factors);
            for (; index + Vector<byte>.Count <= from.Length; index += Vector<byte>.Count)
            {
                Vector.Widen(new Vector<byte>(from[index..]), out var low, out var high);
                Vector.Narrow(Divide(low * factor), Divide(high * factor)).CopyTo(to[index..]);
            }
        }
        for (; index < from.Length; index++)
            to[index] = (byte)((from[index] * factors[index % 4] + 128) * 257 >> 16);
    }

    // The product over 255, rounded: exact for any product of two bytes.
    private static Vector<ushort> Divide(Vector<ushort> product)
    {
        var rounded = product + new Vector<ushort>(128);
        return (rounded + (rounded >> 8)) >> 8;
    }

    private void Discard()
    {
        _composed?.Dispose();
        _composed = null;
    }
}
