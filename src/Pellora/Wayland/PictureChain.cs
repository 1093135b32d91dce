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
    private readonly List<SKRectI> _behind = [];

    public IReadOnlyList<ShmPicture> Pictures => _pictures;

    /// <summary>The picture last committed, which the compositor shows.</summary>
    public ShmPicture? Front { get; private set; }

    public bool HasRoom => _pictures.Count < MostPictures;

    public void Add(ShmPicture picture) => _pictures.Add(picture);

    /// <summary>
    /// Takes out the pictures that are free but of another size than the window's, or with another number of rows above the
    /// game's picture for the window's own frame, for the caller to free.
    /// </summary>
    public IReadOnlyList<ShmPicture> DropOtherSizes(int width, int height, int top = 0)
    {
        // Called every frame, it allocates only once there is something to drop.
        List<ShmPicture>? dropped = null;
        for (var index = _pictures.Count - 1; index >= 0; index--)
        {
            var picture = _pictures[index];
            if (picture.IsBusy || (picture.Width, picture.Height, picture.Top) == (width, height, top))
                continue;
            (dropped ??= []).Add(picture);
            _pictures.RemoveAt(index);
            if (picture == Front)
                Front = null;
        }
        return dropped ?? (IReadOnlyList<ShmPicture>)[];
    }

    /// <summary>
    /// Takes out, for the caller to free, the pictures other than the one on screen that the compositor has let go of and that
    /// no frame was shown in for a while: a still window keeps only the picture it shows, and the next frame that needs another
    /// makes it again.
    /// </summary>
    public IReadOnlyList<ShmPicture> DropIdle(TimeSpan now, TimeSpan idle)
    {
        List<ShmPicture>? dropped = null;
        for (var index = _pictures.Count - 1; index >= 0; index--)
        {
            var picture = _pictures[index];
            if (picture.IsBusy || picture == Front || now - picture.ShownAt < idle)
                continue;
            (dropped ??= []).Add(picture);
            _pictures.RemoveAt(index);
        }
        return dropped ?? (IReadOnlyList<ShmPicture>)[];
    }

    /// <summary>A free picture of the window's size, or null.</summary>
    public ShmPicture? Free(int width, int height, int top = 0)
    {
        foreach (var picture in _pictures)
            if (!picture.IsBusy && (picture.Width, picture.Height, picture.Top) == (width, height, top))
                return picture;
        return null;
    }

    /// <summary>
    /// The picture to draw the next frame in, or null while none is free. A look shown between frames, which copies each of its
    /// few boxes whole, row by row, from pixels painted in that look before, is drawn in the picture on screen even while the
    /// compositor holds it: another picture would bring this one's release back, waking the window and SDL's cursor thread for
    /// nothing many times a second. The copy is committed at once with its damage, so a compositor that reads the picture
    /// meanwhile shows at worst a mix of two neighbouring steps of the look for one repaint, and then the new one.
    /// </summary>
    public ShmPicture? Next(int width, int height, bool isLook, int top = 0) =>
        isLook && Front is { } front && (front.Width, front.Height, front.Top) == (width, height, top) ? front : Free(width, height, top);

    /// <summary>
    /// Whether a frame whose boxes are known is drawn apart and its finished pixels copied into the picture on screen, rather
    /// than drawn in <paramref name="next"/>, the picture it would take: so for a few small boxes, each painted whole, while the
    /// compositor holds the picture on screen. A still window's small frames, such as a label that changes each second or a
    /// shaking button, then need no second whole picture, and the spare is freed as idle; a frame that covers much of the
    /// window takes a whole picture, made again if need be.
    /// </summary>
    public bool DrawsApart(ShmPicture? next, int width, int height, IReadOnlyList<SKRectI> boxes, bool isSelfContained) =>
        isSelfContained && Front is { IsBusy: true } front && front != next && (front.Width, front.Height) == (width, height)
            && IsSmall(boxes, width, height);

    /// <summary>Whether boxes together cover less than an eighth of a window: copied apart, they cost less than a whole picture.</summary>
    public static bool IsSmall(IReadOnlyList<SKRectI> boxes, int width, int height)
    {
        var pixels = 0L;
        for (var index = 0; index < boxes.Count; index++)
            pixels += (long)boxes[index].Width * boxes[index].Height;
        return pixels * 8 < (long)width * height;
    }

    /// <summary>
    /// The areas to copy from the front picture before drawing in this one, which is then as the front one. None when no
    /// picture of its size is on screen: the window has just opened or changed size, and is drawn whole. The list is the
    /// chain's own, kept from frame to frame, and holds until the next call.
    /// </summary>
    public IReadOnlyList<SKRectI> CatchUp(ShmPicture picture)
    {
        _behind.Clear();
        if (Front is { } front && front != picture && (front.Width, front.Height) == (picture.Width, picture.Height))
            _behind.AddRange(picture.Stale);
        picture.Stale.Clear();
        return _behind;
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

    // Loops by index, as this runs for every frame shown: an enumerator through the interface would be allocated.
    private static void Merge(List<SKRectI> into, IReadOnlyList<SKRectI> areas)
    {
        for (var index = 0; index < areas.Count; index++)
            if (areas[index] is var area && !area.IsEmpty && !IsCovered(into, area))
                into.Add(area);
        if (into.Count <= MostAreas)
            return;
        var around = into[0];
        foreach (var area in into)
            around = SKRectI.Union(around, area);
        into.Clear();
        into.Add(around);
    }

    private static bool IsCovered(List<SKRectI> known, SKRectI area)
    {
        foreach (var box in known)
            if (box.Contains(area))
                return true;
        return false;
    }
}
