/*
 * Combines two sources about one player: SetMemberData takes the profile, SetRecord the day's
 * play. The record's scores go into the attempts, from which the totals and counts are derived.
 * Period and VIP changes are passed on to each attempt, which works out its own state.
 */
namespace Zarvo.Kelvo.League;

/// <summary>A group member as read from the group's database node.</summary>
public sealed class DailyGroupMember(string userId, LeagueTime.Period period) : IDailyGroupMember
{
    private long? _memberLevel;
    private long? _recordLevel;

    public string UserId => userId;

    public string ZarvoId { get; private set; } = "";

    /// <summary>
    /// The level in the day's record wins over the one in the member data, whichever was read last.
    /// </summary>
    public long? Level => _recordLevel ?? _memberLevel;

    public DateTime JoinedAt { get; private set; } = DateTime.UnixEpoch;

    public CombinedMetadata? AvatarMetadata { get; private set; }

    public IReadOnlyList<DailyGroupAttempt> Attempts { get; } = DailyGroupAttempt.ForDay(period);

    public bool IsVip { get; private set; }

    public int DailyBestScore { get; private set; }

    public (int Total, string Breakdown) AttemptBestScores { get; private set; } = Sum([]);

    public int LeagueScore => DailyBestScore + AttemptBestScores.Total;

    public bool IsFirstAttempt => Attempts.All(attempt => attempt.State != DailyGroupAttempt.AttemptState.ScorePosted);

    public int MissedAttemptsCount => Attempts.Count(attempt => attempt.State == DailyGroupAttempt.AttemptState.Missed);

    public void SetMemberData(DataObject member)
    {
        ZarvoId = member.OptionalString("zarvoId") ?? "";
        JoinedAt = TimeUtility.FromUnixTimeMs(member.OptionalLong("joinedAt") ?? 0);
        _memberLevel = member.OptionalLong("level");
        AvatarMetadata = CombinedMetadata.FromDataObject(member.OptionalChild("avatar"));
    }

    public void SetRecord(IDataObject record)
    {
        // A record without the mark counts as not VIP, so it also takes an earlier mark away.
        UpdateVipStatus(record.OptionalBool("vip") ?? false);
        _recordLevel = record.OptionalLong("level");
        DailyBestScore = record.OptionalInt("dailyBestScore") ?? 0;

        var used = record.Child("attempts");
        // "attempt4" fills index 3. A key without a number gives 0, so index -1, and one beyond
        // the day's attempts finds nothing either; both are skipped.
        foreach (var key in used.Keys)
            Attempts.ElementAtOrDefault(LeagueUtility.ExtractNumber(key, "attempt") - 1)?.SetAttemptScore(used.Child(key));

        RefreshLeagueScore();
    }

    public void SetPeriod(LeagueTime.Period period)
    {
        foreach (var attempt in Attempts)
            attempt.SetPeriod(period);
    }

    public bool UpdateVipStatus(bool hasVip)
    {
        // Returning false here lets callers tell a real change from a repeat.
        if (hasVip == IsVip)
            return false;

        IsVip = hasVip;
        foreach (var attempt in Attempts)
            attempt.SetHasVip(hasVip);
        return true;
    }

    public IReadOnlyList<DailyGroupAttempt>? AttemptsForPeriod(LeagueTime.Period period) =>
        period == LeagueTime.Period.Limbo ? null : [.. Attempts.Where(attempt => attempt.Period == period)];

    /// <summary>
    /// Pads with zeros up to the counted number: with three counted, scores of 500 and 300 give 800
    /// and "(500 + 300 + 0)".
    /// </summary>
    private static (int Total, string Breakdown) Sum(List<DailyGroupAttempt> best)
    {
        var scores = Enumerable.Range(0, LeagueRules.CountedAttempts).Select(i => best.ElementAtOrDefault(i)?.Score ?? 0).ToList();
        return (scores.Sum(), $"({string.Join(" + ", scores.Select(score => score.Grouped()))})");
    }

    private void RefreshLeagueScore()
    {
        // Attempts without a score are left out; on equal scores the earlier attempt is taken, as
        // the sort is stable.
        var best = Attempts.Where(a => a.Score is not null).OrderByDescending(a => a.Score).Take(LeagueRules.CountedAttempts).ToList();
        best.ForEach(attempt => attempt.IsTopScore = true);
        AttemptBestScores = Sum(best);
    }
}
