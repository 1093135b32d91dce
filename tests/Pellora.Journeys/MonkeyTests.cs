/*
 * Turns an environment variable, or a small default plan, into seeded runs of `Monkey`, each seed
 * once on a good and once on a bad network. The seed also chooses the deal and whether the player
 * is signed in, so a failing run can be repeated from its three arguments.
 */
using Xunit.Abstractions;

namespace Pellora.Journeys;

/// <summary>For a long run, set PELLORA_MONKEY to the first seed, the number of seeds and the actions for each: "100 20 5000".</summary>
public class MonkeyTests(ITestOutputHelper output)
{
    // Declining a sign-in, and continuing a round that another account saved.
    private static readonly string[] ReportedByDesign = ["Twitter did not confirm", "FatalRequestException"];

    private static readonly string[] ReportedWhileOffline =
    [
        nameof(NetworkException), "Cannot connect to the Google server", "We could not connect", "IpApi failed",
        "The remote configuration cannot be reached",
    ];

    public static TheoryData<int, int, bool> Runs()
    {
        // Without the variable this is seed 2, one seed, 500 actions. "100 20 5000" gives seeds
        // 100 to 119, and so 40 runs.
        int[] plan = [.. (Environment.GetEnvironmentVariable("PELLORA_MONKEY") ?? "2 1 500").Split(' ').Select(int.Parse)];
        var runs = new TheoryData<int, int, bool>();
        foreach (var seed in Enumerable.Range(plan[0], plan[1]))
        {
            runs.Add(seed, plan[2], false);
            runs.Add(seed, plan[2], true);
        }
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_meets_no_error_and_no_dead_end(int seed, int actions, bool badNetwork)
    {
        using var game = GameDriver.Launch(new
        {
            liveOps = new { campaigns = true },
            rounds = new { deal = seed % 2 == 0 ? "wonByTaps" : null },
        });
        game.ShowsStartUpInterstitials = true;
        game.Allow(ReportedByDesign);
        // Connection errors are accepted only where the network is meant to fail. On a good one
        // they still count as failures.
        game.Allow(badNetwork ? ReportedWhileOffline : []);
        // One seed in four (3, 7, 11 and so on) plays as a guest. The default seed 2 is signed in.
        if (seed % 4 != 3)
            game.LinkAccount();
        var monkey = new Monkey(game, seed, badNetwork);

        monkey.Run(actions);

        output.WriteLine("Seen: " + string.Join(' ', monkey.ViewsSeen.Order()));
    }
}
