using SkiaSharp;

namespace Pellora.Wayland;

/// <summary>Chooses the shared picture that the next frame is drawn in, and what it must first take from the picture on screen.</summary>
public sealed class PictureChain
{
    // Two pictures take turns; a third covers a compositor that holds on to both for a while.
    public const int MostPictures = 3;

    // Past this many areas a list is cheaper to handle as the one box around them all.
    private const int MostAreas = 16;

    private readonly List<ShmPicture> _pictures = [];

    public IReadOnlyList<ShmPicture> Pictures => _pictures;

    /// <summary>The picture last committed, which the compositor shows.</summary>
    public ShmPicture? Front { get; private set; }

    public bool HasRoom => _pictures.Count < MostPictures;

    public void Add(ShmPicture picture) => _pictures.Add(picture);

    /// <summary>Takes out the pictures that are free but of another size than the window's, for the caller to free.</summary>
    public IReadOnlyList<ShmPicture> DropOtherSizes(int width, int height)
    {
        // Called every frame, it allocates only once there is something to drop.
        List<ShmPicture>? dropped = null;
        for (var index = _pictures.Count - 1; index >= 0; index--)
        {
            var picture = _pictures[index];
            if (picture.IsBusy || (picture.Width, picture.Height) == (width, height))
                continue;
            (dropped ??= []).Add(picture);
            _pictures.RemoveAt(index);
            if (picture == Front)
                Front = null;
        }
        return dropped ?? (IReadOnlyList<ShmPicture>)[];
    }

    /// <summary>A free picture of the window's size, or null.</summary>
    public ShmPicture? Free(int width, int height)
    {
        foreach (var picture in _pictures)
            if (!picture.IsBusy && (picture.Width, picture.Height) == (width, height))
                return picture;
        return null;
    }

    /// <summary>
    /// The areas to copy from the front picture before drawing in this one, which is then as the front one. None when no
    /// picture of its size is on screen: the window has just opened or changed size, and is drawn whole.
    /// </summary>
    public IReadOnlyList<SKRectI> CatchUp(ShmPicture picture)
    {
        IReadOnlyList<SKRectI> areas = picture.Stale.Count > 0 && Front is { } front && front != picture
            && (front.Width, front.Height) == (picture.Width, picture.Height)
            ? [.. picture.Stale]
            : [];
        picture.Stale.Clear();
        return areas;
    }

    /// <summary>Marks a picture as committed with what was drawn in it, which every other picture now lacks.</summary>
    public void Shown(ShmPicture picture, IReadOnlyList<SKRectI> drawn)
    {
        foreach (var other in _pictures)
            if (other != picture)
                Merge(other.Stale, drawn);
        picture.IsBusy = true;
        Front = picture;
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
