using SkiaSharp;

namespace Pellora.Wayland;

/// <summary>Chooses the shared picture that shows the next frame, what must be copied into it, and what the compositor is told changed.</summary>
public sealed class PictureChain
{
    // Two pictures take turns; a third covers a compositor that holds on to both for a while.
    public const int MostPictures = 3;

    // Past this many areas a list is cheaper to handle as the one box around them all.
    private const int MostAreas = 16;

    private readonly List<ShmPicture> _pictures = [];
    private readonly List<SKRectI> _unshown = [];

    public IReadOnlyList<ShmPicture> Pictures => _pictures;

    /// <summary>Whether the latest frame holds changes that no committed picture shows yet.</summary>
    public bool HasUnshown => _unshown.Count > 0;

    public bool HasRoom => _pictures.Count < MostPictures;

    /// <summary>Notes what the renderer changed, to be shown with the next picture.</summary>
    public void Drawn(IReadOnlyList<SKRectI> areas) => Merge(_unshown, areas);

    public void Add(ShmPicture picture) => _pictures.Add(picture);

    /// <summary>Takes out the pictures that are free but of another size than the window's, for the caller to free.</summary>
    public List<ShmPicture> DropOtherSizes(int width, int height)
    {
        var dropped = _pictures.FindAll(picture => !picture.IsBusy && (picture.Width, picture.Height) != (width, height));
        _pictures.RemoveAll(dropped.Contains);
        return dropped;
    }

    /// <summary>A free picture of the window's size, or null.</summary>
    public ShmPicture? Free(int width, int height) =>
        _pictures.Find(picture => !picture.IsBusy && (picture.Width, picture.Height) == (width, height));

    /// <summary>Marks a picture as shown: it gets what it lags behind by and the unshown changes, and every other picture falls behind by those changes.</summary>
    public (List<SKRectI> Copy, List<SKRectI> Changed) Show(ShmPicture picture)
    {
        var copy = new List<SKRectI>(picture.Stale);
        Merge(copy, _unshown);
        var changed = new List<SKRectI>(_unshown);
        foreach (var other in _pictures)
            if (other != picture)
                Merge(other.Stale, _unshown);
        picture.Stale.Clear();
        picture.IsBusy = true;
        _unshown.Clear();
        return (copy, changed);
    }

    private static void Merge(List<SKRectI> into, IReadOnlyList<SKRectI> areas)
    {
        foreach (var area in areas)
            if (!area.IsEmpty && !into.Exists(known => known.Contains(area)))
                into.Add(area);
        if (into.Count <= MostAreas)
            return;
        var around = into[0];
        foreach (var area in into)
            around = SKRectI.Union(around, area);
        into.Clear();
        into.Add(around);
    }
}
