/*
 * Drives X11Rest with a pipe for the display connection and plain counters for the event queues,
 * so no X server or SDL is needed. A test sets the counters or sends bytes, then calls Wait and
 * looks at its result and at how often the rest called Pump. Pump moves everything unread or
 * waiting into the held count, as far as it is an event. Waits of zero length show what is ready
 * now; those of a minute should end early.
 */
using System.IO.Pipes;
using Pellora.X11;

namespace Pellora.Journeys;

/// <summary>When a rest on the X display connection ends, and when it lets SDL take what came in.</summary>
public sealed class X11RestTests
{
    // A byte on the stand-in connection that SDL turns into an event; any other is traffic that is SDL's alone.
    private const byte Event = (byte)'e';

    /// <summary>
    /// For "tte", one pump takes all three bytes and holds one event, so the rest ends with true.
    /// For "t", it pumps once, still holds nothing and gives false as the time is up. An event
    /// already held needs no pump.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", false, 0)]
    [InlineData(1, 0, "", true, 0)]
    [InlineData(0, 1, "", true, 1)]
    [InlineData(0, 0, "e", true, 1)]
    [InlineData(0, 0, "tte", true, 1)]
    [InlineData(0, 0, "t", false, 1)]
    public void A_rest_ends_at_once_for_events_already_taken_in_or_waiting_on_the_connection(
        int held, int unread, string incoming, bool hasEvents, int pumps)
    {
        using var display = new StandInDisplay { Held = held, Unread = unread };
        using var rest = new X11Rest(display.Connection, display.Queue);
        display.Send(incoming);

        Assert.Equal(hasEvents, rest.Wait(TimeSpan.Zero));
        Assert.Equal(pumps, display.Pumps);
        Assert.Equal(0, display.Waiting);
    }

    [Fact]
    public void Traffic_for_SDL_alone_lets_the_rest_go_on_until_work_is_posted()
    {
        using var display = new StandInDisplay();
        using var rest = new X11Rest(display.Connection, display.Queue);
        // The wake-up comes from inside the pump, while the rest is still under way. Held stays 0,
        // so the true result can't stem from an event.
        display.Pumped += rest.Wake;
        display.Send("t");

        Assert.True(rest.Wait(TimeSpan.FromMinutes(1)));
        Assert.Equal((1, 0), (display.Pumps, display.Held));
    }

    [Fact]
    public async Task A_wake_up_from_another_thread_ends_one_rest_without_SDL_and_the_next_wake_up_ends_the_next()
    {
        using var display = new StandInDisplay();
        var rest = new X11Rest(display.Connection, display.Queue);
        // Wake may run before or after Wait begins, and either order must end the rest.
        var waking = Task.Run(rest.Wake);

        Assert.True(rest.Wait(TimeSpan.FromMinutes(1)));
        await waking;
        Assert.False(rest.Wait(TimeSpan.Zero));
        // Two wake-ups before a rest count as one: the next Wait gives true and the one after it
        // false.
        rest.Wake();
        rest.Wake();
        Assert.True(rest.Wait(TimeSpan.Zero));
        Assert.False(rest.Wait(TimeSpan.Zero));
        Assert.Equal(0, display.Pumps);

        rest.Dispose();
        // A late wake-up, after disposal, must not throw.
        rest.Wake();
    }

    [Fact]
    public void A_closed_connection_is_reported_rather_than_rested_on()
    {
        using var display = new StandInDisplay();
        using var rest = new X11Rest(display.Connection, display.Queue);
        display.Close();

        Assert.Throws<IOException>(() => rest.Wait(TimeSpan.FromMinutes(1)));
    }

    /// <summary>A pipe in place of the display connection, with counts in place of Xlib's and SDL's queues.</summary>
    private sealed class StandInDisplay : IDisposable
    {
        private readonly AnonymousPipeServerStream _connection = new(PipeDirection.In);
        private readonly AnonymousPipeClientStream _server;

        public StandInDisplay()
        {
            // Both ends of the pipe live in this process, so closing the writing end looks to the
            // rest like a lost connection.
            _server = new AnonymousPipeClientStream(PipeDirection.Out, _connection.ClientSafePipeHandle);
            Queue = new X11RestQueue(() => { }, () => Unread > 0, () => Held > 0, Pump);
        }

        public event Action? Pumped;

        public int Connection => (int)_connection.SafePipeHandle.DangerousGetHandle();

        public X11RestQueue Queue { get; }

        /// <summary>Events that SDL holds, ones that Xlib has read, bytes still on the connection, and how often SDL took them.</summary>
        public int Held { get; set; }

        public int Unread { get; set; }

        public int Waiting { get; private set; }

        public int Pumps { get; private set; }

        public void Send(string bytes)
        {
            _server.Write([.. bytes.Select(letter => (byte)letter)]);
            _server.Flush();
            Waiting += bytes.Length;
        }

        public void Close() => _server.Dispose();

        public void Dispose()
        {
            _server.Dispose();
            _connection.Dispose();
        }

        private void Pump()
        {
            // Exactly the bytes sent so far, so the read never blocks; with none waiting it
            // returns at once.
            var bytes = new byte[Waiting];
            _connection.ReadExactly(bytes);
            (Held, Unread, Waiting, Pumps) = (Held + Unread + bytes.Count(kind => kind == Event), 0, 0, Pumps + 1);
            // Raised after the counts are updated, so handlers see the state the pump left.
            Pumped?.Invoke();
        }
    }
}
