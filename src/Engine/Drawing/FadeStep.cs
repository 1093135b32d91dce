using SkiaSharp;

namespace Pellora.Engine;

/// <summary>
/// A step of a group that fades as one, left by a render for the display server to lay: the box holds the pixels kept under
/// the group, with the group's picture laid over them at an alpha. A server that holds both pictures lays each step from a
/// request or two, where the game would blend and send every pixel of the box; the surface rendered in does not hold the step
/// until the next render, which lays it there first.
/// </summary>
public sealed class FadeStep
{
    private readonly Backdrop _under;
    private readonly SKPixmap _pixels = new();

    internal FadeStep(Backdrop under, SKRectI box, SKImage picture, int left, int top, int alpha)
    {
        _under = under;
        (Box, Picture, Left, Top, Alpha) = (box, picture, left, top, alpha);
        (UnderArea, UnderPixels, UnderTaking) = (under.Area, under.Pixels, under.Taking);
    }

    /// <summary>The box of the screen that the step covers, every pixel of it.</summary>
    public SKRectI Box { get; }

    /// <summary>Where the pixels kept under the group lie on the screen; they hold the whole box.</summary>
    public SKRectI UnderArea { get; }

    /// <summary>The pixels kept under the group, row after row of <see cref="UnderArea"/>, four bytes each (blue, green, red, unused).</summary>
    public nint UnderPixels { get; }

    /// <summary>Which taking of those pixels this is: a copy of them made for another step with the same number still holds.</summary>
    public long UnderTaking { get; }

    /// <summary>The group's picture, premultiplied, which stays the same while only the group's alpha changes.</summary>
    public SKImage Picture { get; }

    /// <summary>Where the picture's first pixel lies on the screen.</summary>
    public int Left { get; }

    public int Top { get; }

    /// <summary>The group's alpha, from 1 to 254.</summary>
    public int Alpha { get; }

    /// <summary>Whether the step can still be laid from what it names: nothing has taken the kept pixels again or let them go.</summary>
    internal bool Holds => _under.Taking == UnderTaking && _under.Pixels == UnderPixels;

    /// <summary>
    /// Whether the game still keeps both pictures that the step names, for the group's next fade: copies of them held elsewhere
    /// may be laid from again until it does not.
    /// </summary>
    public bool IsKept => Holds && Picture.Handle != 0;

    /// <summary>Lays the step into a surface, pixel for pixel as a render would have.</summary>
    internal void LayIn(SKPixmap surface)
    {
        if (!Picture.PeekPixels(_pixels))
            throw new InvalidOperationException("A fading group's picture has no pixels to lay.");
        _under.CopyUnder(surface, Box, _pixels, Left, Top, Alpha);
    }
}
