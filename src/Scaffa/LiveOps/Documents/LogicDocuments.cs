namespace LiveOpsKit.Models;

/// <summary>How a duel ended.</summary>
public enum DuelResult
{
    None,
    PlayerWon,
    PlayerDraw,
    PlayerLost,
    PlayerLostBoltCountLessThanDuel,
}

/// <summary>The placements as documents name them.</summary>
public enum InterstitialPopupPlacement
{
    None,
    AfterInterstitialAdShow,
    AfterDuelResult,
    AfterRoundEnds,
    AfterRewardedAdWatched,
    AfterCashOut,
    AfterLeagueResult,
    AfterGameLoaded,
    AfterDuelRoundEnds,
}

/// <summary>A condition that the game itself judges.</summary>
public abstract class BaseLogic : LiveOpsDocument;

/// <summary>A cash-out of at least so many sats.</summary>
public sealed class CashOutThresholdLogic : BaseLogic
{
    public int SatsThreshold { get; init; }
    public bool FirstTimeCashOut { get; init; }
}

/// <summary>A duel of exactly this fee.</summary>
public sealed class DuelEntryFeeLogic : BaseLogic
{
    public int EntryFee { get; init; }
}

/// <summary>A duel that ended this way.</summary>
public sealed class DuelResultLogic : BaseLogic
{
    public DuelResult DuelResult { get; init; }
}

/// <summary>The session's duel count is in a comma-separated list.</summary>
public sealed class FrequencySessionDuelsLogic : BaseLogic
{
    public string? DuelsFrequency { get; init; }
}

/// <summary>The total duel count is in a comma-separated list.</summary>
public sealed class FrequencyTotalDuelsLogic : BaseLogic
{
    public string? DuelsFrequency { get; init; }
}

/// <summary>At least so many interstitial ads this session.</summary>
public sealed class InterstitialAdViewsLogic : BaseLogic
{
    public int MinimumAdsShown { get; init; }
}

/// <summary>At most so many shows on this device.</summary>
public sealed class MaximumNumberShowsLogic : BaseLogic
{
    public int MaximumShows { get; init; }
}

/// <summary>A duel of at least this fee.</summary>
public sealed class MinimumDuelEntryFeeLogic : BaseLogic
{
    public int EntryFee { get; init; }
}

/// <summary>A round of at least so many points.</summary>
public sealed class MinimumPointsScoredLogic : BaseLogic
{
    public int MinimumPointsScored { get; init; }
}

/// <summary>At least so many launches.</summary>
public sealed class MinimumSessionsLogic : BaseLogic
{
    public int MinimumSessions { get; init; }
}

/// <summary>At most one show in a session.</summary>
public sealed class OncePerSessionLogic : BaseLogic;

/// <summary>A flag that passes or fails by itself.</summary>
public sealed class PlayerIsVipLogic : BaseLogic
{
    public bool PlayerIsVip { get; init; }
}

/// <summary>Where the popup appears.</summary>
public sealed class PopupPlacementLogic : BaseLogic
{
    public InterstitialPopupPlacement Placement { get; init; }
}

/// <summary>On entering this league.</summary>
public sealed class PromotedIntoLeagueLogic : BaseLogic
{
    public int LeagueIndex { get; init; }
}

/// <summary>At least so many rewarded ads this session.</summary>
public sealed class RewardedAdViewsLogic : BaseLogic
{
    public int MinimumAdsShown { get; init; }
}

/// <summary>At most one show on this device.</summary>
public sealed class ShowOnlyOnceLogic : BaseLogic;
