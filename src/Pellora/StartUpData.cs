using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Pellora;

/// <summary>
/// The native build keeps its type data packed in the executable and unpacks it into memory as the process starts; the packed
/// copy is never read again, nor are the relocations that the loader applied, yet the pages that start-up read stay in the
/// process. This lets go of them.
/// </summary>
public static unsafe partial class StartUpData
{
    private const uint HeaderSignature = 0x00525452;
    private const int HeaderSize = 16;
    private const int PackedTypeData = 207;
    private const int HasEnd = 1;
    private const int NotNeeded = 4;

    /// <summary>
    /// Lets go of the packed type data's pages, and of the relocations that the loader applied; nothing where the process is
    /// not a native build of the game.
    /// </summary>
    public static void LetGo()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } path)
            return;
        var sections = Sections(path);
        if (!sections.TryGetValue("__modules", out var modules) || LoadAddress(path) is not { } loaded || PackedArea(loaded + (nint)modules.Address) is not { } packed)
            return;
        LetGo(packed.Start, packed.End);
        if (sections.TryGetValue(".rela.dyn", out var relocations))
            LetGo(loaded + (nint)relocations.Address, loaded + (nint)(relocations.Address + relocations.Size));
    }

    // Only whole pages: those at either end also hold data that is still used.
    private static void LetGo(nint start, nint end)
    {
        var page = (nuint)Environment.SystemPageSize;
        var (first, last) = (((nuint)start + page - 1) & ~(page - 1), (nuint)end & ~(page - 1));
        if (last > first)
            _ = Advise((void*)first, last - first, NotNeeded);
    }

    /// <summary>The packed data's place in memory, read from the runtime's table of the executable's sections.</summary>
    private static (nint Start, nint End)? PackedArea(nint modules)
    {
        var header = *(byte**)modules;
        if (header is null || *(uint*)header != HeaderSignature)
            return null;
        var (count, rowSize) = (*(ushort*)(header + 12), header[14]);
        for (var index = 0; index < count; index++)
        {
            var row = header + HeaderSize + index * rowSize;
            if (*(int*)row == PackedTypeData && (*(int*)(row + 4) & HasEnd) != 0)
                return (*(nint*)(row + 8), *(nint*)(row + 16));
        }
        return null;
    }

    /// <summary>The named sections of a 64-bit ELF file, with their places relative to its load address; none for other files.</summary>
    public static Dictionary<string, (long Address, long Size)> Sections(string path)
    {
        var sections = new Dictionary<string, (long Address, long Size)>();
        try
        {
            using var file = File.OpenRead(path);
            Span<byte> head = stackalloc byte[64];
            if (file.Read(head) < head.Length || !head[..4].SequenceEqual("\u007fELF"u8) || head[4] != 2 || head[5] != 1)
                return sections;
            var (tableAt, entrySize, count, namesIndex) = (BinaryPrimitives.ReadInt64LittleEndian(head[0x28..]),
                BinaryPrimitives.ReadUInt16LittleEndian(head[0x3A..]), BinaryPrimitives.ReadUInt16LittleEndian(head[0x3C..]),
                BinaryPrimitives.ReadUInt16LittleEndian(head[0x3E..]));
            if (entrySize < 64 || namesIndex >= count || entrySize * count > 1 << 24)
                return sections;
            var table = new byte[entrySize * count];
            file.Position = tableAt;
            file.ReadExactly(table);
            var names = table.AsSpan(namesIndex * entrySize, entrySize);
            var namesAt = BinaryPrimitives.ReadInt64LittleEndian(names[0x18..]);
            var namesSize = BinaryPrimitives.ReadInt64LittleEndian(names[0x20..]);
            if (namesSize is <= 0 or > 1 << 20)
                return sections;
            var text = new byte[namesSize];
            file.Position = namesAt;
            file.ReadExactly(text);
            for (var index = 0; index < count; index++)
            {
                var entry = table.AsSpan(index * entrySize, entrySize);
                var name = BinaryPrimitives.ReadUInt32LittleEndian(entry);
                if (name < text.Length && text.AsSpan((int)name).IndexOf((byte)0) is > 0 and var length)
                    sections.TryAdd(Encoding.ASCII.GetString(text, (int)name, length),
                        (BinaryPrimitives.ReadInt64LittleEndian(entry[0x10..]), BinaryPrimitives.ReadInt64LittleEndian(entry[0x20..])));
            }
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            sections.Clear();
        }
        return sections;
    }

    // The first mapping of the executable's file, from its start, is where it was loaded.
    private static nint? LoadAddress(string path)
    {
        var target = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path);
        foreach (var line in File.ReadLines("/proc/self/maps", Encoding.ASCII))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length == 6 && fields[5] == target && fields[2].Trim('0') == "")
                return (nint)Convert.ToInt64(fields[0][..fields[0].IndexOf('-')], 16);
        }
        return null;
    }

    [LibraryImport("libc", EntryPoint = "madvise", SetLastError = true)]
    private static partial int Advise(void* start, nuint length, int advice);
}
