using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Pictures as pixels, at the sizes that they were drawn at lately.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(Sprite Sprite, SKSizeI Size, SKColor Tint), Entry> _entries = [];
    private long _bytes;
    private long _age;

    public long Bytes => _bytes;

    /// <param name="tint">An opaque colour that multiplies every pixel, once, rather than each time the picture is drawn.</param>
    public SKImage Get(Sprite sprite, SKSizeI size, SKColor? tint = null)
    {
        var key = (Sprite: sprite, Size: size, Tint: tint ?? SKColors.White);
        if (!_entries.TryGetValue(key, out var entry))
        {
            var raster = sprite.Rasterise(size.Width, size.Height);
            _entries[key] = entry = new Entry(key.Tint == SKColors.White ? raster : Tinted(raster, key.Tint));
            _bytes += entry.Image.Info.BytesSize;
        }
        entry.LastUsed = _age;
        return entry.Image;
    }

    /// <summary>Ends a picture's painting: lets go of what was used longest ago, though never of what this picture used.</summary>
    public void TrimTo(long budget)
    {
        if (_bytes > budget)
        {
            foreach (var (key, entry) in _entries.OrderBy(each => each.Value.LastUsed).ToList())
            {
                if (_bytes <= budget * 3 / 4 || entry.LastUsed == _age)
                    break;
                _bytes -= entry.Image.Info.BytesSize;
                _entries.Remove(key);
                entry.Image.Dispose();
            }
        }
        _age++;
    }

    /// <summary>Ends a picture's painting, and lets go of everything that it did not use.</summary>
    public void KeepOnlyLatest()
    {
        foreach (var (key, entry) in _entries.Where(each => each.Value.LastUsed != _age).ToList())
        {
            _bytes -= entry.Image.Info.BytesSize;
            _entries.Remove(key);
            entry.Image.Dispose();
        }
        _age++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    // Multiplied in once: drawn through a colour filter, a picture blits several times slower, which a large glow shows most.
    private static SKImage Tinted(SKImage raster, SKColor tint)
    {
        using (raster)
        {
            using var surface = SKSurface.Create(raster.Info);
            using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawImage(raster, 0, 0, SKSamplingOptions.Default, paint);
            return surface.Snapshot();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}
