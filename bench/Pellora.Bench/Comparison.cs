/*
 * Compares the game with other installed solitaires by starting each on a virtual screen and
 * watching it from outside. Run reads the options, checks the tools, and calls Compare for each
 * scale; Compare warms up a home per program, then takes rounds of launches, each filmed and, for
 * a returning player, measured at rest. Frame times come from MeasureFrames, which runs the
 * benchmark's own executable and parses what it prints. Results gather in one Figures per program,
 * and PrintTable reduces them to medians, ratios and goals. The game must stay first in the list
 * of programs, as the ratios, goals and frame times take it from there.
 */
using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using static Pellora.Bench.Benchmark;

namespace Pellora.Bench;

/// <summary>
/// Measures the stand-alone game and the desktop solitaires that are installed in the same way, from outside, on a virtual
/// screen of its own at each scale: the time until the table is on screen, and the processor and memory used at rest.
/// </summary>
internal static partial class Comparison
{
    public const string Option = "--compare";
    public const string WaylandOption = "--wayland";
    /// <summary>
    /// Run does not know this option and throws on it after --compare; TimeFrames does the work of
    /// timing frames alone.
    /// </summary>
    public const string FramesOption = "--frames";
    public const string PlayerOption = "--player";

    /// <summary>
    /// Also appended to the error for an unknown option. The text is not interpolated, so its
    /// seconds, percentages and screen sizes repeat constants and cases in the code, and have to be
    /// changed together with them.
    /// </summary>
    public const string Help = """
        --compare [--wayland] [--scale S] [GAME]
          The stand-alone game (GAME, or artifacts/pellora/Pellora) beside Debian's aisleriot and kpat where installed, each
          on a virtual X screen of its own (Xvfb) started for each scale, or with --wayland through weston shown on that screen.
          At scale S, or at 1, 1.5 and 3: the screen is 1280x1024, 1920x1080 or 2880x2048, which the game opens at that scale;
          the others are given the same scale by their toolkits (QT_SCALE_FACTOR; GDK_SCALE for its whole part and
          GDK_DPI_SCALE for the rest). Each figure is the median of three launches, with the lowest and highest beside it.
          All run with the same environment: a home folder of their own, and one session bus that the benchmark starts.

          table on screen   From starting the process until the screen first shows the table. The screen's memory is read
                            as fast as it changes (about a thousand times a second, which costs the programs nothing) for
                            8 s; the last picture is the settled table, and the window is where that picture is not black.
                            The table counts as shown in the first picture in which 60% of the window is within 24 levels
                            of each colour of the settled one: a blank window, a toolkit's empty frame or a loading screen
                            differs from it over most of the window, and a deal in progress only where cards are moving.
                            The pictures before and at that moment and the settled one are written to artifacts/bench-pictures,
                            with the likeness of every picture.
          window shown      Until the window first shows anything on the black screen.
          returning player  A home (and the game's data folder, holding a day of play, with the day's bonus and free
                            spin taken, as after the day's first launch) that one untimed launch, closed by SIGTERM,
                            has used before; the other two are opened straight at Klondike.
          new player        An empty home, and for the game an empty data folder, each launch.
          CPU, still table  After the returning player's launch has run 10 s, the processor time of the program and
                            its child processes over the next 10 s, from the kernel's clock of each whole process; and
                            over the next 40 s, one whole cycle of the game's duel offer (shown 10 s of every 40 s, counted
                            from the launch here), of whose two fades the first 10 s always hold one.
          memory            The resident memory of the program and its child processes at the end of that time.
          frame time        The 99th percentile of the time that the game takes for a frame while dealing (from its first
                            frame at the table), dragging a card in circles, winning (the cards flying and the popup) and
                            spinning the robot slot machine, with every first-time frame included. Frames can only be
                            timed inside the game, so the benchmark plays these in a fresh process of its own, for a
                            returning player (with what an untimed visit noted for start-up to compile); it is built
                            the same way as the game when it is published the same way, and the benchmark says whether it
                            is. The other two cannot be timed this way and show a dash. Each launch's frames are
                            printed as well: how many, their median, 99th percentile and slowest, and what the game did
                            in the slowest (the whole tree redrawn, pictures painted for the first time, logic steps).

        --frames [--scale S]
          Only the game's frame times, timed as --compare times them, on the display that the benchmark is given (DISPLAY
          or WAYLAND_DISPLAY), at scale S or at 1, 1.5 and 3.

        --player FOLDER
          Writes the returning player's data folder that --compare launches to FOLDER, which must not exist, for a launch by
          hand (`Pellora --data-dir FOLDER`) to be profiled at a still table.
        """;

    /// <summary>
    /// Odd, so that the median is a launch that really happened: the second of three.
    /// </summary>
    private const int Launches = 3;
    /// <summary>
    /// Shorter than SettleSeconds, and both count from the launch, so filming is over before the
    /// processor time is first read.
    /// </summary>
    private const double RecordSeconds = 8;
    private const double SettleSeconds = 10;
    private const double RestSeconds = 10;

    // A still table is not the same from second to second: the duel offer shows for 10 s of every 40 s, counted from the round's
    // start, which for this player is the launch, so the window above always holds its fade out. The cycle holds both of its fades.
    private const double CycleSeconds = 40;
    /// <summary>
    /// Relative, so the pictures land under the directory that the benchmark is run from.
    /// </summary>
    private const string PicturesFolder = "artifacts/bench-pictures";
    private static readonly float[] AllScales = [1, 1.5f, 3];
    /// <summary>
    /// These are the keys under which the frame figures are looked up, so they must match the names
    /// that the frames visit prints. A name without figures shows as a dash in the table and NaN in
    /// TimeFrames.
    /// </summary>
    private static readonly string[] Activities = ["dealing", "dragging", "winning", "spinning"];

    /// <summary>
    /// Arguments turns the home folder of a launch into the command line, and Scale adds to the
    /// environment whatever makes the program's toolkit use that scale.
    /// </summary>
    private sealed record Program(string Name, string Executable, Func<string, string[]> Arguments, Action<ProcessStartInfo, float> Scale);

    /// <summary>
    /// What one program gave at one scale, with an entry added per timed launch. The frame lists
    /// are filled for the game alone and stay empty for the others, which is what prints their
    /// dashes.
    /// </summary>
    private sealed class Figures
    {
        /// <summary>
        /// Holds the returning player's launches; the new player's are measured too, but not kept
        /// here.
        /// </summary>
        public List<double> Shown { get; } = [];
        public List<double> Returning { get; } = [];
        public List<double> New { get; } = [];
        /// <summary>
        /// Shares of one core, not percentages: 0.002 is printed as 0.20%.
        /// </summary>
        public List<double> Cpu { get; } = [];
        public List<double> CycleCpu { get; } = [];
        public List<ProcessTree.Memory> Memory { get; } = [];
        /// <summary>
        /// Total is in kilobytes, so 204800 becomes 200 MB. The list is built anew on each read.
        /// </summary>
        public List<double> MemoryMb => Memory.ConvertAll(memory => memory.Total / 1024.0);
        public Dictionary<string, List<double>> Frames { get; } = [];
        public Dictionary<string, List<FrameFigures>> FrameDetails { get; } = [];
    }

    /// <summary>Takes the options after <see cref="Option"/>.</summary>
    public static int Run(string[] options)
    {
        var (game, wayland, scale) = (Path.Combine("artifacts", "pellora", "Pellora"), false, (float?)null);
        for (var index = 0; index < options.Length; index++)
        {
            switch (options[index])
            {
                case WaylandOption:
                    wayland = true;
                    break;
                // A scale that is missing, not a number, or not above zero fails this guard. As
                // the option starts with a dash, it then falls through to the error below.
                case "--scale" when index + 1 < options.Length && float.TryParse(options[index + 1], out var value) && value > 0:
                    scale = value;
                    // Steps over the value, which would otherwise be taken for the path of the
                    // game in the next turn.
                    index++;
                    break;
                // The last path wins if several are given.
                case var path when !path.StartsWith('-'):
                    game = path;
                    break;
                default:
                    throw new LaunchException($"unknown option {options[index]}\n" + Help);
            }
        }
        return Run(Path.GetFullPath(game), wayland, scale);
    }

    private static int Run(string game, bool wayland, float? scale)
    {
        if (!File.Exists(game))
            throw new LaunchException($"there is no stand-alone build at {game}: publish one as the README says");
        // Checked before anything is started, so a missing tool costs no time and leaves nothing
        // to clean up. Weston is asked for only with --wayland.
        foreach (var tool in (string[])["Xvfb", "dbus-daemon", .. wayland ? ["weston"] : Array.Empty<string>()])
        {
            if (FindOnPath(tool) is null)
                throw new LaunchException($"the comparison needs {tool}: apt-get install -y xvfb dbus weston");
        }

        // The scale action is empty because the game chooses its scale from the size of the
        // screen. Compare finds this entry by its name and by its place at the front.
        List<Program> programs = [new("Pellora", game, folder => ["--data-dir", Path.Combine(folder, "pellora")], (_, _) => { })];
        // The other programs are optional: one that is not installed has no column, and the
        // comparison goes on without it.
        if (FindOnPath("sol") is { } aisleriot)
            programs.Add(new("Aisleriot", aisleriot, _ => ["--variation=klondike"], ScaleGtk));
        if (FindOnPath("kpat") is { } kpat)
            programs.Add(new("KPatience", kpat, _ => ["--gametype", "klondike"], (start, scale) => start.Environment["QT_SCALE_FACTOR"] = $"{scale}"));

        Console.WriteLine($"The game built as {BuildOf(Path.GetDirectoryName(game)!)}; the benchmark's own frames built as {BuildOf(AppContext.BaseDirectory)}");
        // Frames are timed in the benchmark's executable and not in the published game, so a
        // different kind of build makes the two hard to compare. This warns and goes on.
        if (BuildOf(Path.GetDirectoryName(game)!) != BuildOf(AppContext.BaseDirectory))
            Console.WriteLine("  (frame times match the published game only from a benchmark published the same way: see the README)");
        // Registered before the bus and the screens start, so that an interrupt finds them. Being
        // declared first, it is also disposed last.
        using var interrupt = Children.EndOnInterrupt();
        // Two players, since the launches need one whose bonus and spin are taken already, and the
        // frame visits need one that can still spin the slot machine.
        using var player = Players.Returning(days: 1, cameToday: true);
        using var spinner = Players.Returning(days: 1);
        using var bus = SessionBus.Start();
        foreach (var each in scale is { } one ? [one] : AllScales)
            Compare(programs, player, spinner, bus, each, wayland);
        return 0;
    }

    // The frames are timed for a player with a spin to spend.
    private static void Compare(List<Program> programs, TempFolder player, TempFolder spinner, SessionBus bus, float scale, bool wayland)
    {
        // Other scales take the nearest listed screen above them: 1.25 gets 1920x1080. Anything
        // over 1.5 gets the largest, so 2 is measured at 2880x2048.
        var (width, height) = scale switch { <= 1 => (1280, 1024), <= 1.5f => (1920, 1080), _ => (2880, 2048) };
        using var screen = VirtualScreen.Start(width, height, wayland);
        var figures = programs.ToDictionary(program => program, _ => new Figures());
        // One home per program, kept through the rounds so that it counts as used. A dictionary
        // cannot be declared with using, hence the finally below.
        var homes = programs.ToDictionary(program => program, _ => new TempFolder());
        using var noted = new TempFolder();
        try
        {
            foreach (var program in programs)
            {
                // The copy must land in the folder that the game's --data-dir argument names, or
                // the game would start as a new player.
                if (program.Name == "Pellora")
                    Players.Copy(player.Path, Path.Combine(homes[program].Path, "pellora"));
                // The result is dropped: this launch is there to leave the home as a used one,
                // with caches and settings written.
                Launch(program, homes[program], screen, bus, scale, warmUp: true);
            }
            // Without figures nothing is counted; the visit only leaves its start-up note in the
            // noted folder for the timed ones.
            MeasureFrames(null, spinner, noted, Show, scale);

            // Launches take turns, so that whatever else the machine does falls on each alike.
            for (var launch = 1; launch <= Launches; launch++)
            {
                foreach (var program in programs)
                {
                    var (film, rest) = Launch(program, homes[program], screen, bus, scale, warmUp: false);
                    Note(figures[program].Returning, film.Table, figures[program].Shown, film.Shown);
                    figures[program].Cpu.Add(rest.Cpu);
                    figures[program].CycleCpu.Add(rest.CycleCpu);
                    figures[program].Memory.Add(rest.Memory);
                    // Pictures are saved for the first launch alone, so there is one set per
                    // program, player and scale.
                    if (launch == 1)
                        film.Save(PicturesFolder, $"{Label(screen, scale)}-{program.Name}-returning");

                    // A new folder within the loop, so that no launch finds what an earlier one
                    // wrote.
                    using var newcomer = new TempFolder();
                    // Skipping the rest saves about 42 s a launch: 2 s of settling and the 40 s
                    // cycle. The returned rest is empty and is ignored.
                    var (fresh, _) = Launch(program, newcomer, screen, bus, scale, warmUp: false, rest: false);
                    // The empty list throws away the window time, as the table has that row for
                    // returning players alone.
                    Note(figures[program].New, fresh.Table, [], fresh.Shown);
                    if (launch == 1)
                        fresh.Save(PicturesFolder, $"{Label(screen, scale)}-{program.Name}-new");
                }
                MeasureFrames(figures[programs[0]], spinner, noted, Show, scale);
            }
        }
        finally
        {
            foreach (var home in homes.Values)
                home.Dispose();
        }
        PrintTable(programs, figures, screen, scale);

        void Show(ProcessStartInfo start)
        {
            // Points the visit at the virtual screen and the shared bus, so that its frames are
            // timed in the same surroundings as the launches.
            screen.Show(start);
            start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Address;
        }
    }

    /// <summary>Times only the game's frames, as the comparison does, on the display that the benchmark was given.</summary>
    public static int WritePlayer(string folder)
    {
        // Refuses a file as well as a folder of that name, so existing data is not mixed with the
        // player's. The player is made in a temporary folder, and the copy is what remains.
        if (Path.Exists(folder))
            throw new LaunchException($"{folder} is there already; the player is written to a new folder");
        using var player = Players.Returning(days: 1, cameToday: true);
        Players.Copy(player.Path, folder);
        return 0;
    }

    public static int TimeFrames(float? scale)
    {
        using var interrupt = Children.EndOnInterrupt();
        using var spinner = Players.Returning(days: 1);
        foreach (var each in scale is { } one ? [one] : AllScales)
        {
            var figures = new Figures();
            using var noted = new TempFolder();
            // An untimed visit for each scale, as the noted folder is new for each. The empty
            // action leaves the display settings as inherited.
            MeasureFrames(null, spinner, noted, _ => { }, each);
            for (var launch = 1; launch <= Launches; launch++)
                MeasureFrames(figures, spinner, noted, _ => { }, each);
            Console.WriteLine($"At scale {each}, {Launches} fresh processes:");
            foreach (var activity in Activities)
                Benchmark.Print("frame time p99, " + activity, $"{Median(figures.Frames.GetValueOrDefault(activity) ?? []):F1} ms (median of the launches)");
            PrintFrames(figures);
        }
        return 0;
    }

    private static void Note(List<double> tables, double? table, List<double> shown, double? window)
    {
        // A missing time goes in as NaN, so that the list still has one entry per launch.
        tables.Add(table ?? double.NaN);
        shown.Add(window ?? double.NaN);
    }

    private static string Label(VirtualScreen screen, float scale) => $"{(screen.IsWayland ? "wayland" : "x11")}-scale{scale}";

    /// <summary>
    /// Starts a program, films it for RecordSeconds and, if asked, goes on to measure it at rest,
    /// then ends it in every case. A timed launch whose film has no table throws, so callers that
    /// pass warmUp: false get a film with one.
    /// </summary>
    private static (Film Film, Rest AtRest) Launch(Program program, TempFolder home, VirtualScreen screen, SessionBus bus,
        float scale, bool warmUp, bool rest = true)
    {
        // The film takes whatever differs from the empty screen for this program's window, so the
        // last program's must be gone first.
        screen.WaitUntilEmpty();
        var start = new ProcessStartInfo(program.Executable, program.Arguments(home.Path))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Home and the XDG folders are set together: a value inherited from the user's session
        // would otherwise lead the program out of its home, and a new player would find old
        // settings.
        start.Environment["HOME"] = home.Path;
        start.Environment["XDG_CONFIG_HOME"] = home.Combine("config");
        start.Environment["XDG_DATA_HOME"] = home.Combine("data");
        start.Environment["XDG_CACHE_HOME"] = home.Combine("cache");
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Address;
        screen.Show(start);
        program.Scale(start, scale);

        // Taken before the start, so the figures include creating the process.
        var started = Stopwatch.GetTimestamp();
        using var process = Children.Start(start);
        // Both outputs are redirected and have to be drained, or a program that writes much would
        // block on a full pipe while it is being timed.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        try
        {
            var film = Film.Record(screen, started, RecordSeconds, process);
            if (film.Table is null && !warmUp)
                throw new LaunchException($"{program.Name} showed no table within {RecordSeconds} s");
            return (film, warmUp || !rest ? default : MeasureRest(process.Id, started));
        }
        finally
        {
            // Asked first, so that a program that saves on the way out has its home as a player's would be.
            if (warmUp)
                _ = Kill(process.Id, Terminate) == 0 && process.WaitForExit(TimeSpan.FromSeconds(5));
            // Runs after a failure too, and ends helpers along with the program. The using above
            // merely releases the Process object and would leave the program running.
            Children.End(process);
        }
    }

    // A returning player's game compiles what the last launch noted, so each timed visit gets the note of an untimed one.
    private static void MeasureFrames(Figures? figures, TempFolder player, TempFolder noted, Action<ProcessStartInfo> show, float scale)
    {
        const string Note = "start-up.profile";
        // Each visit plays on a copy, so that a spin it spends or a game it saves does not change
        // the player for the next.
        using var folder = new TempFolder();
        Players.Copy(player.Path, folder.Path);
        // Absent on the untimed visit at each scale, which is the one that creates it.
        if (File.Exists(noted.Combine(Note)))
            File.Copy(noted.Combine(Note), folder.Combine(Note), overwrite: true);
        using var visit = StartSelf([Visit.Option, Visit.Frames, folder.Path, $"{scale}", $"{Stopwatch.GetTimestamp()}"], captured: true, show);
        // Returns once the visit has closed its output. End comes next and waits for the process,
        // without which ExitCode could not be read.
        var answer = visit.StandardOutput.ReadToEnd();
        Children.End(visit);
        if (visit.ExitCode != 0)
            throw new LaunchException("the game's frames could not be timed");
        // The untimed visit hands its note back and stops here. Timed visits leave the noted
        // folder alone, so they all start from the same note.
        if (figures is null)
        {
            if (File.Exists(folder.Combine(Note)))
                File.Copy(folder.Combine(Note), noted.Combine(Note), overwrite: true);
            return;
        }
        foreach (var line in answer.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var (activity, frames) = FrameFigures.Parse(line);
            // Makes the list at the activity's first line and keeps it on later launches, so the
            // entries stay in launch order.
            figures.Frames.TryAdd(activity, []);
            figures.Frames[activity].Add(frames.P99);
            figures.FrameDetails.TryAdd(activity, []);
            figures.FrameDetails[activity].Add(frames);
        }
    }

    private static void PrintTable(List<Program> programs, Dictionary<Program, Figures> figures, VirtualScreen screen, float scale)
    {
        Console.WriteLine();
        Console.WriteLine($"At scale {scale}, {screen.Width}x{screen.Height}, {(screen.IsWayland ? "Wayland (weston)" : "X11 (Xvfb)")}: medians of {Launches} (lowest-highest)");
        var others = programs.Skip(1).ToList();
        // The columns are one per program, then the game's ratio to each other program, then the
        // goal. Figure builds its cells in the same order.
        Row("", [.. programs.Select(program => program.Name), .. others.Select(other => "Pellora/" + other.Name), "goal"]);
        var ours = figures[programs[0]];
        Figure("window shown, returning", figures => figures.Shown, " s", "F2", null);
        Figure("table on screen, returning", figures => figures.Returning, " s", "F2",
            aisleriot => Median(ours.Returning) < aisleriot ? "met" : "missed");
        // With a returning median of 1.00 s, a new player's may reach 1.50 s and still meet the
        // goal.
        Figure("table on screen, new player", figures => figures.New, " s", "F2",
            _ => Median(ours.New) <= 1.5 * Median(ours.Returning) ? "met" : "missed");
        Row("  new player / returning", [.. programs.Select(program => $"{Median(figures[program].New) / Median(figures[program].Returning):F2}")]);
        Figure("memory at the table", figures => figures.MemoryMb, " MB", "F0", aisleriot => Median(ours.MemoryMb) < aisleriot ? "met" : "missed");
        Row("  private / files / shared, MB", [.. programs.Select(program => MemoryParts(figures[program].Memory))]);
        // The goal is a share of a core: 0.002 is 0.2%, or 20 ms of processor time in the 10 s
        // window.
        Figure("CPU with a still table", figures => figures.Cpu.ConvertAll(share => share * 100), "%", "F2", _ => Median(ours.Cpu) <= 0.002 ? "met" : "missed");
        Figure($"  over {CycleSeconds:F0} s", figures => figures.CycleCpu.ConvertAll(share => share * 100), "%", "F2", _ => Median(ours.CycleCpu) <= 0.002 ? "met" : "missed");
        foreach (var activity in Activities)
        {
            // The goal is a median 99th percentile of at most 8 ms. An activity with no figures
            // counts as missed.
            Figure("frame time p99, " + activity, figures => figures.Frames.GetValueOrDefault(activity) ?? [], " ms", "F1",
                _ => ours.Frames.TryGetValue(activity, out var times) && Median(times) <= 8 ? "met" : "missed");
        }
        PrintFrames(ours);

        // Prints one measure: for each program its median and range, then the ratios, then whether
        // the goal is met. The goal function receives Aisleriot's median, which several goals
        // ignore in favour of a fixed limit.
        void Figure(string name, Func<Figures, List<double>> figure, string unit, string format, Func<double, string>? goal)
        {
            // In the order of the programs, so the first is the game's. A game median of 1.20 s
            // against 1.60 s prints 0.75: below one, the game is lower.
            var medians = programs.ConvertAll(program => Median(figure(figures[program])));
            // Gives -1 when Aisleriot is not installed, and the goal then receives NaN.
            var aisleriot = programs.FindIndex(program => program.Name == "Aisleriot");
            Row(name,
            [
                .. programs.Select(program => figure(figures[program]) is { Count: > 0 } values
                    ? $"{Median(values).ToString(format)}{unit} ({values.Min().ToString(format)}-{values.Max().ToString(format)})"
                    : "-"),
                // A figure that prints as zero (a program fully at rest) has no ratio worth printing.
                .. medians.Skip(1).Select(median => double.IsFinite(median) && median.ToString(format) != 0d.ToString(format) && double.IsFinite(medians[0])
                    ? $"{medians[0] / median:F2}"
                    : "-"),
                goal is null ? "" : goal(aisleriot >= 0 ? medians[aisleriot] : double.NaN),
            ]);
        }

        // Program cells are wider than the ratio and goal cells because they hold the range as
        // well. The index tells them apart, so programs have to come first.
        void Row(string name, string[] cells) =>
            Console.WriteLine($"  {name,-32}{string.Concat(cells.Select((cell, index) => index < programs.Count ? $"{cell,-24}" : $"{cell,-20}"))}");
    }

    private static void PrintFrames(Figures ours)
    {
        Console.WriteLine("  The game's frames, each launch: frames counted, median, 99th percentile and slowest, in ms; what the slowest did");
        foreach (var (activity, launches) in ours.FrameDetails)
        {
            // The index starts at zero, hence the one added to number launches from 1.
            foreach (var (launch, frames) in launches.Index())
                Console.WriteLine($"    {activity,-10}{launch + 1}  {frames.Count,5} {frames.Median,6:F1} {frames.P99,6:F1} {frames.Max,6:F1}  {frames.Slowest}");
        }
    }

    // The parts of the launch whose whole was the median.
    private static string MemoryParts(List<ProcessTree.Memory> launches) =>
        launches.OrderBy(memory => memory.Total).ElementAtOrDefault(launches.Count / 2) is { Total: > 0 } median
            ? $"{median.Anonymous / 1024} / {median.Files / 1024} / {median.Shared / 1024}"
            : "-";

    /// <summary>
    /// Takes the middle value without averaging: for an even count it is the upper of the two, such
    /// as 3 from 1, 2, 3, 4. An empty list gives NaN, which the table turns into a dash.
    /// </summary>
    private static double Median(List<double> values) => values.Count == 0 ? double.NaN : values.Order().ElementAt(values.Count / 2);

    // The whole tree of processes counts, as a program may run helpers.
    /// <summary>A still table's processor time over the window, and over the whole cycle that starts with it, as shares of a core.</summary>
    private readonly record struct Rest(double Cpu, double CycleCpu, ProcessTree.Memory Memory);

    /// <summary>
    /// Counted from the launch, it waits until 10 s, reads the window until 20 s, and stays until
    /// 50 s for the cycle. Both spans start from the same reading, so the cycle includes the
    /// window.
    /// </summary>
    private static Rest MeasureRest(int root, long launched)
    {
        // Filming has used up part of this time already. A remainder below zero is skipped, as
        // Thread.Sleep rejects negative spans.
        var settled = TimeSpan.FromSeconds(SettleSeconds) - Stopwatch.GetElapsedTime(launched);
        if (settled > TimeSpan.Zero)
            Thread.Sleep(settled);
        var (before, started) = (ProcessTree.CpuNanoseconds(ProcessTree.Of(root)), Stopwatch.GetTimestamp());
        Thread.Sleep(TimeSpan.FromSeconds(RestSeconds));
        // The tree is listed again at each reading, because helpers may have started or ended
        // since the last.
        var tree = ProcessTree.Of(root);
        var (after, memory) = (ProcessTree.CpuNanoseconds(tree), ProcessTree.ResidentMemory(tree));
        // The real length is measured, as sleeping and reading take somewhat longer than the
        // seconds asked for.
        var elapsed = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // Sleeps what is left of the cycle, about 30 s, and not a further 40 s.
        Thread.Sleep(TimeSpan.FromSeconds(CycleSeconds) - Stopwatch.GetElapsedTime(started));
        var end = ProcessTree.CpuNanoseconds(ProcessTree.Of(root));
        var cycle = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // Nanoseconds to seconds, then divided by the time passed: 20,000,000 ns over 10 s is 0.02
        // / 10 = 0.002 of a core. The memory is from the end of the first window, not of the
        // cycle.
        return new(ProcessTree.UsedBetween(before, after) / 1e9 / elapsed, ProcessTree.UsedBetween(before, end) / 1e9 / cycle, memory);
    }

    // GTK scales by whole numbers only; the fraction left over scales its text.
    private static void ScaleGtk(ProcessStartInfo start, float scale)
    {
        // A scale of 2.5 gives 2 and 1.25, and 1.5 gives 1 and 1.5. At least 1, so that a scale
        // below one neither sets GDK_SCALE to zero nor divides by it.
        var whole = MathF.Max(1, MathF.Floor(scale));
        start.Environment["GDK_SCALE"] = $"{whole}";
        start.Environment["GDK_DPI_SCALE"] = $"{scale / whole}";
    }

    /// <summary>How the assemblies in a folder were compiled: ahead of time to native code, to ReadyToRun images, or neither.</summary>
    private static string BuildOf(string folder)
    {
        // A native build has no managed assembly beside it, so the missing file is itself the
        // answer.
        var assembly = Path.Combine(folder, "Pellora.dll");
        if (!File.Exists(assembly))
            return "native code, ahead of time";
        using var reader = new PEReader(File.OpenRead(assembly));
        // ReadyToRun images carry a managed native header in their CLR header, and plain IL
        // assemblies leave it empty. With no CLR header the comparison with null is false.
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0 ? "ReadyToRun" : "code compiled as it runs";
    }

    /// <summary>
    /// Gives the first match in PATH order, or null. Debian installs games in /usr/games, which not
    /// every PATH includes, so it is tried last.
    /// </summary>
    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/games")
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);

    /// <summary>
    /// SIGTERM, which a program can catch to save and close; Process.Kill sends SIGKILL, which it
    /// cannot.
    /// </summary>
    private const int Terminate = 15;

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);

    /// <summary>One session bus for every program, as a desktop has.</summary>
    private sealed class SessionBus : IDisposable
    {
        private readonly Process _daemon;

        private SessionBus(Process daemon, string address) => (_daemon, Address) = (daemon, address);

        public string Address { get; }

        public static SessionBus Start()
        {
            // With --nofork the daemon stays the process started here, so ending that process ends
            // the bus. The address is printed to descriptor 1, the redirected output.
            var daemon = Children.Start(new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--print-address=1"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
            _ = daemon.StandardError.ReadToEndAsync();
            // Waits until the daemon prints its address, so no program is started before there is
            // one to give it. Null means that the daemon ended first.
            var address = daemon.StandardOutput.ReadLine();
            return string.IsNullOrEmpty(address) ? throw new LaunchException("the session bus gave no address") : new SessionBus(daemon, address);
        }

        public void Dispose()
        {
            // End comes before Dispose, since it still needs the Process object to kill the daemon
            // and wait for it.
            Children.End(_daemon);
            _daemon.Dispose();
        }
    }
}
