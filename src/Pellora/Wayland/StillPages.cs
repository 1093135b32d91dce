namespace Pellora.Wayland;

/// <summary>
/// When the window's own view of its pictures' pages may go. Once no large update has come for a while, a still window's
/// frames touch only small boxes; the pages stay in the shared memory, where the compositor reads them, and each comes back
/// to the window only when a frame touches it again. Times are readings of the caller's clock.
/// </summary>
public sealed class StillPages
{
    /// <summary>How long after the last large update the pages go.</summary>
    public static readonly TimeSpan StillFor = TimeSpan.FromSeconds(5);

    // An update over this share of the window's pixels brings most of its pages back, and more are likely to follow.
    private const int LargeShare = 8;

    private TimeSpan _lastLarge;
    private bool _isLetGo = true;

    /// <summary>Notes a commit that drew so many of the window's pixels, and says whether the pages may go now.</summary>
    public bool Commit(TimeSpan now, long drawn, long window)
    {
        if (drawn * LargeShare >= window)
        {
            (_lastLarge, _isLetGo) = (now, false);
            return false;
        }
        if (_isLetGo || now - _lastLarge < StillFor)
            return false;
        _isLetGo = true;
        return true;
    }
}
