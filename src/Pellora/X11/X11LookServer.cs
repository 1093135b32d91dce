using System.Diagnostics;
using System.Runtime.InteropServices;
using static Pellora.X11.X11PresentNative;

namespace Pellora.X11;

/// <summary>
/// Queues pictures in the X server for later frames of the display, through the Present extension, in copies to the window
/// that the server makes on those frames. It asks for no events but to learn, now and then, which frame the display is on, and
/// how long its frames last. A new picture's pixels are read into memory shared with the server, which takes them from there,
/// where the server offers that; else they go through the connection.
/// </summary>
internal sealed unsafe class X11LookServer : IX11LookServer, IDisposable
{
    // The display's frame count is read again this often while steps are queued, which keeps the guess of when each frame
    // starts close; before its pace is known, once two readings lie far enough apart.
    private const double LongestUnread = 1;

    // A server that does not say at once which frame its display is on is not asked on every rest.
    private const int MostUnanswered = 3;

    // The bytes of a put request before its pixels, a long request's longer length included.
    private const int PutImageHeader = 28;

    private readonly nint _display;
    private readonly nint _connection;
    private readonly uint _window;
    private readonly uint _gc;
    private readonly uint _wholeRegion;
    private readonly uint _nothing;
    private readonly nint _extension;
    private uint _serial;
    private readonly X11FramePace _pace = new();
    private readonly X11LookStaging? _staging;
    private byte[] _read = [];
    private int _unanswered;

    private X11LookServer(nint display, nint connection, uint window, uint gc, uint wholeRegion, uint nothing, nint extension, X11LookStaging? staging)
    {
        (_display, _connection, _window, _gc, _wholeRegion, _nothing, _extension) = (display, connection, window, gc, wholeRegion, nothing, extension);
        _staging = staging;
    }

    /// <summary>Whether the display's pace is known, so that steps can be queued for its frames.</summary>
    public bool IsPaced => _pace.Pace > 0;

    /// <summary>Why new pictures' pixels go through the connection and not through shared memory; empty when they do not.</summary>
    public string SharingProblem { get; private init; } = "";

    /// <summary>The server's queue for the window, or null with the reason why pictures cannot be queued there.</summary>
    public static X11LookServer? TryOpen(nint display, nuint window, out string problem)
    {
        problem = "";
        try
        {
            var connection = ConnectionOf(display);
            if (connection == 0)
            {
                problem = "the X display has no XCB connection";
                return null;
            }
            // A request of an extension that the server lacks would close the connection, so each is looked for first, all in one
            // round trip.
            var (present, fixes, shared) = (Extension(XcbPresent, "xcb_present_id"), Extension(XcbFixes, "xcb_xfixes_id"), Extension(XcbShm, "xcb_shm_id"));
            foreach (var wanted in (ReadOnlySpan<nint>)[present, fixes, shared])
            {
                if (wanted != 0)
                    PrefetchExtensionData(connection, wanted);
            }
            if (present == 0 || fixes == 0)
            {
                problem = "the XCB libraries for a queue of pictures cannot be used";
                return null;
            }
            if (!IsOffered(connection, present) || !IsOffered(connection, fixes))
            {
                problem = "the X server offers no queue of pictures";
                return null;
            }
            void* error = null;
            var presentVersion = QueryPresentVersionReply(connection, QueryPresentVersion(connection, 1, 2), &error);
            var fixesVersion = QueryFixesVersionReply(connection, QueryFixesVersion(connection, 4, 0), &error);
            var isOffered = presentVersion is not null && fixesVersion is not null && fixesVersion->Major >= 2;
            NativeMemory.Free(presentVersion);
            NativeMemory.Free(fixesVersion);
            NativeMemory.Free(error);
            if (!isOffered)
            {
                problem = "the X server offers no queue of pictures";
                return null;
            }
            var (id, gc, region, nothing) = ((uint)window, GenerateId(connection), GenerateId(connection), GenerateId(connection));
            var whole = new Rectangle { X = 0, Y = 0, Width = ushort.MaxValue, Height = ushort.MaxValue };
            if (!IsDone(connection, CreatePixmapChecked(connection, 24, nothing, id, 1, 1))
                || !IsDone(connection, CreateGCChecked(connection, gc, nothing, 0, null))
                || !IsDone(connection, CreateRegionChecked(connection, region, 1, &whole)))
            {
                problem = "the X server cannot hold pictures for the window";
                return null;
            }
            var staging = X11LookStaging.TryOpen(display, connection, shared, out var sharingProblem);

            // The frame count is first read when a step is queued: before the window shows, it may count on another display.
            return new X11LookServer(display, connection, id, gc, region, nothing, present, staging) { SharingProblem = sharingProblem };
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "the XCB libraries cannot be used: " + missing.Message;
            return null;
        }
    }

    /// <summary>
    /// The display's frame on which something due this long from now is shown, once its pace is known; it is read again when it
    /// was read long ago.
    /// </summary>
    public ulong? FrameIn(TimeSpan delay)
    {
        var now = Seconds(Stopwatch.GetTimestamp());
        if ((_pace.LastRead is not { } read || now - read > (IsPaced ? LongestUnread : X11FramePace.ShortestSpan)) && _unanswered < MostUnanswered)
        {
            Read();
            now = Seconds(Stopwatch.GetTimestamp());
        }
        return _pace.FrameAt(now + delay.TotalSeconds);
    }

    /// <summary>The display's frame as of now.</summary>
    public ulong FrameNow() => FrameIn(TimeSpan.Zero) ?? 0;

    public Span<byte> Room(int bytes)
    {
        if (_staging is not null && _staging.Room(bytes) is { IsEmpty: false } shared)
            return shared;

        // Read into the same buffer each time, so that a pulse that comes round allocates nothing.
        if (_read.Length < bytes)
            _read = new byte[bytes];
        return _read.AsSpan(0, bytes);
    }

    public uint Upload(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var picture = GenerateId(_connection);
        CreatePixmap(_connection, 24, picture, _window, (ushort)width, (ushort)height);
        if (_staging is not null && _staging.Put(picture, _gc, width, height, pixels))
            return picture;

        // A fade's step at a large scale may be more than the server takes in one request.
        fixed (byte* data = pixels)
            PutInBands(_connection, picture, _gc, 24, width, height, data, width * 4);
        return picture;
    }

    public void Free(uint picture) => FreePixmap(_connection, picture);

    /// <summary>
    /// Puts pixels, four bytes each with rows <paramref name="rowBytes"/> apart, into a picture of the server's own, in bands of
    /// as many rows as one request takes; rows with room between them go one by one.
    /// </summary>
    internal static void PutInBands(nint connection, uint picture, uint gc, byte depth, int width, int height, byte* pixels, int rowBytes)
    {
        var packed = width * 4;
        var mostBytes = Math.Min(MostRequestWords(connection) * 4L - PutImageHeader, int.MaxValue);
        var rows = rowBytes == packed ? Math.Clamp((int)(mostBytes / packed), 1, height) : 1;
        for (var top = 0; top < height; top += rows)
        {
            var band = Math.Min(rows, height - top);
            PutImage(connection, (byte)X11PresenterNative.ZPixmap, picture, gc, (ushort)width, (ushort)band, 0, (short)top, 0, depth,
                (uint)(band * packed), pixels + (long)top * rowBytes);
        }
    }

    // With a region to update, a step leaves the others queued for the same frame, as those of two pulsing boxes are.
    public void Present(uint picture, int x, int y, ulong frame) =>
        PresentPixmap(_connection, _window, picture, ++_serial, 0, _wholeRegion, (short)x, (short)y, 0, 0, 0, OptionCopy, frame, 0, 0, 0, null);

    // A copy queued for the same frame with no region to update takes the place of every one queued there before: this one is of
    // a single pixel outside the window, and shows nothing.
    public void Cancel(ulong frame) =>
        PresentPixmap(_connection, _window, _nothing, ++_serial, 0, 0, -1, -1, 0, 0, 0, OptionCopy, frame, 0, 0, 0, null);

    public void Send() => X11PresentNative.Flush(_connection);

    public void Dispose()
    {
        _staging?.Dispose();
        FreePixmap(_connection, _nothing);
        FreeGC(_connection, _gc);
        DestroyRegion(_connection, _wholeRegion);
        X11PresentNative.Flush(_connection);
    }

    // A server on this machine counts its time on the same clock as the game, and its time of the frame is nearer the frame's
    // start than the moment its answer came; one elsewhere has a clock of its own.
    private static double TimeOf(ulong ust, double answered) => Math.Abs(ust / 1e6 - answered) < 0.1 ? ust / 1e6 : answered;

    private static double Seconds(long timestamp) => (double)timestamp / Stopwatch.Frequency;

    /// <summary>Whether the server offers the extension that XCB describes there, as asked once on the connection.</summary>
    public static bool IsOffered(nint connection, nint extension) =>
        extension != 0 && ExtensionData(connection, extension) is var offered && offered is not null && offered->IsPresent != 0;

    // XCB's own description of an extension, or 0 where its library cannot be loaded.
    private static nint Extension(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var extension) ? extension : 0;

    /// <summary>Whether a checked request was carried out, as the server answers at once.</summary>
    internal static bool IsDone(nint connection, uint cookie)
    {
        var error = RequestCheck(connection, cookie);
        NativeMemory.Free(error);
        return error is null;
    }

    // The server says which frame the display is on as an event, on a queue of its own, which the round trip after it brings
    // in: it never reaches Xlib or SDL, and no other events are asked for on it.
    private void Read()
    {
        var eventId = GenerateId(_connection);
        uint stamp;
        var special = RegisterForSpecial(_connection, _extension, eventId, &stamp);
        if (special == 0)
            return;
        SelectInput(_connection, eventId, _window, CompleteNotifyMask);
        NotifyMsc(_connection, _window, ++_serial, 0, 0, 0);
        SelectInput(_connection, eventId, _window, 0);
        void* error = null;
        NativeMemory.Free(GetInputFocusReply(_connection, GetInputFocus(_connection), &error));
        NativeMemory.Free(error);
        var answered = Seconds(Stopwatch.GetTimestamp());

        // Waiting for the answer read whatever else the server had sent, and XCB holds the events among it, where neither the
        // rest's look at Xlib's queue nor the quiet connection shows them: a click then would wait for the next wake. Xlib takes
        // them in now.
        _ = X11Native.EventsQueued(_display, X11Native.QueuedAfterReading);

        // The server has answered a request sent after every put so far, so it has read all their pixels.
        _staging?.AllRead();
        CompleteEvent* complete;
        _unanswered++;
        while ((complete = PollForSpecial(_connection, special)) is not null)
        {
            if (complete->EventType == CompleteNotify)
            {
                _pace.Read(complete->Msc, TimeOf(complete->Ust, answered));
                _unanswered = 0;
            }
            NativeMemory.Free(complete);
        }
        UnregisterForSpecial(_connection, special);
    }
}
