using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>
/// The pixels of small boxes that hold a node whose look follows the clock, as painted in each look that it took, so that
/// showing a look again, as a pulse does over and over, is a copy. Whatever else changes in a box forgets its pixels.
/// </summary>
internal sealed class LookCache
{
    // Past this a box is not small, and a pulse's steps are fewer than this.
    private const int MostPixels = 64 * 64;
    private const int MostLooks = 32;
    private const int MostSurfaces = 4;

    // Few nodes pulse at once, so their entries are found by walking them, which is quicker than hashing the node.
    private readonly List<Entry> _entries = [];
    private readonly List<Surface> _surfaces = [];
    private long _numbered;

    /// <summary>
    /// Copies the box as it was painted with the node in this look, if it was, into the surface, and gives the number of the
    /// look's pixels.
    /// </summary>
    public bool TryCopy(SKSurface surface, int flattening, int place, DisplayList.Item item, out long look)
    {
        look = 0;
        if (Find(flattening, place, item) is not var (kept, number) || PixelsOf(surface, item.Bounds) is not { } pixels)
            return false;
        Copy(kept, pixels, item.Bounds, toSurface: true);
        look = number;
        return true;
    }

    /// <summary>Whether the box was painted with the node in this look, so that showing the look again is a copy.</summary>
    public bool Has(int flattening, int place, DisplayList.Item item) => Find(flattening, place, item) is not null;

    /// <summary>Keeps the box of a node in this look as just painted in the surface, and gives the new number of its pixels, or 0.</summary>
    public long Keep(SKSurface surface, int flattening, int place, DisplayList.Item item)
    {
        var box = item.Bounds;
        if (item.Node is not ITimedLook || box.Width * box.Height > MostPixels || PixelsOf(surface, box) is not { } pixels)
            return 0;
        if (EntryOf(item.Node) is not { } entry)
            _entries.Add(entry = new Entry(item.Node));
        if ((entry.Flattening, entry.Place, entry.Box) != (flattening, place, box) || entry.Count == MostLooks)
            (entry.Flattening, entry.Place, entry.Box, entry.Count) = (flattening, place, box, 0);

        // The arrays of looks forgotten are taken again, so that a pulse that keeps its box allocates nothing once round.
        var size = box.Width * box.Height * 4;
        var kept = entry.Count < entry.Looks.Count && entry.Looks[entry.Count].Pixels.Length == size ? entry.Looks[entry.Count].Pixels : new byte[size];
        Copy(kept, pixels, box, toSurface: false);
        var look = (item, kept, ++_numbered);
        if (entry.Count < entry.Looks.Count)
            entry.Looks[entry.Count] = look;
        else
            entry.Looks.Add(look);
        entry.Count++;
        return _numbered;
    }

    /// <summary>Forgets the pixels of every box but the changed node's own that this change reaches.</summary>
    public void Spoil(Node? changed, SKRectI bounds)
    {
        foreach (var entry in _entries)
        {
            if (entry.Node != changed && entry.Box.IntersectsWith(bounds))
                entry.Count = 0;
        }
    }

    /// <summary>
    /// Carries the pixels over to a new flattening, for each box that nothing damaged: what shows in it, and in what
    /// order, is then as before. A node no longer shown goes.
    /// </summary>
    public void Follow(DisplayList shown, int flattening, IReadOnlyList<SKRectI> damage, bool repaintAll)
    {
        for (var index = _entries.Count - 1; index >= 0; index--)
        {
            var entry = _entries[index];
            if (entry.Node.Listing.Flattening != flattening || entry.Node.Listing.IsLeftOut)
            {
                _entries.RemoveAt(index);
                continue;
            }
            var place = entry.Flattening == flattening - 1 && !repaintAll && !Touches(damage, entry.Box) ? shown.PlaceOf(entry.Node) : -1;
            if (place < 0 || shown.Items[place].Bounds != entry.Box)
                entry.Count = 0;
            (entry.Flattening, entry.Place) = (flattening, place);
        }
    }

    private (byte[] Pixels, long Number)? Find(int flattening, int place, DisplayList.Item item)
    {
        if (EntryOf(item.Node) is not { } entry || (entry.Flattening, entry.Place, entry.Box) != (flattening, place, item.Bounds))
            return null;
        // A pulse's looks differ in their alpha: that tells most apart before the whole items are compared.
        for (var index = 0; index < entry.Count; index++)
        {
            ref readonly var kept = ref CollectionsMarshal.AsSpan(entry.Looks)[index];
            if (kept.Item.State.Alpha.Equals(item.State.Alpha) && kept.Item == item)
                return (kept.Pixels, kept.Number);
        }
        return null;
    }

    private Entry? EntryOf(Node node)
    {
        for (var index = 0; index < _entries.Count; index++)
        {
            if (_entries[index].Node == node)
                return _entries[index];
        }
        return null;
    }

    private static bool Touches(IReadOnlyList<SKRectI> damage, SKRectI box)
    {
        for (var index = 0; index < damage.Count; index++)
        {
            if (damage[index].IntersectsWith(box))
                return true;
        }
        return false;
    }

    private static void Copy(byte[] kept, Surface pixels, SKRectI box, bool toSurface)
    {
        var rowBytes = box.Width * 4;
        for (var row = 0; row < box.Height; row++)
        {
            var at = pixels.Address + (nint)(box.Top + row) * pixels.RowBytes + box.Left * 4;
            if (toSurface)
                Marshal.Copy(kept, row * rowBytes, at, rowBytes);
            else
                Marshal.Copy(at, kept, row * rowBytes, rowBytes);
        }
    }

    // Looking a surface's pixels up in Skia makes an object, so each surface's are noted once.
    private Surface? PixelsOf(SKSurface surface, SKRectI box)
    {
        Surface? found = null;
        for (var index = 0; index < _surfaces.Count && found is null; index++)
            found = _surfaces[index].Owner == surface ? _surfaces[index] : null;
        if (found is null)
        {
            using var pixmap = surface.PeekPixels();
            if (pixmap is null || pixmap.BytesPerPixel != 4)
                return null;
            if (_surfaces.Count == MostSurfaces)
                _surfaces.Clear();
            _surfaces.Add(found = new Surface(surface, pixmap.GetPixels(), pixmap.RowBytes, SKRectI.Create(pixmap.Width, pixmap.Height)));
        }
        return found.Bounds.Contains(box) ? found : null;
    }

    private sealed record Surface(SKSurface Owner, nint Address, int RowBytes, SKRectI Bounds);

    private sealed class Entry(Node node)
    {
        public Node Node { get; } = node;
        public int Flattening { get; set; }
        public int Place { get; set; }
        public SKRectI Box { get; set; }
        public int Count { get; set; }
        public List<(DisplayList.Item Item, byte[] Pixels, long Number)> Looks { get; } = [];
    }
}
