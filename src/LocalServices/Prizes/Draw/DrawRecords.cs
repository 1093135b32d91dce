namespace Pellora.LocalServices.Prizes;

/// <summary>A number of equal prizes, in sats.</summary>
public sealed record PrizeTier(int Count, long Amount);

/// <summary>A document of an event's public boosts.</summary>
public sealed record Boost(string? ZarvoId, bool Anonymous, long Amount, string BoostType, string? ReplyStringId, Timestamp CreatedAt);

/// <summary>What every draw starts from.</summary>
internal sealed record DrawSeed(
    List<PrizeTier> Jackpots,
    List<PrizeTier> RunnersUp,
    int TicketsPerRival,
    long StartBoost,
    long[] BoostAmounts,
    string[] BoostReplies,
    string[] Boosters,
    string[] OtherGames);

/// <summary>
/// The running draw. Its rivals and boosts are planned when it opens and revealed as time passes,
/// so it goes the same way whether or not the game is running.
/// </summary>
internal sealed record Draw(
    string Id,
    string? PreviousId,
    long Start,
    long End,
    int Luck,
    int Rivals,
    long RivalTickets,
    List<PrizeTier> Jackpots,
    List<PrizeTier> RunnersUp,
    List<Boost> Boosts)
{
    /// <summary>Up to when the rivals and boosts have been published.</summary>
    public long RevealedUntil { get; init; }

    /// <summary>The jackpots at that time: every boost so far goes to the top one.</summary>
    public List<PrizeTier> JackpotsAt(long time)
    {
        var boosted = Boosts.Where(boost => boost.CreatedAt.UnixMilliseconds <= time).Sum(boost => boost.Amount);
        return [Jackpots[0] with { Amount = Jackpots[0].Amount + boosted }, .. Jackpots.Skip(1)];
    }

    /// <summary>Everything that is paid out in the end, largest first.</summary>
    public List<PrizeTier> FinalPrizes() => [.. JackpotsAt(long.MaxValue), .. RunnersUp];

    /// <summary>How much of a total has come in by that time.</summary>
    public long ShareAt(long time, long total) => (long)Math.Ceiling(total * Math.Clamp((time - Start) / (double)(End - Start), 0, 1));

    /// <summary>Draws one ticket for each prize. A player wins once at most; what a rival wins is simply gone.</summary>
    public IEnumerable<(string UserId, long Sats)> Winners(IReadOnlyDictionary<string, long> ticketsByUser)
    {
        var random = new Random(Luck);
        var entries = ticketsByUser.Where(entry => entry.Value > 0).OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        foreach (var sats in FinalPrizes().SelectMany(tier => Enumerable.Repeat(tier.Amount, tier.Count)))
        {
            var ticket = random.NextInt64(RivalTickets + entries.Sum(entry => entry.Value));
            if (entries.FindIndex(entry => (ticket -= entry.Value) < 0) is >= 0 and var winner)
            {
                yield return (entries[winner].Key, sats);
                entries.RemoveAt(winner);
            }
        }
    }
}
