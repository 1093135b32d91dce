using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static Pellora.Wayland.WaylandNative;

namespace Pellora.Wayland;

/// <summary>What the compositor offers, looked up on a queue of our own, so that SDL's events are not handled out of turn.</summary>
internal static unsafe class WaylandGlobals
{
    /// <summary>Whether the compositor offers the global interface of this name; false where it cannot be asked.</summary>
    public static bool Offers(nint display, string name)
    {
        if (display == 0)
            return false;
        try
        {
            var library = NativeLibrary.Load(Library);
            var queue = CreateQueue(display);
            var wrapper = CreateWrapper(display);
            SetQueue(wrapper, queue);
            var registry = Create(wrapper, DisplayGetRegistry, NativeLibrary.GetExport(library, "wl_registry_interface"), VersionOf(wrapper), [0]);
            var wanted = new byte[Encoding.UTF8.GetByteCount(name)];
            Encoding.UTF8.GetBytes(name, wanted);
            fixed (byte* face = wanted)
            {
                var search = new Search { Name = face, Length = wanted.Length };
                var handlers = stackalloc nint[2];
                handlers[0] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, byte*, uint, void>)&OnGlobal;
                handlers[1] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, void>)&OnGlobalRemoved;
                AddListener(registry, handlers, (nint)(&search));
                var isAnswered = Roundtrip(display, queue) >= 0;
                Destroy(registry);
                DestroyWrapper(wrapper);
                DestroyQueue(queue);
                return isAnswered && search.IsFound;
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnGlobal(nint data, nint registry, uint name, byte* face, uint version)
    {
        var search = (Search*)data;
        search->IsFound |= MemoryMarshal.CreateReadOnlySpanFromNullTerminated(face).SequenceEqual(new ReadOnlySpan<byte>(search->Name, search->Length));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnGlobalRemoved(nint data, nint registry, uint name)
    {
    }

    private struct Search
    {
        public byte* Name;
        public int Length;
        public bool IsFound;
    }
}
