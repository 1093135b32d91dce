using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static Pellora.LibC;
using static Pellora.Wayland.WaylandNative;
using static SDL.SDL3;

namespace Pellora.Wayland;

/// <summary>
/// Rests the main thread on the Wayland connection and a wake-up descriptor of its own, and hands over to SDL's event handling
/// only when SDL's queue holds events: what the compositor sends about the window's pictures arrives on a queue of our own,
/// and is taken here. SDL's surface answers on a third queue, held back while nothing happens, since SDL asks for a frame
/// callback again after each one, and would otherwise bring a second batch of events with every picture shown.
/// </summary>
internal sealed unsafe class WaylandRest : IDisposable
{
    // SDL times key repeats and an input method's replies in its own event handling, which then runs at least this often.
    private static readonly TimeSpan LongestWhileTyping = TimeSpan.FromSeconds(1 / 60.0);

    // While the player acts, that is for this long after SDL last took events of its own, SDL's surface events are handed over
    // at once: a resize is acknowledged from SDL's frame callback.
    private static readonly TimeSpan ActingFor = TimeSpan.FromSeconds(1);

    // On a still window they wait until the next event for SDL, or this long at most. SDL answers each frame callback with
    // another, and with damage of its whole surface that goes with the window's next commit: the compositor then paints the
    // whole window again for a pulse step's few pixels, and sends the callback back, which wakes every reader of the connection.
    // A change of output or scale comes with events of SDL's own, which end the wait.
    private static readonly TimeSpan LongestHeld = TimeSpan.FromSeconds(10);

    private readonly nint _display;
    private readonly nint _surface;
    private readonly nint _held;
    private readonly WakeFile _wake;
    private readonly DescriptorWatch _watch;
    private long _lastForSdl;
    private long _lastHanded;

    // Whether this thread is still counted among the connection's readers from a rest that ran out, for the rest that goes on
    // from it: nobody reads the connection meanwhile, so no queue gains events, and the next rest sleeps again at once.
    private bool _isReading;

    private WaylandRest(nint display, nint surface, WakeFile wake, DescriptorWatch watch)
    {
        (_display, _surface, _wake, _watch) = (display, surface, wake, watch);
        Queue = CreateQueue(display);
        _held = CreateQueue(display);
        SetQueue(surface, _held);
        _lastForSdl = _lastHanded = Stopwatch.GetTimestamp();
    }

    /// <summary>The queue for objects whose events only the window takes, such as the pictures it shows.</summary>
    public nint Queue { get; }

    /// <summary>A rest on the window's Wayland display, or null with the reason why it cannot rest there.</summary>
    public static WaylandRest? TryOpen(nint display, nint surface, out string problem)
    {
        problem = "";
        if (display == 0 || surface == 0)
        {
            problem = "the window has no Wayland surface";
            return null;
        }
        WakeFile? wake = null;
        DescriptorWatch? watch = null;
        try
        {
            wake = new WakeFile();
            watch = new DescriptorWatch();
            watch.Watch(DescriptorOf(display), Readable, 0);
            watch.Watch(wake.File, Readable, 1);
            return new WaylandRest(display, surface, wake, watch);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            wake?.Dispose();
            watch?.Dispose();
            problem = failure is IOException ? failure.Message : "the Wayland client library cannot be used: " + failure.Message;
            return null;
        }
    }

    /// <summary>
    /// Sleeps until SDL has events, work is posted or the time is up, and says whether events or work came. A rest that goes on
    /// from the last one that ran out (<paramref name="isResumed"/>), with no call into SDL since, knows that SDL's queue is
    /// still empty. One that runs out leaves this thread among the connection's readers, for such a rest to sleep again at
    /// once: <see cref="EndRest"/> must come before SDL is called again. Throws <see cref="IOException"/> when the connection
    /// can no longer be rested on.
    /// </summary>
    public bool Wait(TimeSpan longest, bool isTyping, bool isResumed = false)
    {
        if (isTyping && longest > LongestWhileTyping)
            longest = LongestWhileTyping;
        var start = Stopwatch.GetTimestamp();
        Span<short> found = stackalloc short[2];
        var isPumped = false;
        var mayHaveEvents = !isResumed;
        if (_isReading && (!isResumed || isTyping || IsHandOverDue(start)))
            EndRest();
        while (true)
        {
            if (_isReading)
            {
                _isReading = false;
                if (WaitOnConnection(longest, start, found) is { } ranOn)
                    return ranOn;
                continue;
            }
            // What another reader (SDL, or its cursor thread) took off the connection is handled before sleeping on more. SDL's
            // queue gains events only from SDL's own handling, which reading the connection does not run.
            Dispatch(Queue);
            mayHaveEvents |= HandOver();
            if (mayHaveEvents && SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST))
                return true;
            mayHaveEvents = false;
            if (PrepareRead(_display) != 0)
            {
                // Should SDL leave events on its queue, the frame that follows takes them, rather than the rest spinning on them.
                if (isPumped || IsPumped())
                    return true;
                isPumped = true;
                continue;
            }
            isPumped = false;

            // Another reader may have taken events for the window's own queue off the connection after they were handled above.
            // None comes now, until this thread has read or let go, so what they woke is taken before sleeping.
            if (DispatchPending(_display, Queue) < 0)
            {
                CancelRead(_display);
                throw new IOException("the display connection had events that could not be handled");
            }
            if (WaitOnConnection(longest, start, found) is { } waited)
            {
                if (!waited && isTyping)
                {
                    EndRest();
                    return IsPumped();
                }
                return waited;
            }
        }
    }

    /// <summary>Lets go of the connection that a rest which ran out still counts this thread a reader of. Called before SDL is.</summary>
    public void EndRest()
    {
        if (_isReading)
            CancelRead(_display);
        _isReading = false;
    }

    // With this thread counted among the connection's readers, sends what waits to be sent and sleeps until the connection or
    // the wake-up descriptor has something, or the time is up. True when work came, false when the time ran out with nothing
    // read (this thread then still counted a reader), and null when events were read, for the rest to look at them.
    private bool? WaitOnConnection(TimeSpan longest, long start, Span<short> found)
    {
        if (Flush(_display) < 0 && Marshal.GetLastPInvokeError() != WouldBlock)
        {
            CancelRead(_display);
            throw new IOException("the display connection could not be written to");
        }

        var left = longest - Stopwatch.GetElapsedTime(start);
        var count = _watch.Wait(found, left <= TimeSpan.Zero ? 0 : (int)Math.Ceiling(left.TotalMilliseconds));
        var error = count < 0 ? Marshal.GetLastPInvokeError() : 0;

        // Nothing came when the time ran out: the rest that goes on from this one sleeps again as it is.
        if (count == 0)
        {
            _isReading = true;
            return false;
        }
        if (count > 0 && (found[0] & Readable) != 0)
        {
            if (ReadEvents(_display) < 0)
                throw new IOException("the display connection could not be read");
        }
        else
        {
            CancelRead(_display);
        }
        if (count < 0 && error != Interrupted)
            throw new IOException("waiting on the display failed: " + Marshal.GetPInvokeErrorMessage(error));
        if ((found[0] & (Failed | HungUp)) != 0)
            throw new IOException("the display connection was closed");

        // Posted work is taken by the frame that follows, so the wake-up is spent here, before that frame.
        if ((found[1] & Readable) != 0)
        {
            _wake.Take();
            Dispatch(Queue);
            return true;
        }
        if (Stopwatch.GetElapsedTime(start) >= longest)
        {
            Dispatch(Queue);
            return false;
        }
        return null;
    }

    /// <summary>Tells the rest that SDL took events of its own in a frame, so that the player is acting.</summary>
    public void HadEvents() => _lastForSdl = Stopwatch.GetTimestamp();

    /// <summary>Ends the rest that is under way or the next one. Safe from any thread: wake-ups that come before it ends are one.</summary>
    public void Wake() => _wake.Wake();

    /// <summary>Gives SDL's surface back to SDL's own queue, with whatever waits for it.</summary>
    public void Dispose()
    {
        EndRest();
        SetQueue(_surface, 0);
        _ = DispatchPending(_display, _held);
        _wake.Dispose();
        _watch.Dispose();

        // Both queues stay until the process ends: a frame callback that SDL asked for on the held one may still be outstanding,
        // and the pictures' buffers may outlive the window's rest.
    }

    private void Dispatch(nint queue)
    {
        if (DispatchPending(_display, queue) < 0)
            throw new IOException("the display connection had events that could not be handled");
    }

    // SDL's own events wait on its queue: SDL takes them, and the rest goes on if none of them is for the game.
    private bool IsPumped()
    {
        _lastForSdl = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        HandOver();
        return SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    private bool IsHandOverDue(long now) =>
        Stopwatch.GetElapsedTime(_lastForSdl, now) < ActingFor || Stopwatch.GetElapsedTime(_lastHanded, now) >= LongestHeld;

    // Hands SDL its surface's events while the player acts, or once they have waited long enough; says whether there were any.
    private bool HandOver()
    {
        var now = Stopwatch.GetTimestamp();
        if (!IsHandOverDue(now))
            return false;
        if (PrepareRead(_display, _held) == 0)
        {
            CancelRead(_display);
            return false;
        }
        _lastHanded = now;
        Dispatch(_held);
        return true;
    }
}
