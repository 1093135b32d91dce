using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Pictures as pixels, at the sizes that they were drawn at lately.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(Sprite Sprite, SKSizeI Size), Entry> _entries = [];
    private long _bytes;
    private long _age;

    public long Bytes => _bytes;

    public SKImage Get(Sprite sprite, SKSizeI size)
    {
        if (!_entries.TryGetValue((sprite, size), out var entry))
        {
            _entries[(sprite, size)] = entry = new Entry(sprite.Rasterise(size.Width, size.Height));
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

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}
