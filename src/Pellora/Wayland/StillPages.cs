namespace Pellora.Wayland;

/// <summary>
/// When the window's own view of its pictures' pages may go, and when it should come back whole. Once no large update has
/// come for a while, a still window's frames touch only small boxes; the pages stay in the shared memory, where the compositor
/// reads them, and each comes back to the window only when a frame touches it again. A large update after that is likely the
/// first of several, and the pages of the other pictures are better brought back in one go than one fault at a time in the
/// frames that follow. Times are readings of the caller's clock.
/// </summary>
public sealed class StillPages
{
    /// <summary>How long after the last large update the pages go.</summary>
    public static readonly TimeSpan StillFor = TimeSpan.FromSeconds(5);

    // An update over this share of the window's pixels brings most of its pages back, and more are likely to follow.
    private const int LargeShare = 8;

    private TimeSpan _lastLarge;
    private bool _isLetGo;

    /// <summary>What a commit that drew so many of the window's pixels does with the pages.</summary>
    public enum Change
    {
        None,
        LetGo,
        BringBack,
    }

    public Change Commit(TimeSpan now, long drawn, long window)
    {
        if (drawn * LargeShare >= window)
        {
            var change = _isLetGo ? Change.BringBack : Change.None;
            (_lastLarge, _isLetGo) = (now, false);
            return change;
        }
        if (_isLetGo || now - _lastLarge < StillFor)
            return Change.None;
        _isLetGo = true;
        return Change.LetGo;
    }
}
