using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>
/// Picks the drawing library's native build once, before its first call. The build beside the game reads every font file
/// under <c>/usr/share/fonts</c> when it makes its first typeface, which takes a tenth of a second on a machine with many fonts;
/// where the machine has fontconfig, the build that asks fontconfig's cache instead is loaded. Both draw our own typefaces alike.
/// </summary>
public static class SkiaLibrary
{
    /// <summary>The folder, beside the game, that holds the fontconfig build.</summary>
    internal const string Folder = "fontconfig";

    private const string Name = "libSkiaSharp";

    private static readonly Lazy<nint> Chosen = new(() => Choose(AppContext.BaseDirectory, TryLoad));

    static SkiaLibrary() => NativeLibrary.SetDllImportResolver(typeof(SKObject).Assembly, Resolve);

    /// <summary>Makes the choice take effect; any call after the first does nothing.</summary>
    public static void Use()
    {
    }

    /// <summary>The fontconfig build if fontconfig and the build both load, else 0, which leaves the usual search to find the other.</summary>
    internal static nint Choose(string baseDirectory, Func<string, nint> tryLoad) =>
        OperatingSystem.IsLinux() && tryLoad("libfontconfig.so.1") != 0 ? tryLoad(Path.Combine(baseDirectory, Folder, Name + ".so")) : 0;

    // This runs before anything else in the engine does, so a host that draws only through the engine need not call Use itself.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void Initialize() => Use();
#pragma warning restore CA2255

    private static nint Resolve(string library, Assembly assembly, DllImportSearchPath? searchPath) =>
        library == Name ? Chosen.Value : 0;

    private static nint TryLoad(string path) => NativeLibrary.TryLoad(path, out var handle) ? handle : 0;
}
