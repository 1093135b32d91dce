using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pellora.LibC;
using static Pellora.X11.X11PresentNative;

namespace Pellora.X11;

/// <summary>
/// Memory shared with the X server, where the pixels of a new picture are read so that the server copies them into the picture
/// itself: they no longer go through the connection. Pictures are laid one after another in a lap of the memory.
/// <para>
/// The server reads a put's pixels while it handles that request, and handles a client's requests in order. The memory is
/// written only where no put of this lap lies, and a new lap starts only once the server has answered a request sent after
/// every put so far: the frame count's reading, about once a second while steps are queued, or a round trip of its own when
/// a lap is full before that. So no pixels are written that the server may still read.
/// </para>
/// </summary>
internal sealed unsafe class X11LookStaging : IDisposable
{
    // Room for two of the largest looks drawn ahead, or for the few steps of a shake that are drawn at once at the largest
    // scale; a look larger than this goes through the connection. Only the pages that looks have used are resident.
    public const int Capacity = 512 * 1024;

    // Each picture starts on a line of the processor's cache.
    private const int Alignment = 64;

    private readonly nint _display;
    private readonly nint _connection;
    private readonly uint _segment;
    private readonly byte* _memory;
    private int _head;
    private bool _isPutSinceRead;

    private X11LookStaging(nint display, nint connection, uint segment, byte* memory)
    {
        (_display, _connection, _segment) = (display, connection, segment);
        _memory = memory;
    }

    /// <summary>Round trips made because a lap was full before the server was known to have read it.</summary>
    public int Waits { get; private set; }

    /// <summary>Memory that the server shares, or null with the reason why it cannot.</summary>
    public static X11LookStaging? TryOpen(nint display, nint connection, nint extension, out string problem)
    {
        problem = "";
        if (extension == 0)
        {
            problem = "the XCB shared-memory library cannot be used";
            return null;
        }
        if (!X11LookServer.IsOffered(connection, extension))
        {
            problem = "the X server offers no shared memory";
            return null;
        }
        var id = GetSegment(PrivateSegment, Capacity, CreateOwnerOnly);
        if (id < 0)
        {
            problem = "shared memory cannot be made: " + Marshal.GetLastPInvokeErrorMessage();
            return null;
        }
        try
        {
            var memory = AttachSegment(id, 0, 0);
            if (memory == -1)
            {
                problem = "shared memory cannot be mapped: " + Marshal.GetLastPInvokeErrorMessage();
                return null;
            }
            var segment = GenerateId(connection);
            var error = RequestCheck(connection, ShmAttachChecked(connection, segment, (uint)id, 1));
            if (error is not null)
            {
                NativeMemory.Free(error);
                DetachSegment(memory);
                problem = "the X server cannot reach the game's shared memory";
                return null;
            }
            return new X11LookStaging(display, connection, segment, (byte*)memory);
        }
        finally
        {
            // Marked for removal once the server has it, the memory goes when both sides let go of it, even if the game ends badly.
            ControlSegment(id, RemoveSegment, 0);
        }
    }

    /// <summary>Where to read the pixels of a picture of so many bytes; empty when it is larger than the memory.</summary>
    public Span<byte> Room(int bytes)
    {
        if (bytes <= 0 || bytes > Capacity)
            return default;
        if (_head + bytes > Capacity)
        {
            if (_isPutSinceRead)
            {
                // Xlib's own round trip keeps whatever events come meanwhile in its queue, where the rest looks for them.
                X11PresenterNative.Sync(_display, 0);
                Waits++;
            }
            AllRead();
        }
        return new Span<byte>(_memory + _head, bytes);
    }

    /// <summary>
    /// Has the server copy pixels read into the room last given into a picture of its own; false when they lie elsewhere, and
    /// must go through the connection.
    /// </summary>
    public bool Put(uint picture, uint gc, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var bytes = width * height * 4;
        if (pixels.Length != bytes || Unsafe.AsPointer(ref MemoryMarshal.GetReference(pixels)) != _memory + _head || _head + bytes > Capacity)
            return false;
        ShmPutImage(_connection, picture, gc, (ushort)width, (ushort)height, 0, 0, (ushort)width, (ushort)height, 0, 0, 24, (byte)X11PresenterNative.ZPixmap, 0, _segment, (uint)_head);
        _head += (bytes + Alignment - 1) & -Alignment;
        _isPutSinceRead = true;
        return true;
    }

    /// <summary>The server answered a request sent after every put so far: the next picture starts a new lap.</summary>
    public void AllRead() => (_head, _isPutSinceRead) = (0, false);

    // The server lets go of the memory once it has handled the puts before the detach; the game's side goes now.
    public void Dispose()
    {
        ShmDetach(_connection, _segment);
        DetachSegment((nint)_memory);
    }
}
