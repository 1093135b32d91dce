/*
 * Checks each kind of popup condition through SatisfiesAllLogic. Judging starts an app with one
 * popup per value, and Passes asks whether the popup at an index may show, given the caller's
 * facts. The tests cover conditions on facts handed in, on counters kept for the session, and on
 * how often a popup was shown. In the first two, popup 0 should pass and popup 1 should fail, so a
 * condition that ignores its field is caught.
 */
using Status = Zarvo.Kelvo.Betting.DuelMatchData.DuelStatus;

namespace Scaffa.Tests;

public sealed class LogicTests
{
    /// <summary>
    /// All facts are handed over together, so each condition must find its own among them. In the
    /// duel result 99 bolts fall short of the entry fee of 100, which makes it the
    /// lost-with-too-few-bolts case.
    /// </summary>
    private static readonly ILiveOpsPopupLogicCompanion[] Facts =
    [
        new LiveOpsPopupPlacementLogicCompanion(PlacementLocation.AfterDuelResult),
        new LiveOpsPopupPlacementLogicCompanion(PlacementLocation.AfterCashOut),
        new LiveOpsMinimumPointsScoredLogicCompanion(500),
        new LiveOpsFrequencyTotalDuelsLogicCompanion(5),
        new LiveOpsDuelEntryFeeLogicCompanion(100),
        new LiveOpsMinimumDuelEntryFeeLogicCompanion(100),
        new LiveOpsPromotedIntoLeagueLogicCompanion(2),
        new LiveOpsCashOutThresholdLogicCompanion(50, firstTimeCashedOut: false),
        new LiveOpsDuelResultLogicCompanion(new(Status.Lost, Score: 500, MatchEntryFee: 100, PreviousBolts: 99, CurrentBolts: 99)),
    ];

    /// <summary>
    /// The values sit at the limits: 500 points satisfy a minimum of 500 but not 501. The list
    /// "4,6,55" must not match 5, so entries are compared as whole numbers and not as text.
    /// </summary>
    [Theory]
    [InlineData("PopupPlacementLogic", "placement", "\"afterDuelResult\"", "\"afterCashOut\"")]
    [InlineData("MinimumPointsScoredLogic", "minimumPointsScored", "500", "501")]
    [InlineData("FrequencyTotalDuelsLogic", "duelsFrequency", "\"3, 5\"", "\"4,6,55\"")]
    [InlineData("DuelEntryFeeLogic", "entryFee", "100", "99")]
    [InlineData("MinimumDuelEntryFeeLogic", "entryFee", "99", "101")]
    [InlineData("PromotedIntoLeagueLogic", "leagueIndex", "2", "1")]
    [InlineData("CashOutThresholdLogic", "satsThreshold", "50", "51")]
    [InlineData("CashOutThresholdLogic", "firstTimeCashOut", "false", "true")]
    [InlineData("DuelResultLogic", "duelResult", "\"playerLostBoltCountLessThanDuel\"", "\"playerDraw\"")]
    public void A_condition_on_the_callers_facts_fails_without_them(string kind, string field, string passing, string failing)
    {
        using var app = Judging(kind, field, passing, failing);
        // The last call gives no facts, and the condition that passed before must then fail.
        Assert.Equal((true, false, false), (Passes(app, 0, Facts), Passes(app, 1, Facts), Passes(app, 0)));
    }

    [Theory]
    [InlineData("InterstitialAdViewsLogic", "minimumAdsShown", "1", "2")]
    [InlineData("RewardedAdViewsLogic", "minimumAdsShown", "2", "3")]
    [InlineData("FrequencySessionDuelsLogic", "duelsFrequency", "\"1, 3\"", "\"2,4\"")]
    [InlineData("MinimumSessionsLogic", "minimumSessions", "1", "2")]
    [InlineData("PlayerIsVipLogic", "playerIsVip", "true", "false")]
    public void A_condition_on_the_session_reads_its_own_counter(string kind, string field, string passing, string failing)
    {
        using var app = Judging(kind, field, passing, failing);
        var logic = app.Service.LiveOpsLogic;
        // One interstitial, two rewarded ads and three duels: the counts differ so that a
        // condition reading a neighbour's counter gives a wrong answer. Rewarded views, for
        // instance, must meet 2 but not 3.
        Action[] events =
            [logic.InterstitialAdShown, logic.RewardedAdShown, logic.RewardedAdShown,
             .. Enumerable.Repeat<Action>(logic.RecordDuelPlayed, 3)];
        Array.ForEach(events, happen => happen());

        Assert.Equal((true, false), (Passes(app, 0), Passes(app, 1)));
    }

    /// <summary>
    /// With a maximum of 4, the first session uses all three chances and the second has one show
    /// left. "only-once" leaves none, while "once-a-session" starts afresh.
    /// </summary>
    [Theory]
    [InlineData("\"once-a-session\"", 1, 1)]
    [InlineData("\"only-once\"", 1, 0)]
    [InlineData("""{ "kind": "MaximumNumberShowsLogic", "maximumShows": 4 }""", 3, 1)]
    public void Of_three_chances_in_each_of_two_sessions_a_cap_allows(string cap, int inFirst, int inSecond)
    {
        using var app = new LiveOpsApp(LiveOpsApp.Popup("p", cap));
        // Counts the shows allowed, at most three, recording each so that the next check sees it.
        // The recorded "p" is also the campaign id that Passes hands over.
        int Shows()
        {
            var shows = 0;
            for (; shows < 3 && Passes(app, 0); shows++)
                app.Service.LiveOpsLogic.RecordPopupShown("p");
            return shows;
        }

        Assert.Equal(inFirst, Shows());
        // Begins a second session in the same app; the lifetime caps hold only if their counts
        // outlast this.
        app.Restart();
        Assert.Equal(inSecond, Shows());
    }

    /// <summary>
    /// Popups are named p0, p1 and so on in the order of the values, and Passes picks them by that
    /// position.
    /// </summary>
    private static LiveOpsApp Judging(string kind, string field, params string[] values) =>
        new(string.Concat(values.Select((value, index) =>
            LiveOpsApp.Popup($"p{index}", $$"""{ "kind": "{{kind}}", "{{field}}": {{value}} }"""))));

    private static bool Passes(LiveOpsApp app, int popup, params ILiveOpsPopupLogicCompanion[] facts) =>
        app.Service.LiveOpsLogic.SatisfiesAllLogic(facts, app.Plugin, app.Popups[popup].PopupLogic, app.Popups[popup].CampaignId);
}
