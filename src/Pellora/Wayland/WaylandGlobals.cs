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
        try
        {
            return display != 0 && Find(display, NativeLibrary.Load(Library), name, 0, 0, 0).IsFound;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Binds the first global of this interface at this version, its events to arrive on the queue (0 for SDL's): 0 where the
    /// compositor offers none. The library's description of the interface is looked up by its name.
    /// </summary>
    public static nint Bind(nint display, nint library, string name, uint version, nint queue) =>
        Find(display, library, name, NativeLibrary.GetExport(library, name + "_interface"), version, queue).Proxy;

    private static Search Find(nint display, nint library, string name, nint face, uint version, nint queue)
    {
        var lookup = CreateQueue(display);
        var wrapper = CreateWrapper(display);
        SetQueue(wrapper, lookup);
        var registry = Create(wrapper, DisplayGetRegistry, NativeLibrary.GetExport(library, "wl_registry_interface"), VersionOf(wrapper), [0]);
        var wanted = new byte[Encoding.UTF8.GetByteCount(name)];
        Encoding.UTF8.GetBytes(name, wanted);
        fixed (byte* wantedName = wanted)
        {
            var search = new Search { Name = wantedName, Length = wanted.Length, Interface = face, Version = version, Queue = queue };
            var handlers = stackalloc nint[2];
            handlers[0] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, byte*, uint, void>)&OnGlobal;
            handlers[1] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, void>)&OnGlobalRemoved;
            AddListener(registry, handlers, (nint)(&search));
            var isAnswered = Roundtrip(display, lookup) >= 0;
            Destroy(registry);
            DestroyWrapper(wrapper);
            DestroyQueue(lookup);
            return isAnswered ? search : default;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnGlobal(nint data, nint registry, uint name, byte* face, uint version)
    {
        var search = (Search*)data;
        if (search->IsFound || !MemoryMarshal.CreateReadOnlySpanFromNullTerminated(face).SequenceEqual(new ReadOnlySpan<byte>(search->Name, search->Length)))
            return;
        search->IsFound = true;
        if (search->Interface == 0 || version < search->Version)
            return;

        // Moved at once, before the compositor can answer the binding, so that none of the object's events wait on the lookup's
        // queue, which goes with them.
        search->Proxy = Create(registry, RegistryBind, search->Interface, search->Version, [name, (long)*(byte**)search->Interface, search->Version, 0]);
        SetQueue(search->Proxy, search->Queue);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnGlobalRemoved(nint data, nint registry, uint name)
    {
    }

    private struct Search
    {
        public byte* Name;
        public int Length;
        public nint Interface;
        public uint Version;
        public nint Queue;
        public bool IsFound;
        public nint Proxy;
    }
}
