/*
 * Answers with fixed, empty values and ignores every update, so code reading the current player
 * needs no null check before a group is loaded.
 */
namespace Zarvo.Kelvo.League;

/// <summary>Takes the player's place until their daily group is known.</summary>
public sealed class NullDailyGroupMember : IDailyGroupMember
{
    public string UserId => "";

    public string ZarvoId => "";

    public long? Level => 1;

    public DateTime JoinedAt => TimeUtility.TimeNow();

    public CombinedMetadata? AvatarMetadata => null;

    /// <summary>
    /// In Limbo, without a record or VIP mark, each attempt reads as Missed, so none is offered for
    /// play. MissedAttemptsCount is a fixed 0 and is not counted from these.
    /// </summary>
    public IReadOnlyList<DailyGroupAttempt> Attempts { get; } = DailyGroupAttempt.ForDay(LeagueTime.Period.Limbo);

    public bool IsVip => false;

    public int DailyBestScore => 0;

    public (int Total, string Breakdown) AttemptBestScores => (0, "(0, 0, 0)");

    public int LeagueScore => 0;

    public bool IsFirstAttempt => true;

    public int MissedAttemptsCount => 0;

    public void SetMemberData(DataObject member) { }

    public void SetRecord(IDataObject record) { }

    public void SetPeriod(LeagueTime.Period period) { }

    public bool UpdateVipStatus(bool hasVip) => false;

    public IReadOnlyList<DailyGroupAttempt>? AttemptsForPeriod(LeagueTime.Period period) => null;
}
