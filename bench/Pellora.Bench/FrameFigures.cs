using System.Globalization;

namespace Pellora.Bench;

/// <summary>The frames of one activity: how many ran, their median, 99th percentile and slowest time in ms, and what the slowest did.</summary>
internal sealed record FrameFigures(int Count, double Median, double P99, double Max, string Slowest)
{
    // A visit tells each activity on a line of its own, its fields apart by tabs, for the comparison to read.
    public const string Separator = "\t";

    public static (string Activity, FrameFigures Figures) Parse(string line) => line.Split(Separator) is [var activity, var count, var median, var p99, var max, var slowest]
        ? (activity, new FrameFigures(int.Parse(count, CultureInfo.InvariantCulture), Number(median), Number(p99), Number(max), slowest))
        : throw new LaunchException("the frame visit told an unreadable line: " + line);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
