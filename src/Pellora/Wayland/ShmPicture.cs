using SkiaSharp;

namespace Pellora.Wayland;

/// <summary>
/// One picture in shared memory that the compositor may be reading, and where it lags behind the latest frame. Its width and
/// height are the game's; a window that draws its own frame has that many rows more above them (<see cref="Top"/>).
/// </summary>
public sealed class ShmPicture(int width, int height, nint pixels = 0, nint buffer = 0, int top = 0)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    public int Stride => width * BytesPerPixel;

    /// <summary>Where the game's picture starts, below the frame's rows.</summary>
    public nint Pixels => pixels;

    /// <summary>The rows above the game's picture where the window's own frame is drawn.</summary>
    public int Top => top;

    /// <summary>Which look of the window's own frame its rows above the game's picture hold; 0 for none yet.</summary>
    public int FrameLook { get; set; }

    public nint Buffer => buffer;

    /// <summary>When a frame drawn in it was last committed, by the presenter's clock.</summary>
    public TimeSpan ShownAt { get; set; }

    /// <summary>The compositor holds it between showing it and releasing it, and it must not be written meanwhile.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The areas that frames shown in other pictures changed since this one was filled; a new picture lacks all of it.</summary>
    public List<SKRectI> Stale { get; } = [SKRectI.Create(width, height)];

    /// <summary>The bytes that a picture of this size takes, or null where the protocol cannot share so many.</summary>
    public static int? SizeFor(int width, int height) =>
        width > 0 && height > 0 && (long)width * height * BytesPerPixel is var size && size <= int.MaxValue ? (int)size : null;
}
