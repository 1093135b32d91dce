namespace Pellora.LocalServices.Leagues;

/// <summary>Plans when a simulated rival plays during a league day, and what they score.</summary>
/// <param name="Activity">The chance that the rival uses any one chance to play.</param>
public sealed record RivalDay(string RivalId, long JoinedAt, bool IsVip, double Skill, double Activity)
{
    private const long Day = TimeSpan.MillisecondsPerDay;
    private const int RoundsOutsideLeague = 2;

    public IEnumerable<RivalRound> Plan(Random random)
    {
        // A VIP may use the attempts at any hour; the others get three in each period.
        var dayStart = JoinedAt - JoinedAt % Day;
        var attemptsPerWindow = IsVip ? LeagueRules.AttemptsPerDay : LeagueRules.AttemptsPerPeriod;
        var windowLength = Day * attemptsPerWindow / LeagueRules.AttemptsPerDay;
        for (var window = 0; window * windowLength < Day; window++)
        {
            var start = dayStart + window * windowLength;
            foreach (var (index, at) in Times(random, attemptsPerWindow, Math.Max(start, JoinedAt), start + windowLength).Index())
                yield return new(at, RivalId, window * attemptsPerWindow + index + 1, RivalScores.Round(random, Skill));
        }

        foreach (var at in Times(random, RoundsOutsideLeague, JoinedAt, dayStart + Day))
            yield return new(at, RivalId, null, RivalScores.Round(random, Skill));
    }

    private List<long> Times(Random random, int chances, long from, long until) =>
        [.. Enumerable.Range(0, chances).Where(_ => random.NextDouble() < Activity).Select(_ => random.NextInt64(from, until)).Order()];
}
