namespace Pellora.Wayland;

/// <summary>
/// When a window has come to stand still: at the first small update a while after the last large one, such as a ticker's or a
/// shake's, which two pictures taking turns carry. Times are readings of the caller's clock.
/// </summary>
public sealed class StillWindow
{
    /// <summary>How long after the last large update the window counts as still.</summary>
    public static readonly TimeSpan StillFor = TimeSpan.FromSeconds(5);

    // An update over this share of the window's pixels is a large one: several are likely to follow.
    private const int LargeShare = 8;

    private TimeSpan _lastLarge;
    private bool _isStill;

    /// <summary>Notes a commit that drew so many of the window's pixels, and says whether the window has just come to stand still.</summary>
    public bool Commit(TimeSpan now, long drawn, long window)
    {
        if (drawn * LargeShare >= window)
        {
            (_lastLarge, _isStill) = (now, false);
            return false;
        }
        if (_isStill || now - _lastLarge < StillFor)
            return false;
        _isStill = true;
        return true;
    }
}
