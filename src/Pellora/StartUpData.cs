using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using static Pellora.LibC;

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
    /// not a native build of the game, or its memory is not laid out as expected.
    /// </summary>
    public static void LetGo()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } path)
            return;
        var sections = Sections(path);
        if (!sections.TryGetValue("__modules", out var modules))
            return;
        var file = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path);
        var mappings = Mappings(File.ReadLines("/proc/self/smaps", Encoding.ASCII), file);
        if (mappings.Find(mapping => mapping.Offset == 0) is not { Start: > 0 } first)
            return;
        var loaded = first.Start;
        if (PackedArea(mappings, loaded + (ulong)modules.Address) is { } packed)
            LetGo(mappings, packed.Start, packed.End);
        if (sections.TryGetValue(".rela.dyn", out var relocations))
            LetGo(mappings, loaded + (ulong)relocations.Address, loaded + (ulong)(relocations.Address + relocations.Size));
    }

    /// <summary>
    /// Whether a range lies wholly inside one mapping of the file that is read-only, private and holds no page of its own nor a
    /// changed one: only such pages read back from the file as they were, should anything read them again. Pages that the
    /// loader relocated and then made read-only fail this.
    /// </summary>
    public static bool MayLetGo(IReadOnlyList<Mapping> mappings, ulong start, ulong end) =>
        start < end && mappings.Any(mapping => mapping.Start <= start && end <= mapping.End
            && mapping.Permissions is "r--p" or "r-xp" && mapping is { AnonymousKilobytes: 0, DirtyKilobytes: 0 });

    /// <summary>The mappings of one file, as /proc/PID/smaps describes a process's memory.</summary>
    public static List<Mapping> Mappings(IEnumerable<string> smaps, string file)
    {
        var mappings = new List<Mapping>();
        Mapping? current = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Split('-') is [var low, var high] && ulong.TryParse(low, NumberStyles.HexNumber, null, out var start)
                && ulong.TryParse(high, NumberStyles.HexNumber, null, out var end) && ulong.TryParse(fields[2], NumberStyles.HexNumber, null, out var offset))
            {
                current = fields.Length == 6 && fields[5] == file ? new Mapping(start, end, fields[1], offset, -1, -1) : null;
                if (current is not null)
                    mappings.Add(current);
            }
            else if (current is not null && fields is [var name, var size, ..] && long.TryParse(size, out var kilobytes))
            {
                current = name switch
                {
                    "Anonymous:" => current with { AnonymousKilobytes = kilobytes },
                    "Private_Dirty:" => current with { DirtyKilobytes = kilobytes },
                    _ => current,
                };
                mappings[^1] = current;
            }
        }
        return mappings;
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

    // Only whole pages: those at either end also hold data that is still used.
    private static void LetGo(List<Mapping> mappings, ulong start, ulong end)
    {
        var page = (ulong)Environment.SystemPageSize;
        var (first, last) = ((start + page - 1) & ~(page - 1), end & ~(page - 1));
        if (MayLetGo(mappings, first, last))
            _ = Advise((void*)first, (nuint)(last - first), NotNeeded);
    }

    /// <summary>
    /// The packed data's place in memory, read from the runtime's table of the executable's sections; nothing is read outside
    /// the executable's own memory.
    /// </summary>
    private static (ulong Start, ulong End)? PackedArea(List<Mapping> mappings, ulong modules)
    {
        bool IsMapped(ulong start, ulong length) =>
            mappings.Any(mapping => mapping.Start <= start && start <= mapping.End && length <= mapping.End - start);
        if (!IsMapped(modules, 8))
            return null;
        var header = *(ulong*)modules;
        if (!IsMapped(header, HeaderSize) || *(uint*)header != HeaderSignature)
            return null;
        var (count, rowSize) = (*(ushort*)(header + 12), *(byte*)(header + 14));
        if (rowSize < 24 || !IsMapped(header + HeaderSize, (ulong)(count * rowSize)))
            return null;
        for (var index = 0; index < count; index++)
        {
            var row = header + HeaderSize + (ulong)(index * rowSize);
            if (*(int*)row == PackedTypeData && (*(int*)(row + 4) & HasEnd) != 0)
                return (*(ulong*)(row + 8), *(ulong*)(row + 16));
        }
        return null;
    }


    /// <summary>
    /// One mapping of a file into memory, and how many kilobytes of it are the process's own copies and are changed, or -1 when
    /// not told.
    /// </summary>
    public sealed record Mapping(ulong Start, ulong End, string Permissions, ulong Offset, long AnonymousKilobytes, long DirtyKilobytes);
}
