using SkiaSharp;

namespace Pellora.Wayland;

/// <summary>
/// The bands of rows that small frames were drawn in lately, in memory of the window's size that only they touch: their pages
/// are kept for the next such frame, as a label that changes each second draws in the same rows again, and those of a band
/// that no frame drew in for a while go back to the system. Times are readings of the caller's clock.
/// </summary>
public sealed class KeptRows
{
    // Past this many bands they are kept as the one band around them all, whose untouched rows hold no pages anyway.
    private const int MostBands = 8;

    private readonly List<Band> _bands = [];
    private readonly List<(int Top, int Bottom)> _dropped = [];

    public int Count => _bands.Count;

    /// <summary>Notes the rows that boxes were drawn in.</summary>
    public void Use(IReadOnlyList<SKRectI> boxes, TimeSpan now)
    {
        for (var index = 0; index < boxes.Count; index++)
        {
            if (boxes[index].IsEmpty)
                continue;
            var band = new Band(boxes[index].Top, boxes[index].Bottom, now);
            for (var kept = _bands.Count - 1; kept >= 0; kept--)
            {
                if (_bands[kept].Top > band.Bottom || _bands[kept].Bottom < band.Top)
                    continue;
                band = band with { Top = Math.Min(band.Top, _bands[kept].Top), Bottom = Math.Max(band.Bottom, _bands[kept].Bottom) };
                _bands.RemoveAt(kept);

                // The wider band may reach one passed over before.
                kept = _bands.Count;
            }
            _bands.Add(band);
        }
        if (_bands.Count <= MostBands)
            return;
        var around = _bands[0];
        foreach (var band in _bands)
            around = new Band(Math.Min(around.Top, band.Top), Math.Max(around.Bottom, band.Bottom), now);
        _bands.Clear();
        _bands.Add(around);
    }

    /// <summary>
    /// Takes out, for the caller to give back, the bands that no frame was drawn in for a while, or all of them. The list is the
    /// rows' own and holds until the next call.
    /// </summary>
    public IReadOnlyList<(int Top, int Bottom)> Drop(TimeSpan now, TimeSpan idle)
    {
        _dropped.Clear();
        for (var index = _bands.Count - 1; index >= 0; index--)
        {
            if (now - _bands[index].UsedAt < idle)
                continue;
            _dropped.Add((_bands[index].Top, _bands[index].Bottom));
            _bands.RemoveAt(index);
        }
        return _dropped;
    }

    private readonly record struct Band(int Top, int Bottom, TimeSpan UsedAt);
}
