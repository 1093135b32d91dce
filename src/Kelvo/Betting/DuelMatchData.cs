/*
 * Turns a duel's database record into typed values and works out from them, and from the time
 * passed in, what state the duel is in. The constructor and RefreshData read the record and end in
 * RefreshTime, which DuelLists also calls at each clock tick, since a deadline can pass without
 * any change to the record. RefreshStatus gives the state at that time, and RefreshUnclaimedStatus
 * the result by score alone. DuelLists sorts by IsArchived and IsUnclaimed, so the status must be
 * refreshed before the lists are updated.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarvo.Kelvo.Betting;

/// <summary>One of the player's duels. The server stores no status: it follows from the record and the clock.</summary>
public sealed class DuelMatchData
{
    public DuelMatchData(string duelId, DateTime utcNow, DataObject dataObject)
    {
        DuelId = duelId;
        RefreshData(utcNow, dataObject);
    }

    /// <summary>
    /// The order matters: IsArchived compares with Won, so the four open states must stay before it
    /// and the four final ones from it onwards.
    /// </summary>
    public enum DuelStatus { SearchingOpponent, WaitingOpponent, ClaimResults, RequestRefund, Won, Lost, Draw, Refunded }

    public string DuelId { get; }
    public DateTime AttemptDeadline { get; private set; }
    public DateTime JoinExpiresAt { get; private set; }
    public DateTime JoinedAt { get; private set; }
    public string RoundId { get; private set; }
    public long BoltsReward { get; private set; }
    public long EntryFee { get; private set; }
    public long XpReward { get; private set; }
    public long? Score { get; private set; }
    public bool RewardsClaimed { get; private set; }
    public DuelMatchOpponent? Opponent { get; private set; }
    public DuelStatus Status { get; private set; }

    /// <summary>The outcome that a claim would have.</summary>
    public DuelStatus UnclaimedStatus { get; private set; }

    public bool IsArchived => Status >= DuelStatus.Won;
    public bool IsUnclaimed => Status is DuelStatus.ClaimResults or DuelStatus.RequestRefund;
    /// <summary>
    /// Whole-number division drops the odd bolt: a reward of 101 gives 50 on a draw.
    /// </summary>
    public long DrawReward => BoltsReward / 2;

    public static bool IsBoltDuel(DataObject dataObject) => dataObject.TextOrReport("type") == "boltDuel";

    /// <summary>Reads every duel of the node. One that cannot be read is reported and left out.</summary>
    public static List<DuelMatchData> ParseAllDuelsData(DateTime utcNow, DataObject dataObject)
    {
        var duels = new List<DuelMatchData>();
        foreach (var duelId in dataObject.Keys)
        {
            // The try sits inside the loop so that one bad record costs only its own duel.
            // Exceptions of other types end the whole read.
            try
            {
                var record = dataObject.ChildOrEmpty(duelId);
                if (IsBoltDuel(record))
                    duels.Add(new DuelMatchData(duelId, utcNow, record));
            }
            catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
            {
                KelvoAnalytics.LogException(exception);
            }
        }
        return duels;
    }

    /// <summary>The bolts that an outcome pays. A duel that is still open counts as won.</summary>
    public long BoltsFor(DuelStatus outcome) => outcome switch
    {
        DuelStatus.Lost => 0,
        DuelStatus.Draw => DrawReward,
        DuelStatus.Refunded => EntryFee,
        _ => BoltsReward,
    };

    /// <summary>
    /// A lost or drawn duel still earns the full XP; just a refund earns none.
    /// </summary>
    public long XpFor(DuelStatus outcome) => outcome == DuelStatus.Refunded ? 0 : XpReward;

    /// <summary>A copy that later changes of this record do not reach.</summary>
    public DuelMatchData Snapshot() => (DuelMatchData)MemberwiseClone();

    [MemberNotNull(nameof(RoundId))]
    public void RefreshData(DateTime utcNow, DataObject dataObject)
    {
        AttemptDeadline = ReadTime(dataObject, "attemptDeadline");
        JoinExpiresAt = ReadTime(dataObject, "joinExpiresAt");
        JoinedAt = ReadTime(dataObject, "joinedAt");
        RoundId = dataObject.TextOrReport("roundId");
        BoltsReward = dataObject.LongOrReport("boltsReward", 0);
        EntryFee = dataObject.LongOrReport("entryFee", 0);
        XpReward = dataObject.LongOrReport("xpReward", 0);
        // A missing score stays null rather than 0, because a score of 0 means that the player is
        // done, while null leaves that to the deadline.
        Score = dataObject.OptionalLong("score");
        RewardsClaimed = dataObject.OptionalBool("rewardsClaimed") ?? false;
        Opponent = dataObject.OptionalChild("opponent") is { } opponent ? new DuelMatchOpponent(opponent) : null;
        // Comes last, because the status is worked out from the fields set above.
        RefreshTime(utcNow);
    }

    public void RefreshTime(DateTime utcNow)
    {
        Status = RefreshStatus(utcNow);
        UnclaimedStatus = RefreshUnclaimedStatus();
    }

    public DuelStatus RefreshStatus(DateTime utcNow)
    {
        // Without an opponent only the join time counts. It is inclusive: at JoinExpiresAt itself
        // the duel is still searching; a moment later it is up for a refund, or refunded if the
        // rewards are claimed.
        if (Opponent is null)
            return JoinExpiresAt >= utcNow ? DuelStatus.SearchingOpponent : RewardsClaimed ? DuelStatus.Refunded : DuelStatus.RequestRefund;

        // A side is done once it has a score or its deadline has passed. With a player score of
        // 900 and an opponent who has none by a 12:00 deadline, the duel still waits at 12:00
        // exactly, then becomes ClaimResults with an UnclaimedStatus of Won, and turns to Won when
        // RewardsClaimed arrives.
        var playerIsDone = Score.HasValue || AttemptDeadline < utcNow;
        var opponentIsDone = Opponent.Score.HasValue || Opponent.AttemptDeadline < utcNow;
        if (!playerIsDone || !opponentIsDone)
            return DuelStatus.WaitingOpponent;
        return RewardsClaimed ? RefreshUnclaimedStatus() : DuelStatus.ClaimResults;
    }

    // Nullable.Compare ranks a missing score below any score, and two missing ones as equal.
    public DuelStatus RefreshUnclaimedStatus() => Opponent is null ? DuelStatus.Refunded : Nullable.Compare(Score, Opponent.Score) switch
    {
        > 0 => DuelStatus.Won,
        < 0 => DuelStatus.Lost,
        _ => DuelStatus.Draw,
    };

    private static DateTime ReadTime(DataObject data, string key) => TimeUtility.FromUnixTimeMs(data.LongOrReport(key, 0));

    /// <summary>The player on the other side of a duel.</summary>
    public sealed class DuelMatchOpponent(DataObject data)
    {
        public DateTime AttemptDeadline { get; } = ReadTime(data, "attemptDeadline");
        public long XpReward { get; } = data.LongOrReport("xpReward", 0);
        public long Level { get; } = data.LongOrReport("level", 0);
        public string ZarvoId { get; } = data.TextOrReport("zarvoId");
        public string UserId { get; } = data.TextOrReport("userId");
        public long? Score { get; } = data.OptionalLong("score");
        public CombinedMetadata? AvatarMetadata { get; } = CombinedMetadata.FromDataObject(data.OptionalChild("avatar"));
    }
}
