using System.Globalization;

namespace Zarvo.Kelvo.LiveOps;

/// <summary>A fact that the caller of a placement supplies for conditions to be judged against.</summary>
public interface ILiveOpsPopupLogicCompanion;

/// <summary>The placement being raised.</summary>
public sealed class LiveOpsPopupPlacementLogicCompanion(string placementLocation) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(string placement) => placement == placementLocation;
}

/// <summary>The points of the round that just ended.</summary>
public sealed class LiveOpsMinimumPointsScoredLogicCompanion(long minimumPointsScored) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(long minimumPointsThreshold) => minimumPointsScored >= minimumPointsThreshold;
}

/// <summary>The number of duels ever played.</summary>
public sealed class LiveOpsFrequencyTotalDuelsLogicCompanion(int totalDuels) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(string duelsFrequency) => ContainedWithinFrequency(duelsFrequency, totalDuels);

    public static bool ContainedWithinFrequency(string frequency, int number) =>
        frequency.Split(',').Any(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var entry) && entry == number);
}

/// <summary>The fee paid for the duel, to be matched exactly.</summary>
public sealed class LiveOpsDuelEntryFeeLogicCompanion(long entryFeePaid) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(int entryFee) => entryFeePaid == entryFee;
}

/// <summary>The fee paid for the duel, to be held against a minimum.</summary>
public sealed class LiveOpsMinimumDuelEntryFeeLogicCompanion(long entryFeePaid) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(int entryFee) => entryFeePaid >= entryFee;
}

/// <summary>How the duel that was just claimed ended.</summary>
public sealed class LiveOpsDuelResultLogicCompanion(ClaimedDuelRewardsData claimedDuelRewardsData) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(string duelResult) => duelResult switch
    {
        ILiveOpsDuelResultLogic.DuelResultType.PlayerWon => claimedDuelRewardsData.MatchStatus == DuelMatchData.DuelStatus.Won,
        ILiveOpsDuelResultLogic.DuelResultType.PlayerDraw => claimedDuelRewardsData.MatchStatus == DuelMatchData.DuelStatus.Draw,
        ILiveOpsDuelResultLogic.DuelResultType.PlayerLost => claimedDuelRewardsData.MatchStatus == DuelMatchData.DuelStatus.Lost,
        ILiveOpsDuelResultLogic.DuelResultType.PlayerLostBoltCountLessThanDuel => PlayerLostBoltCountLessThanDuel(claimedDuelRewardsData),
        _ => false,
    };

    public static bool PlayerLostBoltCountLessThanDuel(ClaimedDuelRewardsData duel) =>
        duel.MatchStatus == DuelMatchData.DuelStatus.Lost && duel.CurrentBolts < duel.MatchEntryFee;
}

/// <summary>The league that the player has just entered.</summary>
public sealed class LiveOpsPromotedIntoLeagueLogicCompanion(int promotedLeagueIndex) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(int leagueIndex) => leagueIndex == promotedLeagueIndex;
}

/// <summary>The cash-out that just completed.</summary>
public sealed class LiveOpsCashOutThresholdLogicCompanion(long satsClaimed, bool firstTimeCashedOut) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(long satsThreshold, bool firstTimeCashOut) =>
        (!firstTimeCashOut || firstTimeCashedOut) && satsClaimed >= satsThreshold;
}
