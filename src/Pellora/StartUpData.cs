using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using static Pellora.LibC;

namespace Pellora;

/// <summary>
/// Start-up runs code and reads data of the game's own files that a still table never touches again: the type data that the
/// native build unpacks into memory, the relocations that the loader applied, the code that reads the content and starts the
/// local services. Their pages stay in the process all the same, and as the system maps a file's pages in blocks around each
/// one touched, so do many that nothing touched. This lets go of them.
/// </summary>
public static unsafe partial class StartUpData
{
    private const int NotNeeded = 4;

    // A library lies beside the game or one folder down, as the drawing library's fontconfig build; the content's deeper folders
    // are not walked.
    private static readonly EnumerationOptions Nearby = new() { RecurseSubdirectories = true, MaxRecursionDepth = 1 };

    /// <summary>
    /// The mappings of the executable and of the native libraries beside it whose pages all read back from the file as they
    /// were; none where the process is not a native build of the game.
    /// </summary>
    public static IReadOnlyList<Mapping> Find()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } path || !Sections(path).ContainsKey("__modules"))
            return [];
        var file = RealPath(path);
        try
        {
            var mappings = Mappings(File.ReadLines("/proc/self/smaps", Encoding.ASCII), LibrariesBeside(file).Append(file).ToHashSet());
            return mappings.FindAll(mapping => MayLetGo(mappings, mapping.Start, mapping.End));
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// The native libraries in the executable's folder and in the folders beside it, as the drawing library's fontconfig build;
    /// none where the folder cannot be listed, as one that may only be run from.
    /// </summary>
    public static IReadOnlyList<string> LibrariesBeside(string executable)
    {
        try
        {
            return [.. Directory.EnumerateFiles(Path.GetDirectoryName(executable) ?? "/", "*.so", Nearby).Select(RealPath)];
        }
        catch (Exception unlisted) when (unlisted is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// Lets go of the pages of mappings that <see cref="Find"/> found; those that frames go on to use come back from the
    /// system's cache of the files at their first touch, without reading the disk. Allocates nothing.
    /// </summary>
    public static void LetGo(IReadOnlyList<Mapping> mappings)
    {
        for (var index = 0; index < mappings.Count; index++)
            _ = Advise((void*)mappings[index].Start, (nuint)(mappings[index].End - mappings[index].Start), NotNeeded);
    }

    /// <summary>
    /// Whether a range lies wholly inside one mapping of the file that is read-only, private and holds no page of its own nor a
    /// changed one, in memory or swapped out: only such pages read back from the file as they were, should anything read them
    /// again. Pages that the loader relocated and then made read-only fail this, and so do they once the system has swapped
    /// them out, which leaves them neither anonymous nor dirty in memory.
    /// </summary>
    public static bool MayLetGo(IReadOnlyList<Mapping> mappings, ulong start, ulong end) =>
        start < end && mappings.Any(mapping => mapping.Start <= start && end <= mapping.End
            && mapping.Permissions is "r--p" or "r-xp" && mapping is { AnonymousKilobytes: 0, DirtyKilobytes: 0, SwappedKilobytes: 0 });

    /// <summary>The mappings of some files, as /proc/PID/smaps describes a process's memory.</summary>
    public static List<Mapping> Mappings(IEnumerable<string> smaps, IReadOnlySet<string> files)
    {
        var mappings = new List<Mapping>();
        Mapping? current = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Split('-') is [var low, var high] && ulong.TryParse(low, NumberStyles.HexNumber, null, out var start)
                && ulong.TryParse(high, NumberStyles.HexNumber, null, out var end) && ulong.TryParse(fields[2], NumberStyles.HexNumber, null, out var offset))
            {
                current = fields.Length == 6 && files.Contains(fields[5]) ? new Mapping(start, end, fields[1], offset, -1, -1, -1) : null;
                if (current is not null)
                    mappings.Add(current);
            }
            else if (current is not null && fields is [var name, var size, ..] && long.TryParse(size, out var kilobytes))
            {
                current = name switch
                {
                    "Anonymous:" => current with { AnonymousKilobytes = kilobytes },
                    "Private_Dirty:" => current with { DirtyKilobytes = kilobytes },
                    "Swap:" => current with { SwappedKilobytes = kilobytes },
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

    private static string RealPath(string path) => new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path);

    /// <summary>
    /// One mapping of a file into memory, and how many kilobytes of it are the process's own copies, are changed and are
    /// swapped out, or -1 when not told.
    /// </summary>
    public sealed record Mapping(ulong Start, ulong End, string Permissions, ulong Offset, long AnonymousKilobytes, long DirtyKilobytes,
        long SwappedKilobytes);
}
