/*
 * Matches the arguments against the shapes in the switch from top to bottom and hands control to
 * the first that fits. The integer that comes back becomes the process's exit code. A
 * LaunchException thrown below, also for arguments that fit no shape, ends as one line on standard
 * error and the exit code it carries.
 */
using System.Globalization;
using Pellora;
using Pellora.Bench;

// Must come before the parsing: "1.5" is then read with a point, and figures are printed with one,
// whatever the machine's language.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    // A failed guard only moves on to the next shapes, so "--scale 0" ends at the last one, with
    // the usage.
    return args switch
    {
        [] => Benchmark.Run(scale: "1.5"),
        ["--scale", var scale] when float.TryParse(scale, out var value) && value > 0 => Benchmark.Run(scale),
        ["--long"] => Benchmark.RunLong(),
        ["--kills", var count] when int.TryParse(count, out var kills) => KillDrill.Run(kills),
        [Comparison.Option, .. var options] => Comparison.Run(options),
        [Comparison.FramesOption] => Comparison.TimeFrames(scale: null),
        [Comparison.FramesOption, "--scale", var scale] when float.TryParse(scale, out var value) && value > 0 => Comparison.TimeFrames(value),
        ["--help"] => Answer(Usage + "\n\n" + Comparison.Help),
        [Comparison.PlayerOption, var folder] => Comparison.WritePlayer(folder),

        // Start-up and sudden death need a fresh process, so the benchmark starts itself with these.
        [Visit.Option, var what, var folder, var scale, var launchedAt] =>
            Visit.Run(what, folder, float.Parse(scale), long.Parse(launchedAt)),
        [KillDrill.Option, var folder, var told, var kind] => KillDrillPlayer.Play(folder, told, kind),
        _ => throw new LaunchException(Usage + " (--help tells how each figure is measured)"),
    };
}
catch (LaunchException problem)
{
    Console.Error.WriteLine("bench: " + problem.Message);
    return problem.ExitCode;
}

static int Answer(string text)
{
    Console.WriteLine(text);
    return 0;
}

internal static partial class Program
{
    private const string Usage = "usage: Pellora.Bench [--scale 1.5 | --long | --kills 100 | --compare [--wayland] [--scale S] [stand-alone game] | --frames [--scale S] | --player FOLDER | --help]";
}
