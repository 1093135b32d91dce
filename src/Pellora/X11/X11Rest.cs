using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static Pellora.LibC;
using static Pellora.X11.X11Native;
using static SDL.SDL3;

namespace Pellora.X11;

/// <summary>What lies between the display connection and the game: Xlib's queue of what it has read, and SDL's events.</summary>
/// <param name="Flush">Sends the requests that Xlib holds back, which may read what has come in as well.</param>
/// <param name="HasUnread">Whether Xlib holds events that it read and nobody has taken yet.</param>
/// <param name="HasEvents">Whether SDL holds events for the game.</param>
/// <param name="Pump">Lets SDL take what came in, turning it into its events.</param>
public sealed record X11RestQueue(Action Flush, Func<bool> HasUnread, Func<bool> HasEvents, Action Pump);

/// <summary>
/// Rests on the X display connection and a wake-up descriptor of its own, and hands over to SDL's event handling only when the
/// connection has something to read or events are already waiting: a rest that ends for a pulse step or for posted work costs
/// SDL nothing.
/// </summary>
public sealed unsafe class X11Rest : IDisposable
{
    private readonly int _connection;
    private readonly X11RestQueue _queue;
    private readonly WakeFile _wake;

    /// <summary>A rest on the connection, whose queue the caller supplies. Throws <see cref="IOException"/> without a wake-up descriptor.</summary>
    public X11Rest(int connection, X11RestQueue queue)
    {
        _wake = new WakeFile();
        (_connection, _queue) = (connection, queue);
    }

    /// <summary>A rest on the window's X display with SDL's events, or null with the reason why it cannot rest there.</summary>
    public static X11Rest? TryOpen(nint display, X11Sending sending, out string problem)
    {
        problem = "";
        if (display == 0)
        {
            problem = "the window has no X display";
            return null;
        }
        try
        {
            var connection = ConnectionNumber(display);
            if (connection < 0)
            {
                problem = "the X display has no connection to watch";
                return null;
            }
            return new X11Rest(connection, new X11RestQueue(
                sending.FlushHeld,
                () => EventsQueued(display, QueuedAlready) > 0,
                () => SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST),
                SDL_PumpEvents));
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            problem = failure.Message;
            return null;
        }
    }

    /// <summary>
    /// Sleeps until events wait, work is posted or the time is up, and says whether events or work came. Throws
    /// <see cref="IOException"/> when the connection can no longer be rested on.
    /// </summary>
    public bool Wait(TimeSpan longest)
    {
        var start = Stopwatch.GetTimestamp();
        var files = stackalloc PollFile[2];
        for (var isFirst = true; ; isFirst = false)
        {
            // What came during the frame may already sit in Xlib's queue or SDL's, where the connection no longer shows it. Flushing
            // goes first, since it can read as well.
            _queue.Flush();
            if (_queue.HasEvents() || (_queue.HasUnread() && IsPumped()))
                return true;

            // The clock is read again only for a rest that goes on after something woke it.
            var left = isFirst ? longest : longest - Stopwatch.GetElapsedTime(start);
            files[0] = new PollFile { File = _connection, Events = Readable };
            files[1] = new PollFile { File = _wake.File, Events = Readable };
            var found = Poll(files, 2, left <= TimeSpan.Zero ? 0 : (int)Math.Ceiling(left.TotalMilliseconds));
            if (found < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error == Interrupted)
                    continue;
                throw new IOException("waiting on the display failed: " + Marshal.GetPInvokeErrorMessage(error));
            }
            if (found == 0)
                return false;
            if ((files[0].Found & (Failed | HungUp | NotOpen)) != 0)
                throw new IOException("the display connection was closed");

            // Posted work is taken by the frame that follows, so the wake-up is spent here, before that frame.
            var isWoken = (files[1].Found & Readable) != 0;
            if (isWoken)
                _wake.Take();
            if (((files[0].Found & Readable) != 0 && IsPumped()) || isWoken)
                return true;

            // What came was for SDL alone, such as another program asking for the clipboard: the rest goes on.
            if (Stopwatch.GetElapsedTime(start) >= longest)
                return false;
        }
    }

    /// <summary>Ends the rest that is under way or the next one. Safe from any thread: wake-ups that come before it ends are one.</summary>
    public void Wake() => _wake.Wake();

    public void Dispose() => _wake.Dispose();

    private bool IsPumped()
    {
        _queue.Pump();
        return _queue.HasEvents();
    }
}
