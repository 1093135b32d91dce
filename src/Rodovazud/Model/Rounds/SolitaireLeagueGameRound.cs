/*
 * Supplies a league attempt's game, save handler, deadline and popups to SolitaireGameRound, which
 * drives the stages and calls back here when a popup is due.
 */
namespace Rodovazud.Model;

/// <summary>A league attempt, which ends at the latest with the league's day.</summary>
public sealed class SolitaireLeagueGameRound(RoundSurroundings surroundings, SolitaireLeagueRoundParams roundParams)
    : SolitaireGameRound(
        surroundings,
        GameBuilder.NewGame(roundParams.Dealer, roundParams.CardMode),
        new SolitaireLeagueGameStateSaveHandler(roundParams.RoundResponse, roundParams.DisplayData),
        roundParams)
{
    public override RoundType RoundType => RoundType.League;

    public LeagueAttemptDisplayData LeagueDisplayData { get; } = roundParams.DisplayData;

    /// <summary>
    /// Reaching this moment exactly already counts as late. A finished round is not stopped.
    /// </summary>
    protected override DateTime? Deadline => LeagueDisplayData.Data.LeagueEndDate;

    /// <summary>
    /// Wraps this round anew for each popup, so the popup gets the live round and its league data
    /// together.
    /// </summary>
    private LeagueAttempt Attempt => new(LeagueDisplayData.Data, this);

    protected override void OpenGameWin() => PopupController.OpenAttemptCompleted(Attempt);

    protected override void OpenForceStop() => PopupController.OpenForceStopAttemptPopup(ForceStopReason.LeagueFinished, Attempt);
}
