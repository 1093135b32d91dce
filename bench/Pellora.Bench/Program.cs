using System.Diagnostics;
using System.Globalization;
using Pellora;
using Pellora.Bench;

// Start-up can only be timed in a fresh process, so the benchmark starts itself: once as a new player, then as a returning one.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    return args switch
    {
        [] => RunAll(scale: "1.5"),
        ["--scale", var scale] when float.TryParse(scale, out var value) && value > 0 => RunAll(scale),
        ["--visit", var visit, var folder, var scale, var launchedAt] => Visit(visit, folder, float.Parse(scale), long.Parse(launchedAt)),
        _ => throw new LaunchException("usage: Pellora.Bench [--scale 1.5]"),
    };
}
catch (LaunchException problem)
{
    Console.Error.WriteLine("bench: " + problem.Message);
    return problem.ExitCode;
}

static int RunAll(string scale)
{
    var folder = Directory.CreateTempSubdirectory("pellora-bench-").FullName;
    try
    {
        File.WriteAllText(
            Path.Combine(folder, "local-services.json"),
            """{ "rounds": { "deal": "wonByTaps" }, "liveOps": { "campaigns": false } }""");
        return Launch("new") is not 0 and var failure ? failure : Launch("returning");
    }
    finally
    {
        Directory.Delete(folder, recursive: true);
    }

    int Launch(string visit)
    {
        var self = Path.Combine(AppContext.BaseDirectory, "Pellora.Bench");
        using var process = Process.Start(self, ["--visit", visit, folder, scale, $"{Stopwatch.GetTimestamp()}"]);
        process.WaitForExit();
        return process.ExitCode;
    }
}

static int Visit(string visit, string folder, float scale, long launchedAt)
{
    using var game = new DesktopGame(new CommandLine { DataFolder = folder });
    game.Window.Resize((int)MathF.Ceiling(Screen.ReferenceSize.X * scale), (int)MathF.Ceiling(Screen.ReferenceSize.Y * scale));
    var bench = new TableBench(game);

    Console.WriteLine($"A {visit} player, at scale {scale}");
    bench.MeasureLaunch(launchedAt);
    if (visit == "returning")
        bench.MeasureRound();
    bench.Quit();
    return 0;
}
