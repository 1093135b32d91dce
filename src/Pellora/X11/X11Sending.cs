namespace Pellora.X11;

/// <summary>
/// Sends the requests that Xlib holds back on the window's display connection, and remembers how far it sent them: flushing
/// reads the connection as well, which is wasted when nothing was asked since the last flush or every request is answered.
/// </summary>
/// <param name="nextRequest">The number that the next request will carry.</param>
/// <param name="lastAnswered">The number of the last request that the server is known to have handled.</param>
/// <param name="send">Sends what is held back, and takes in what came meanwhile.</param>
public sealed class X11Sending(Func<nuint> nextRequest, Func<nuint> lastAnswered, Action send)
{
    private nuint _nextUnsent;

    /// <summary>The requests on the X display connection.</summary>
    public static X11Sending For(nint display) => new(
        () => X11Native.NextRequest(display), () => X11Native.LastKnownRequestProcessed(display), () => X11Native.Flush(display));

    /// <summary>Sends what is held back, and takes in what came meanwhile.</summary>
    public void Flush()
    {
        send();
        _nextUnsent = nextRequest();
    }

    /// <summary>Sends what is held back, unless nothing is: no request since the last flush, or none still unanswered.</summary>
    public void FlushHeld()
    {
        var next = nextRequest();
        if (next != _nextUnsent && lastAnswered() != next - 1)
            Flush();
    }
}
