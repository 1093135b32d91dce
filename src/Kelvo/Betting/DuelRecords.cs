namespace Zarvo.Kelvo.Betting;

/// <summary>The outcome of a claim: the player's new level and progress, and the bolts that were paid.</summary>
public sealed record ClaimRewardsMetadata(long Level, float NextLevelProgress, long Bolts);

/// <summary>What live ops learn about one claimed duel.</summary>
public sealed record ClaimedDuelRewardsData(
    DuelMatchData.DuelStatus MatchStatus, long Score, long MatchEntryFee, long PreviousBolts, long CurrentBolts);

/// <summary>The tier that an automatic duel would use, with its numbers ready to show.</summary>
public sealed record AutoDuelMetadata(string TierId, string EntryFee, string BoltReward, string XpReward);
