/*
 * Times the game by playing it in fresh processes of this same executable, so that no launch gains
 * from what an earlier one loaded. Run and RunLong make the players' folders and go through Start
 * to StartSelf, which hands the child a visit's name, the folder, a scale and a timestamp. The
 * child answers on its output or by its exit code, and the last visit's exit code becomes the
 * benchmark's. Replaying moves is the exception and runs in this process.
 */
using System.Diagnostics;
using Rodovazud.Logic;

namespace Pellora.Bench;

/// <summary>Prepares players, and has a fresh process measure each one's game.</summary>
internal static class Benchmark
{
    /// <summary>
    /// Odd, so that the median is one real launch: index 5 / 2 = 2 of the sorted times, the third
    /// of five.
    /// </summary>
    private const int Launches = 5;

    public static Process StartSelf(string[] arguments, bool captured, Action<ProcessStartInfo>? prepare = null)
    {
        // The copy beside the running assemblies is started, whatever the current directory is.
        var executable = Path.Combine(AppContext.BaseDirectory, "Pellora.Bench");
        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = captured };
        prepare?.Invoke(start);
        return Children.Start(start);
    }

    public static void Print(string figure, string value) => Console.WriteLine($"  {figure,-36}{value}");

    public static int Run(string scale)
    {
        using var player = Players.Returning(days: 1);
        Console.WriteLine($"A returning player, at scale {scale}");
        MeasureLaunch(player, scale);
        using var visit = Start(Visit.Play, player, scale, captured: false);
        visit.WaitForExit();
        MeasureReplay();
        return visit.ExitCode;
    }

    /// <summary>What takes minutes: a year of history, and memory over many rounds.</summary>
    public static int RunLong()
    {
        using var newcomer = Players.Returning(days: 1);
        using var veteran = Players.Returning(days: 365);
        Console.WriteLine("After a day");
        var early = MeasureLaunch(newcomer, "1.5");
        Console.WriteLine("After a year");
        Print("against a new player's", $"{MeasureLaunch(veteran, "1.5") / early:F2} times");
        using var visit = Start(Visit.Rounds, newcomer, "1.5", captured: false);
        visit.WaitForExit();
        return visit.ExitCode;
    }

    /// <summary>Prints the medians of several launches, and gives the seconds to the first card.</summary>
    private static double MeasureLaunch(TempFolder player, string scale)
    {
        var times = Enumerable.Range(0, Launches).Select(_ =>
        {
            using var visit = Start(Visit.Launch, player, scale, captured: true);
            // Read to the end before waiting: a child that fills the pipe would otherwise block
            // while this process waits for it to exit.
            var answer = visit.StandardOutput.ReadToEnd();
            visit.WaitForExit();
            return visit.ExitCode == 0
                ? Array.ConvertAll(answer.Split(' '), double.Parse)
                : throw new LaunchException("the game did not start");
        }).ToList();
        Print("launch to first frame", $"{Median(0):F2} s");
        Print("launch to first card dealt", $"{Median(1):F2} s");
        return Median(1);

        double Median(int figure) => times.Select(launch => launch[figure]).Order().ElementAt(Launches / 2);
    }

    private static void MeasureReplay()
    {
        const int Moves = 200;
        const int Replays = 200;
        var dealer = LocalDealer.MakeForDebug();
        var game = GameBuilder.NewGame(dealer, CardMode.OneCard);
        game.NewDeal();
        for (var move = 0; move < Moves; move++)
            game.DrawFromDeck();
        // The secrets and the command list are taken once, outside the timed loop, so the figure
        // covers simulation alone.
        var round = new SimulationInput(new Attest(dealer.GetDisclosedSecrets()), game.SerializeCommandList());

        var started = Stopwatch.GetTimestamp();
        for (var replay = 0; replay < Replays; replay++)
            GameSimulator.Simulate(round);
        Print($"replaying {Moves} moves", $"{Stopwatch.GetElapsedTime(started).TotalMilliseconds / Replays:F1} ms");
    }

    /// <summary>
    /// The timestamp is taken before the process exists, so a time counted from it includes
    /// starting the process.
    /// </summary>
    private static Process Start(string what, TempFolder player, string scale, bool captured) =>
        StartSelf([Visit.Option, what, player.Path, scale, $"{Stopwatch.GetTimestamp()}"], captured);
}
