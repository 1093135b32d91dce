using System.Globalization;
using Pellora;
using Pellora.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    return args switch
    {
        [] => Benchmark.Run(scale: "1.5"),
        ["--scale", var scale] when float.TryParse(scale, out var value) && value > 0 => Benchmark.Run(scale),
        ["--long"] => Benchmark.RunLong(),
        ["--kills", var count] when int.TryParse(count, out var kills) => KillDrill.Run(kills),
        [Comparison.Option] => Comparison.Run(Path.Combine("artifacts", "pellora", "Pellora")),
        [Comparison.Option, var game] => Comparison.Run(game),

        // Start-up and sudden death need a fresh process, so the benchmark starts itself with these.
        [Visit.Option, var what, var folder, var scale, var launchedAt] =>
            Visit.Run(what, folder, float.Parse(scale), long.Parse(launchedAt)),
        [KillDrill.Option, var folder, var told, var kind] => KillDrillPlayer.Play(folder, told, kind),
        _ => throw new LaunchException("usage: Pellora.Bench [--scale 1.5 | --long | --kills 100 | --compare [stand-alone game]]"),
    };
}
catch (LaunchException problem)
{
    Console.Error.WriteLine("bench: " + problem.Message);
    return problem.ExitCode;
}
