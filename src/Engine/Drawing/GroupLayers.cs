using SkiaSharp;

namespace Pellora.Engine;

/// <summary>
/// The pictures of groups that fade as one, each painted opaque once and kept while only the group's alpha changes: a fade's
/// every step then lays one picture over what lies beneath, rather than painting each of the group's parts again.
/// </summary>
internal sealed class GroupLayers : IDisposable
{
    // A picture holds a group's box; one of more than a quarter of the screen fades part by part instead.
    private const int ScreenShare = 4;

    private readonly Dictionary<Node, Layer> _layers = [];

    public int Count => _layers.Count;

    public long Bytes
    {
        get
        {
            var bytes = 0L;
            foreach (var layer in _layers.Values)
                bytes += 4L * layer.Image.Width * layer.Image.Height;
            return bytes;
        }
    }

    /// <summary>Whether a group of this box is painted as one picture on this screen.</summary>
    public static bool Fits(SKRectI bounds, SKRectI screen) =>
        bounds.Width > 0 && bounds.Height > 0 && Math.Max(bounds.Width, bounds.Height) <= Sprite.LargestSide
        && (long)bounds.Width * bounds.Height * ScreenShare <= (long)screen.Width * screen.Height;

    /// <summary>The picture of the group, where its parts are listed as they were when it was painted but for the group's alpha.</summary>
    public SKImage? Find(Node group, ReadOnlySpan<DisplayList.Item> items, SKRectI bounds)
    {
        if (!_layers.TryGetValue(group, out var layer) || layer.Bounds != bounds || layer.Items.Length != items.Length)
            return null;
        for (var index = 0; index < items.Length; index++)
        {
            if (!IsAsPainted(layer.Items[index], items[index]))
                return null;
        }
        return layer.Image;
    }

    /// <summary>Keeps the picture of a group as its parts are listed now, in the place of any kept before.</summary>
    public SKImage Keep(Node group, ReadOnlySpan<DisplayList.Item> items, SKRectI bounds, SKImage image)
    {
        if (_layers.Remove(group, out var before))
            before.Image.Dispose();
        _layers[group] = new Layer(items.ToArray(), bounds, image);
        return image;
    }

    /// <summary>
    /// Lets go of the pictures of groups that are no longer listed. One that has faded in keeps its picture while it shows,
    /// as an offer does for the fade out that follows: painting the picture afresh costs many of the fade's steps.
    /// </summary>
    public void KeepOnlyShown(DisplayList shown)
    {
        if (_layers.Count == 0)
            return;
        List<Node>? gone = null;
        foreach (var group in _layers.Keys)
        {
            if (!shown.ShowsGroup(group))
                (gone ??= []).Add(group);
        }
        foreach (var group in gone ?? [])
        {
            _layers.Remove(group, out var layer);
            layer.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var layer in _layers.Values)
            layer.Image.Dispose();
        _layers.Clear();
    }

    // The same part, painted the same within the group; the place of its clip differs from one list to another.
    private static bool IsAsPainted(DisplayList.Item kept, DisplayList.Item now) =>
        kept == now with { State = now.State with { Clip = kept.State.Clip, GroupAlpha = kept.State.GroupAlpha } };

    private readonly record struct Layer(DisplayList.Item[] Items, SKRectI Bounds, SKImage Image);
}
