namespace Pellora.LocalServices.Duels;

/// <summary>A duel as the server keeps it: the record that the player sees, and what the opponent is still going to do.</summary>
internal sealed record Duel(string Id, string UserId, DuelRecord Record, OpponentPlan? Plan)
{
    /// <summary>When the record next changes by itself.</summary>
    public long? NextChangeAt() => Record.Opponent switch
    {
        null => Plan?.JoinsAt,
        { Score: null } => Plan?.ScoresAt,
        _ => null,
    };

    public Duel AdvancedTo(long now) => Plan is not null && Plan.JoinsAt <= now
        ? this with { Record = Record with { Opponent = Plan.ScoresAt <= now ? Plan.Opponent : Plan.Opponent with { Score = null } } }
        : this;
}

/// <summary>An opponent with their final score, drawn before the player has made a move.</summary>
internal sealed record OpponentPlan(DuelOpponent Opponent, long JoinsAt, long? ScoresAt);

/// <summary>The other side of a duel, as the database shows it.</summary>
internal sealed record DuelOpponent(
    long AttemptDeadline, long XpReward, int Level, string ZarvoId, string UserId, long? Score, JsonNode? Avatar);

/// <summary>A duel as the database shows it. Times are Unix milliseconds.</summary>
internal sealed record DuelRecord(
    string RoundId, long JoinedAt, long AttemptDeadline, long JoinExpiresAt, long EntryFee, long BoltsReward, long XpReward)
{
    public string Type => "boltDuel";
    public long? Score { get; init; }
    public bool RewardsClaimed { get; init; }
    public DuelOpponent? Opponent { get; init; }

    /// <summary>What a claim pays now, or null while the duel is open or once it has been claimed.</summary>
    public (long Bolts, long Xp)? PayoutAt(long now)
    {
        if (RewardsClaimed)
            return null;
        if (Opponent is null)
            return JoinExpiresAt < now ? (EntryFee, 0) : null;
        if ((Score is null && AttemptDeadline >= now) || (Opponent.Score is null && Opponent.AttemptDeadline >= now))
            return null;

        // A missing score loses to any score, and draws with another missing one.
        return (Nullable.Compare(Score, Opponent.Score) switch { > 0 => BoltsReward, 0 => BoltsReward / 2, _ => 0 }, XpReward);
    }
}
