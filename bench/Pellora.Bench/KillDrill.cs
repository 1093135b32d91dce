using System.Diagnostics;
using System.Text.Json;

namespace Pellora.Bench;

/// <summary>
/// Kills the real game at chosen moments of each kind of play: at random, while a step runs, and in the frames just after a
/// payment. Each next launch audits what the services committed against what the player sees, and tells what it found.
/// </summary>
internal static class KillDrill
{
    public const string Option = "--play-until-killed";

    // The day ends a few minutes in, so that kills also land across the end of a league day and the results that follow it.
    private static readonly TimeSpan DayEndsAfter = TimeSpan.FromMinutes(3);

    private static string Settings(DateTimeOffset now)
    {
        var offset = (TimeSpan.FromDays(1) - now.TimeOfDay - DayEndsAfter).TotalMinutes;
        return $$"""
            { "latencyMs": 20, "clockOffsetMinutes": {{(int)Math.Round((offset + 1440) % 1440)}},
              "liveOps": { "campaigns": false }, "surveyTasks": { "tasksPerDay": 1000 } }
            """;
    }

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private enum Moment { AnyTime, DuringStep, AfterPayment }

    public static int Run(int kills)
    {
        // Stopped by a signal, the drill takes the life it plays with it.
        using var interrupt = Children.EndOnInterrupt();
        using var folder = new TempFolder();
        File.WriteAllText(folder.Combine("local-services.json"), Settings(TimeProvider.System.GetUtcNow()));
        var told = JsonSerializer.Serialize(new KillDrillPlayer.Progress(), BenchJsonTypes.Default.Progress);

        // The first launch signs the player in and gives the bolts, which must not be cut short: it counts as no kill.
        told = Live(folder, told, "audit", Moment.DuringStep).Told ?? told;
        var landings = new SortedDictionary<string, int>();
        var findings = new SortedDictionary<string, string>();
        var lastLanding = "";
        for (var kill = 1; kill <= kills; kill++)
        {
            var kind = KillDrillPlayer.Kinds[(kill - 1) % KillDrillPlayer.Kinds.Length];
            var moment = (Moment)Random.Shared.Next(3);
            var life = Live(folder, told, kind, moment);
            told = life.Told ?? told;
            Note(findings, life.Findings, $"audited at launch {kill}, after a kill in {lastLanding}");
            if (life.Ended is { } ended)
                Note(findings, [$"life {kill} ({kind}) ended by itself: {ended}"], "");
            var landing = life.Ended is null ? life.LastStep ?? "launch and audit" : "no kill";
            landings[landing] = landings.GetValueOrDefault(landing) + 1;
            lastLanding = landing;
            Console.WriteLine($"kill {kill,3}: {kind,-9} {moment,-13} landed in {landing}");
        }

        // One more launch audits the last life.
        Note(findings, Live(folder, told, "audit", Moment.DuringStep).Findings, $"audited at the last launch, after a kill in {lastLanding}");

        Console.WriteLine($"\n{kills} kills, by where they landed:");
        foreach (var (landing, count) in landings)
            Benchmark.Print(landing, $"{count}");
        Console.WriteLine($"what the last life had done: {told}");
        if (findings.Count == 0)
        {
            Console.WriteLine("Nothing paid was lost or paid twice, and the player saw what the services committed.");
            return 0;
        }

        Console.WriteLine($"{findings.Count} findings:");
        foreach (var (finding, where) in findings)
            Console.WriteLine($"  {finding} {where}");
        return 1;
    }

    /// <summary>Keeps each finding with the first launch that made it: a loss stays in the data, and later audits find it again.</summary>
    private static void Note(SortedDictionary<string, string> findings, IEnumerable<string> found, string where)
    {
        foreach (var finding in found)
            findings.TryAdd(finding, where == "" ? "" : $"({where})");
    }

    /// <summary>Runs one life of the game and kills it at the moment chosen, or lets an audit-only life quit.</summary>
    private static Life Live(TempFolder folder, string told, string kind, Moment moment)
    {
        using var game = Benchmark.StartSelf([Option, folder.Path, told, kind], captured: true);
        var life = new Life();
        var killAt = moment == Moment.AnyTime ? Stopwatch.GetTimestamp() + Ticks(Random.Shared.Next(100, 12_000)) : long.MaxValue;
        var started = Stopwatch.GetTimestamp();
        var reading = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                lock (life)
                    life.Read(line, kind, moment, ref killAt);
            }
        });
        while (!game.HasExited)
        {
            lock (life)
            {
                if (Stopwatch.GetTimestamp() >= killAt || Stopwatch.GetElapsedTime(started) > Patience || (kind == "audit" && life.Told is not null))
                    break;
            }
            Thread.Sleep(2);
        }

        if (game.HasExited)
            life.Ended = $"exit code {game.ExitCode}";
        else
            game.Kill();
        game.WaitForExit();
        reading.Wait();
        return life;
    }

    private static long Ticks(int milliseconds) => milliseconds * Stopwatch.Frequency / 1000;

    private sealed class Life
    {
        public string? Told { get; private set; }

        public string? LastStep { get; private set; }

        public List<string> Findings { get; } = [];

        public string? Ended { get; set; }

        public void Read(string line, string kind, Moment moment, ref long killAt)
        {
            if (line.StartsWith(KillDrillPlayer.FindingLine, StringComparison.Ordinal))
            {
                Findings.Add(line[KillDrillPlayer.FindingLine.Length..]);
            }
            else if (line.StartsWith(KillDrillPlayer.StepLine, StringComparison.Ordinal))
            {
                LastStep = line[KillDrillPlayer.StepLine.Length..];
                var isPayment = LastStep.EndsWith(" paid", StringComparison.Ordinal);

                // A step goes through stages, such as a purchase and then its delivery, or a duel's prizes before its start: each
                // takes its turn at random.
                var isChosen = (moment == Moment.DuringStep && !isPayment || moment == Moment.AfterPayment && isPayment) && Random.Shared.Next(2) == 0;
                if (killAt == long.MaxValue && isChosen)
                    killAt = Stopwatch.GetTimestamp() + Ticks(isPayment ? Random.Shared.Next(0, 100) : Random.Shared.Next(0, 1500));
            }
            else if (line.EndsWith('}'))
            {
                Told = line;
            }
        }
    }
}
