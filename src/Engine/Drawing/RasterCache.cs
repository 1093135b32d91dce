using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Pictures as pixels, at the sizes that they were drawn at lately.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>The rows of pixels in each band of a picture kept in bands.</summary>
    public const int BandRows = 64;

    // Whole means the picture is kept in one piece rather than as one of its bands.
    private const int Whole = -1;

    // A band of a still table's felt, say, that no box has needed for this long is painted again when one does. Longer than
    // the gaps between a still table's own animations, such as a button's shake, so that they do not paint the same band again.
    private const double BandSecondsKept = 10;

    // The bands are looked over this often rather than after every picture, so a band goes up to this much later.
    private const double BandLookSeconds = 1;

    // Looked up for every picture that every frame draws: a key of its own compares the picture by reference and the rest
    // field by field, where a tuple's would go through shared generic comparers each time.
    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly List<(Key Key, Entry Entry)> _bands = [];

    private long _bytes;
    private long _heldBytes;
    private long _age;
    private double _bandsLookedAt = double.NegativeInfinity;

    public long Bytes => _bytes;

    /// <param name="tint">An opaque colour that multiplies every pixel, once, rather than each time the picture is drawn.</param>
    public SKImage Get(Sprite sprite, SKSizeI size, SKColor? tint = null) => EntryOf(sprite, size, tint).Image;

    /// <summary>The rows of a picture at a size from <c>band * BandRows</c> on, rasterised when first asked for; see <see cref="PrepareBands"/>.</summary>
    public SKImage GetBand(Sprite sprite, SKSizeI size, int band)
    {
        PrepareBands(sprite, size, band, band);
        var entry = _entries[new Key(sprite, size, SKColors.White, band)];
        entry.LastUsed = _age;
        entry.UsedAt = double.NaN;
        return entry.Image;
    }

    /// <summary>Rasterises the bands from first to last of a picture that are not kept, on several cores when there are several.</summary>
    public void PrepareBands(Sprite sprite, SKSizeI size, int first, int last)
    {
        var missing = 0;
        for (var band = first; band <= last; band++)
            missing += _entries.ContainsKey(new Key(sprite, size, SKColors.White, band)) ? 0 : 1;
        if (missing == 0)
            return;

        // A few bands are painted on this thread: waking other cores would cost more than it spares.
        var isShared = (long)missing * size.Width * BandRows >= 2L * Renderer.PixelsPerBand;
        var rasters = new SKImage?[last - first + 1];
        void Paint(int index)
        {
            if (!_entries.ContainsKey(new Key(sprite, size, SKColors.White, first + index)))
                rasters[index] = sprite.Rasterise(size.Width, size.Height, (first + index) * BandRows, BandRows);
        }
        if (!isShared)
        {
            for (var index = 0; index < rasters.Length; index++)
                Paint(index);
        }
        else
        {
            Parallel.For(0, rasters.Length, Paint);
        }
        for (var index = 0; index < rasters.Length; index++)
        {
            if (rasters[index] is not { } raster)
                continue;
            var key = new Key(sprite, size, SKColors.White, first + index);
            var entry = new Entry(raster) { LastUsed = _age };
            _entries[key] = entry;
            _bands.Add((key, entry));
            _bytes += raster.Info.BytesSize;
        }
    }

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
        if (_entries.TryGetValue(new Key(sprite, size, tint ?? SKColors.White, Whole), out var entry) && entry.Holds > 0 && --entry.Holds == 0)
            _heldBytes -= entry.Image.Info.BytesSize;
    }

    /// <summary>Ends a picture's painting: lets go of what was used longest ago, though never of what this picture used or what is held.</summary>
    public void TrimTo(long budget, double now)
    {
        LetGoOfStaleBands(now);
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

    // Only bands are let go by time: a whole picture that has not been used is let go by the budget. A band used since the last
    // look has no time yet, and takes this one's.
    private void LetGoOfStaleBands(double now)
    {
        if (now - _bandsLookedAt < BandLookSeconds)
            return;
        _bandsLookedAt = now;
        for (var index = _bands.Count - 1; index >= 0; index--)
        {
            var (key, entry) = _bands[index];
            if (double.IsNaN(entry.UsedAt))
                entry.UsedAt = now;
            else if (now - entry.UsedAt >= BandSecondsKept)
                Remove(key, entry);
        }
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
        _bands.Clear();
    }

    private Entry EntryOf(Sprite sprite, SKSizeI size, SKColor? tint)
    {
        var key = new Key(sprite, size, tint ?? SKColors.White, Whole);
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
        if (key.Band != Whole)
            _bands.RemoveAt(_bands.FindIndex(band => band.Entry == entry));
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

    private readonly record struct Key(Sprite Sprite, SKSizeI Size, SKColor Tint, int Band)
    {
        public bool Equals(Key other) => ReferenceEquals(Sprite, other.Sprite) && Size == other.Size && Tint == other.Tint && Band == other.Band;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Sprite), Size.Width, Size.Height, (uint)Tint, Band);
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
        public int Holds { get; set; }
        public double UsedAt { get; set; } = double.NaN;
    }
}
