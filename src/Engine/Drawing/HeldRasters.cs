using SkiaSharp;

namespace Pellora.Engine;

/// <summary>The pictures that one node painted ahead, each held once, so that the node can let go of them all when it goes.</summary>
internal sealed class HeldRasters
{
    private readonly HashSet<(Sprite Sprite, SKSizeI Size, SKColor Tint)> _held = [];
    private RasterCache? _rasters;

    /// <summary>Holds the picture in the cache, which rasterises it now if it lacks it.</summary>
    public void Hold(RasterCache rasters, Sprite sprite, SKSizeI size, SKColor? tint = null)
    {
        _rasters = rasters;
        if (_held.Add((sprite, size, tint ?? SKColors.White)))
            rasters.Hold(sprite, size, tint);
        else
            rasters.Get(sprite, size, tint);
    }

    public void ReleaseAll()
    {
        foreach (var (sprite, size, tint) in _held)
            _rasters?.Release(sprite, size, tint);
        _held.Clear();
    }
}
