/*
 * Adapts each kind of logic document to the interface that the game reads, one small class for
 * each kind. Values are read through from the document, with enumerations turned into the game's
 * string constants and a None constant for what has no match. The classes hold and check the
 * settings of a condition but don't decide whether it is met. Their rules are closures made by
 * LiveOpsAdapter's helpers, which put the adapter's description before the message, and
 * LiveOpsCampaign runs them when it validates.
 */
using System.Globalization;
using LiveOpsKit.Models;
using DuelResultType = Zarvo.Kelvo.LiveOps.ILiveOpsDuelResultLogic.DuelResultType;
using Placements = Zarvo.Kelvo.LiveOps.PlacementLocation;

namespace Scaffa.LiveOps;

/// <summary>A published cash-out condition.</summary>
public sealed class LiveOpsCashOutThresholdLogic(CashOutThresholdLogic document)
    : LiveOpsAdapter("Cash Out Threshold Logic"), ILiveOpsCashOutThresholdLogic
{
    public int SatsThreshold => document.SatsThreshold;
    public bool FirstTimeCashOut => document.FirstTimeCashOut;

    /// <summary>
    /// A threshold of 0 passes; -1 gives "Cash Out Threshold Logic: Sats threshold can't be less
    /// than zero". FirstTimeCashOut needs no rule, as both its values are meaningful.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => SatsThreshold < 0, "Sats threshold can't be less than zero")];
}

/// <summary>A published condition on a duel's exact fee.</summary>
public sealed class LiveOpsDuelEntryFeeLogic(DuelEntryFeeLogic document) : LiveOpsAdapter("Duel Entry Fee Logic"), ILiveOpsDuelEntryFeeLogic
{
    public int EntryFee => document.EntryFee;

    /// <summary>
    /// NotNegative takes the fee by value, so it is read when the rule is made, not when it is run.
    /// A fee of 0 passes.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(EntryFee, "Duel entry fee")];
}

/// <summary>A published condition on a duel's result.</summary>
public sealed class LiveOpsDuelResultLogic(DuelResultLogic document) : LiveOpsAdapter("Duel Result Logic"), ILiveOpsDuelResultLogic
{
    /// <summary>
    /// The property hides the enumeration of the same name inside this class, so the cases need the
    /// full LiveOpsKit.Models name. A value without a case becomes None, which the rule below
    /// reports.
    /// </summary>
    public string DuelResult => document.DuelResult switch
    {
        LiveOpsKit.Models.DuelResult.PlayerWon => DuelResultType.PlayerWon,
        LiveOpsKit.Models.DuelResult.PlayerDraw => DuelResultType.PlayerDraw,
        LiveOpsKit.Models.DuelResult.PlayerLost => DuelResultType.PlayerLost,
        LiveOpsKit.Models.DuelResult.PlayerLostBoltCountLessThanDuel => DuelResultType.PlayerLostBoltCountLessThanDuel,
        _ => DuelResultType.None,
    };

    /// <summary>
    /// Tests the mapped string, so it catches both an unset result and one that the switch doesn't
    /// know.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => DuelResult == DuelResultType.None, "Invalid duel result type")];
}

/// <summary>A published condition on the session's interstitial ads.</summary>
public sealed class LiveOpsInterstitialAdViewsLogic(InterstitialAdViewsLogic document)
    : LiveOpsAdapter("Interstitial Ad Views Logic"), ILiveOpsInterstitialAdViewsLogic
{
    public int MinimumAdsShown => document.MinimumAdsShown;

    /// <summary>
    /// A minimum of 0 is accepted; a negative one fails.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(MinimumAdsShown, "Minimum ads")];
}

/// <summary>A published condition on a round's points.</summary>
public sealed class LiveOpsMinimumPointsScoredLogic(MinimumPointsScoredLogic document)
    : LiveOpsAdapter("Minimum Points Scored Logic"), ILiveOpsMinimumPointsScoredLogic
{
    public int MinimumPointsScored => document.MinimumPointsScored;

    /// <summary>
    /// Zero is a valid minimum, so the first failing value is -1.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => MinimumPointsScored < 0, "Minimum points scored can't be less than zero")];
}

/// <summary>A published condition on the number of launches.</summary>
public sealed class LiveOpsMinimumSessionsLogic(MinimumSessionsLogic document)
    : LiveOpsAdapter("Minimum Sessions Logic"), ILiveOpsMinimumSessionsLogic
{
    public int MinimumSessions => document.MinimumSessions;

    /// <summary>
    /// The lowest valid value is 1 here, not 0 as in the conditions on points and ads.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [Rule(() => MinimumSessions < 1, "Minimum sessions is less than 1")];
}

/// <summary>A published limit of one show in a session.</summary>
public sealed class LiveOpsOncePerSessionLogic() : LiveOpsAdapter("Once Per Session Logic"), ILiveOpsOncePerSessionLogic;

/// <summary>A published VIP flag.</summary>
public sealed class LiveOpsPlayerIsVipLogic(PlayerIsVipLogic document) : LiveOpsAdapter("Player Is Vip Logic"), ILiveOpsPlayerIsVipLogic
{
    /// <summary>
    /// No rules are added, so the base class's empty list applies and either value is valid.
    /// </summary>
    public bool PlayerIsVip => document.PlayerIsVip;
}

/// <summary>A published placement.</summary>
public sealed class LiveOpsPopupPlacementLogic(PopupPlacementLogic document)
    : LiveOpsAdapter("Popup Placeholder Logic"), ILiveOpsPopupPlacementLogic
{
    /// <summary>
    /// Translates the kit's enumeration to the game's constants. The Placements alias is needed
    /// because this property has the same name as the class that holds them. A new placement needs
    /// its own case, or it becomes None and the popup fails validation.
    /// </summary>
    public string PlacementLocation => document.Placement switch
    {
        InterstitialPopupPlacement.AfterInterstitialAdShow => Placements.AfterInterstitialAdShow,
        InterstitialPopupPlacement.AfterDuelResult => Placements.AfterDuelResult,
        InterstitialPopupPlacement.AfterRoundEnds => Placements.AfterRoundEnds,
        InterstitialPopupPlacement.AfterRewardedAdWatched => Placements.AfterRewardedAdWatched,
        InterstitialPopupPlacement.AfterCashOut => Placements.AfterCashOut,
        InterstitialPopupPlacement.AfterLeagueResult => Placements.AfterLeagueResult,
        InterstitialPopupPlacement.AfterGameLoaded => Placements.AfterGameLoaded,
        InterstitialPopupPlacement.AfterDuelRoundEnds => Placements.AfterDuelRoundEnds,
        _ => Placements.None,
    };

    /// <summary>
    /// LiveOpsCampaign's HasPlacement checks that a placement piece exists, while this rule checks
    /// that its value was recognised; a piece that maps to None passes the first and fails this
    /// one.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => PlacementLocation == Placements.None, "Invalid popup placement location")];
}

/// <summary>A published condition on the league just entered.</summary>
public sealed class LiveOpsPromotedIntoLeagueLogic(PromotedIntoLeagueLogic document)
    : LiveOpsAdapter("Promoted Into League Logic"), ILiveOpsPromotedIntoLeagueLogic
{
    public int LeagueIndex => document.LeagueIndex;

    /// <summary>
    /// The index counts from 0, so 0 is a valid league.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => LeagueIndex < 0, "League index can't be less than zero")];
}

/// <summary>A published condition on the session's rewarded ads.</summary>
public sealed class LiveOpsRewardedAdViewsLogic(RewardedAdViewsLogic document)
    : LiveOpsAdapter("Rewarded Ad Views Logic"), ILiveOpsRewardedAdViewsLogic
{
    public int MinimumAdsShown => document.MinimumAdsShown;

    /// <summary>
    /// Gives the same message text as the interstitial condition; the description put before it
    /// tells the two apart.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(MinimumAdsShown, "Minimum ads")];
}

/// <summary>A published limit of one show on this device.</summary>
public sealed class LiveOpsShowOnlyOnceLogic() : LiveOpsAdapter("Show Only Once Logic"), ILiveOpsShowOnlyOnceLogic;

/// <summary>What the two conditions on a list of duel counts have in common.</summary>
public abstract class LiveOpsFrequencyLogic(string description, string? duelsFrequency) : LiveOpsAdapter(description)
{
    /// <summary>
    /// A missing list is replaced here, so the Split below never meets null.
    /// </summary>
    public string DuelsFrequency => duelsFrequency ?? "";

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => !IsFrequencySequenceValid(), "Sequence contains something other than numbers")];

    /// <summary>
    /// Each piece between commas must parse as an int. "1, 3,5" passes, since spaces around a
    /// number are allowed, while "1,,3" fails on its empty piece and "3000000000" fails because it
    /// overflows an int. One bad piece fails the whole list.
    /// </summary>
    private bool IsFrequencySequenceValid() =>
        DuelsFrequency.Split(',').All(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out _));
}

/// <summary>A published condition on the session's duel count.</summary>
public sealed class LiveOpsFrequencySessionDuelsLogic(FrequencySessionDuelsLogic document)
    : LiveOpsFrequencyLogic("Frequency Session Duels Logic", document.DuelsFrequency), ILiveOpsFrequencySessionDuelsLogic;

/// <summary>A published condition on the total duel count.</summary>
public sealed class LiveOpsFrequencyTotalDuelsLogic(FrequencyTotalDuelsLogic document)
    : LiveOpsFrequencyLogic("Frequency Total Duels Logic", document.DuelsFrequency), ILiveOpsFrequencyTotalDuelsLogic;

/// <summary>A published limit of shows on this device.</summary>
public sealed class LiveOpsMaximumNumberShowsLogic(MaximumNumberShowsLogic document)
    : LiveOpsAdapter("Maximum Number Shows Logic"), ILiveOpsMaximumNumberShowsLogic
{
    public int MaximumShows => document.MaximumShows;

    /// <summary>
    /// The limit must allow at least one show: 1 passes, 0 fails.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [Rule(() => MaximumShows < 1, "Maximum shows less than 1")];
}

/// <summary>A published condition on a duel's least fee.</summary>
public sealed class LiveOpsMinimumDuelEntryFeeLogic(MinimumDuelEntryFeeLogic document)
    : LiveOpsAdapter("Minimum Duel Entry Fee Logic"), ILiveOpsMinimumDuelEntryFeeLogic
{
    public int EntryFee => document.EntryFee;

    /// <summary>
    /// Uses the same bound and message as the exact-fee condition, so the prefix shows which one
    /// failed.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(EntryFee, "Duel entry fee")];
}
