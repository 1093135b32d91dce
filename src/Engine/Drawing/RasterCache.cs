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

    // A picture, such as a band of a still table's felt or a card that nothing moves over, that no box has needed for this long
    // is painted again when one does. Longer than the gaps between a still table's own animations, such as a button's shake,
    // so that they do not paint the same picture again. One that was needed again after it went is kept from then on, as the
    // budget allows: it shows now and then, such as an offer that fades in and out over the table, and each showing would
    // paint it again.
    private const double SecondsKept = 10;

    // The pictures are looked over this often rather than after every painting, so one goes up to this much later.
    private const double LookSeconds = 1;

    // Looked up for every picture that every frame draws: a key of its own compares the picture by reference and the rest
    // field by field, where a tuple's would go through shared generic comparers each time.
    private readonly Dictionary<Key, Entry> _entries = [];

    // The pictures of this scene that went for want of use, until one is needed again.
    private readonly HashSet<Key> _letGoByTime = [];

    private long _bytes;
    private long _heldBytes;
    private long _age;
    private long _bytesLetGo;
    private double _lookedAt = double.NegativeInfinity;

    public long Bytes => _bytes;

    /// <summary>The bytes of all the pictures let go so far, so that a platform may give the memory freed back to the system.</summary>
    public long BytesLetGo => _bytesLetGo;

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
            var entry = new Entry(raster) { LastUsed = _age, IsRecurring = _letGoByTime.Remove(key) };
            _entries[key] = entry;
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
        LetGoOfStale(now);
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

    // A picture used since the last look has no time yet, and takes this one's. One that is held stays, used or not, and so
    // does one that came back.
    private void LetGoOfStale(double now)
    {
        if (now - _lookedAt < LookSeconds)
            return;
        _lookedAt = now;
        foreach (var (key, entry) in _entries)
        {
            if (double.IsNaN(entry.UsedAt))
            {
                entry.UsedAt = now;
            }
            else if (now - entry.UsedAt >= SecondsKept && entry.Holds == 0 && !entry.IsRecurring)
            {
                Remove(key, entry);
                _letGoByTime.Add(key);
            }
        }
    }

    /// <summary>Ends a picture's painting, and lets go of everything that it did not use and nothing holds.</summary>
    public void KeepOnlyLatest()
    {
        foreach (var (key, entry) in _entries.Where(each => each.Value.LastUsed != _age && each.Value.Holds == 0).ToList())
            Remove(key, entry);
        _letGoByTime.Clear();
        _age++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
        _letGoByTime.Clear();
    }

    private Entry EntryOf(Sprite sprite, SKSizeI size, SKColor? tint)
    {
        var key = new Key(sprite, size, tint ?? SKColors.White, Whole);
        if (!_entries.TryGetValue(key, out var entry))
        {
            var raster = sprite.Rasterise(size.Width, size.Height);
            _entries[key] = entry = new Entry(key.Tint == SKColors.White ? raster : Tinted(raster, key.Tint)) { IsRecurring = _letGoByTime.Remove(key) };
            _bytes += entry.Image.Info.BytesSize;
        }
        entry.LastUsed = _age;
        entry.UsedAt = double.NaN;
        return entry;
    }

    private void Remove(Key key, Entry entry)
    {
        _bytes -= entry.Image.Info.BytesSize;
        _bytesLetGo += entry.Image.Info.BytesSize;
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

        /// <summary>Whether the picture was needed again after it went for want of use: time no longer lets it go.</summary>
        public bool IsRecurring { get; init; }
    }
}
