namespace Pellora.X11;

/// <summary>
/// Where in the staging ring the pixels of the next small update go, and which request the X server must have handled before
/// they may be written there. The server reads a put's pixels while it handles that request, and handles a client's requests
/// in order; so once it has handled the last put of a lap, the whole ring is free again. Updates are laid one after another,
/// and only the start of a new lap may have to wait.
/// </summary>
public sealed class X11PresenterRing(int capacity)
{
    private int _head;
    private ulong _lastSent;

    public int Capacity => capacity;

    /// <summary>
    /// Where to write an update of so many bytes, and the request to see handled first (0 when none); null when the update is
    /// larger than the ring, and goes straight from the window's own picture.
    /// </summary>
    public (int Offset, ulong MustBeHandled)? Place(long bytes)
    {
        if (bytes <= 0 || bytes > capacity)
            return null;
        return _head + bytes <= capacity ? (_head, 0) : (0, _lastSent);
    }

    /// <summary>Notes that the bytes placed at the offset went out, the last of them with the given request number.</summary>
    public void Sent(int offset, int bytes, ulong request) => (_head, _lastSent) = (offset + bytes, request);
}
