using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Pictures as pixels, at the sizes that they were drawn at lately.</summary>
internal sealed class RasterCache : IDisposable
{
    // Looked up for every picture that every frame draws: a key of its own compares the picture by reference and the rest
    // field by field, where a tuple's would go through shared generic comparers each time.
    private readonly Dictionary<Key, Entry> _entries = [];
    private long _bytes;
    private long _heldBytes;
    private long _age;

    public long Bytes => _bytes;

    /// <param name="tint">An opaque colour that multiplies every pixel, once, rather than each time the picture is drawn.</param>
    public SKImage Get(Sprite sprite, SKSizeI size, SKColor? tint = null) => EntryOf(sprite, size, tint).Image;

    /// <summary>
    /// Rasterises now a picture that frames to come are to show, and keeps it whatever the budget until it is released as
    /// often: painted ahead and then trimmed as unused, it would be painted again in the very frame that it was meant to spare.
    /// </summary>
    public void Hold(Sprite sprite, SKSizeI size, SKColor? tint = null)
    {
        var entry = EntryOf(sprite, size, tint);
        if (entry.Holds++ == 0)
            _heldBytes += entry.Image.Info.BytesSize;
    }

    public void Release(Sprite sprite, SKSizeI size, SKColor? tint = null)
    {
        if (_entries.TryGetValue(new Key(sprite, size, tint ?? SKColors.White), out var entry) && entry.Holds > 0 && --entry.Holds == 0)
            _heldBytes -= entry.Image.Info.BytesSize;
    }

    /// <summary>Ends a picture's painting: lets go of what was used longest ago, though never of what this picture used or what is held.</summary>
    public void TrimTo(long budget)
    {
        if (_bytes - _heldBytes > budget)
        {
            foreach (var (key, entry) in _entries.OrderBy(each => each.Value.LastUsed).ToList())
            {
                if (_bytes - _heldBytes <= budget * 3 / 4 || entry.LastUsed == _age)
                    break;
                if (entry.Holds == 0)
                    Remove(key, entry);
            }
        }
        _age++;
    }

    /// <summary>Ends a picture's painting, and lets go of everything that it did not use and nothing holds.</summary>
    public void KeepOnlyLatest()
    {
        foreach (var (key, entry) in _entries.Where(each => each.Value.LastUsed != _age && each.Value.Holds == 0).ToList())
            Remove(key, entry);
        _age++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private Entry EntryOf(Sprite sprite, SKSizeI size, SKColor? tint)
    {
        var key = new Key(sprite, size, tint ?? SKColors.White);
        if (!_entries.TryGetValue(key, out var entry))
        {
            var raster = sprite.Rasterise(size.Width, size.Height);
            _entries[key] = entry = new Entry(key.Tint == SKColors.White ? raster : Tinted(raster, key.Tint));
            _bytes += entry.Image.Info.BytesSize;
        }
        entry.LastUsed = _age;
        return entry;
    }

    private void Remove(Key key, Entry entry)
    {
        _bytes -= entry.Image.Info.BytesSize;
        _entries.Remove(key);
        entry.Image.Dispose();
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

    private readonly record struct Key(Sprite Sprite, SKSizeI Size, SKColor Tint)
    {
        public bool Equals(Key other) => ReferenceEquals(Sprite, other.Sprite) && Size == other.Size && Tint == other.Tint;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Sprite), Size.Width, Size.Height, (uint)Tint);
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
        public int Holds { get; set; }
    }
}
