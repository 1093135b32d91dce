using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pellora.Wayland.WaylandNative;

namespace Pellora.Wayland;

/// <summary>
/// The left presses of the seat's pointer on the window's surface, seen through a pointer of the window's own. Where the press
/// lands on the window's own bar, the compositor takes it to move the window and SDL hands it to no one: a double click on the
/// bar is seen here.
/// </summary>
internal sealed unsafe class PointerPresses : IDisposable
{
    private const uint SeatGetPointer = 0;
    private const uint PointerCapability = 1;
    private const uint LeftButton = 0x110;
    private const uint Pressed = 1;

    private readonly nint _display;
    private readonly nint _surface;
    private readonly nint _queue;
    private readonly nint _pointerInterface;
    private readonly Action<float, float, uint> _pressed;
    private readonly nint* _handlers;
    private GCHandle _self;
    private nint _seat;
    private nint _pointer;
    private bool _isOver;
    private (float X, float Y) _at;

    private PointerPresses(nint display, nint surface, nint queue, nint seat, nint library, Action<float, float, uint> pressed)
    {
        (_display, _surface, _queue, _seat, _pressed) = (display, surface, queue, seat, pressed);
        _pointerInterface = NativeLibrary.GetExport(library, "wl_pointer_interface");

        // The seat's capabilities, then the pointer's enter, leave, motion, button and axis, as in the first versions of both.
        _handlers = (nint*)NativeMemory.Alloc(6, (nuint)sizeof(nint));
        _handlers[0] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, void>)&OnCapabilities;
        _handlers[1] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, nint, int, int, void>)&OnEnter;
        _handlers[2] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, nint, void>)&OnLeave;
        _handlers[3] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, int, int, void>)&OnMotion;
        _handlers[4] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, uint, uint, uint, void>)&OnButton;
        _handlers[5] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, uint, int, void>)&OnAxis;
        _self = GCHandle.Alloc(this);
        AddListener(seat, _handlers, GCHandle.ToIntPtr(_self));
    }

    /// <summary>
    /// Watches the first seat's pointer over the surface, its events arriving on the queue, and tells of each left press there
    /// with its place in points and its time in milliseconds; null where there is no seat to watch.
    /// </summary>
    public static PointerPresses? TryOpen(nint display, nint surface, nint queue, Action<float, float, uint> pressed)
    {
        try
        {
            var library = NativeLibrary.Load(Library);
            var seat = WaylandGlobals.Bind(display, library, "wl_seat", 1, queue);
            return seat == 0 ? null : new PointerPresses(display, surface, queue, seat, library, pressed);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Lets SDL's own event handling take the pointer's events, for a window that rests in SDL again.</summary>
    public void UseDefaultQueue()
    {
        SetQueue(_seat, 0);
        if (_pointer != 0)
            SetQueue(_pointer, 0);
    }

    public void Dispose()
    {
        if (_pointer != 0)
            Destroy(_pointer);
        Destroy(_seat);
        (_pointer, _seat) = (0, 0);
        Flush(_display);
        NativeMemory.Free(_handlers);
        _self.Free();
    }

    private static PointerPresses Of(nint self) => (PointerPresses)GCHandle.FromIntPtr(self).Target!;

    private static float Points(int fixedPoint) => fixedPoint / 256f;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCapabilities(nint self, nint seat, uint capabilities)
    {
        var presses = Of(self);
        if (presses._pointer != 0 || (capabilities & PointerCapability) == 0)
            return;
        presses._pointer = Create(seat, SeatGetPointer, presses._pointerInterface, 1, [0]);
        SetQueue(presses._pointer, presses._queue);
        AddListener(presses._pointer, presses._handlers + 1, self);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnEnter(nint self, nint pointer, uint serial, nint surface, int x, int y)
    {
        var presses = Of(self);
        (presses._isOver, presses._at) = (surface == presses._surface, (Points(x), Points(y)));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLeave(nint self, nint pointer, uint serial, nint surface) => Of(self)._isOver = false;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMotion(nint self, nint pointer, uint time, int x, int y) => Of(self)._at = (Points(x), Points(y));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint self, nint pointer, uint serial, uint time, uint button, uint state)
    {
        var presses = Of(self);
        if (presses._isOver && button == LeftButton && state == Pressed)
            presses._pressed(presses._at.X, presses._at.Y, time);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAxis(nint self, nint pointer, uint time, uint axis, int value)
    {
    }
}
