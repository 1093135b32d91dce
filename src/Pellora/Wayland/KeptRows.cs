using SkiaSharp;

namespace Pellora.Wayland;

/// <summary>
/// The bands of rows that small frames were drawn in lately, in memory of the window's size that only they touch: their pages
/// are kept for the next such frame, as a label that changes each second draws in the same rows again, and those of a band
/// that no frame drew in for a while go back to the system, but for rows that a band still kept shares. Times are readings
/// of the caller's clock.
/// </summary>
public sealed class KeptRows
{
    // Past this many bands, as while a card is dragged, they are kept as the one band around them all, whose untouched rows
    // hold no pages anyway, until no frame draws in it for a while.
    private const int MostBands = 16;

    private readonly List<Band> _bands = [];
    private readonly List<(int Top, int Bottom)> _expired = [];
    private readonly List<(int Top, int Bottom)> _dropped = [];
    private readonly List<(int Top, int Bottom)> _unkept = [];

    public int Count => _bands.Count;

    /// <summary>Notes the rows that boxes were drawn in.</summary>
    public void Use(IReadOnlyList<SKRectI> boxes, TimeSpan now)
    {
        for (var index = 0; index < boxes.Count; index++)
        {
            var box = boxes[index];
            if (box.IsEmpty)
                continue;
            var kept = _bands.Count - 1;
            while (kept >= 0 && (_bands[kept].Top, _bands[kept].Bottom) != (box.Top, box.Bottom))
                kept--;
            if (kept < 0)
                _bands.Add(new Band(box.Top, box.Bottom, now));
            else
                _bands[kept] = _bands[kept] with { UsedAt = now };
        }
        if (_bands.Count <= MostBands)
            return;
        var around = _bands[0] with { UsedAt = now };
        foreach (var band in _bands)
            around = around with { Top = Math.Min(around.Top, band.Top), Bottom = Math.Max(around.Bottom, band.Bottom) };
        _bands.Clear();
        _bands.Add(around);
    }

    /// <summary>Whether a band kept holds all these rows, whose pages are then still there.</summary>
    public bool Keeps(int top, int bottom)
    {
        foreach (var band in _bands)
        {
            if (band.Top <= top && band.Bottom >= bottom)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The parts of these rows that no band kept holds, whose pages may be gone: a shake's steps each reach a row or two past
    /// the last, so only those rows are new. The list is the rows' own and holds until the next call.
    /// </summary>
    public IReadOnlyList<(int Top, int Bottom)> Unkept(int top, int bottom)
    {
        _unkept.Clear();
        AddUnshared(top, bottom, 0, _unkept);
        return _unkept;
    }

    /// <summary>
    /// Takes out the bands that no frame was drawn in for a while, and gives the rows of theirs that no band kept shares, for the
    /// caller to give back: each row once, in order. The list is the rows' own and holds until the next call.
    /// </summary>
    public IReadOnlyList<(int Top, int Bottom)> Drop(TimeSpan now, TimeSpan idle)
    {
        _dropped.Clear();
        for (var index = _bands.Count - 1; index >= 0; index--)
        {
            if (_bands[index].UsedAt > now - idle)
                continue;
            _expired.Add((_bands[index].Top, _bands[index].Bottom));
            _bands.RemoveAt(index);
        }
        foreach (var (top, bottom) in _expired)
            AddUnshared(top, bottom, 0, _dropped);
        _expired.Clear();

        // The bands of a shake's frames, a row or two apart, expire together: the rows they share go back once.
        _dropped.Sort();
        var joined = 0;
        for (var index = 1; index < _dropped.Count; index++)
        {
            if (_dropped[index].Top <= _dropped[joined].Bottom)
                _dropped[joined] = (_dropped[joined].Top, Math.Max(_dropped[joined].Bottom, _dropped[index].Bottom));
            else
                _dropped[++joined] = _dropped[index];
        }
        if (_dropped.Count > 0)
            _dropped.RemoveRange(joined + 1, _dropped.Count - joined - 1);
        return _dropped;
    }

    // Adds the parts of the rows that no band kept from the one at this place on reaches.
    private void AddUnshared(int top, int bottom, int from, List<(int Top, int Bottom)> into)
    {
        for (var index = from; index < _bands.Count && top < bottom; index++)
        {
            var band = _bands[index];
            if (band.Bottom <= top || band.Top >= bottom)
                continue;
            if (band.Top > top)
                AddUnshared(top, band.Top, index + 1, into);
            top = band.Bottom;
        }
        if (top < bottom)
            into.Add((top, bottom));
    }

    private readonly record struct Band(int Top, int Bottom, TimeSpan UsedAt);
}
