using System.Diagnostics;
using static Pellora.Bench.Benchmark;

namespace Pellora.Bench;

/// <summary>
/// Measures the stand-alone game and the desktop solitaires that are installed in the same way, from outside: the time until
/// a window is shown, and the processor and memory that each uses at rest once it has settled.
/// </summary>
internal static class Comparison
{
    public const string Option = "--compare";

    private const int Launches = 3;
    private const double SettleSeconds = 10;
    private const double RestSeconds = 10;
    // The unit of a process's times in /proc, the same on every Linux machine.
    private const double ClockTicksPerSecond = 100;

    private sealed record Program(string Name, string Executable, string[] Arguments, string WindowName);

    public static int Run(string game)
    {
        if (!File.Exists(game))
            throw new LaunchException($"there is no stand-alone build at {game}: publish one as the README says");
        if (FindOnPath("xdotool") is null)
            throw new LaunchException("the comparison needs xdotool to see the windows");

        using var player = Players.Returning(days: 1);
        List<Program> programs = [new("Pellora", game, ["--data-dir", player.Path], "^Pellora")];
        if (FindOnPath("sol") is { } aisleriot)
            programs.Add(new("Aisleriot", aisleriot, [], "Klondike|AisleRiot|Solitaire"));
        if (FindOnPath("kpat") is { } kpat && FindOnPath("dbus-run-session") is { } bus)
            programs.Add(new("KPatience", bus, ["--", kpat], "^KPatience$"));

        Console.WriteLine("Side by side, a returning player; each measured from outside, the same way");
        var figures = programs.Select(Measure).ToList();
        foreach (var (program, (shown, cpu, memory)) in programs.Zip(figures))
            Print(program.Name, $"window shown {shown:F2} s, CPU at rest {cpu:P2} of one core, memory {memory} MB");
        var ours = figures[0];
        foreach (var (program, (shown, cpu, memory)) in programs.Zip(figures).Skip(1))
        {
            // A processor share of nothing has no ratio, so that one is given as the difference.
            Print("Pellora against " + program.Name,
                $"window {ours.Shown / shown:F2} times, memory {(double)ours.MemoryMb / memory:F2} times, CPU {ours.Cpu - cpu:+0.00%;-0.00%} of a core");
        }
        return 0;
    }

    /// <summary>The median time to a shown window over a few launches; the rest figures come from the last of them.</summary>
    private static (double Shown, double Cpu, long MemoryMb) Measure(Program program)
    {
        var shown = new List<double>();
        (double Cpu, long MemoryMb) rest = default;
        for (var launch = 1; launch <= Launches; launch++)
        {
            using var home = new TempFolder();
            var start = new ProcessStartInfo(program.Executable, program.Arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["HOME"] = home.Path;
            start.Environment["XDG_CONFIG_HOME"] = home.Combine("config");
            start.Environment["XDG_DATA_HOME"] = home.Combine("data");
            var started = Stopwatch.GetTimestamp();
            using var process = Process.Start(start) ?? throw new LaunchException("cannot start " + program.Executable);
            _ = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            try
            {
                WaitForWindow(program.WindowName, process);
                shown.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
                if (launch == Launches)
                    rest = MeasureRest(process.Id);
            }
            finally
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        return (shown.Order().ElementAt(Launches / 2), rest.Cpu, rest.MemoryMb);
    }

    private static void WaitForWindow(string name, Process process)
    {
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < 60)
        {
            if (process.HasExited)
                throw new LaunchException($"{process.StartInfo.FileName} ended before it showed a window");
            // Some toolkits keep their windows unmapped under a virtual screen without a window manager, so any named one counts.
            if (Xdotool("search", "--name", name).Trim().Length > 0)
                return;
            Thread.Sleep(5);
        }
        throw new LaunchException($"{process.StartInfo.FileName} showed no window within a minute");
    }

    // The whole tree of processes counts, as a program may run under a helper (KPatience under its own session bus).
    private static (double Cpu, long MemoryMb) MeasureRest(int root)
    {
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        var (before, started) = (Tree(root).Sum(CpuTicks), Stopwatch.GetTimestamp());
        Thread.Sleep(TimeSpan.FromSeconds(RestSeconds));
        var tree = Tree(root);
        var used = (tree.Sum(CpuTicks) - before) / ClockTicksPerSecond;
        return (used / Stopwatch.GetElapsedTime(started).TotalSeconds, tree.Sum(ResidentKb) >> 10);
    }

    private static List<int> Tree(int root)
    {
        var parents = Directory.GetDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => (Id: int.Parse(name!), Parent: StatFields(int.Parse(name!)) is [_, var parent, ..] ? int.Parse(parent) : 0))
            .ToList();
        var tree = new List<int> { root };
        for (var index = 0; index < tree.Count; index++)
            tree.AddRange(parents.Where(process => process.Parent == tree[index]).Select(process => process.Id));
        return tree;
    }

    // User and system time, fields 14 and 15 of a process's stat line.
    private static long CpuTicks(int process) => StatFields(process) is { Length: > 12 } fields ? long.Parse(fields[11]) + long.Parse(fields[12]) : 0;

    private static long ResidentKb(int process)
    {
        try
        {
            var line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        catch (IOException)
        {
            return 0;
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

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
            ?? throw new LaunchException("cannot start xdotool");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/games")
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
}
