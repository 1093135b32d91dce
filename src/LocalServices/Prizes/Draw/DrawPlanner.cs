namespace Pellora.LocalServices.Prizes;

/// <summary>Decides a new draw's times, rivals and boosts.</summary>
internal static class DrawPlanner
{
    private const int EarlyBoosts = 12;
    private const int LaterBoosts = 6;

    public static Draw Plan(string id, string? previousId, long now, DrawSettings settings, DrawSeed seed)
    {
        // Draws lie on a grid from the epoch, so a daily one ends at midnight UTC. The game ignores one whose start is not past.
        var length = settings.LengthMinutes * TimeSpan.MillisecondsPerMinute;
        var start = (now - 1) / length * length;
        var end = start + length;
        var rivalTickets = (long)(settings.Rivals * seed.TicketsPerRival * (0.85 + 0.3 * App.Random.NextDouble()));

        List<Boost> boosts = [new(null, Anonymous: true, seed.StartBoost, "start", null, Timestamp.FromUnixMilliseconds(start))];
        AddBoosts(EarlyBoosts, start, now);
        AddBoosts(LaterBoosts, now, end);
        var luck = App.Random.Next();
        return new Draw(id, previousId, start, end, luck, settings.Rivals, rivalTickets, seed.Jackpots, seed.RunnersUp, boosts);

        void AddBoosts(int count, long from, long until)
        {
            for (var index = 0; index < count; index++)
            {
                // No two share a time, since the game pages by it.
                var planned = from + (long)((until - from) * (index + App.Random.NextDouble()) / count);
                var time = Timestamp.FromUnixMilliseconds(Math.Max(planned, boosts[^1].CreatedAt.UnixMilliseconds + 1));
                var name = App.Random.Next(5) == 0 ? null : App.Random.Pick(seed.Boosters);
                var (amount, reply) = (App.Random.Pick(seed.BoostAmounts), App.Random.Pick(seed.BoostReplies));
                boosts.Add(new Boost(name, Anonymous: name is null, amount, "iap", reply, time));
            }
        }
    }
}
