using System.Runtime.InteropServices;

namespace Pellora.Bench;

/// <summary>A program and every process it started, and what they use, as /proc and the kernel's clocks tell it.</summary>
internal static partial class ProcessTree
{
    /// <summary>Resident memory in kB: all of it, and its part in private memory, in mapped files (code and libraries) and in shared memory.</summary>
    public readonly record struct Memory(long Total, long Anonymous, long Files, long Shared)
    {
        public static Memory operator +(Memory one, Memory other) =>
            new(one.Total + other.Total, one.Anonymous + other.Anonymous, one.Files + other.Files, one.Shared + other.Shared);
    }

    public static List<int> Of(int root)
    {
        var parents = Directory.GetDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => (Id: int.Parse(name!), Parent: StatFields(int.Parse(name!)) is [_, var parent, ..] ? int.Parse(parent) : 0))
            .ToList();
        var tree = new List<int> { root };
        for (var index = 0; index < tree.Count; index++)
            tree.AddRange(parents.Where(process => process.Parent == tree[index]).Select(process => process.Id));
        return tree;
    }

    /// <summary>The processor time of each process so far, in ns, that of its threads that have ended included.</summary>
    public static Dictionary<int, long> CpuNanoseconds(List<int> processes) =>
        processes.Select(process => (process, Used: CpuNanoseconds(process))).Where(each => each.Used >= 0)
            .ToDictionary(each => each.process, each => each.Used);

    /// <summary>The processor time that these processes used between two readings: all of it for one that started meanwhile.</summary>
    public static long UsedBetween(Dictionary<int, long> before, Dictionary<int, long> after) =>
        after.Sum(each => each.Value - before.GetValueOrDefault(each.Key));

    public static Memory ResidentMemory(List<int> processes) => processes.Select(ResidentMemory).Aggregate(default(Memory), (sum, each) => sum + each);

    // The kernel's clock of a whole process counts every thread it ever ran, to the nanosecond; one that cannot be read
    // gives -1, as a process that has gone does.
    private static long CpuNanoseconds(int process)
    {
        if (GetCpuClock(process, out var clock) != 0 || GetTime(clock, out var time) != 0)
            return -1;
        return time.Seconds * 1_000_000_000 + time.Nanoseconds;
    }

    private static Memory ResidentMemory(int process)
    {
        try
        {
            var fields = File.ReadLines($"/proc/{process}/status").Select(line => line.Split(':', 2)).Where(field => field.Length == 2)
                .ToDictionary(field => field[0], field => long.TryParse(field[1].Trim().Split(' ')[0], out var kb) ? kb : 0);
            return new(fields.GetValueOrDefault("VmRSS"), fields.GetValueOrDefault("RssAnon"), fields.GetValueOrDefault("RssFile"), fields.GetValueOrDefault("RssShmem"));
        }
        catch (IOException)
        {
            return default;
        }
    }

    // The fields after the name in brackets, which may itself hold spaces; none once the process has gone.
    private static string[] StatFields(int process)
    {
        try
        {
            var line = File.ReadAllText($"/proc/{process}/stat");
            return line[(line.LastIndexOf(')') + 2)..].Split(' ');
        }
        catch (IOException)
        {
            return [];
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_getcpuclockid")]
    private static partial int GetCpuClock(int process, out int clock);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
