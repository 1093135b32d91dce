namespace Zarvo.Kelvo.League;

/// <summary>A member of a daily league group and what they have achieved today.</summary>
public interface IDailyGroupMember
{
    string UserId { get; }

    /// <summary>The public player name.</summary>
    string ZarvoId { get; }

    long? Level { get; }

    DateTime JoinedAt { get; }

    CombinedMetadata? AvatarMetadata { get; }

    IReadOnlyList<DailyGroupAttempt> Attempts { get; }

    /// <summary>The member's attempts are not bound to their periods.</summary>
    bool IsVip { get; }

    int DailyBestScore { get; }

    /// <summary>The sum of the three best attempts, and that sum written out.</summary>
    (int Total, string Breakdown) AttemptBestScores { get; }

    int LeagueScore { get; }

    /// <summary>No attempt has a score yet.</summary>
    bool IsFirstAttempt { get; }

    int MissedAttemptsCount { get; }

    void SetMemberData(DataObject member);

    void SetRecord(IDataObject record);

    void SetPeriod(LeagueTime.Period period);

    /// <summary>Sets the VIP mark and tells whether that changed it.</summary>
    bool UpdateVipStatus(bool hasVip);

    IReadOnlyList<DailyGroupAttempt>? AttemptsForPeriod(LeagueTime.Period period);
}
