namespace Zarvo.Kelvo.LiveOps;

/// <summary>A condition that must hold for a popup or an offer to be shown.</summary>
public interface ILiveOpsPopupLogic : ILiveOpsValidated;

/// <summary>A condition on a fact that the placement's caller supplies. It fails when that fact is missing.</summary>
public interface ILiveOpsCompanionLogic : ILiveOpsPopupLogic
{
    bool SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions);
}

/// <summary>At least so many sats were cashed out, if need be for the first time.</summary>
public interface ILiveOpsCashOutThresholdLogic : ILiveOpsCompanionLogic
{
    int SatsThreshold { get; }
    bool FirstTimeCashOut { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsCashOutThresholdLogicCompanion>()?.SatisfiesLogic(SatsThreshold, FirstTimeCashOut) is true;
}

/// <summary>The duel cost exactly this fee.</summary>
public interface ILiveOpsDuelEntryFeeLogic : ILiveOpsCompanionLogic
{
    int EntryFee { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsDuelEntryFeeLogicCompanion>()?.SatisfiesLogic(EntryFee) is true;
}

/// <summary>The duel ended this way.</summary>
public interface ILiveOpsDuelResultLogic : ILiveOpsCompanionLogic
{
    /// <summary>The values of <see cref="DuelResult"/>.</summary>
    public static class DuelResultType
    {
        public const string None = "none";
        public const string PlayerWon = "player_won";
        public const string PlayerDraw = "player_draw";
        public const string PlayerLost = "player_lost";
        public const string PlayerLostBoltCountLessThanDuel = "player_lost_bolt_count_less_than_duel";
    }

    string DuelResult { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsDuelResultLogicCompanion>()?.SatisfiesLogic(DuelResult) is true;
}

/// <summary>The number of duels of this session is one of a comma-separated list.</summary>
public interface ILiveOpsFrequencySessionDuelsLogic : ILiveOpsPopupLogic
{
    string DuelsFrequency { get; }

    bool ContainedWithinFrequency(int number) => LiveOpsFrequencyTotalDuelsLogicCompanion.ContainedWithinFrequency(DuelsFrequency, number);
}

/// <summary>The number of duels ever played is one of a comma-separated list.</summary>
public interface ILiveOpsFrequencyTotalDuelsLogic : ILiveOpsCompanionLogic
{
    string DuelsFrequency { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsFrequencyTotalDuelsLogicCompanion>()?.SatisfiesLogic(DuelsFrequency) is true;
}

/// <summary>At least so many interstitial ads were shown in this session.</summary>
public interface ILiveOpsInterstitialAdViewsLogic : ILiveOpsPopupLogic
{
    int MinimumAdsShown { get; }
}

/// <summary>The campaign was shown fewer than so many times on this device.</summary>
public interface ILiveOpsMaximumNumberShowsLogic : ILiveOpsPopupLogic
{
    int MaximumShows { get; }
}

/// <summary>The duel cost at least this fee.</summary>
public interface ILiveOpsMinimumDuelEntryFeeLogic : ILiveOpsCompanionLogic
{
    int EntryFee { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsMinimumDuelEntryFeeLogicCompanion>()?.SatisfiesLogic(EntryFee) is true;
}

/// <summary>The round scored at least so many points.</summary>
public interface ILiveOpsMinimumPointsScoredLogic : ILiveOpsCompanionLogic
{
    int MinimumPointsScored { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsMinimumPointsScoredLogicCompanion>()?.SatisfiesLogic(MinimumPointsScored) is true;
}

/// <summary>The game was launched at least so many times.</summary>
public interface ILiveOpsMinimumSessionsLogic : ILiveOpsPopupLogic
{
    int MinimumSessions { get; }
}

/// <summary>The campaign was not shown in this session.</summary>
public interface ILiveOpsOncePerSessionLogic : ILiveOpsPopupLogic;

/// <summary>Passes on the document's own flag; the player is not looked at.</summary>
public interface ILiveOpsPlayerIsVipLogic : ILiveOpsPopupLogic
{
    bool PlayerIsVip { get; }
}

/// <summary>This is the placement being raised.</summary>
public interface ILiveOpsPopupPlacementLogic : ILiveOpsCompanionLogic
{
    string PlacementLocation { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsPopupPlacementLogicCompanion>()?.SatisfiesLogic(PlacementLocation) is true;
}

/// <summary>The player has just entered this league.</summary>
public interface ILiveOpsPromotedIntoLeagueLogic : ILiveOpsCompanionLogic
{
    int LeagueIndex { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsPromotedIntoLeagueLogicCompanion>()?.SatisfiesLogic(LeagueIndex) is true;
}

/// <summary>At least so many rewarded ads were watched in this session.</summary>
public interface ILiveOpsRewardedAdViewsLogic : ILiveOpsPopupLogic
{
    int MinimumAdsShown { get; }
}

/// <summary>The campaign was never shown on this device.</summary>
public interface ILiveOpsShowOnlyOnceLogic : ILiveOpsPopupLogic;

file static class Companions
{
    public static T? Find<T>(this IEnumerable<ILiveOpsPopupLogicCompanion> companions) => companions.OfType<T>().FirstOrDefault();
}
